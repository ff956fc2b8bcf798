/*
 * Carries a saved game from one data directory to another through an exported file, and checks the
 * exit code and what both directories hold afterwards. Play writes a save of known content, Run
 * parses a command line and calls the command inside the test process, and Turns reads back which
 * turns are kept. The last test starts the built game instead. The paths lie in one new folder per
 * test case, since xUnit creates the class anew for each.
 */
using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// --export and --import: read from the command line, the passphrase from the environment or
// standard input, a clear line and an exit code for every refusal, and no window.
public sealed class GameFileCommandTests : IDisposable
{
    private const string Passphrase = "a passphrase for scripts";
    private readonly string folder = GameProcess.NewFolder();

    // The game process removes the folder it was given when it is done with it.
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private string From => Path.Combine(folder, "from");

    private string To => Path.Combine(folder, "to");

    /// <summary>
    /// This property hides the File class inside the type, which is why the tests write
    /// System.IO.File in full.
    /// </summary>
    private string File => Path.Combine(folder, "carried.stcgame");

    /// <summary>
    /// Values follow from the turn number, so a test can tell which turn it reads: after 12 turns
    /// the money is 1200 and the history has 12 entries.
    /// </summary>
    private static void Play(string dataDir, long turns)
    {
        using var storage = GameStorage.Open(dataDir);
        for (long turn = 1; turn <= turns; turn++)
        {
            // One batch holds a turn's history entry and its stored values together, and each
            // batch leaves one generation: three turns read back as 3, 2, 1.
            using (storage.BeginBatch())
            {
                storage.History.Append([turn, turn * 3]);
                storage.Store.SetLong("turngage", turn);
                storage.Store.SetLong("money", turn * 100);
                storage.Store.SetInt("resetorstart", 1);
            }
        }
    }

    private static long[] Turns(string dataDir)
    {
        using var storage = GameStorage.Open(dataDir);
        return [.. storage.Generations.Select(g => g.Turn)];
    }

    /// <summary>
    /// A command line that does not parse throws, so a mistake in a test is not taken for one of
    /// the command's refusals. Only the passphrase variable is ever answered from the environment;
    /// when it is null the command turns to input, which is empty unless the test gives one.
    /// </summary>
    private static int Run(string dataDir, string[] arguments, string? environmentPassphrase, string input = "")
    {
        var options = GameCommandLine.Parse([.. arguments, "--data-dir", dataDir], out string error) ?? throw new InvalidOperationException(error);
        return GameFileCommand.Run(options, dataDir, VariantShelf.DefaultOnly,
            name => name == GameFileCommand.PassphraseVariable ? environmentPassphrase : null, new StringReader(input));
    }

    [Fact]
    public void OptionsAreRead()
    {
        var export = GameCommandLine.Parse(["--export", "out.stcgame"], out _)!;
        Assert.Equal(("out.stcgame", (string?)null, false), (export.ExportPath, export.ImportPath, export.Replace));
        var import = GameCommandLine.Parse(["--import", "in.stcgame", "--replace"], out _)!;
        Assert.Equal(((string?)null, "in.stcgame", true), (import.ExportPath, import.ImportPath, import.Replace));
    }

    [Theory]
    [InlineData("--export a --import b", "--export and --import do not go together")]
    [InlineData("--replace", "--replace goes only with --import")]
    [InlineData("--export a --replace", "--replace goes only with --import")]
    [InlineData("--import", "--import needs a value")]
    public void BadCombinationsSayWhatIsWrong(string line, string error)
    {
        Assert.Null(GameCommandLine.Parse(line.Split(' '), out string actual));
        Assert.Equal(error, actual);
    }

    [Fact]
    public void AGameGoesOutWithThePassphraseOfTheEnvironmentAndComesInWithTheOneOfStandardInput()
    {
        Play(From, 12);
        Assert.Equal(0, Run(From, ["--export", File], Passphrase));
        Assert.Equal(0, Run(To, ["--import", File], environmentPassphrase: null, input: Passphrase + "\n"));
        // Only the newest generation travels, while the history arrives whole with its 12 entries.
        Assert.Equal([12L], Turns(To));
        using var storage = GameStorage.Open(To);
        Assert.Equal(12, storage.History.Count);
        Assert.Equal("1200", storage.Store.GetString("money"));
    }

    // A data directory with a game in play keeps it: the imported game is kept beside it.
    [Fact]
    public void AnImportIntoADirectoryWithAGameInPlayBecomesAGameBesideIt()
    {
        Play(From, 12);
        Play(To, 3);
        Assert.Equal(0, Run(From, ["--export", File], Passphrase));

        Assert.Equal(0, Run(To, ["--import", File], Passphrase));

        Assert.Equal([3L, 2L, 1L], Turns(To));
        var games = KeptGames.List(To);
        // Names are sorted before comparing, so the test does not depend on the order in which
        // games are listed.
        Assert.Equal(["1", "2"], games.Select(g => g.Name).Order(StringComparer.Ordinal));
        using var shelf = GameShelf.Open(To);
        using var beside = shelf.Open("2");
        Assert.Equal(12, beside.History.Count);
    }

    /// <summary>
    /// Each name selects a case of the switch in the test below. A name without a case there would
    /// run a plain import, which succeeds with 0.
    /// </summary>
    public static TheoryData<string, int> Refusals => new()
    {
        { "no passphrase", GameFileCommand.ExitPassphrase },
        { "short passphrase", GameFileCommand.ExitPassphrase },
        { "wrong passphrase", GameFileCommand.ExitPassphrase },
        { "damaged file", GameFileCommand.ExitFileRefused },
        { "foreign file", GameFileCommand.ExitFileRefused },
        { "missing file", GameFileCommand.ExitFileRefused },
        { "game there", GameFileCommand.ExitNoRoom },
        { "nothing to export", GameFileCommand.ExitNoRoom },
        { "missing variant", GameFileCommand.ExitRulesMissing },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void EveryRefusalHasItsCodeAndChangesNothing(string refusal, int code)
    {
        // Each case starts from a valid exported file and a target with three turns in play; the
        // switch then spoils one thing.
        Play(From, 5);
        Assert.Equal(0, Run(From, ["--export", File], Passphrase));
        Play(To, 3);
        string[] arguments = ["--import", File];
        string? passphrase = Passphrase;
        string dataDir = To;
        switch (refusal)
        {
            case "no passphrase":
                passphrase = null;
                break;
            case "short passphrase":
                arguments = ["--export", Path.Combine(folder, "short.stcgame")];
                dataDir = From;
                passphrase = "short";
                break;
            case "wrong passphrase":
                passphrase = "not the passphrase";
                // With --replace the import would be allowed to overwrite the game in play, so
                // unchanged turns show that the refusal comes before anything is replaced.
                arguments = [.. arguments, "--replace"];
                break;
            case "damaged file":
                byte[] bytes = System.IO.File.ReadAllBytes(File);
                // Flips one bit and keeps the length, so the damage has to be found from the
                // content.
                bytes[^40] ^= 1;
                System.IO.File.WriteAllBytes(File, bytes);
                arguments = [.. arguments, "--replace"];
                break;
            case "foreign file":
                System.IO.File.WriteAllText(File, "name,turn\nsomething else,1\n");
                break;
            case "game there":
                // Names the game already in the target without --replace, so there is no place for
                // the imported one.
                arguments = [.. arguments, "--game", "1"];
                break;
            case "missing file":
                arguments = ["--import", Path.Combine(folder, "none.stcgame")];
                break;
            case "nothing to export":
                dataDir = Path.Combine(folder, "empty");
                arguments = ["--export", Path.Combine(folder, "none.stcgame")];
                break;
            case "missing variant":
                using (var storage = GameStorage.Open(From))
                {
                    // The rules name goes into the save before it is exported again over the first
                    // file. Run offers only the default variant, so the export succeeds and the
                    // import cannot find these rules.
                    storage.Store.SetString(start.RulesNameKey, "cheap-farms");
                }
                Assert.Equal(0, Run(From, ["--export", File], Passphrase));
                arguments = [.. arguments, "--replace"];
                break;
        }
        string Kept() => $"{string.Join(',', Turns(From))} / {string.Join(',', Turns(To))}";
        // Taken after the switch, because a case may itself write to the source directory.
        string before = Kept();

        Assert.Equal(code, Run(dataDir, arguments, passphrase));
        Assert.Equal(before, Kept());
        // These are the targets of the two refused exports, neither of which may leave a file
        // behind.
        Assert.False(System.IO.File.Exists(Path.Combine(folder, "short.stcgame")));
        Assert.False(System.IO.File.Exists(Path.Combine(folder, "none.stcgame")));
    }

    // The built game, without a display: the file is written and nothing asks for a window.
    [Fact]
    public void TheGameExportsWithoutAWindow()
    {
        Play(From, 2);
        using var game = GameProcess.Start(folder, ["--data-dir", From, "--export", File], display: null,
            new Dictionary<string, string> { [GameFileCommand.PassphraseVariable] = Passphrase });
        var (exit, output, errors) = game.Wait();
        Assert.True(exit == 0, errors);
        Assert.Contains("exported the game of", output);
        // Checked while the process object is still undisposed, since it removes the folder that
        // holds this file.
        Assert.True(System.IO.File.Exists(File));
    }
}
