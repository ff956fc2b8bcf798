namespace Statecraft.Storage;

// A game carried in and out in a game file (GameArchive): the store hands out its game as it is
// saved, and takes an imported one as its newest generation.
public sealed partial class GameStorage
{
    // The start menu's continue flag: 1 while a game is in play (0 after a restart, absent
    // before the first game).
    internal const string InPlayKey = "resetorstart";

    // True while the store holds a game in play: saved, and not restarted since.
    public bool HoldsGame => generations.Count > 0 && game.NumberOf(InPlayKey) == 1;

    // The game as the newest generation holds it: saved first, so nothing waits in memory.
    internal (Dictionary<string, SavedValue> Entries, Core.Platform.HistoryRowBuffer History, long Turn) Snapshot()
    {
        Flush();
        return (game.Values, history.Rows, game.NumberOf(TurnKey) ?? 0);
    }

    // Writes an imported game as this store's newest generation, with a line of history of its
    // own. A store that holds a game in play takes it only when `replacing`; the saves there go
    // in the same commit, so a kill leaves the one or the other. The caller opens the store
    // on the place the game belongs in.
    public void TakeImported(ImportedGame imported, bool replacing)
    {
        if (HoldsGame && !replacing)
        {
            throw new InvalidOperationException("The store holds a game; an import replaces it only when asked to.");
        }
        foreach (var kept in generations)
        {
            dueForDeletion.Add(kept.Number);
        }
        generations.Clear();
        game.ReplaceWith(imported.Entries);
        SpeakLastChosenLanguage();
        history.ReplaceWith(new HistoryRows(imported.History, imported.History.Count, [], 0), lineage: 0, continuesOnDisk: false);
        gameChanged = true;
        replaceable = null;
        Pinned = null;
        // The backup takes the imported game with its first save.
        backedUpTurn = null;
        retryAfter = 0;
        Flush();
    }
}
