using Statecraft.Core;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The save on disk for the life of the app: the stores the game writes to, the banner about
// damage or a data folder that cannot be written, and a backup of the save once per turn.
public sealed class SaveKeeper : IDisposable
{
    private const string OpeningNotice = "opening";
    private const string WarningNotice = "warning";

    private readonly GameStorage storage;
    private long backedUpTurn = long.MinValue;
    private Main? backedUpGame;
    private string? warningDue;

    public SaveKeeper(GameStorage storage)
    {
        this.storage = storage;
        var opening = storage.OpenResult;
        if (opening.Message is not null)
        {
            Log(opening.Message);
        }
        storage.Warning += OnWarning;
        if (storage.CurrentWarning is string warning)
        {
            OnWarning(warning);
        }
    }

    public StoreNotice Notice { get; } = new();

    public GameStorage Storage => storage;

    // The language is read when the first scene is shown: the menu has loaded it by then.
    public void SceneShown(Scene scene)
    {
        if (StoreNoticeTexts.ForOpening(storage.OpenResult, English) is string line)
        {
            Notice.Post(OpeningNotice, line);
        }
        PostWarning();
        Notice.Attach(scene.Tree);
    }

    // After each frame: a turn just played is copied to the backup, once.
    public void AfterFrame(Scene scene, float dt)
    {
        PostWarning();
        Notice.Tick(scene.Tree, dt);
        if (scene.Controller.Target is not Main game
            || (ReferenceEquals(game, backedUpGame) && game.turngage == backedUpTurn))
        {
            return;
        }
        backedUpGame = game;
        backedUpTurn = game.turngage;
        // The backup copies what is on disk: the turn's state goes there first. A save that waits
        // in memory is not copied; the next turn tries again.
        game.datasave();
        storage.Backup();
    }

    public void Dispose()
    {
        storage.Warning -= OnWarning;
        storage.Dispose();
    }

    private static bool English => start.languagecode != 0;

    // Raised from inside a save: the banner is put up after the frame, in the scene's language.
    private void OnWarning(string warning)
    {
        Log(warning);
        warningDue = warning;
    }

    private void PostWarning()
    {
        if (warningDue is string warning)
        {
            warningDue = null;
            Notice.Post(WarningNotice, StoreNoticeTexts.ForWarning(warning, English));
        }
    }

    private static void Log(string line) => DesktopPlatform.Log(line);
}
