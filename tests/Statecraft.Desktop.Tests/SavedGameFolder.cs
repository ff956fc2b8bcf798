using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// A data folder that outlives the runs of the game on it, as a player's restarts would find it.
internal sealed class SavedGameFolder : IDisposable
{
    private int runs;

    public string Root { get; } = GameProcess.NewFolder();

    public string Data => GameProcess.DataDir(Root);

    public string Database => Path.Combine(Data, "statecraft.db");

    // Plays a script in a 540 x 960 window and waits for the game to end.
    public (int Code, string Errors) Play(params string[] script)
    {
        using var game = Start(script);
        var (code, _, errors) = game.Wait();
        return (code, errors);
    }

    // Starts the game on a script without waiting for it.
    public GameProcess Start(params string[] script)
    {
        GameProcess.RequireDisplay();
        string path = Path.Combine(Root, $"run{++runs}.txt");
        File.WriteAllLines(path, script);
        string[] arguments = ["--script", path, "--data-dir", Data, "--window", "540x960", "--seed", "1"];
        // No folder of its own: the data stays for the next run.
        return GameProcess.Start("", arguments, Environment.GetEnvironmentVariable("DISPLAY"));
    }

    // The save opened as the next start of the game would open it, read through the menu and the
    // game's start-up (which sets up the new game when the menu's choices are all there is); null
    // when the menu has not started a game yet.
    public SavedGame? Load()
    {
        TestPaths.ResetMenu();
        using var storage = GameStorage.Open(Data);
        var platform = new StoredPlatform(new HeadlessPlatform(1), storage);
        new start(platform).StartUp();
        if (start.resetorstart != 1)
        {
            return null;
        }
        var game = new Main(platform);
        game.StartUp();
        return new SavedGame(storage.OpenResult.Outcome, game.turngage, start.contry, start.hardeasy, [.. platform.Headless.Log]);
    }

    public void Dispose()
    {
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }
}

internal sealed record SavedGame(StoreOpenOutcome Outcome, long Turn, int Country, int DifficultyCode, IReadOnlyList<string> Log);

// The in-memory platform with the real stores of a data folder.
internal sealed class StoredPlatform(HeadlessPlatform headless, GameStorage storage) : IPlatform
{
    public HeadlessPlatform Headless => headless;

    public IWidgets Widgets => headless.Widgets;

    public IAudio Audio => headless.Audio;

    public IScenes Scenes => headless.Scenes;

    public IBrowser Browser => headless.Browser;

    public IDebugLog DebugLog => headless.DebugLog;

    public IPreferenceStore Store => storage.Store;

    public IPreferenceStore PlainStore => storage.PlainStore;

    public IRandomSource Random => headless.Random;

    public IAdService Ads => headless.Ads;
}
