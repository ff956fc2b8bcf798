using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>The turn lengths a player may choose in the settings, and the one a game starts with.</summary>
/// <param name="Choices">The settings' six choices, in button order (settingturntime1 .. 6), in seconds.</param>
/// <param name="Default">The length of a new or reset game, in seconds; one of <paramref name="Choices"/>.</param>
public sealed record TurnLengthsInfo(ImmutableArray<long> Choices, long Default);

// The turn lengths of the clock, in seconds (`realturntime`): the settings' choices and the length
// a game starts with, from the active rules; the settings' own "no wait" beside them; and the two
// lengths that mark a finished game and stop the clock, which saves hold as markers.
public static class TurnLengths
{
    // The settings panel has six turn length buttons.
    public const int ChoiceCount = 6;

    /// <summary>The settings' six choices, in button order (settingturntime1 .. 6), in seconds.</summary>
    public static ImmutableArray<long> Choices => Ruleset.Active.TurnLengths.Choices;

    /// <summary>The length of a new or reset game, in seconds.</summary>
    public static long Default => Ruleset.Active.TurnLengths.Default;

    /// <summary>The settings' "no wait", beside the rules' choices: a turn is due in the first frame after the last one.</summary>
    public const long NoWait = 0;

    /// <summary>The length set when the game is won.</summary>
    public const long Won = 9999;

    /// <summary>The length set when the capital has fallen.</summary>
    public const long Lost = 10000;

    // Every length a saved game may hold.
    public static bool IsValid(long length) => Choices.Contains(length) || length is NoWait or Won or Lost;
}
