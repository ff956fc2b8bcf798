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

    // The last line counts the peace turns left: "1 turn", not "1 turns"; none left says the war may come.
    [Theory]
    [InlineData(true, 140, "Peace period: 140 turns left")]
    [InlineData(true, 1, "Peace period: 1 turn left")]
    [InlineData(true, 0, "The peace period is over")]
    [InlineData(false, 1, "전쟁 금지턴: 1턴 남음")]
    public void The_declaration_card_counts_the_peace_turns_left(bool english, long left, string text)
    {
        var figures = LateDeclaration() with { PeaceTurnsLeft = left };
        Assert.Equal(text, WarCards.Text(WarCards.Declaration(figures), english).Split('\n')[^1]);
    }

    // Infantry: 2,000,000 power of ours, 500,000 of it lost with 40 soldiers; 3,000 enemy units,
    // hit for 4,500 power, all lost. Tanks: ours only, untouched.
    private static BattleReport Fixture(int[] conquered, long cityHpAfter = 49_000)
    {
        GroupOutcome[] groups =
        [
            new(2_000_000, 1_500_000, 3_000, 0, 4_500), new(10_000, 10_000, 0, 0, 0),
            .. Enumerable.Repeat(default(GroupOutcome), Main.ArmyGroups - 2),
        ];
        var units = new long[UnitInfo.All.Length];
        units[(int)Unit.Marine1] = 40;
        return new BattleReport(
            1234, groups, units, 50_000, cityHpAfter, 7_000_000, 6_000_000, conquered, new Spoils(12_000, 3, 4, 5, 3_500_000), false);
    }

    [Theory]
    [InlineData(true, "Battle report, turn 1234", "Verdict: we won this turn", "Nothing changed hands",
        "Infantry, ours: lost 500,000 of 2,000,000 power, 40 units", "Infantry, enemy: lost 3,000 of 3,000 units, hit for 4,500 power",
        "Tanks, ours: lost 0 of 10,000 power, 0 units", "Tanks, enemy: lost 0 of 0 units, hit for 0 power",
        "Our capital: 50,000 → 49,000", "Enemy capitals: 7,000,000 → 6,000,000")]
    [InlineData(false, "1234턴 전투 보고", "판정: 이번 턴은 아군의 승리입니다", "주고받은 것은 없습니다",
        "보병 아군: 전투력 2,000,000 중 500,000 손실, 유닛 40 손실", "보병 적군: 유닛 3,000 중 3,000 손실, 입힌 피해 전투력 4,500",
        "전차 아군: 전투력 10,000 중 0 손실, 유닛 0 손실", "전차 적군: 유닛 0 중 0 손실, 입힌 피해 전투력 0",
        "아군 수도: 50,000 → 49,000", "적 수도: 7,000,000 → 6,000,000")]
    public void The_battle_report_gives_our_losses_in_power_and_units_the_enemys_in_units_and_the_verdict(bool english, params string[] expected)
    {
        string[] lines = WarCards.Text(WarCards.Report(Fixture([])), english).Split('\n');
        Assert.Equal(expected, lines);
    }

    [Theory]
    [InlineData(true, "Verdict: we won this turn", "Taken: land 12,000, money 3,500,000, oil 3, coal 4, uranium 5", "Conquered: ")]
    [InlineData(false, "판정: 이번 턴은 아군의 승리입니다", "얻은 것: 토지 12,000, 돈 3,500,000, 석유 3, 석탄 4, 우라늄 5", "정복: ")]
    public void A_conquest_names_what_changed_hands_as_money(bool english, string verdict, string spoils, string conquered)
    {
        string[] lines = WarCards.Text(WarCards.Report(Fixture([5])), english).Split('\n');
        Assert.Equal(verdict, lines[1]);
        Assert.Equal(spoils, lines[2]);
        Assert.StartsWith(conquered, lines[^1], StringComparison.Ordinal);
    }

    [Theory]
    // Ours lost a quarter, theirs all: won. Our capital fell: lost, whatever the forces did.
    [InlineData(2_000_000, 1_500_000, 3_000, 0, 50_000, 49_000, BattleVerdict.Won)]
    [InlineData(2_000_000, 1_500_000, 3_000, 0, 50_000, 0, BattleVerdict.Lost)]
    // Ours lost half, theirs a tenth: lost.
    [InlineData(1_000, 500, 1_000, 900, 50_000, 50_000, BattleVerdict.Lost)]
    // Both lost a half: the capitals decide, and ours took less.
    [InlineData(1_000, 500, 1_000, 500, 50_000, 50_000, BattleVerdict.Won)]
    // No one lost any forces, and both capitals lost a seventh.
    [InlineData(1_000, 1_000, 1_000, 1_000, 7_000_000, 6_000_000, BattleVerdict.Even)]
    public void The_verdict_goes_to_the_side_that_lost_the_smaller_share(
        long ourBefore, long ourAfter, long theirBefore, long theirAfter, long cityBefore, long cityAfter, BattleVerdict verdict)
    {
        GroupOutcome[] groups = [new(ourBefore, ourAfter, theirBefore, theirAfter, 0), .. Enumerable.Repeat(default(GroupOutcome), Main.ArmyGroups - 1)];
        var report = new BattleReport(1, groups, new long[UnitInfo.All.Length], cityBefore, cityAfter, 7_000_000, 6_000_000, [], default, false);
        Assert.Equal(verdict, report.Verdict);
    }
}
