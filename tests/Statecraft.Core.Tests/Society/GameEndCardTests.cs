/*
 * Checks when the win and lose cards offer the last battle report. LostInBattle fights a war turn
 * that leaves a LastBattle behind, while the other test reaches either ending by setting state
 * directly, so there is no battle to show. In both, a Frame call has to run before the end card is
 * looked for.
 */
using Statecraft.Core.Tests.War;

namespace Statecraft.Core.Tests.Society;

// The end cards lead back to the last war turn's report while the session has one.
public class GameEndCardTests
{
    // A war turn against a rival whose infantry takes the capital's last hit points.
    private static (Main Game, Platform.HeadlessPlatform Platform) LostInBattle()
    {
        var (game, platform) = WarFixture.Bare();
        // One hit point against 100,000 enemy infantry makes the capital fall in this single war
        // turn.
        game.cityHp = 1;
        game.earmy1s1 = 100_000;
        game.ecityhp1 = 2000;
        WarFixture.AtWar(game, 1);
        game.warstartgogo();
        return (game, platform);
    }

    [Fact]
    public void The_lost_card_offers_the_report_of_the_battle_that_lost_it_again_once_closed()
    {
        var (game, platform) = LostInBattle();
        Assert.True(game.LastBattle!.CapitalFallen);
        Assert.True(platform.IsShown("battlereport"));

        game.Frame(0f);
        game.closebattlereport();
        Assert.True(platform.IsShown("gameloseimage"));
        Assert.True(platform.IsShown("lastreportlost"));

        ((Platform.IWidgets)platform).SetText("battlereporttext", "");
        // The text was blanked just before, so the match below shows that reopening fills the
        // report in again.
        game.openlastbattle();
        Assert.True(platform.IsShown("battlereport"));
        Assert.Equal(WarCards.Text(WarCards.Report(game.LastBattle), english: false), platform.TextOf("battlereporttext"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_war_turn_in_this_session_neither_end_card_offers_a_report(bool won)
    {
        var (game, platform) = WarFixture.Bare();
        if (won)
        {
            // Holding all 15 countries wins the game.
            for (int k = 1; k <= 15; k++)
            {
                game.WhoContry(k) = 1;
            }
        }
        else
        {
            game.cityHp = 0;
        }

        game.Frame(0f);
        // With no battle to show, the call must leave the report closed.
        game.openlastbattle();

        Assert.True(platform.IsShown(won ? "gamewinimage" : "gameloseimage"));
        Assert.False(platform.IsShown(won ? "lastreportwon" : "lastreportlost"));
        Assert.False(platform.IsShown("battlereport"));
    }
}
