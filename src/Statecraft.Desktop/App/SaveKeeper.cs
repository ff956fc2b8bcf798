using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The save on disk for the life of the app: the stores the game writes to and the banner about
// damage or a data folder that cannot be written. The store itself keeps the generations and
// the backup.
public sealed class SaveKeeper : IDisposable
{
    private const string OpeningNotice = "opening";
    private const string WarningNotice = "warning";

    private readonly GameShelf? shelf;
    private GameStorage storage;
    private EarlierTurns earlier;
    private bool warningDue;

    // shelf: the data directory's kept games, among which the player may switch, and beside
    // which an imported game lands; null for a store opened on its own (a benchmark's).
    public SaveKeeper(GameStorage storage, string dataDirectory, VariantShelf variants, GameShelf? shelf = null)
    {
        this.shelf = shelf;
        this.storage = storage;
        this.dataDirectory = dataDirectory;
        this.variants = variants;
        Watch(storage);
        Games = shelf is null ? null : new KeptGamesCard(shelf, variants);
    }

    private readonly string dataDirectory;
    private readonly VariantShelf variants;
    private KeptTurnsCard keptTurns;

    // Export game and Import game: the typed fields take the keys while the card is in front.
    public GameFileCard GameFiles { get; private set; }

    public StoreNotice Notice { get; } = new();

    public GameStorage Storage => storage;

    // The start menu's card of kept games; null without a shelf.
    public KeptGamesCard? Games { get; }

    // The name of the game played, for the banner about its save.
    private string OpeningNoticeKey => OpeningNotice + shelf?.Current;

    // The language is read when the first scene is shown: the menu has loaded it by then.
    public void SceneShown(Scene scene, IScenes scenes)
    {
        earlier.Attach(scene.Tree, scenes, English);
        Games?.Attach(scene.Tree, scenes, English);
        keptTurns.Attach(scene.Tree, English);
        GameFiles.Attach(scene.Tree, scenes, English);
        if (StoreNoticeTexts.ForOpening(storage.OpenReport, English) is string line)
        {
            Notice.Post(OpeningNoticeKey, line);
        }
        PostWarning();
        Notice.Attach(scene.Tree);
    }

    // Between leaving a scene (which saves it) and showing the next: a chosen earlier save
    // becomes the game, or another kept game takes over. The scene shown next loads it. True
    // when the game changed hands, so the platform takes the new stores.
    public bool SceneLeft()
    {
        if (earlier.TakeDue() is long generation && !storage.ContinueFrom(generation))
        {
            Notice.Post("earlier" + generation, StoreNoticeTexts.Text("earlierFailed", English));
        }
        storage.Pinned = null;
        if (GameFiles.TakeDue() is { } imported)
        {
            // With kept games the imported one becomes a game beside the others, unless the one in
            // hand holds none yet; else it takes the place of the one there (the player answered the
            // question, or there was none).
            if (shelf is null || !storage.HoldsGame)
            {
                storage.TakeImported(imported, replacing: true);
                Notice.Post("imported", StoreNoticeTexts.Format("imported", English, imported.Turn));
                return false;
            }
            string beside = KeptGames.NewName(shelf.Games());
            SwitchTo(beside);
            // A new game that could not be made takes nothing: the game left is back, its banner says why.
            if (shelf.Current == beside)
            {
                storage.TakeImported(imported, replacing: true);
                Notice.Post("imported", StoreNoticeTexts.Format("imported", English, imported.Turn));
            }
            return true;
        }
        return Games?.TakeDue() is string name && SwitchTo(name);
    }

    // The game left is saved and closed, the one named opened; one that cannot be opened (locked
    // with another key, a data directory that cannot be read now) gives way to the one left.
    private bool SwitchTo(string name)
    {
        string left = shelf!.Current!;
        Unwatch(storage);
        try
        {
            storage = shelf.Open(name, leaving: storage);
        }
        catch (Exception e) when (e is StoreKeyException or DataDirectoryUnreadableException or IOException or UnauthorizedAccessException)
        {
            Log($"game {name} could not be opened: {e.Message}");
            storage = shelf.Open(left);
            Notice.Post("open" + name, string.Format(CultureInfo.InvariantCulture, Captions.Get("Games", "gamesOpenFailed", English), name));
        }
        Log($"playing game {shelf.Current}");
        Watch(storage);
        return true;
    }

    // The cards that work on the game's own store follow it to the game that takes over.
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(earlier), nameof(keptTurns), nameof(GameFiles))]
    private void Watch(GameStorage watched)
    {
        var opening = watched.OpenReport;
        if (opening.NeedsNotice)
        {
            Log($"save opened: {opening}");
        }
        watched.SavingBecameBlocked += OnSavingBlocked;
        watched.Saved += OnSaved;
        if (watched.SavingBlocked)
        {
            // Its opening could not be written already (a read-only data directory): said once, as ever.
            OnSavingBlocked();
        }
        earlier = new EarlierTurns(watched);
        keptTurns = new KeptTurnsCard(watched.PlainStore);
        GameFiles = new GameFileCard(watched, dataDirectory, () => variants, importsBeside: shelf is not null);
    }

    private void Unwatch(GameStorage watched)
    {
        watched.SavingBecameBlocked -= OnSavingBlocked;
        watched.Saved -= OnSaved;
    }

    public void AfterFrame(Scene scene, float dt)
    {
        PostWarning();
        Notice.Tick(scene.Tree, dt);
    }

    public void Dispose()
    {
        Unwatch(storage);
        storage.Dispose();
        shelf?.Dispose();
    }

    private static bool English => start.languagecode != 0;

    // Raised from inside a save: the banner is put up after the frame, in the scene's language.
    private void OnSavingBlocked()
    {
        Log(storage.TakenByAnotherGame
            ? "saving is blocked: another game took the data folder"
            : "saving is blocked: the data folder is read-only or full");
        warningDue = true;
    }

    // What a watcher of the game (a kill test) waits on: the turn of every generation on disk.
    private static void OnSaved(SaveGeneration saved) =>
        Log(string.Create(CultureInfo.InvariantCulture, $"saved turn {saved.Turn} as generation {saved.Number}"));

    private void PostWarning()
    {
        if (warningDue)
        {
            warningDue = false;
            Notice.Post(WarningNotice, StoreNoticeTexts.CannotSaveNow(English, storage.TakenByAnotherGame));
        }
    }

    private static void Log(string line) => DesktopPlatform.Log(line);
}
