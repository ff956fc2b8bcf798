/*
 * Tells game logic whether an ad placement is ready, and reports a showing's outcome through a
 * callback.
 */
namespace Statecraft.Core.Platform;

public enum AdResult
{
    Finished,
    Skipped,
    Failed,
}

public interface IAdService
{
    bool IsReady(string placement);
    void Show(string placement, Action<AdResult> onResult);
}
