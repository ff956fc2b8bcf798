/*
 * Checks the world map on the main scene's layout without a real window, through MainSceneFixture.
 * Most tests begin with OpenMap, which takes the player's route through the war tab, then click or
 * set game values and read the widgets back. Values set on the game reach the labels only when a
 * frame runs, so a test that changes a score or an army calls Frame before it reads. Every test
 * builds its own scene, so no game state passes between them.
 */
using System.Numerics;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The world map: seven region pages of country buttons coloured by their diplomacy band, the
// legend and the balance bars, opened from the war tab.
public class WarMapTests
{
    /// <summary>
    /// Names of the page widgets, in the order in which "nextwar" shows them; the walk through the
    /// regions relies on that order.
    /// </summary>
    private static readonly string[] regions = ["aisa", "europe", "northamerica", "middleeast", "southamerica", "austraila", "africa"];

    /// <summary>
    /// Goes in by the ground page of the war tab. The closing frame lets the map's texts and
    /// colours be written before a test reads them.
    /// </summary>
    private static MainSceneFixture OpenMap(int language = 0)
    {
        var scene = new MainSceneFixture(language);
        scene.Click("openmainwar");
        scene.Click("openwarground");
        scene.Frame();
        return scene;
    }

    /// <summary>
    /// Returns whatever would take a click at the centre of the named button, which is a different
    /// widget, or null, when the button is covered or hidden. The name is looked up with
    /// FindTarget, so a handler name such as "ctryopen2" works.
    /// </summary>
    private static Widget? TopAt(MainSceneFixture scene, string name)
    {
        var rect = WidgetTree.ScreenRect(scene.Tree.FindTarget(name)!);
        return scene.Tree.HitTest(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>
    /// Covers the sky and sea pages; the ground page is the one OpenMap uses. The map must also be
    /// the top modal card, so that clicks go to it and not to the tab beneath.
    /// </summary>
    [Theory]
    [InlineData("openbuskywar", "openwarsky")]
    [InlineData("openbuseawar", "openwarsea")]
    public void EveryPageOfTheWarTabOpensTheMap(string page, string mapButton)
    {
        var scene = new MainSceneFixture();
        scene.Click("openmainwar");
        scene.Click(page);
        scene.Click(mapButton);
        Assert.True(scene.Visible("warui"));
        Assert.Same(scene.Tree.Find("warui"), scene.Tree.TopModal());
    }

    [Fact]
    public void NextRegionWalksThroughTheSevenRegionsAndBackToAsia()
    {
        var scene = OpenMap();
        // The loop runs to regions.Length inclusive, which makes eight checks: at step 7 the index
        // is 7 % 7 = 0, so the first region must be back.
        for (int step = 0; step <= regions.Length; step++)
        {
            // Filtering all seven names and expecting exactly one also proves that the other six
            // pages are hidden.
            Assert.Equal([regions[step % regions.Length]], regions.Where(scene.Visible));
            scene.Click("nextwar");
        }
    }

    public static TheoryData<int> Countries => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 };

    // Each country sits on one region page, and there its button takes the click.
    [Theory]
    [MemberData(nameof(Countries))]
    public void EveryCountryButtonIsReachableOnItsRegionPage(int k)
    {
        var scene = OpenMap();
        var button = scene.Tree.Find("openctry" + k)!;
        // Guards the loop below, which would never end if the button's parent were not one of the
        // pages that "nextwar" shows.
        Assert.Contains(button.Parent!.Name, regions);
        while (!scene.Visible(button.Parent.Name))
        {
            scene.Click("nextwar");
        }
        // The same widget is found in two ways: "openctry" is its name and "ctryopen" its handler.
        Assert.Same(button, TopAt(scene, "ctryopen" + k));
    }

    // China (2) is a rival in the game of seed 1; the band follows on the frame after the score.
    [Theory]
    [InlineData(200, 0, "<color=#FF0000FF>중국</color>")]
    [InlineData(201, 0, "<color=#DD9222FF>중국</color>")]
    [InlineData(400, 0, "<color=#DD9222FF>중국</color>")]
    [InlineData(401, 0, "<color=#DDD822FF>중국</color>")]
    [InlineData(700, 1, "<color=#DDD822FF>China</color>")]
    [InlineData(701, 1, "<color=#B2FF00FF>China</color>")]
    public void ACountryButtonTakesTheColourOfItsBand(long diplomacy, int language, string text)
    {
        var scene = OpenMap(language);
        Assert.Equal(0, scene.Game.whocontry2);
        // A limit belongs to the lower band: 200 is still red and 201 orange, 400 orange and 401
        // yellow, 700 yellow and 701 green.
        scene.Game.diplocontry2 = diplomacy;
        scene.Frame();
        scene.Frame();
        Assert.Equal(text, scene.Tree.Find("openctry2")!.Text);
    }

    /// <summary>
    /// The player's country is number 1 here. Its button is coloured apart from the four bands, and
    /// a click on it must leave the rival's page closed.
    /// </summary>
    [Fact]
    public void TheOwnCountryIsDarkGreyAndOpensNoPage()
    {
        var scene = OpenMap(language: 1);
        scene.Frame();
        Assert.Equal("<color=#323232FF>Russia</color>", scene.Tree.Find("openctry1")!.Text);
        scene.Click("ctryopen1");
        Assert.False(scene.Visible("warpage"));
    }

    [Fact]
    public void TheLegendNamesTheFourBands()
    {
        var scene = OpenMap(language: 1);
        string[] legend = ["warlegend1", "warlegend2", "warlegend3", "warlegend4"];
        Assert.Equal(
            ["Friendly 700~ ", "Neutral 400~700", "Danger 200~400", "War 0~200"],
            legend.Select(name => scene.Tree.Find(name)!.Text));
        Assert.All(legend, name => Assert.True(scene.Visible(name)));
    }

    // Ten marines of 10 power each against no enemy at war: the bar is all ours.
    [Fact]
    public void TheBalanceBarsAndTheirLabelsAreOnTheMap()
    {
        var scene = OpenMap();
        scene.Game.marine1 = 10;
        scene.Frame();
        for (int k = 1; k <= 10; k++)
        {
            Assert.True(scene.Visible("gapwarpower" + k));
            Assert.True(scene.Visible("gaptext" + k));
            Assert.True(scene.Visible("egaptext" + k));
        }
        // The two sides mirror each other: our label puts the name before the figure, the enemy's
        // puts the figure first.
        Assert.Equal("보병 :100", scene.Tree.Find("gaptext1")!.Text);
        Assert.Equal("0: 보병", scene.Tree.Find("egaptext1")!.Text);
        Assert.Equal(1f, scene.Tree.Find("gapwarpower1")!.Fill);
    }

    [Fact]
    public void TheWarWonCardShowsItsCaptionsAndCloses()
    {
        var scene = new MainSceneFixture();
        // The card is shown directly, without fighting a war, so only its layout, captions and
        // close button are tested.
        scene.Tree.SetShown("warwin", true);
        Assert.Same(scene.Tree.Find("warwin"), scene.Tree.TopModal());
        Assert.Equal("전쟁에서 승리했습니다", scene.Tree.Find("warwintitle")!.Text);
        Assert.Equal("전쟁 배상금, 토지, 자원을 획득합니다!!!!!", scene.Tree.Find("warwintext")!.Text);
        scene.Click("closewarwin");
        Assert.False(scene.Visible("warwin"));
    }
}
