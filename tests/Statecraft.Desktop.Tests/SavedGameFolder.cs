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

    // Plays a script on the kept game named, as --game opens it.
    public (int Code, string Errors) PlayGame(string game, params string[] script)
    {
        using var process = Start(script, ["--game", game]);
        var (code, _, errors) = process.Wait();
        return (code, errors);
    }

    // Starts the game on a script without waiting for it.
    public GameProcess Start(params string[] script) => Start(script, []);

    private GameProcess Start(string[] script, string[] more)
    {
        GameProcess.RequireDisplay();
        string path = Path.Combine(Root, $"run{++runs}.txt");
        File.WriteAllLines(path, script);
        string[] arguments = ["--script", path, "--data-dir", Data, "--window", "540x960", "--seed", "1", .. more];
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
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore);
        new start(platform).StartUp();
        if (start.resetorstart != 1)
        {
            return null;
        }
        var game = new Main(platform);
        game.StartUp();
        return new SavedGame(storage.OpenReport.Outcome, game.turngage, start.contry, start.hardeasy, [.. platform.Log]);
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
