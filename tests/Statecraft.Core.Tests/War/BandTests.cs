/*
 * Follows a rival's diplomatic score to its band, its war flag and the colour of its name on the
 * map. contrynamecolor works out one country through ref arguments, RivalBands applies the rule to
 * the country fields, and CountryButtons turns the bands into coloured names. The last test runs
 * the same chain through Frame in a started game.
 */
namespace Statecraft.Core.Tests.War;

public class BandTests
{
    /// <summary>
    /// The score is clamped to 0–1000. Up to 200 gives band 2 and war, up to 400 band 3, up to 700
    /// band 4, and above that band 5. A held country gets band 1 and no war at any score.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 1000, 5, 0)]
    [InlineData(1000, 0, 1000, 5, 0)]
    [InlineData(701, 0, 701, 5, 0)]
    [InlineData(700, 0, 700, 4, 0)]
    [InlineData(401, 0, 401, 4, 0)]
    [InlineData(400, 0, 400, 3, 0)]
    [InlineData(201, 0, 201, 3, 0)]
    [InlineData(200, 0, 200, 2, 1)]
    [InlineData(0, 0, 0, 2, 1)]
    [InlineData(-30, 0, 0, 2, 1)]
    [InlineData(0, 1, 0, 1, 0)]
    [InlineData(1000, 1, 1000, 1, 0)]
    public void The_score_is_clamped_and_gives_the_band_and_the_war_flag(long score, long held, long stored, long band, long atWar)
    {
        // 9 is neither a band nor a flag value, so an argument left unwritten would fail the test.
        long code = 9;
        long war = 9;
        Main.contrynamecolor(ref score, ref code, held, ref war);
        Assert.Equal(stored, score);
        Assert.Equal(band, code);
        Assert.Equal(atWar, war);
    }

    [Fact]
    public void Every_frame_writes_the_bands_back_into_the_country_records()
    {
        var (game, _) = WarFixture.Bare();
        game.diplocontry3 = 150;
        game.diplocontry7 = 1200;
        game.diplocontry9 = 50;
        game.diplocontry1 = 600;
        game.whocontry9 = 1;

        // Country 7 shows that the clamped score is written back too, 1200 becoming 1000; country
        // 9 would be at war with 50, but it is held.
        game.RivalBands();

        Assert.Equal((2, 1), (game.diplocode3, game.isitwar3));
        Assert.Equal((5, 0, 1000), (game.diplocode7, game.isitwar7, game.diplocontry7));
        Assert.Equal((1, 0), (game.diplocode9, game.isitwar9));
        Assert.Equal((4, 0), (game.diplocode1, game.isitwar1));
    }

    /// <summary>
    /// The colour follows the band alone: band 1 is grey whether or not the country is marked as
    /// held.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "<color=#323232FF>Russia</color>")]
    [InlineData(1, 1, 0, "<color=#323232FF>Russia</color>")]
    [InlineData(2, 0, 0, "<color=#FF0000FF>Russia</color>")]
    [InlineData(3, 0, 0, "<color=#DD9222FF>Russia</color>")]
    [InlineData(4, 0, 0, "<color=#DDD822FF>Russia</color>")]
    [InlineData(5, 0, 0, "<color=#B2FF00FF>Russia</color>")]
    [InlineData(2, 0, 1, "<color=#FF0000FF>러시아</color>")]
    [InlineData(5, 0, 1, "<color=#B2FF00FF>러시아</color>")]
    public void Map_buttons_show_the_band_colour(long band, long held, int korean, string text)
    {
        var (game, platform) = WarFixture.Bare();
        start.languagecode = korean == 1 ? 0 : 1;
        game.diplocode1 = band;
        game.whocontry1 = held;

        game.CountryButtons();

        Assert.Equal(text, platform.TextOf("openctry1"));
    }

    [Fact]
    public void Names_follow_the_countries_numbering()
    {
        var (game, platform) = WarFixture.Bare();
        start.languagecode = 1;
        game.diplocode10 = 3;
        game.diplocode12 = 4;
        game.diplocode15 = 2;

        game.CountryButtons();

        Assert.Equal("<color=#DD9222FF>Turkey</color>", platform.TextOf("openctry10"));
        Assert.Equal("<color=#DDD822FF>Saudi Arabia</color>", platform.TextOf("openctry12"));
        Assert.Equal("<color=#FF0000FF>Italy</color>", platform.TextOf("openctry15"));
    }

    [Fact]
    public void A_rival_turns_red_on_the_map_once_at_war_and_grey_once_conquered()
    {
        var (game, platform) = GameFixture.Started();
        start.languagecode = 1;
        // A started game may already hold a country, so the test picks the first one that is free.
        int rival = Enumerable.Range(1, 15).First(k => game.WhoContry(k) == 0);
        game.DiploContry(rival) = 100;

        // The band is derived at the end of a frame, so a second frame lets the new colour reach
        // the button.
        game.Frame(0.1f);
        game.Frame(0.1f);
        Assert.StartsWith("<color=#FF0000FF>", platform.TextOf($"openctry{rival}"));
        Assert.Equal(1, game.IsItWar(rival));

        // The score is not raised here, so the grey name and the cleared war flag come from the
        // conquest.
        game.WhoContry(rival) = 1;
        game.Frame(0.1f);
        game.Frame(0.1f);
        Assert.StartsWith("<color=#323232FF>", platform.TextOf($"openctry{rival}"));
        Assert.Equal(0, game.IsItWar(rival));
    }
}
