/*
 * Takes diagnostic lines from game logic, such as skipped save entries.
 */
namespace Statecraft.Core.Platform;

public interface IDebugLog
{
    void Write(string line);
}
