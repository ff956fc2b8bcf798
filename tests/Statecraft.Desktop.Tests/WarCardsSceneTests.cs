using System.Numerics;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The battle report card and the warning banner in the main scene's real layout.
public class WarCardsSceneTests
{
    // The war step alone, against Korea (3) with infantry and a navy; the player has infantry too.
    internal static MainSceneFixture WarTurn(int language)
    {
        var scene = new MainSceneFixture(language);
        scene.Frame();
        FightAWarTurn(scene);
        return scene;
    }

    // A war turn against Korea (3) on the scene as it is: its battle report opens.
    internal static void FightAWarTurn(MainSceneFixture scene)
    {
        var m = scene.Game;
        m.marine1 = 50;
        scene.Frame();
        // Set after the frame, which pools the rivals' armies afresh.
        m.n = 1;
        m.isitwar3 = 1;
        m.earmy1s3 = 400;
        m.earmy7s3 = 1000;
        m.ecityhp3 = 1_000_000;
        m.totalecityHp = 1_000_000;
        m.warstartgogo();
        scene.Frame();
    }

    [Theory]
    [InlineData(1, "Battle report, turn ", "Verdict: ", "Infantry, ours: lost ", " power, ", "Infantry, enemy: lost ", " units, hit for ", "Our capital: ", "Enemy capitals: ", "Destroyers, ours: lost 0 of 0 power, 0 units")]
    [InlineData(0, "턴 전투 보고", "판정: ", "보병 아군: 전투력 ", "보병 적군: 유닛 ", "입힌 피해 전투력 ", "아군 수도: ", "적 수도: ", "구축함 아군: 전투력 0 중 0 손실, 유닛 0 손실")]
    public void AWarTurnOpensItsReportWithBothSidesLossesAndCapitals(int language, params string[] parts)
    {
        var scene = WarTurn(language);
        var report = scene.Game.LastBattle!;

        Assert.True(scene.Visible("battlereport"));
        string text = scene.Tree.Find("battlereporttext")!.Text;
        Assert.All(parts, part => Assert.Contains(part, text, StringComparison.Ordinal));
        var infantry = report.Group(1);
        // Large figures are written in groups of three digits.
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        Assert.Contains(string.Create(invariant, $"{infantry.PlayerLost:#,0}"), text, StringComparison.Ordinal);
        Assert.Contains(string.Create(invariant, $"{infantry.EnemyLost:#,0}"), text, StringComparison.Ordinal);
        Assert.Contains(string.Create(invariant, $"{infantry.DamageDealt:#,0}"), text, StringComparison.Ordinal);
        Assert.Contains(string.Create(invariant, $"{report.EnemyCityHpBefore:#,0} → {report.EnemyCityHpAfter:#,0}"), text, StringComparison.Ordinal);
        Assert.Contains("1,000,000", text, StringComparison.Ordinal);

        scene.Click("closebattlereport");
        Assert.False(scene.Visible("battlereport"));
    }

    [Fact]
    public void TheWarningBannerLetsAClickThroughToWhatLiesBeneath()
    {
        var scene = new MainSceneFixture(language: 1);
        scene.Frame();
        var banner = WidgetTree.ScreenRect(scene.Tree.Find("warningimage")!);
        var point = new Vector2(banner.X + 100, banner.Y + (banner.Height / 2));
        var beneath = scene.Tree.HitTest(point);

        scene.Game.onwarningimage(scene.Game.Warning("lowPower"));
        scene.Frame();

        Assert.True(scene.Visible("warningimage"));
        Assert.NotNull(beneath);
        Assert.Same(beneath, scene.Tree.HitTest(point));
    }
}
