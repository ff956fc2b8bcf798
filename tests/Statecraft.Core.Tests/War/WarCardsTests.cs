/*
 * Checks the text of the war cards by building their figures directly, with no game or platform
 * behind them. WarCards first makes a card from the figures, Text then renders it in Korean or
 * English, and the tests split the result at line breaks and look at lines by index, so a change
 * in line order breaks them.
 */
namespace Statecraft.Core.Tests;

// The cards write large figures in groups of three digits, the same in both languages; turns stay plain.
public class WarCardsTests
{
    private static DeclarationFigures LateDeclaration()
    {
        var player = new ArmyGroupFigures();
        var rival = new ArmyGroupFigures();
        player[0] = 1_250_000;
        rival[0] = 987_654_321;
        rival[1] = 4_500;
        return new(3, player, rival, new ArmyGroupFigures(), 12_345, 2_000_000, 0);
    }

    [Theory]
    [InlineData(false, 1, "보병: 1,250,000 대 987,654,321")]
    [InlineData(true, 1, "Infantry: 1,250,000 against 987,654,321")]
    [InlineData(false, 3, "합계: 1,250,000 대 987,658,821")]
    [InlineData(true, 4, "Capital strength: 12,345 against 2,000,000")]
    public void The_declaration_card_groups_the_digits_of_large_figures(bool english, int line, string text)
    {
        var lines = WarCards.Text(WarCards.Declaration(LateDeclaration()), english).Split('\n');
        Assert.Equal(text, lines[line]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_battle_report_groups_the_digits_of_large_figures_but_not_of_the_turn(bool english)
    {
        // Only the first group has figures; the rest are default outcomes that bring the array up
        // to Main.ArmyGroups entries.
        GroupOutcome[] groups = [new(2_000_000, 1_500_000, 3_000_000, 1_000_000), .. Enumerable.Repeat(default(GroupOutcome), Main.ArmyGroups - 1)];
        var report = new BattleReport(
            1234, groups, new long[UnitInfo.All.Length], 50_000, 49_000, 7_000_000, 6_000_000, [5], new Spoils(12_000, 0, 0, 0, 3_500_000), false);

        string[] lines = WarCards.Text(WarCards.Report(report), english).Split('\n');

        Assert.Contains("1234", lines[0]);
        // The turn has four digits on purpose: a shorter number would look the same with or
        // without grouping.
        Assert.DoesNotContain("1,234", lines[0]);
        Assert.Contains("500,000", lines[1]);
        Assert.Contains("2,000,000", lines[1]);
        Assert.Contains("1,000,000", lines[1]);
        Assert.Contains("3,000,000", lines[1]);
        Assert.Contains("50,000", lines[2]);
        Assert.Contains("49,000", lines[2]);
        Assert.Contains("7,000,000", lines[3]);
        Assert.Contains("12,000", lines[4]);
        Assert.Contains("3,500,000", lines[4]);
    }
}
