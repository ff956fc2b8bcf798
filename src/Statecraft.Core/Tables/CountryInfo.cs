using System.Collections.Immutable;
using System.Text.Json.Serialization;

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

    // Fifteen countries, each with its numbered fields.
    public const int Count = 15;

    // By number − 1, read from the active rules. The start menu's labels read differently from two
    // of the shipped rows: China's uranium (30 on the label) and Egypt's land (350 on the label).
    public static ImmutableArray<CountryInfo> All => Ruleset.Active.Countries;

    [JsonIgnore]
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
