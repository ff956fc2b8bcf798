using System.Text;

namespace Statecraft.Storage;

// The games kept in one data directory. The first lies where a single game always lay; every
// other has a folder of its own under games/, named after the game by the hex digits of the
// name's UTF-8 bytes, so that no name can steer a path. Nothing else lists them: the folders are
// the list, and each game's save says its own facts (GameSummary).
public static class KeptGames
{
    // The name of the game in the data directory itself.
    public const string FirstName = "1";
    public const string Folder = "games";
    public const int MaxNameLength = 30;

    private const string IdPrefix = "g";
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Why a name cannot be a game's, or null when it can.
    public static string? Problem(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return "a game needs a name";
        }
        if (name.Trim() != name)
        {
            return "a game's name cannot begin or end with a space";
        }
        if (name.Any(char.IsControl))
        {
            return "a game's name cannot hold control characters";
        }
        try
        {
            StrictUtf8.GetByteCount(name);
        }
        catch (EncoderFallbackException)
        {
            return "a game's name must be whole characters";
        }
        if (name.EnumerateRunes().Count() > MaxNameLength)
        {
            return $"a game's name has at most {MaxNameLength} characters";
        }
        return null;
    }

    // Where the game's save and backup lie. Throws on a name that cannot be a game's.
    internal static string FolderOf(string dataDirectory, string name)
    {
        if (Problem(name) is string why)
        {
            throw new ArgumentException(why, nameof(name));
        }
        return name == FirstName ? dataDirectory : Path.Combine(dataDirectory, Folder, Id(name));
    }

    internal static string Id(string name) => IdPrefix + Convert.ToHexStringLower(StrictUtf8.GetBytes(name));

    // The game a folder of games/ holds, or null when the folder is not one this game made.
    internal static string? NameOfFolder(string folder)
    {
        if (!folder.StartsWith(IdPrefix, StringComparison.Ordinal) || folder.Length % 2 == 0)
        {
            return null;
        }
        try
        {
            string name = StrictUtf8.GetString(Convert.FromHexString(folder.AsSpan(IdPrefix.Length)));
            return Problem(name) is null && name != FirstName && Id(name) == folder ? name : null;
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
        {
            return null;
        }
    }

    // Whether the name is that of a folder the games keep: the folder of the games, or of one game.
    public static bool IsFolder(string name) => name == Folder || NameOfFolder(name) is not null;

    // Makes the folders of a game's save, for their owner only.
    internal static void MakeFolder(string dataDirectory, string gameDirectory)
    {
        foreach (string folder in new[] { dataDirectory, Path.GetDirectoryName(gameDirectory)!, gameDirectory }.Distinct())
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                Directory.CreateDirectory(folder, OwnerOnly.Mode | UnixFileMode.UserExecute);
            }
        }
    }

    // Whether the game has a save or a backup on disk.
    internal static bool Exists(string dataDirectory, string name)
    {
        string folder = FolderOf(dataDirectory, name);
        return new[] { StoreFiles.DatabaseName, StoreFiles.BackupName }.Any(file => FileFacts.KindOf(Path.Combine(folder, file)) == FileKind.File);
    }

    // Every kept game with its facts, the one played last first; a game whose facts cannot be
    // read comes last, by name. A folder with neither a save nor a backup holds no game.
    public static IReadOnlyList<KeptGame> List(string dataDirectory)
    {
        var names = new List<string>();
        if (Exists(dataDirectory, FirstName))
        {
            names.Add(FirstName);
        }
        string games = Path.Combine(dataDirectory, Folder);
        if (FileFacts.KindOf(games) == FileKind.Directory)
        {
            try
            {
                names.AddRange(Directory.EnumerateDirectories(games).Select(Path.GetFileName).Select(f => NameOfFolder(f!)).OfType<string>());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder of games that cannot be read lists none of its games.
            }
        }
        return
        [
            .. names.Where(name => Exists(dataDirectory, name)).Select(name => new KeptGame(name, GameSummary.Read(FolderOf(dataDirectory, name))))
                .OrderByDescending(g => g.Facts?.PlayedAt ?? DateTimeOffset.MinValue)
                .ThenBy(g => g.Name, StringComparer.Ordinal),
        ];
    }

    // The game a start opens: the one played last, or the first when none has been.
    public static string LastPlayed(IReadOnlyList<KeptGame> games) => games.FirstOrDefault()?.Name ?? FirstName;

    // The smallest free number, from 1: the name the start menu gives a new game.
    public static string NewName(IReadOnlyList<KeptGame> games)
    {
        var taken = games.Select(g => g.Name).ToHashSet(StringComparer.Ordinal);
        int n = 1;
        while (taken.Contains(n.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            n++;
        }
        return n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // Removes the game's save and backup with their logs (and for another game than the first
    // its whole folder). Throws IOException or UnauthorizedAccessException when the files stay.
    internal static void Delete(string dataDirectory, string name)
    {
        string folder = FolderOf(dataDirectory, name);
        if (name != FirstName)
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
            return;
        }
        foreach (string file in StoreFiles.SavePlaces(folder))
        {
            if (FileFacts.KindOf(file) == FileKind.File)
            {
                File.Delete(file);
            }
        }
    }
}

// A kept game: its name and what its save says about it (null when that cannot be read).
public sealed record KeptGame(string Name, GameFacts? Facts);
