namespace Statecraft.Core;

/// <summary>What earns gold outside a won game, and what a bonus level costs.</summary>
/// <param name="WatchedAd">Gold an advertisement watched to the end pays, in pieces.</param>
/// <param name="StorePageVisit">Gold the first visit to the store page pays, once per saved game state, in pieces.</param>
/// <param name="BonusPricePerLevel">Gold the next level of a bonus costs for each level it already has.</param>
public sealed record GoldInfo(long WatchedAd, long StorePageVisit, long BonusPricePerLevel);
