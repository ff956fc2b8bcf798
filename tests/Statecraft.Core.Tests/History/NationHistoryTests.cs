/*
 * Checks the per-turn record of the nation's figures from both ends: the rows in the platform's
 * memory store and the values NationHistory returns. Each played turn appends one row, with the
 * turn in column 0 and series Id n in column n + 1. A second Main on the same platform stands for
 * a restart, so what it reads can only have come through the store. The series table is checked
 * too, since its Ids decide where a figure sits in a row.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.History;

public sealed class NationHistoryTests
{
    /// <summary>
    /// Resets the menu's static choices and starts another game over the same stores. Unlike
    /// GameFixture.Started it keeps the caller's platform and does not call WakeUp.
    /// </summary>
    private static Main Reload(HeadlessPlatform platform)
    {
        GameFixture.ResetMenu();
        var game = new Main(platform);
        game.StartUp();
        return game;
    }

    /// <summary>
    /// Gives the index into a raw row, one above the series Id because column 0 holds the turn.
    /// ValueAt takes the Id itself, so callers subtract 1 again. Country 0 means the player, and
    /// Single throws if the table has no match or several.
    /// </summary>
    private static int Column(HistoryMeasure measure, int country = 0) =>
        1 + HistorySeriesInfo.All.Single(s => s.Measure == measure && s.Country == country && s.Group == 0).Id;

    [Fact]
    public void Every_turn_appends_one_row_of_its_figures()
    {
        var (game, platform) = GameFixture.Started();
        var store = platform.MemoryHistory;
        Assert.Equal(0, game.History.Count);

        for (int turn = 1; turn <= 3; turn++)
        {
            game.money = 1000 * turn;
            game.gogogogoturn();
            Assert.Equal(turn, game.History.Count);
            Assert.Equal(turn, store.Appends);
        }

        var row = new long[HistorySeriesInfo.RowWidth];
        // Rows count from 0, so row 2 belongs to the third turn and must match the game's present
        // figures.
        store.Read(2, row);
        Assert.Equal(game.turngage, row[0]);
        Assert.Equal(game.money, row[Column(HistoryMeasure.Money)]);
        Assert.Equal(game.people, row[Column(HistoryMeasure.People)]);
        Assert.Equal(game.Echono(5), row[Column(HistoryMeasure.Economy, 5)]);
        Assert.Equal(game.money, game.History.ValueAt(Column(HistoryMeasure.Money) - 1, 2));
    }

    [Fact]
    public void A_restart_reads_the_history_back_and_a_reset_starts_it_afresh()
    {
        var (game, platform) = GameFixture.Started();
        game.gogogogoturn();
        // Makes the second turn's money differ from the first's, so that reading the wrong row
        // would show.
        game.money += 777;
        game.gogogogoturn();
        long money = game.money;

        var reloaded = Reload(platform);
        Assert.Equal(2, reloaded.History.Count);
        Assert.Equal(money, reloaded.History.ValueAt(Column(HistoryMeasure.Money) - 1, 1));

        reloaded.resetdata();
        Assert.Equal(0, platform.MemoryHistory.Count);
        // Another start after the reset must also find nothing, which shows that the old rows do
        // not come back.
        Assert.Equal(0, Reload(platform).History.Count);
    }

    [Fact]
    public void A_new_game_set_up_at_start_up_clears_what_the_store_held()
    {
        var platform = new HeadlessPlatform(1);
        // Leaves a row in the store without any saved game beside it. StartUp then sets up a new
        // game and must drop that row, or the new chart would begin with another game's turn.
        platform.MemoryHistory.Append(new long[HistorySeriesInfo.RowWidth]);

        var game = Reload(platform);

        Assert.Equal(0, game.History.Count);
        Assert.Equal(0, platform.MemoryHistory.Count);
    }

    [Fact]
    public void The_series_table_numbers_its_series_in_order_and_names_each_in_both_languages()
    {
        var all = HistorySeriesInfo.All;
        // The Id must equal the position in the table, because it is used as an offset into the
        // row.
        Assert.Equal(Enumerable.Range(0, all.Length), all.Select(s => s.Id));
        Assert.Equal(all.Length + 1, HistorySeriesInfo.RowWidth);
        foreach (var measure in Enum.GetValues<HistoryMeasure>())
        {
            Assert.NotEmpty(HistorySeriesInfo.PlayerSeries(measure));
        }
        Assert.Equal(Main.ArmyGroups, HistorySeriesInfo.PlayerSeries(HistoryMeasure.ArmyGroups).Count());
        for (int k = 1; k <= CountryInfo.All.Length; k++)
        {
            Assert.NotNull(HistorySeriesInfo.RivalSeries(HistoryMeasure.Economy, k));
            Assert.NotNull(HistorySeriesInfo.RivalSeries(HistoryMeasure.Army, k));
            // Rivals have series for economy and army but not for money, so callers must be ready
            // for null.
            Assert.Null(HistorySeriesInfo.RivalSeries(HistoryMeasure.Money, k));
        }
        foreach (var series in all)
        {
            string korean = series.Name(english: false), english = series.Name(english: true);
            Assert.False(string.IsNullOrWhiteSpace(korean));
            Assert.NotEqual(korean, english);
            Assert.DoesNotContain("{0}", english, StringComparison.Ordinal);
        }
        Assert.Equal(all.Length, all.Select(s => s.Name(english: true)).Distinct().Count());
    }

    [Fact]
    public void Army_series_read_the_groups_the_core_keeps()
    {
        var (game, _) = GameFixture.Started();
        game.sflypower = 40;
        game.scruiserpower = 2;
        game.earmy3s7 = 50;
        game.earmy11s7 = 5;
        game.gogogogoturn();

        var history = game.History;
        Assert.Equal(game.PlayerArmyPower(), history.ValueAt(Column(HistoryMeasure.Army) - 1, 0));
        // The two powers set above give 40 + 2 = 42. This is a lower bound, as the total may
        // include other groups.
        Assert.True(history.ValueAt(Column(HistoryMeasure.Army) - 1, 0) >= 42);
        var fly = HistorySeriesInfo.PlayerSeries(HistoryMeasure.ArmyGroups).Single(s => s.Group == 5);
        Assert.Equal(game.sflypower, history.ValueAt(fly.Id, 0));
        Assert.Equal(game.RivalArmyPower(7), history.ValueAt(Column(HistoryMeasure.Army, 7) - 1, 0));
    }
}
