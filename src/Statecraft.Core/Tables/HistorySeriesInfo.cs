using System.Collections.Immutable;

namespace Statecraft.Core;

public enum HistorySide
{
    Player,
    Rival,
}

// What a series measures; the history card shows one measure at a time.
public enum HistoryMeasure
{
    Money,
    People,
    Food,
    Research,
    Economy,
    Growth,
    Army,
    ArmyGroups,
}

/// <summary>One series of the nation's history: one number recorded after every turn.</summary>
/// <param name="Id">The series' number, 0..; column Id + 1 of a history row (column 0 is the turn).</param>
/// <param name="CaptionKey">Its name in the legend, a caption of the `history` component (or `events/group`N for an army group).</param>
/// <param name="Side">The player's or a rival's.</param>
/// <param name="Measure">What it measures.</param>
/// <param name="Country">The rival's country number 1..15; 0 for the player.</param>
/// <param name="Group">The army group 1..11 of an army-group series; 0 otherwise.</param>
public sealed record HistorySeriesInfo(int Id, string CaptionKey, HistorySide Side, HistoryMeasure Measure, int Country, int Group)
{
    public const string CaptionComponent = "history";

    public static readonly ImmutableArray<HistorySeriesInfo> All = Build();

    // Numbers in a history row: the turn, then every series.
    public static int RowWidth => All.Length + 1;

    // The player's series of a measure: one, or one per army group.
    public static IEnumerable<HistorySeriesInfo> PlayerSeries(HistoryMeasure measure) =>
        All.Where(s => s.Side == HistorySide.Player && s.Measure == measure);

    // The rival's series of a measure; null for what the core keeps of no rival.
    public static HistorySeriesInfo? RivalSeries(HistoryMeasure measure, int country) =>
        All.FirstOrDefault(s => s.Side == HistorySide.Rival && s.Measure == measure && s.Country == country);

    public static bool RivalsHave(HistoryMeasure measure) => measure is HistoryMeasure.Economy or HistoryMeasure.Army;

    // The legend's words for the series.
    public string Name(bool english) => Side == HistorySide.Rival
        ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Captions.Get(CaptionComponent, CaptionKey, english), CountryInfo.Of(Country).Name(english))
        : Group > 0 ? Captions.Get(EventCaptions.Component, CaptionKey, english)
        : Captions.Get(CaptionComponent, CaptionKey, english);

    // The series' figure now, as the core keeps it.
    internal long Read(Main game) => (Side, Measure) switch
    {
        (HistorySide.Player, HistoryMeasure.Money) => game.money,
        (HistorySide.Player, HistoryMeasure.People) => game.people,
        (HistorySide.Player, HistoryMeasure.Food) => game.food,
        (HistorySide.Player, HistoryMeasure.Research) => game.study,
        (HistorySide.Player, HistoryMeasure.Economy) => game.echogrow,
        (HistorySide.Player, HistoryMeasure.Growth) => game.persentechogrow,
        (HistorySide.Player, HistoryMeasure.Army) => game.PlayerArmyPower(),
        (HistorySide.Player, HistoryMeasure.ArmyGroups) => game.PlayerGroupPower(Group),
        (HistorySide.Rival, HistoryMeasure.Economy) => game.Echono(Country),
        (HistorySide.Rival, HistoryMeasure.Army) => game.RivalArmyPower(Country),
        _ => 0,
    };

    private static ImmutableArray<HistorySeriesInfo> Build()
    {
        var all = ImmutableArray.CreateBuilder<HistorySeriesInfo>();
        void Add(string key, HistorySide side, HistoryMeasure measure, int country = 0, int group = 0) =>
            all.Add(new HistorySeriesInfo(all.Count, key, side, measure, country, group));

        Add("money", HistorySide.Player, HistoryMeasure.Money);
        Add("people", HistorySide.Player, HistoryMeasure.People);
        Add("food", HistorySide.Player, HistoryMeasure.Food);
        Add("research", HistorySide.Player, HistoryMeasure.Research);
        Add("economy", HistorySide.Player, HistoryMeasure.Economy);
        Add("growth", HistorySide.Player, HistoryMeasure.Growth);
        Add("army", HistorySide.Player, HistoryMeasure.Army);
        for (int group = 1; group <= Main.ArmyGroups; group++)
        {
            Add($"group{group}", HistorySide.Player, HistoryMeasure.ArmyGroups, group: group);
        }
        for (int country = 1; country <= CountryInfo.All.Length; country++)
        {
            Add("rivalEconomy", HistorySide.Rival, HistoryMeasure.Economy, country);
            Add("rivalArmy", HistorySide.Rival, HistoryMeasure.Army, country);
        }
        return all.ToImmutable();
    }
}
