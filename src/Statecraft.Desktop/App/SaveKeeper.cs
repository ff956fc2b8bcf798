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

    private readonly GameStorage storage;
    private bool warningDue;

    public SaveKeeper(GameStorage storage, string dataDirectory, VariantShelf variants)
    {
        this.storage = storage;
        var opening = storage.OpenReport;
        if (opening.NeedsNotice)
        {
            Log($"save opened: {opening}");
        }
        storage.SavingBecameBlocked += OnSavingBlocked;
        storage.Saved += OnSaved;
        earlier = new EarlierTurns(storage);
        keptTurns = new KeptTurnsCard(storage.PlainStore);
        GameFiles = new GameFileCard(storage, dataDirectory, () => variants);
    }

    private readonly EarlierTurns earlier;
    private readonly KeptTurnsCard keptTurns;

    // Export game and Import game: the typed fields take the keys while the card is in front.
    public GameFileCard GameFiles { get; }

    public StoreNotice Notice { get; } = new();

    public GameStorage Storage => storage;

    // The language is read when the first scene is shown: the menu has loaded it by then.
    public void SceneShown(Scene scene, IScenes scenes)
    {
        earlier.Attach(scene.Tree, scenes, English);
        keptTurns.Attach(scene.Tree, English);
        GameFiles.Attach(scene.Tree, scenes, English);
        if (StoreNoticeTexts.ForOpening(storage.OpenReport, English) is string line)
        {
            Notice.Post(OpeningNotice, line);
        }
        PostWarning();
        Notice.Attach(scene.Tree);
    }

    // Between leaving a scene (which saves it) and showing the next: a chosen earlier save
    // becomes the game. The scene shown next loads it.
    public void SceneLeft()
    {
        if (earlier.TakeDue() is long generation && !storage.ContinueFrom(generation))
        {
            Notice.Post("earlier" + generation, StoreNoticeTexts.Text("earlierFailed", English));
        }
        storage.Pinned = null;
        // Here the store the game is taken into is this data directory's; where several games
        // share one, the imported one is to become a game beside the others instead.
        if (GameFiles.TakeDue() is { } imported)
        {
            // The player answered the question, or there was no game to replace.
            storage.TakeImported(imported, replacing: true);
            Notice.Post("imported", StoreNoticeTexts.Format("imported", English, imported.Turn));
        }
    }

    public void AfterFrame(Scene scene, float dt)
    {
        PostWarning();
        Notice.Tick(scene.Tree, dt);
    }

    public void Dispose()
    {
        storage.SavingBecameBlocked -= OnSavingBlocked;
        storage.Saved -= OnSaved;
        storage.Dispose();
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
