/*
 * Pins what resetdata does to a game in progress: which values last, which go back to their
 * starting values, and what reaches the store. PlayedGame first moves many fields away from their
 * starting values, so that a kept value and a cleared one can be told apart. One test reads the
 * live fields, the next reads the store, the log and the loaded scenes, and the last goes on
 * through the start menu into a second Main on the same platform. Part of the state sits in static
 * fields of start, which outlive any single Main.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Save;

public sealed class ResetTests
{
    /// <summary>
    /// The three values on start are static, so they belong to the class and not to the returned
    /// game. A field added here only tests the reset if its value differs from what the reset
    /// should leave.
    /// </summary>
    private static (Main Game, HeadlessPlatform Platform) PlayedGame()
    {
        var (game, platform) = GameFixture.Started(seed: 3, country: 7);
        game.gold = 321;
        game.bonus1 = 4;
        game.bonus5 = 6;
        game.greatlong7 = 1;
        game.greatlong42 = 1;
        game.greatshort7 = 1;
        game.greatshort42 = 1;
        game.soundonoff = 1;
        game.tsoundonoff = 1;
        game.plustax2 = 9;
        game.aircrafthp = 777;
        game.webgold = 5;
        game.money = 99;
        game.house3 = 12;
        game.tank2 = 8;
        game.studylock2 = 2;
        game.earmy5s9 = 1000;
        game.faith = 50;
        game.landmark4 = 1;
        game.youselect1 = 1;
        game.whatdemo = 3;
        game.autosell2 = 1;
        game.turngage = 40;
        game.realturntime = 60;
        start.difficultgame = 4;
        start.startwarpower = 100000;
        start.resetorstart = 1;
        return (game, platform);
    }

    [Fact]
    public void A_reset_keeps_lasting_progress_and_clears_the_game()
    {
        var (game, platform) = PlayedGame();

        game.resetdata();

        Assert.Equal((321L, 4L, 6L), (game.gold, game.bonus1, game.bonus5));
        // Slots 7 and 42 stand for both ways of buying, since 42 is among those bought by number.
        // The greatlong ones survive and the greatshort ones go back to 0.
        Assert.Equal((1, 1), (game.greatlong7, game.greatlong42));
        Assert.Equal((0, 0), (game.greatshort7, game.greatshort42));
        Assert.Equal((1L, 9L, 777L, 5), (game.soundonoff, game.plustax2, game.aircrafthp, game.webgold));
        // These fields restart at values other than 0, so clearing everything to zero would fail
        // here: money goes from 99 to 10000 and realturntime from 60 to 7.
        Assert.Equal((10000L, 500L, 100L, 7L, 1L), (game.money, game.food, game.clean1, game.realturntime, game.cityHp));
        Assert.Equal((0L, 0L, 0L, 0L, 0L, 0L), (game.house3, game.tank2, game.earmy5s9, game.faith, game.landmark4, game.turngage));
        Assert.Equal((0L, 0L, 0L, 0L), (game.youselect1, game.whatdemo, game.autosell2, game.tsoundonoff));
        Assert.Equal((0L, 1L), (game.studylock2, game.studylock1));
        Assert.Equal((10L, 22000L, 100L), (game.pstudy, game.prstudy, game.pluspluspeole));
        Assert.Equal(50, game.prfaith8);
        Assert.Equal(600, game.diplocontry15);
        Assert.Equal((2600L, 6400L, 18000L), (game.prfly1, game.prfly2, game.prfly3));
        Assert.Equal((2400L, 6000L, 24000L), (game.prbomber1, game.prbomber2, game.prbomber3));
        Assert.Equal(1500, game.prtank1);
        Assert.Equal(0, game.firstgamesave);
        // The static values must be put back as well, or they would carry over into the next game:
        // difficultgame goes from 4 to 1 and startwarpower from 100000 to 10000.
        Assert.Equal((0, 1, 10000L, 0), (start.resetorstart, start.difficultgame, start.startwarpower, start.contry));
    }

    [Fact]
    public void A_reset_stores_its_state_logs_and_returns_to_the_menu()
    {
        var (game, platform) = PlayedGame();

        game.resetdata();

        var store = platform.MemoryStore;
        // The two flags are read back as ints and the other values as decimal text, so each key
        // needs the getter that fits it.
        Assert.Equal(0, store.GetInt("resetorstart"));
        Assert.Equal(0, store.GetInt("firstgamesave"));
        Assert.Equal("10000", store.GetString("money"));
        Assert.Equal("321", store.GetString("gold"));
        Assert.Equal("2600", store.GetString("prfly1"));
        Assert.Equal("0", store.GetString("contry"));
        Assert.Equal("The game was reset.", platform.Log[^1]);
        // The whole list is compared, so a second scene load during the reset would fail as well.
        Assert.Equal([SceneNames.StartMenu], platform.ScenesLoaded);
    }

    [Fact]
    public void The_next_game_after_a_reset_is_set_up_afresh_with_the_cheaper_fighters()
    {
        var (game, platform) = PlayedGame();
        game.resetdata();
        GameFixture.ResetMenu();
        var menu = new start(platform);
        menu.StartUp();
        menu.con2();
        menu.gamestartg();

        // This is a new object, so gold 321 and bonus1 4 can reach it only through what the first
        // game left on the platform or in static fields.
        var next = new Main(platform);
        next.StartUp();

        Assert.Equal(1, next.firstgamesave);
        Assert.Equal(1, next.chinabonus);
        Assert.Equal(0, next.germanbonus);
        Assert.Equal((600L, 40L), (next.ground, next.cburaniumground));
        Assert.Equal((2600L, 6400L, 18000L), (next.prfly1, next.prfly2, next.prfly3));
        Assert.Equal(24000, next.prbomber3);
        Assert.Equal(321, next.gold);
        Assert.Equal(4, next.bonus1);
        // The field names are built from the number, and exactly four of the fifteen must be 1,
        // whichever four they are.
        int outOfPlay = Enumerable.Range(1, 15).Count(k => StateFields.Get(next, $"firstcontry{k}") == 1);
        Assert.Equal(4, outOfPlay);
    }
}
