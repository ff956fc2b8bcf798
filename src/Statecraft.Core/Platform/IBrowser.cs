/*
 * Lets game logic open an address without depending on a front end.
 */
namespace Statecraft.Core.Platform;

public interface IBrowser
{
    void Open(string address);
}
