/*
 * Plants bad values one field at a time in a started game and compares what InvariantChecker.Check
 * returns: null when nothing is wrong, otherwise a text naming the field. Guarded collects the
 * fields that may not go below zero, and the second test takes the remaining 64-bit ones, where
 * only a wrap is a breach. One checker serves the whole loop and compares with the values of its
 * previous call, so the order of the calls matters.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Tests;

// The checker on every field of the state, wherever it lies in the snapshot: the quick scan that
// runs first must let no breach through that the field-by-field report would name.
public class InvariantCheckerTests
{
    [Fact]
    public void Every_guarded_field_below_zero_is_named()
    {
        var game = StartedGame();
        var checker = new InvariantChecker(game);
        var guarded = Guarded();
        // An empty set would let the loop pass without testing anything.
        Assert.NotEmpty(guarded);
        foreach (int field in guarded)
        {
            long kept = StateFields.Get(game, field);
            StateFields.Set(game, field, -3);
            Assert.Equal($"{StateFields.NameOf(field)} is -3, below zero", checker.Check(game));
            // A value left at -3 would be reported again while the next field is under test.
            StateFields.Set(game, field, kept);
            Assert.Null(checker.Check(game));
        }
    }

    [Fact]
    public void Every_unguarded_wide_field_that_wraps_is_named_and_a_plain_fall_below_zero_is_not()
    {
        var game = StartedGame();
        var checker = new InvariantChecker(game);
        var guarded = Guarded();
        for (int field = 0; field < StateFields.Count; field++)
        {
            // The wrap planted below starts from long.MaxValue, which a 32-bit field cannot hold.
            if (guarded.Contains(field) || StateFields.Is32Bit(field))
            {
                continue;
            }
            long kept = StateFields.Get(game, field);
            StateFields.Set(game, field, -5);
            Assert.Null(checker.Check(game));
            // This value has to go through a Check of its own to become the previous one;
            // otherwise the -7 would be compared with -5 and pass as an ordinary negative.
            StateFields.Set(game, field, long.MaxValue);
            Assert.Null(checker.Check(game));
            StateFields.Set(game, field, -7);
            Assert.Equal($"{StateFields.NameOf(field)} wrapped from {long.MaxValue} to -7", checker.Check(game));
            StateFields.Set(game, field, kept);
            Assert.Null(checker.Check(game));
        }
    }

    private static Main StartedGame()
    {
        // Class-level state outlives a single game, so it is reset before the new one is built.
        ClassLevelState.Reset(0);
        var game = new Main(new HeadlessPlatform(1));
        game.WakeUp();
        game.StartUp();
        return game;
    }

    private static HashSet<int> Guarded()
    {
        var guarded = InvariantFields.Named().Select(StateFields.IndexOf).ToHashSet();
        // Price fields are found by their prefix, so a new one is covered without being listed.
        for (int field = 0; field < StateFields.Count; field++)
        {
            if (StateFields.NameOf(field).StartsWith(InvariantFields.PricePrefix, StringComparison.Ordinal))
            {
                guarded.Add(field);
            }
        }
        return guarded;
    }
}
