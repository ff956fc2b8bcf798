/*
 * Runs a TurnUndo beside a real game and judges it by comparing snapshots of all the state fields
 * taken before and after presses. Press puts each button press between undo.Before and undo.After,
 * the order the history needs to see what a press changed. Undo and Redo then answer with an
 * UndoOutcome, which holds whether it was done, a message key and the action's name. Failed
 * outcomes are checked as closely as good ones, since a refusal must leave the game as it was.
 */
using Statecraft.Core.Platform;
using Statecraft.Core.Tests.Construction;
using Statecraft.Core.Tests.Feedback;

namespace Statecraft.Core.Tests.Game;

// Undo within a turn brings back the whole nation state as it stood before each press, and a
// played turn ends what can be taken back.
public class TurnUndoTests
{
    /// <summary>
    /// Theory rows carry the fixture as a string and Make turns it back into a game; nameof makes a
    /// renamed RefusalGame method a compile error here.
    /// </summary>
    private const string Rich = nameof(RefusalGame.Rich);
    private const string Stocked = nameof(RefusalGame.Stocked);

    // One press of every family of the game's buttons, in a game where it acts.
    public static TheoryData<string, long?, string> Presses => new()
    {
        { "peopleplus1", null, Rich },
        { "peopleplus2x10", null, Rich },
        { "peopledestroy1", null, Stocked },
        { "uptank1", null, Rich },
        { "uptank1destroyx10", null, Stocked },
        { "gostudy21", null, Rich },
        { "qgoup1", null, Stocked },
        { "wsell1", null, Rich },
        { "ws0ell1", null, Rich },
        { "hallsell", 1, Rich },
        { "resetsell1", null, Stocked },
        { "resetbuy1", null, Stocked },
        { "ybuyfaitherer1", null, Rich },
        { "yBuytemple", 1, Rich },
        { "jMsettingfaith", 2, Rich },
        { "xculturebuild", 1011, Rich },
        { "setdemo", 2, Rich },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Undo_brings_back_every_field_as_it_stood_before_the_press(string handler, long? arg, string fixture)
    {
        var (game, _) = Make(fixture);
        var undo = new TurnUndo();
        var before = Snapshot(game);

        // The press must act in its fixture: After does not keep a press that changes nothing, so
        // the undo below would have nothing to take back.
        Assert.True(Press(undo, game, handler, arg), $"{handler} changed nothing in the {fixture} game");
        var after = Snapshot(game);
        var outcome = undo.Undo(game);

        Assert.Equal(new UndoOutcome(true, TurnUndo.UndoneKey, handler), outcome);
        AssertSame(before, Snapshot(game));
        // Taken back for free: done again, it is exactly what the press made.
        Assert.True(undo.Redo(game).Done);
        AssertSame(after, Snapshot(game));
    }

    [Fact]
    public void Undo_and_redo_walk_the_turns_actions_back_to_its_start_and_forward_again()
    {
        var (game, _) = RefusalGame.Rich();
        var undo = new TurnUndo();
        // states[n] is the nation after n presses, so states[0] is the untouched start and
        // states[2] is the state with peopleplus1 and uptank1 done.
        var states = new List<long[]> { Snapshot(game) };
        foreach (string handler in new[] { "peopleplus1", "uptank1", "ybuyfaitherer1" })
        {
            Assert.True(Press(undo, game, handler, null));
            states.Add(Snapshot(game));
        }

        Assert.Equal("ybuyfaitherer1", undo.Undo(game).Action);
        AssertSame(states[2], Snapshot(game));
        // Undo, redo and undo again name the same action, because a redo puts it back on top of
        // what can be undone.
        Assert.Equal("uptank1", undo.Undo(game).Action);
        Assert.Equal("uptank1", undo.Redo(game).Action);
        AssertSame(states[2], Snapshot(game));
        Assert.Equal("uptank1", undo.Undo(game).Action);
        Assert.Equal("peopleplus1", undo.Undo(game).Action);
        AssertSame(states[0], Snapshot(game));
        // With the history used up, the outcome has an empty action name and the game stays at its
        // start state.
        Assert.Equal(new UndoOutcome(false, TurnUndo.NothingToUndoKey, ""), undo.Undo(game));
        AssertSame(states[0], Snapshot(game));

        // A new action after undoing leaves nothing to redo.
        Assert.True(Press(undo, game, "peopleplus2", null));
        // Three undone actions were waiting for a redo until this press dropped them.
        Assert.Equal(new UndoOutcome(false, TurnUndo.NothingToRedoKey, ""), undo.Redo(game));
        Assert.Equal("peopleplus2", undo.Undo(game).Action);
        AssertSame(states[0], Snapshot(game));
    }

    [Fact]
    public void A_press_that_changes_nothing_is_not_kept()
    {
        var (game, _) = RefusalGame.Empty();
        var undo = new TurnUndo();

        // The Empty game gives peopleplus1 nothing to work with, so After answers false.
        Assert.False(Press(undo, game, "peopleplus1", null));
        Assert.Equal(TurnUndo.NothingToUndoKey, undo.Undo(game).Key);
    }

    [Fact]
    public void After_a_played_turn_the_earlier_actions_are_refused_with_the_reason()
    {
        var (game, _) = RefusalGame.Rich();
        var undo = new TurnUndo();
        Assert.True(Press(undo, game, "peopleplus1", null));
        Assert.True(Press(undo, game, "peopleplus1", null));
        // One press undone and one left standing gives the played turn both a redo and an undo to
        // refuse.
        Assert.Equal("peopleplus1", undo.Undo(game).Action);

        // The turn is played directly, without Before and After, so Undo and Redo must find out
        // from the game itself that it has moved on.
        game.gogogogoturn();
        var played = Snapshot(game);

        Assert.Equal(new UndoOutcome(false, TurnUndo.TurnPlayedKey, ""), undo.Undo(game));
        Assert.Equal(new UndoOutcome(false, TurnUndo.TurnPlayedKey, ""), undo.Redo(game));
        AssertSame(played, Snapshot(game));
        // The new turn's own actions are taken back as before.
        Assert.True(Press(undo, game, "peopleplus1", null));
        Assert.True(undo.Undo(game).Done);
        AssertSame(played, Snapshot(game));
    }

    [Fact]
    public void The_next_turn_button_pressed_through_the_history_ends_it_and_is_not_kept()
    {
        var (game, _) = RefusalGame.Rich();
        var undo = new TurnUndo();
        Assert.True(Press(undo, game, "peopleplus1", null));

        // Here the turn goes through Before and After, and After still answers false: a turn is
        // not an action to take back.
        Assert.False(Press(undo, game, "gogogogoturn", null));
        var played = Snapshot(game);

        Assert.Equal(TurnUndo.TurnPlayedKey, undo.Undo(game).Key);
        AssertSame(played, Snapshot(game));
    }

    [Theory]
    [InlineData(false, "undone: peopleplus1")]
    [InlineData(true, "되돌렸습니다: peopleplus1")]
    public void The_message_names_what_was_undone_in_the_games_language(bool korean, string text) =>
        Assert.Equal(text, new UndoOutcome(true, TurnUndo.UndoneKey, "peopleplus1").Text(english: !korean));

    /// <summary>
    /// Any name but Stocked gives the Rich game, so a further fixture needs its own case here.
    /// </summary>
    private static (Main Game, HeadlessPlatform Platform) Make(string fixture) =>
        fixture == Stocked ? RefusalGame.Stocked() : RefusalGame.Rich();

    /// <summary>
    /// Returns what After reports: true when the press changed the game and was kept for undo.
    /// </summary>
    private static bool Press(TurnUndo undo, Main game, string handler, long? arg)
    {
        undo.Before(game);
        // Null means a button without an argument and picks the other Press overload; a zero would
        // still be passed on as a value.
        if (arg is long value)
        {
            Buttons.Press(game, handler, value);
        }
        else
        {
            Buttons.Press(game, handler);
        }
        return undo.After(game, handler);
    }

    private static long[] Snapshot(Main game)
    {
        // Tests hold several snapshots at once, so each call needs an array of its own.
        var values = StateFields.NewSnapshot();
        StateFields.Snapshot(game, values);
        return values;
    }

    private static void AssertSame(long[] expected, long[] actual)
    {
        // Compares index by index and names each field that differs, so a failure reads as a list
        // such as "money: 5 expected, 7 found" and not as two long arrays.
        var differing = Enumerable.Range(0, StateFields.Count)
            .Where(i => expected[i] != actual[i])
            .Select(i => $"{StateFields.NameOf(i)}: {expected[i]} expected, {actual[i]} found");
        Assert.Empty(differing);
    }
}
