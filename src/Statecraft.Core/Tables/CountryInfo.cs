using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One of the fifteen countries, numbered 1..15 (the start menu's `contry` is the number minus one).</summary>
/// <param name="Number">The country's number, 1..15.</param>
/// <param name="BonusField">The nation-state flag (0/1) of the country's bonus, set when the player plays it.</param>
/// <param name="Ground">Land the player starts with when playing it, in tiles (`ground`).</param>
/// <param name="BuyableGround">Further land the player can buy, in tiles (`cbground`).</param>
/// <param name="Coal">Coal deposits the player starts with (`cbcoalground`), in mine sites.</param>
/// <param name="Oil">Oil deposits the player starts with (`cboilground`), in well sites.</param>
/// <param name="Uranium">Uranium deposits the player starts with (`cburaniumground`), in mine sites.</param>
/// <param name="SpoilGround">Land conquering it yields at the start of a game, in tiles (`cangetground`k).</param>
/// <param name="SpoilOil">Oil deposits conquering it yields at the start (`cangetoil`k).</param>
/// <param name="SpoilCoal">Coal deposits conquering it yields at the start (`cangetcoal`k).</param>
/// <param name="SpoilUranium">Uranium deposits conquering it yields at the start (`cangeturanium`k).</param>
/// <param name="Neighbour1">The first neighbour whose conquest costs it diplomacy, by number.</param>
/// <param name="Neighbour2">The second such neighbour, by number.</param>
/// <param name="BorderPenalty">Diplomacy points it loses per turn for each conquered neighbour.</param>
public sealed record CountryInfo(
    int Number, string BonusField,
    long Ground, long BuyableGround, long Coal, long Oil, long Uranium,
    long SpoilGround, long SpoilOil, long SpoilCoal, long SpoilUranium,
    int Neighbour1, int Neighbour2, long BorderPenalty)
{
    public const string CaptionComponent = "Countries";

    // The start menu's panel shows eight lines: the name and difficulty, the bonus, a heading
    // shared by all countries, land, the three deposits and a description.
    public const int InfoLines = 8;

    private const int SharedHeadingLine = 3;

    // By number − 1. The start menu's labels read differently from two of these rows: China's
    // uranium (30 on the label) and Egypt's land (350 on the label).
    public static readonly ImmutableArray<CountryInfo> All =
    [
        new(1, "russiabonus", 800, 7500, 80, 70, 50, 7500, 70, 80, 50, 2, 4, 8),
        new(2, "chinabonus", 600, 6000, 60, 40, 40, 6000, 40, 60, 40, 3, 5, 9),
        new(3, "koreabonus", 300, 1400, 40, 0, 30, 1400, 0, 40, 30, 2, 4, 5),
        new(4, "japanbonus", 400, 1600, 30, 0, 10, 1600, 0, 30, 10, 1, 3, 12),
        new(5, "Indiabonus", 550, 5000, 100, 40, 30, 5000, 40, 100, 30, 2, 6, 6),
        new(6, "Indonessiabonus", 450, 4250, 120, 40, 20, 4250, 40, 120, 20, 2, 5, 5),
        new(7, "usabonus", 700, 5500, 140, 50, 25, 5500, 40, 60, 40, 4, 8, 6),
        new(8, "germanbonus", 400, 2500, 80, 0, 25, 2500, 0, 80, 25, 1, 5, 10),
        new(9, "vaticanobonus", 200, 500, 10, 0, 5, 700, 0, 10, 5, 15, 8, 0),
        new(10, "Turkeybonus", 500, 3500, 50, 5, 20, 4000, 5, 50, 20, 11, 12, 4),
        new(11, "Israelbonus", 250, 1200, 40, 0, 15, 2500, 0, 40, 15, 12, 10, 10),
        new(12, "Saudibonus", 500, 5000, 30, 60, 20, 5500, 60, 30, 20, 11, 13, 9),
        new(13, "Egyptbonus", 400, 3500, 70, 50, 20, 3850, 50, 70, 20, 7, 14, 7),
        new(14, "brazilbonus", 600, 6000, 70, 30, 30, 6600, 30, 70, 30, 7, 11, 11),
        new(15, "italybonus", 400, 2300, 40, 0, 10, 2700, 0, 40, 10, 9, 8, 6),
    ];

    public int BonusIndex { get; } = StateFields.IndexOf(BonusField);

    // The country of number k, 1..15.
    public static CountryInfo Of(int number) => All[number - 1];

    public string Name(bool english) => Captions.Get(CaptionComponent, $"name{Number}", english);

    // The game screen's label naming the country played: its bonuses.
    public string SceneLabel(bool english) => Captions.Get(CaptionComponent, $"scene{Number}", english);

    // The country of the start menu's choice (`contry`), or null when the value has none.
    public static CountryInfo? ByMenu(long contry) => contry >= 0 && contry < All.Length ? All[(int)contry] : null;

    // Line 1..8 of the start menu's country panel.
    public string InfoLine(int line, bool english) =>
        Captions.Get(CaptionComponent, line == SharedHeadingLine ? "infoResources" : $"info{Number}.{line}", english);
}
