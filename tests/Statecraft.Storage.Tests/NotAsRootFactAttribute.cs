namespace Statecraft.Storage.Tests;

// A test of what the file modes refuse: root reads and searches whatever the modes say, so
// under root the test is skipped, with the reason.
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (!OperatingSystem.IsWindows() && Environment.UserName == "root")
        {
            Skip = "runs as root, whom a mode of 000 does not stop from reading";
        }
    }
}
