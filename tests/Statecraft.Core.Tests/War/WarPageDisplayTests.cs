/*
 * Checks what the war page shows by reading label texts and bar fills back from a headless
 * platform by widget name. IndonesiaOpen prepares a bare game with known figures for rival 6 and
 * writes the labels directly, while the Egypt test lets a running frame do it. The balance bars
 * are tested apart from the labels, straight from the power fields. The language is a static
 * setting shared by the games, so each path that reads labels sets it first.
 */
namespace Statecraft.Core.Tests.War;

public class WarPageDisplayTests
{
    private static (Main Game, Platform.HeadlessPlatform Platform) IndonesiaOpen(int language)
    {
        // The figures go in before the page is opened and its labels are written, so both calls
        // work from them.
        var (game, platform) = WarFixture.Bare();
        start.languagecode = language;
        game.diplocontry6 = 345;
        game.earmy1s6 = 12;
        game.earmy4s6 = 4;
        game.earmy5s6 = 5;
        game.earmy10s6 = 10;
        game.earmy11s6 = 11;
        game.cangetgold6 = 777;
        game.ctryopen6();
        game.WarPageLabels();
        return (game, platform);
    }

    /// <summary>
    /// Label numbers run one ahead of the army fields after 4: earmytext6 shows earmy5s6 and
    /// earmytext11 shows earmy10s6. The land, oil, coal and uranium figures are not set by
    /// IndonesiaOpen; they are the game's own for this rival.
    /// </summary>
    [Theory]
    [InlineData("econtryname", "Indonesia details")]
    [InlineData("enemydiplo", "Diplomacy :345%")]
    [InlineData("earmytext1", "Infantry :12")]
    [InlineData("earmytext4", "Anti-tank :4")]
    [InlineData("earmytext6", "Fighters :5")]
    [InlineData("earmytext11", "Carriers :10")]
    [InlineData("cangetgroundtext", "+Land :4,250")]
    [InlineData("cangetoiltext", "+Oil :40")]
    [InlineData("cangetcoaltext", "+Coal :120")]
    [InlineData("cangeturaniumtext", "+Uranium :20")]
    [InlineData("cangetgoldtext", "+Money :777")]
    public void The_rival_page_shows_the_opened_rival_in_english(string label, string text)
    {
        var (_, platform) = IndonesiaOpen(1);
        Assert.Equal(text, platform.TextOf(label));
    }

    [Theory]
    [InlineData("econtryname", "인도네시아 상세정보")]
    [InlineData("enemydiplo", "현재 외교율 :345%")]
    [InlineData("earmytext1", "보병 :12")]
    [InlineData("earmytext4", "대전차병 :4")]
    [InlineData("earmytext6", "전투기 :5")]
    [InlineData("earmytext11", "항공모함 :10")]
    [InlineData("cangetgroundtext", "획득 땅 :4,250")]
    [InlineData("cangetgoldtext", "획득 골드 :777")]
    public void The_rival_page_shows_the_opened_rival_in_korean(string label, string text)
    {
        var (_, platform) = IndonesiaOpen(0);
        Assert.Equal(text, platform.TextOf(label));
    }

    [Fact]
    public void The_page_has_no_fifth_army_label_and_no_carrier_count()
    {
        var (_, platform) = IndonesiaOpen(1);
        Assert.Null(platform.TextOf("earmytext5"));
        Assert.DoesNotContain(Enumerable.Range(1, 11), k => platform.TextOf($"earmytext{k}") == "Aircraft :11");
    }

    [Fact]
    public void The_page_follows_the_rival_in_a_running_frame()
    {
        var (game, platform) = GameFixture.Started();
        start.languagecode = 1;
        game.whocontry13 = 0;
        game.firstcontry13 = 0;
        game.ctryopen13();
        // Set after the page is opened, so 321 can reach the label only through the frame.
        game.earmy2s13 = 321;

        game.Frame(0.1f);

        Assert.Equal("Egypt details", platform.TextOf("econtryname"));
        Assert.Equal("Tanks :321", platform.TextOf("earmytext2"));
    }

    /// <summary>
    /// Group 1 gives 300 / (300 + 100) = 0.75 and group 5 gives 1 / (1 + 3) = 0.25. Group 2 gets no
    /// player power here: its field keeps the 0.3 set beforehand, while the fill reads 0.
    /// </summary>
    [Fact]
    public void Balance_bars_show_the_players_share_and_an_empty_group_keeps_its_bar()
    {
        var (game, platform) = WarFixture.Bare();
        game.smarinepower = 300;
        game.ewarpower1 = 100;
        game.sflypower = 1;
        game.ewarpower5 = 3;
        game.diffpower2 = 0.3f;
        game.ewarpower2 = 50;

        game.BalanceBars();

        Assert.Equal(0.75f, game.diffpower1);
        Assert.Equal(0.75f, platform.FillOf("gapwarpower1"));
        Assert.Equal(0.25f, game.diffpower5);
        Assert.Equal(0.3f, game.diffpower2);
        Assert.Equal(0f, platform.FillOf("gapwarpower2"));
    }
}
