namespace Statecraft.Core;

/// <summary>The economy's rules that belong to no building and no bonus: a threshold and the shares of the turn and the frame.</summary>
/// <param name="PollutionPenaltyFrom">The pollution level, in percent of what the land takes, from which every further percent costs one percent of the growth and the harvest.</param>
/// <param name="BelieversPerFaith">Believers, at home and abroad, who together make one faith per turn.</param>
/// <param name="EconomyPerCapitalHp">Economy value that adds one hit point to the capital per turn.</param>
/// <param name="FamineShare">In a famine one in this many of the people the food stock cannot feed dies.</param>
public sealed record EconomyInfo(long PollutionPenaltyFrom, long BelieversPerFaith, long EconomyPerCapitalHp, long FamineShare)
{
    // The rules of the active ruleset.
    public static EconomyInfo Current => Ruleset.Active.Economy;
}
