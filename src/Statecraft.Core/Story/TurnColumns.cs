using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One column of the per-turn CSV: its header, the figure it reads from a game and the
/// history series that keeps the same figure (none when the history does not keep it).</summary>
public sealed class TurnColumn(string name, Func<Main, long> now, HistoryMeasure? kept)
{
    public string Name { get; } = name;

    // The player's series of this measure in the history; null: not kept there.
    public HistoryMeasure? Kept { get; } = kept;

    public long Now(Main game) => now(game);
}

// The main figures of a turn as the simulator's CSV writes them and the story's export writes the
// game's history: one list, so both files have the same columns.
public static class TurnColumns
{
    // The turn itself, the first column; the history keeps it beside its series.
    public static readonly TurnColumn Turn = new("turn", game => game.turngage, null);

    public static readonly ImmutableArray<TurnColumn> All =
    [
        Turn,
        new("money", game => game.money, HistoryMeasure.Money),
        new("people", game => game.people, HistoryMeasure.People),
        new("food", game => game.food, HistoryMeasure.Food),
        new("research", game => game.study, HistoryMeasure.Research),
        new("economy_value", game => game.echogrow, HistoryMeasure.Economy),
        new("army_power", game => game.PlayerArmyPower(), HistoryMeasure.Army),
        new("rivals_at_war", game => game.n, null),
    ];

    public static readonly string Header = string.Join(',', All.Select(c => c.Name));
}
