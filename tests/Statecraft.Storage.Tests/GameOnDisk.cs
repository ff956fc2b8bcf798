using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage.CrashHost;

namespace Statecraft.Storage.Tests;

// A game whose store is a real database in a temporary directory; each Open is a new run of the app.
internal sealed class GameOnDisk : IDisposable
{
    public const string Key = "0F0E0D0C0B0A09080706050403020100";
    private readonly TempDirectory dir = new();

    public GameOnDisk()
    {
        ResetStatics();
    }

    public string Path => dir.Path;

    public static void ResetStatics() => ClassLevelState.Reset();

    public (GameStorage Storage, HeadlessPlatform Platform) Open(int seed = 1)
    {
        var storage = GameStorage.Open(dir.Path, Key);
        return (storage, new HeadlessPlatform(seed, storage.Store, storage.PlainStore, storage.History));
    }

    // The app's way into a game: the menu, then the main scene's start-up.
    public static Main Launch(HeadlessPlatform platform, Action<start>? choose = null)
    {
        var menu = new start(platform);
        menu.StartUp();
        if (start.resetorstart != 1)
        {
            choose?.Invoke(menu);
            menu.gamestartg();
        }
        var game = new Main(platform);
        game.WakeUp();
        game.StartUp();
        return game;
    }

    public void Dispose() => dir.Dispose();
}
