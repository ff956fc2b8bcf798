namespace Statecraft.Core;

// What undo or redo did: the caption key of its message and the caption of the action it names
// (empty when it refused).
public readonly record struct UndoOutcome(bool Done, string Key, string Action)
{
    public const string Component = FeedbackCaptions.Component;

    public string Text(bool english) =>
        Done ? string.Format(Captions.Get(Component, Key, english), Action) : Captions.Get(Component, Key, english);
}

// The actions of the turn being played, each kept as the whole nation state before it, so that
// a press is taken back (and done again) exactly and for free. Nothing random is drawn between
// turns, so a state brought back cannot reroll anything. Playing a turn ends the history: an
// earlier turn's actions stay as they were played. The state buffers are reused, one per action
// kept at most.
public sealed class TurnUndo
{
    public const string UndoneKey = "Undone";
    public const string RedoneKey = "Redone";
    public const string NothingToUndoKey = "NothingToUndo";
    public const string NothingToRedoKey = "NothingToRedo";
    public const string TurnPlayedKey = "UndoAfterTurn";

    // Names a press whose button has no words of its own.
    public const string UnnamedActionKey = "UnnamedAction";

    private static readonly int TurnField = StateFields.IndexOf(nameof(Main.turngage));

    private readonly List<(long[] State, string Caption)> done = [];
    private readonly List<(long[] State, string Caption)> undone = [];
    private readonly Stack<long[]> spare = new();
    private long[] before = StateFields.NewSnapshot();
    private long[] now = StateFields.NewSnapshot();
    private long turn = -1;
    private bool endedByTurn;

    public int UndoCount => done.Count;

    public int RedoCount => undone.Count;

    // Keeps the state as it stands before a press.
    public void Before(Main main) => StateFields.Snapshot(main, before);

    // After the press: kept as an action when it changed anything and played no turn. A new action
    // leaves nothing to redo.
    public bool After(Main main, string caption)
    {
        StateFields.Snapshot(main, now);
        if (before.AsSpan().SequenceEqual(now))
        {
            return false;
        }
        FollowTurn(main);
        if (before[TurnField] != now[TurnField])
        {
            // The press played the turn: what came before it is history now.
            EndTurn();
            return false;
        }
        while (undone.Count > 0)
        {
            Recycle(undone);
        }
        endedByTurn = false;
        done.Add((before, caption));
        before = Take();
        return true;
    }

    public UndoOutcome Undo(Main main) => Step(main, done, undone, UndoneKey, NothingToUndoKey);

    public UndoOutcome Redo(Main main) => Step(main, undone, done, RedoneKey, NothingToRedoKey);

    public void Clear()
    {
        while (done.Count > 0)
        {
            Recycle(done);
        }
        while (undone.Count > 0)
        {
            Recycle(undone);
        }
    }

    private UndoOutcome Step(Main main, List<(long[] State, string Caption)> from, List<(long[] State, string Caption)> to, string doneKey, string emptyKey)
    {
        FollowTurn(main);
        if (from.Count == 0)
        {
            return new UndoOutcome(false, endedByTurn ? TurnPlayedKey : emptyKey, "");
        }
        var (state, caption) = from[^1];
        from.RemoveAt(from.Count - 1);
        var current = Take();
        StateFields.Snapshot(main, current);
        to.Add((current, caption));
        for (int i = 0; i < state.Length; i++)
        {
            StateFields.Set(main, i, state[i]);
        }
        spare.Push(state);
        return new UndoOutcome(true, doneKey, caption);
    }

    // A turn played since the history was last written ends it.
    private void FollowTurn(Main main)
    {
        if (main.turngage != turn)
        {
            turn = main.turngage;
            EndTurn();
        }
    }

    // What the turn's history held is let go; undo then says that a turn ended it.
    private void EndTurn()
    {
        if (done.Count + undone.Count > 0)
        {
            endedByTurn = true;
        }
        Clear();
    }

    private long[] Take() => spare.Count > 0 ? spare.Pop() : StateFields.NewSnapshot();

    private void Recycle(List<(long[] State, string Caption)> list)
    {
        spare.Push(list[^1].State);
        list.RemoveAt(list.Count - 1);
    }
}
