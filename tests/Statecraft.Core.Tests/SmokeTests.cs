/*
 * Starts a game, runs one frame and one turn, and expects one turn counted, money still at 10000
 * and no warning.
 */
namespace Statecraft.Core.Tests;

public class SmokeTests
{
    [Fact]
    public void A_started_game_plays_a_turn()
    {
        var (m, p) = GameFixture.Started();
        m.Frame(0.1f);
        m.gogogogoturn();
        Assert.Equal(1, m.turngage);
        Assert.Equal(10000, m.money);
        Assert.Null(p.TextOf("warning"));
    }
}
