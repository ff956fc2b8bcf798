namespace Statecraft.Core;

/// <summary>What a great person costs: held for the game being played, or for good (kept through a reset).</summary>
/// <param name="ThisGamePrice">Gold for a great person held until the game is reset.</param>
/// <param name="ForGoodPrice">Gold for a great person held in every later game too.</param>
public sealed record GreatPersonInfo(long ThisGamePrice, long ForGoodPrice)
{
    // Forty-two numbered great persons.
    public const int Count = 42;

    // Read from the active rules.
    public static GreatPersonInfo Current => Ruleset.Active.GreatPersons;

    public long Price(bool forGood) => forGood ? ForGoodPrice : ThisGamePrice;
}
