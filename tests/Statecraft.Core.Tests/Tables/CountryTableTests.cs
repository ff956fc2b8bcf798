/*
 * Checks two country tables through their effect on a game. For Spoils a bare game is read back
 * through its cangetground, cangetoil, cangetcoal and cangeturanium fields. For Borders a
 * neighbour is marked conquered, one growth step of the rival is run, and the drop in its
 * DiploContry value must equal the penalty.
 */
namespace Statecraft.Core.Tests.Tables;

// Every country's conquest spoils and borders, pinned by what a game lays down and what a rival's
// growth charges for a conquered neighbour.
public sealed class CountryTableTests
{
    public static TheoryData<int, long, long, long, long> Spoils => new()
    {
        { 1, 7500, 70, 80, 50 }, { 2, 6000, 40, 60, 40 }, { 3, 1400, 0, 40, 30 }, { 4, 1600, 0, 30, 10 },
        { 5, 5000, 40, 100, 30 }, { 6, 4250, 40, 120, 20 }, { 7, 5500, 40, 60, 40 }, { 8, 2500, 0, 80, 25 },
        { 9, 700, 0, 10, 5 }, { 10, 4000, 5, 50, 20 }, { 11, 2500, 0, 40, 15 }, { 12, 5500, 60, 30, 20 },
        { 13, 3850, 50, 70, 20 }, { 14, 6600, 30, 70, 30 }, { 15, 2700, 0, 40, 10 },
    };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void A_new_game_lays_down_what_conquering_each_country_yields(int k, long ground, long oil, long coal, long uranium)
    {
        var game = GameFixture.Bare();

        Assert.Equal(
            (ground, oil, coal, uranium),
            (StateFields.Get(game, $"cangetground{k}"), StateFields.Get(game, $"cangetoil{k}"),
             StateFields.Get(game, $"cangetcoal{k}"), StateFields.Get(game, $"cangeturanium{k}")));
    }

    /// <summary>
    /// Country k, its two neighbours and the penalty either one costs. The relation is not
    /// symmetric: 7 borders 4, but 4 lists 1 and 3.
    /// </summary>
    public static TheoryData<int, int, int, long> Borders => new()
    {
        { 1, 2, 4, 8 }, { 2, 3, 5, 9 }, { 3, 2, 4, 5 }, { 4, 1, 3, 12 }, { 5, 2, 6, 6 },
        { 6, 2, 5, 5 }, { 7, 4, 8, 6 }, { 8, 1, 5, 10 }, { 9, 15, 8, 0 }, { 10, 11, 12, 4 },
        { 11, 12, 10, 10 }, { 12, 11, 13, 9 }, { 13, 7, 14, 7 }, { 14, 7, 11, 11 }, { 15, 9, 8, 6 },
    };

    [Theory]
    [MemberData(nameof(Borders))]
    public void Each_conquered_neighbour_costs_its_penalty_after_the_war_free_period(int k, int first, int second, long penalty)
    {
        foreach (int neighbour in new[] { first, second })
        {
            // A fresh game for each neighbour keeps the two penalties from adding up: country 4
            // must end at 600 - 12 = 588 both times.
            var (game, _) = War.WarFixture.Bare();
            game.turngage = start.warmaxturn + 1;
            game.DiploContry(k) = 600;
            game.WhoContry(neighbour) = 1;

            game.GrowRival(k);

            Assert.Equal(600 - penalty, game.DiploContry(k));
        }
    }
}
