using Statecraft.Core;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// --export and --import: a game file written or taken for a script, without a window. The
// passphrase comes from the environment or the first line of standard input, never from the
// command line, where other users of the machine could read it.
public static class GameFileCommand
{
    public const string PassphraseVariable = "STATECRAFT_PASSPHRASE";

    public const int ExitFileRefused = 8;
    public const int ExitPassphrase = 9;
    public const int ExitRulesMissing = 10;
    public const int ExitNoRoom = 11;

    // An import goes into the game --game names, or into the one played last with --replace or
    // while it holds no game in play; otherwise it becomes a new game beside the others.
    private static (string Name, GameStorage Storage) ImportTarget(GameShelf shelf, IReadOnlyList<KeptGame> games, string played, Options options)
    {
        var storage = shelf.Open(played);
        if (options.Game is not null || options.Replace || !storage.HoldsGame)
        {
            return (played, storage);
        }
        string beside = KeptGames.NewName(games);
        storage.Dispose();
        return (beside, shelf.Open(beside));
    }

    public static int Run(Options options, string dataDir, VariantShelf variants, Func<string, string?> environment, TextReader input)
    {
        string? passphrase = environment(PassphraseVariable) is { Length: > 0 } given ? given : input.ReadLine();
        bool exporting = options.ExportPath is not null;
        string file = Path.GetFullPath(options.ExportPath ?? options.ImportPath!);
        string doing = exporting ? "export" : "import";
        if (string.IsNullOrEmpty(passphrase))
        {
            Program.Say($"cannot {doing} {file}: no passphrase (set {PassphraseVariable} or give it on standard input)");
            return ExitPassphrase;
        }
        using var shelf = GameShelf.Open(dataDir);
        var games = shelf.Games();
        string played = options.Game ?? KeptGames.LastPlayed(games);
        try
        {
            if (exporting)
            {
                using var exported = shelf.Open(played);
                GameArchive.Export(exported, file, passphrase);
                Console.WriteLine($"statecraft: exported the game of {dataDir} (the kept game {played}) into {file}");
                return 0;
            }
            var imported = GameArchive.Read(file, passphrase, variants.CanPlay);
            var (name, storage) = ImportTarget(shelf, games, played, options);
            using (storage)
            {
                if (storage.HoldsGame && !options.Replace)
                {
                    Program.Say($"cannot import {file}: the game {name} of {dataDir} is in play (give --replace to put the imported one in its place); nothing was changed");
                    return ExitNoRoom;
                }
                storage.TakeImported(imported, replacing: options.Replace);
                if (storage.HasUnsavedChanges)
                {
                    Program.Say($"cannot import {file}: {dataDir} cannot be written now");
                    return ExitFileRefused;
                }
            }
            Console.WriteLine($"statecraft: imported the game of {file} (turn {imported.Turn}) into {dataDir} as the game {name}");
            return 0;
        }
        catch (ArchiveException e)
        {
            Program.Say($"cannot {doing} {file}: {e.Message}; nothing was changed");
            return e.Refusal switch
            {
                ArchiveRefusal.ShortPassphrase or ArchiveRefusal.WrongPassphrase => ExitPassphrase,
                ArchiveRefusal.RulesMissing => ExitRulesMissing,
                ArchiveRefusal.NoGame => ExitNoRoom,
                _ => ExitFileRefused,
            };
        }
    }
}
