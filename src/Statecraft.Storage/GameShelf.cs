namespace Statecraft.Storage;

// The games of one data directory for the life of the app: it holds the directory's lock from the
// start to the end, so that one game at a time runs there however often the player switches, and
// opens one kept game after another, each with its own save, history and backup.
public sealed class GameShelf : IDisposable
{
    private readonly string dataDirectory;
    private readonly string? environmentKey;
    private readonly DataDirectoryLock directoryLock;
    private IReadOnlyList<string> asideAtStart;

    private GameShelf(string dataDirectory, string? environmentKey, DataDirectoryLock directoryLock, IReadOnlyList<string> asideAtStart)
    {
        this.dataDirectory = dataDirectory;
        this.environmentKey = environmentKey;
        this.directoryLock = directoryLock;
        this.asideAtStart = asideAtStart;
    }

    // Throws GameAlreadyRunningException when another game holds the directory.
    public static GameShelf Open(string dataDirectory) =>
        Open(dataDirectory, Environment.GetEnvironmentVariable(StoreKey.EnvironmentVariable));

    internal static GameShelf Open(string dataDirectory, string? environmentKey)
    {
        dataDirectory = Path.GetFullPath(GameStorage.NamedDirectory(dataDirectory));
        Storage.DataDirectory.Prepare(dataDirectory);
        var aside = new List<string>();
        GameStorage.ClearObstacle(Path.Combine(dataDirectory, DataDirectoryLock.FileName), aside);
        return new GameShelf(dataDirectory, environmentKey, DataDirectoryLock.Take(dataDirectory), aside);
    }

    public string DataDirectory => dataDirectory;

    // The name of the game open now; null before the first.
    public string? Current { get; private set; }

    // The kept games, the one played last first.
    public IReadOnlyList<KeptGame> Games() => KeptGames.List(dataDirectory);

    // Opens a kept game, or starts a new one under a name no game has yet. The game left, if any,
    // is saved and closed first, and the player's own choices (the language, the window, the
    // tutorial) come along. Throws ArgumentException on a name that cannot be a game's.
    public GameStorage Open(string name, GameStorage? leaving = null)
    {
        _ = KeptGames.FolderOf(dataDirectory, name);
        var carried = leaving is null ? null : new Dictionary<string, SavedValue>(leaving.PlainEntries, StringComparer.Ordinal);
        leaving?.Dispose();
        var storage = GameStorage.Open(dataDirectory, environmentKey, name, directoryLock, carried, asideAtStart);
        asideAtStart = [];
        Current = name;
        storage.MarkPlayed();
        return storage;
    }

    // Deletes a kept game that is not the one open. Why it could not be done, or null.
    public string? Delete(string name)
    {
        if (name == Current)
        {
            return "the game being played cannot be deleted";
        }
        try
        {
            KeptGames.Delete(dataDirectory, name);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    public void Dispose() => directoryLock.Dispose();
}
