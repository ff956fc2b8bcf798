namespace Statecraft.Core;

/// <summary>What a great person costs: held for the game being played, or for good (kept through a reset); and what one of them grants at the start of a game.</summary>
/// <param name="ThisGamePrice">Gold for a great person held until the game is reset.</param>
/// <param name="ForGoodPrice">Gold for a great person held in every later game too.</param>
/// <param name="ResearchGrantedAtStart">The research item great person 19, held for good, brings researched when a game begins, with the items it opens; 0: none.</param>
public sealed record GreatPersonInfo(long ThisGamePrice, long ForGoodPrice, int ResearchGrantedAtStart)
{
    // Forty-two numbered great persons.
    public const int Count = 42;

    // The great person whose hold for good grants ResearchGrantedAtStart.
    public const int StartGranter = 19;

    // Read from the active rules.
    public static GreatPersonInfo Current => Ruleset.Active.GreatPersons;

    public long Price(bool forGood) => forGood ? ForGoodPrice : ThisGamePrice;
}
