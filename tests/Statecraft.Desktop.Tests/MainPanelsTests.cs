/*
 * Drives the main scene inside the test process through MainSceneFixture: widgets are clicked by
 * name, frames are advanced by hand, and the outcome is read from the widget tree, the game's
 * fields and the sounds. Each test builds its own fixture and so starts from a newly opened scene,
 * after which the order of clicks matters, because a tab's panels depend on what was opened
 * before. Timed behaviour is measured by counting frames of 1/60 s, with checks a little before
 * and a little after the expected moment. Expected texts are Korean, the language the fixture uses
 * unless told otherwise.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Desktop.Tests;

public class MainPanelsTests
{
    /// <summary>
    /// The panels the tab test watches; one missing here goes unchecked. The order counts too: the
    /// visible ones are compared in this order, so a row of Tabs must name its panels in the same
    /// sequence.
    /// </summary>
    private static readonly string[] panels =
    [
        "mainpeople", "mainresource", "mainindust", "mainwar", "mainstudy", "mainreligion", "mainculture",
        "infor1", "infor2", "infor2s5", "infor3s1", "infor3s2", "infor3s3", "infor4", "infor4s1", "infor4s2", "infor4s3",
        "infor5", "infor6", "infor7",
        "bupeople", "bufood", "buresource", "buelectric", "buecho", "bumineral", "buoil", "bumega",
        "bugroundwar", "buskywar", "buseawar", "buschool", "bustudy1", "bustudy2",
        "bureligion1", "bureligion2", "bureligion3", "buculture1", "buculture2", "buculture3",
    ];

    /// <summary>
    /// Each row pairs the clicks, separated by spaces, with the complete set of watched panels
    /// visible afterwards; the empty row checks the opening scene. Rows that return to a tab show
    /// that it opens on its first list again: after openbuecho, leaving and reopening the resource
    /// tab gives buresource. Information panels differ by tab: infor2s5 takes the place of infor2,
    /// while infor4 stays and only infor4s1 to infor4s3 change beside it.
    /// </summary>
    public static TheoryData<string, string> Tabs => new()
    {
        { "", "mainpeople infor1 bupeople" },
        { "openmainresource", "mainresource infor2 buresource" },
        { "openmainindust", "mainindust infor3s1 bumineral" },
        { "openmainwar", "mainwar infor4 infor4s1 bugroundwar" },
        { "openmainstudy", "mainstudy infor5 buschool" },
        { "openmainregion", "mainreligion infor6 bureligion1" },
        { "openmainculture", "mainculture infor7 buculture1" },
        { "openmainculture openmainpeople", "mainpeople infor1 bupeople" },
        { "openbufood", "mainpeople infor1 bufood" },
        { "openbufood openbupeople", "mainpeople infor1 bupeople" },
        { "openmainresource openbuecho", "mainresource infor2s5 buecho" },
        { "openmainresource openbuecho openbuelectric", "mainresource infor2 buelectric" },
        { "openmainresource openbuelectric openburesource", "mainresource infor2 buresource" },
        { "openmainresource openbuecho openmainpeople openmainresource", "mainresource infor2 buresource" },
        { "openmainindust openbuoil", "mainindust infor3s2 buoil" },
        { "openmainindust openbumega", "mainindust infor3s3 bumega" },
        { "openmainindust openbumega openbumineral", "mainindust infor3s1 bumineral" },
        { "openmainwar openbuskywar", "mainwar infor4 infor4s2 buskywar" },
        { "openmainwar openbuseawar", "mainwar infor4 infor4s3 buseawar" },
        { "openmainwar openbuseawar openmainwar", "mainwar infor4 infor4s1 bugroundwar" },
        { "openmainstudy openbustudy1", "mainstudy infor5 bustudy1" },
        { "openmainstudy openbustudy2", "mainstudy infor5 bustudy2" },
        { "openmainregion openburegion2", "mainreligion infor6 bureligion2" },
        { "openmainregion openburegion3", "mainreligion infor6 bureligion3" },
        { "openmainculture openbuculture2", "mainculture infor7 buculture2" },
        { "openmainculture openbuculture3", "mainculture infor7 buculture3" },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void EachTabShowsItsPanelsAndHidesTheOthers(string clicks, string shown)
    {
        var scene = new MainSceneFixture();
        // Without RemoveEmptyEntries the empty row would split into one empty name and click that.
        foreach (string click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            scene.Click(click);
        }
        // Comparing whole sequences makes a panel left open by mistake fail the test just as a
        // missing one does.
        Assert.Equal(shown.Split(' '), panels.Where(scene.Visible));
    }

    [Fact]
    public void TheReligionTabHidesTheStudyListsAndTheCultureTabOpensTheFirstReligionList()
    {
        // bustudy2 and bureligion3 are opened on purpose, so that one list is on before the
        // religion tab must turn it off and another before the culture tab must leave it alone.
        // Shown is read below because it can be true for a list whose tab is hidden.
        var scene = new MainSceneFixture();
        scene.Click("openmainstudy");
        scene.Click("openbustudy2");
        scene.Click("openmainregion");
        scene.Click("openburegion3");
        scene.Click("openmainculture");
        // These lists sit in hidden tabs: the religion tab turned every study list off, the culture
        // tab turns the first religion list on and leaves the others as they were.
        Assert.False(scene.Tree.Find("bustudy2")!.Shown);
        Assert.False(scene.Tree.Find("buschool")!.Shown);
        Assert.True(scene.Tree.Find("bureligion1")!.Shown);
        Assert.True(scene.Tree.Find("bureligion3")!.Shown);
    }

    [Fact]
    public void TheOpenTabIsDrawnSelected()
    {
        var scene = new MainSceneFixture();
        scene.Click("openmainwar");
        scene.Click("openbuskywar");
        // Two buttons are selected at once, the tab and the list within it. Sorting by name keeps
        // the test independent of the draw order.
        var selected = scene.Tree.DrawOrder.Where(w => w.IsSelected).Select(w => w.Name);
        Assert.Equal(["openbuskywar", "openmainwar"], selected.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The length is checked before the panel closes, so the click alone must set it. The 3 seconds
    /// of settingturntime1 are what the next-turn test counts its frames by.
    /// </summary>
    [Theory]
    [InlineData("settingturntime0", 0)]
    [InlineData("settingturntime1", 3)]
    [InlineData("settingturntime2", 7)]
    [InlineData("settingturntime3", 15)]
    [InlineData("settingturntime4", 20)]
    [InlineData("settingturntime5", 30)]
    [InlineData("settingturntime6", 60)]
    public void TheSettingsPanelSetsTheTurnLength(string button, long seconds)
    {
        var scene = new MainSceneFixture();
        scene.Click("onsetting");
        Assert.True(scene.Visible("setting"));
        scene.Click(button);
        Assert.Equal(seconds, scene.Game.realturntime);
        scene.Click("offsetting");
        Assert.False(scene.Visible("setting"));
    }

    [Fact]
    public void TheMusicButtonPausesAndResumesTheMainMusic()
    {
        var scene = new MainSceneFixture();
        scene.Click("onsetting");
        Assert.True(scene.Sounds.IsPlaying(AudioNames.MainMusic));
        scene.Click("backsound");
        Assert.False(scene.Sounds.IsPlaying(AudioNames.MainMusic));
        // The field holds 1 while the music is paused and 0 while it plays.
        Assert.Equal(1, scene.Game.soundonoff);
        scene.Click("backsound");
        Assert.True(scene.Sounds.IsPlaying(AudioNames.MainMusic));
        Assert.Equal(0, scene.Game.soundonoff);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(5, 5)]
    [InlineData(-1, -1)]
    public void TheTurnSoundButtonFlipsZeroAndOneAndLeavesOtherValues(long before, long after)
    {
        // The field is set directly because flipping from 0 or 1 never reaches 5 or -1. Those rows
        // rule out a flip written as 1 - value, which would turn 5 into -4 and -1 into 2.
        var scene = new MainSceneFixture();
        scene.Game.tsoundonoff = before;
        scene.Game.turnsound();
        Assert.Equal(after, scene.Game.tsoundonoff);
    }

    [Fact]
    public void EscapeClosesTheTopCardFirst()
    {
        var scene = new MainSceneFixture();
        scene.Click("onsetting");
        scene.Click("resetgogo");
        // With resetimage opened over the settings, one Escape closes one card only; the settings
        // stay.
        scene.Scene.Escape();
        Assert.False(scene.Visible("resetimage"));
        Assert.True(scene.Visible("setting"));
    }

    [Theory]
    [InlineData("https://statecraft.example/newer", 0, true)]
    [InlineData("https://statecraft.example/newer", 1, false)]
    [InlineData(null, 0, false)]
    public void AKoreanGameOpensOnTheAnnouncementOfAConfiguredAddressAndAnEnglishOneDoesNot(string? address, int language, bool shown)
    {
        // The address is static and must be set before the fixture is built, since the card is
        // looked for on the opening scene with no frame or click between. Resetting it to null in
        // the finally block keeps the announcement out of later tests, even when this one fails.
        StoreAddresses.NewerGame = address;
        try
        {
            Assert.Equal(shown, new MainSceneFixture(language).Visible("Alam"));
        }
        finally
        {
            StoreAddresses.NewerGame = null;
        }
    }

    [Fact]
    public void TheNextTurnButtonShowsWhenTheTurnIsDueAndPlaysIt()
    {
        var scene = new MainSceneFixture();
        scene.Click("onsetting");
        scene.Click("settingturntime1");
        scene.Click("offsetting");
        // Due once the clock passes 3 seconds, 180 frames of 1/60 s.
        for (int i = 0; i < 170; i++)
        {
            scene.Frame();
        }
        // 170 frames are about 2.83 s, short of the 3 s; the 20 below make 190, about 3.17 s.
        Assert.False(scene.Visible("turnimage"));
        for (int i = 0; i < 20; i++)
        {
            scene.Frame();
        }
        Assert.True(scene.Visible("turnimage"));
        scene.Click("gogogogoturn");
        scene.Frame();
        Assert.Equal("1턴", scene.Tree.Find("turngagetext")!.Text);
        Assert.False(scene.Visible("turnimage"));
    }

    [Fact]
    public void AWarningShowsItsBannerForFourSeconds()
    {
        var scene = new MainSceneFixture();
        scene.Frame();
        // The time starts here, after the first frame. 230 frames are about 3.83 s and 250 about
        // 4.17 s, ten frames either side of the four seconds.
        scene.Game.onwarningimage(scene.Game.Warning("foodFalling"));
        Assert.True(scene.Visible("warningimage"));
        Assert.Equal("식량 생산량이 -입니다. 식량 관리에 주의하세요", scene.Tree.Find("warning")!.Text);
        for (int i = 0; i < 230; i++)
        {
            scene.Frame();
        }
        Assert.True(scene.Visible("warningimage"));
        for (int i = 0; i < 20; i++)
        {
            scene.Frame();
        }
        Assert.False(scene.Visible("warningimage"));
    }

    [Fact]
    public void TheAdNoticeStaysFiveSeconds()
    {
        var scene = new MainSceneFixture();
        // Five seconds are 300 frames: the notice must still show after 290 and be gone after 310.
        scene.Game.onadsimage();
        for (int i = 0; i < 290; i++)
        {
            scene.Frame();
        }
        Assert.True(scene.Visible("adsimage"));
        for (int i = 0; i < 20; i++)
        {
            scene.Frame();
        }
        Assert.False(scene.Visible("adsimage"));
    }

    [Fact]
    public void TheDefeatCardCoversTheScreenWhenTheCapitalFalls()
    {
        var scene = new MainSceneFixture();
        scene.Game.cityHp = 0;
        // The fallen capital is set as a bare field value; the frame gives the game the chance to
        // notice it and show the card.
        scene.Frame();
        Assert.True(scene.Visible("gameloseimage"));
        Assert.Same(scene.Tree.Find("gameloseimage"), scene.Tree.TopModal());
        // Being visible is not enough: the card must also block what lies beneath. The pointer is
        // called directly here because it returns the reason for a refused click as text.
        Assert.Equal("'openmainwar' is covered by 'gameloseimage'", scene.Pointer.Click(scene.Tree, scene.Tree.FindTarget("openmainwar")!));
    }

    [Fact]
    public void TheVictoryCardShowsWhenEveryCountryIsHeld()
    {
        var scene = new MainSceneFixture();
        // Calls gamewin itself without setting up any countries, so what is checked is the card
        // and its title, which must be there without a further frame.
        scene.Game.gamewin();
        Assert.True(scene.Visible("gamewinimage"));
        Assert.Equal("승리!!!!", scene.Tree.Find("gamewinimagetitle")!.Text);
    }
}
