/*
 * Checks the history chart's value axis twice: as bare numbers from HistoryChart.Axis, and as the
 * three label texts a played game shows. The axis is a bottom value and a step, with the middle
 * label one step up and the top two steps up.
 */
namespace Statecraft.Core.Tests.History;

// The value axis is labelled at round steps that take in every value drawn.
public sealed class HistoryAxisTests
{
    /// <summary>
    /// 200,000 just fits two steps of 100,000, while 200,001 moves on to steps of 200,000. For -30
    /// to 0 the step is 20 and the bottom -40, which puts the top at exactly 0.
    /// </summary>
    [Theory]
    // The axis of the defect: 0 .. 190,888 reads 0 / 100,000 / 200,000.
    [InlineData(0, 190_888, 0, 100_000)]
    [InlineData(0, 200_000, 0, 100_000)]
    [InlineData(0, 200_001, 0, 200_000)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 7, 0, 5)]
    [InlineData(0, 3, 0, 2)]
    [InlineData(-1_250, 4_000, -5_000, 5_000)]
    [InlineData(-30, 0, -40, 20)]
    [InlineData(0, 9_000_000_000_000, 0, 5_000_000_000_000)]
    public void The_axis_spans_two_round_steps_from_a_multiple_of_its_step(long low, long high, long axisLow, long step)
    {
        var (bottom, by) = HistoryChart.Axis(low, high);
        Assert.Equal((axisLow, step), (bottom, by));
        Assert.True(bottom <= low && bottom + (2 * by) >= high);
    }

    [Theory]
    [InlineData(HistoryMeasure.Money, true, "200,000", "100,000", "0")]
    [InlineData(HistoryMeasure.Money, false, "200,000", "100,000", "0")]
    // Growth is kept in hundredths of a percent: 190,888 is 1,908.88 %.
    [InlineData(HistoryMeasure.Growth, true, "2,000%", "1,000%", "0%")]
    [InlineData(HistoryMeasure.Growth, false, "2,000%", "1,000%", "0%")]
    public void The_axis_labels_are_grouped_and_growth_is_in_percent(HistoryMeasure measure, bool english, string top, string middle, string bottom)
    {
        var (game, platform) = GameFixture.Started();
        if (english)
        {
            game.settinglang2();
        }
        for (int turn = 0; turn < 3; turn++)
        {
            // Money and growth get the same number, so each row has the axis 0 to 200,000 and only
            // the wording differs: as growth, 200,000 hundredths read 2,000%.
            game.money = game.persentechogrow = 190_888;
            game.gogogogoturn();
            game.persentechogrow = 190_888;
        }

        game.openhistory();
        game.historymeasure((int)measure);

        Assert.Equal((top, middle, bottom), (platform.TextOf("historyvaluetop"), platform.TextOf("historyvaluemid"), platform.TextOf("historyvaluebottom")));
    }
}
