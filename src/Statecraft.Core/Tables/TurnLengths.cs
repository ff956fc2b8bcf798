using System.Collections.Immutable;

namespace Statecraft.Core;

// The turn lengths of the clock, in seconds (`realturntime`): the settings' choices, the length a
// game starts with, and the two lengths that mark a finished game and stop the clock.
public static class TurnLengths
{
    /// <summary>The settings' six choices, in button order (settingturntime1 .. 6), in seconds.</summary>
    public static readonly ImmutableArray<long> Choices = [3, 7, 15, 20, 30, 60];

    /// <summary>The length of a new or reset game, in seconds.</summary>
    public const long Default = 7;

    /// <summary>The length set when the game is won.</summary>
    public const long Won = 9999;

    /// <summary>The length set when the capital has fallen.</summary>
    public const long Lost = 10000;

    // Every length a saved game may hold.
    public static bool IsValid(long length) => Choices.Contains(length) || length is Won or Lost;
}
