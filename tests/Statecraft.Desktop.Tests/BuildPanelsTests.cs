/*
 * Drives the build, research and land panels through a scene fixture, with the clicks a player
 * would make. Open builds a fresh scene, follows a path of clicks and draws a frame; a test then
 * changes game fields or clicks, draws again, and reads a label or tries a button. The frame
 * between a change and its check matters, because labels and lock overlays are checked as they
 * stand after drawing. TryClick gives null for a click that got through, or else a message naming
 * the widget in the way. The research fields named studylock plus a number hold 1 for an available
 * item and 2 for a researched one.
 */
using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The build, research and upgrade lists of the real layout, driven as a player would.
public class BuildPanelsTests
{
    // The clicks that open each list, from the opening screen.
    private static readonly (string Opens, string List)[] lists =
    [
        ("", "bupeople"), ("openbufood", "bufood"),
        ("openmainresource", "buresource"), ("openmainresource openbuelectric", "buelectric"), ("openmainresource openbuecho", "buecho"),
        ("openmainindust", "bumineral"), ("openmainindust openbuoil", "buoil"), ("openmainindust openbumega", "bumega"),
        ("openmainwar", "bugroundwar"), ("openmainwar openbuskywar", "buskywar"), ("openmainwar openbuseawar", "buseawar"),
        ("openmainstudy", "buschool"), ("openmainstudy openbustudy1", "bustudy1"), ("openmainstudy openbustudy2", "bustudy2"),
    ];

    /// <summary>
    /// Follows a path of widget names separated by spaces, in order: "openmainwar openbuskywar"
    /// opens the war tab first and then its sub-tab. An empty path makes no click and stays on the
    /// opening screen, since empty entries are dropped. The expected texts show that language 0 is
    /// Korean and 1 English. Each call makes its own scene, so no test sees the state of another.
    /// </summary>
    private static MainSceneFixture Open(string opens, int language = 0)
    {
        var scene = new MainSceneFixture(language);
        foreach (string click in opens.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            scene.Click(click);
        }
        scene.Frame();
        return scene;
    }

    /// <summary>
    /// Cost labels are checked in both languages for the same item, so the numbers must agree while
    /// the wording changes: studycost3 gives 8000 and 600 either way.
    /// </summary>
    [Theory]
    [InlineData(0, "studycost3", "8000골드, 과학력 600")]
    [InlineData(1, "studycost3", "8000 G, 600 science")]
    [InlineData(0, "studycost46", "60000골드, 과학력 4500")]
    [InlineData(1, "studycost22", "30000 G, 1200 science")]
    public void Each_research_button_shows_the_cost_of_its_item(int language, string label, string text) =>
        Assert.Equal(text, TextOf(Open("openmainstudy openbustudy1", language), label));

    /// <summary>
    /// Clicks for real, so a null result means that the button has also acted, not just that it was
    /// free. A name the layout lacks fails the test at once and is not mistaken for a refusal.
    /// </summary>
    private static string? TryClick(MainSceneFixture scene, string name)
    {
        var widget = scene.Tree.FindTarget(name);
        Assert.True(widget is not null, $"no widget '{name}' in the layout");
        return scene.Pointer.Click(scene.Tree, widget);
    }

    /// <summary>
    /// Reads the text whether or not the widget is on screen; a test that cares about that must
    /// check Visible as well.
    /// </summary>
    private static string TextOf(MainSceneFixture scene, string name)
    {
        var widget = scene.Tree.Find(name);
        Assert.True(widget is not null, $"no widget '{name}' in the layout");
        return widget.Text;
    }

    /// <summary>
    /// Walks the tree depth first and yields the buttons at any depth below the panel, but not the
    /// panel itself. It goes on into a button's own children too. The walk is lazy, so a caller
    /// that clicks while looping should make a list first.
    /// </summary>
    private static IEnumerable<Widget> Buttons(Widget panel)
    {
        foreach (var child in panel.Children)
        {
            if (child.Definition.Kind == Layout.WidgetKind.Button)
            {
                yield return child;
            }
            foreach (var button in Buttons(child))
            {
                yield return button;
            }
        }
    }

    // Start values of the catalogue in the formats of the labels: a row's whole cost line,
    // "1," output "P".
    [Theory]
    [InlineData("", "prpeopletext1", "250골드·땅1")]
    [InlineData("", "prpeopletext6", "20000골드·땅8")]
    [InlineData("openbufood", "prfarm3text", "20000골드·땅4")]
    [InlineData("openbufood", "pfarm2text", "1,90P")]
    [InlineData("openmainresource", "pruraniumer1text", "7500골드·땅5·우라늄 매장지1")]
    [InlineData("openmainresource", "pmieraler2text", "1,105P")]
    [InlineData("openmainresource openbuelectric", "peleuraniumtext", "1,5000P")]
    [InlineData("openmainresource openbuecho", "cleantext1", "100")]
    [InlineData("openmainindust openbuoil", "prreoilertext", "3400골드·땅5")]
    [InlineData("openmainindust openbuoil", "preoilertext", "1,60P")]
    [InlineData("openmainindust openbumega", "prcomputerertext", "22000골드·땅10")]
    [InlineData("openmainwar", "prmarine1text", "100골드·금속1·1/T")]
    [InlineData("openmainwar", "panti3text", "1,300P")]
    [InlineData("openmainwar openbuskywar", "prbomber3text", "48000골드·금속110·컴퓨터12·50/T·연료22/T")]
    [InlineData("openmainwar openbuseawar", "praircraft2text", "200000골드·금속1300·컴퓨터30·800/T·우라늄200/T")]
    [InlineData("openmainwar openbuseawar", "pcraftfly2text", "1,165P")]
    [InlineData("openmainstudy", "prstudytext", "22000골드·800/T")]
    [InlineData("openmainstudy", "pstudytext", "1,10/T")]
    [InlineData("openmainstudy openbustudy2", "upgradecost7text", "200")]
    public void TheRowLabelsShowTheCoresNumbers(string opens, string label, string text)
    {
        var scene = Open(opens);
        Assert.Equal(text, TextOf(scene, label));
        // The text alone would also pass on a panel that is not open, so this proves that the
        // click path leads to the label.
        Assert.True(scene.Visible(label), $"'{label}' is not on screen");
    }

    // Each button builds its own kind: the crossed school numbering included.
    [Theory]
    [InlineData("", "peopleplus1x10", "housetext1", "10")]
    [InlineData("openbufood", "upfarm2", "farmtext2", "1")]
    [InlineData("openmainresource", "upmineral1x10", "minertext1", "10")]
    [InlineData("openmainresource openbuecho", "cl11x10", "cleantext1", "110")]
    [InlineData("openmainresource openbuecho", "destroycl11", "cleantext1", "99")]
    [InlineData("openmainstudy", "studyup5", "school6text", "1")]
    [InlineData("openmainstudy", "studyup6x10", "school5text", "10")]
    [InlineData("openmainwar openbuseawar", "craftflyup1", "craftfly1text", "0")]
    public void AButtonChangesTheCountOfItsRow(string opens, string button, string count, string text)
    {
        var scene = Open(opens);
        // Ample stocks keep price from deciding the result. Not every count starts at zero:
        // cleantext1 starts at 100, so the button for ten more gives 110 and the one that removes
        // a single unit gives 99. The craftflyup1 row expects its count to stay at 0 even with
        // these stocks.
        scene.Game.money = 1_000_000;
        scene.Game.metal = 1_000;
        scene.Game.computer = 1_000;
        scene.Click(button);
        scene.Frame();
        Assert.Equal(text, TextOf(scene, count));
    }

    // A locked row takes no click until the research that opens it is done.
    [Theory]
    [InlineData("", "peopleplus3", 1, "peoplelock1")]
    [InlineData("", "peopledestroy6x10", 4, "peoplelock4")]
    [InlineData("openbufood", "upfarm3x10", 16, "farmlock1")]
    [InlineData("openmainresource", "upmineral2", 16, "minerallock1")]
    [InlineData("openmainresource", "upoil1", 15, "minerallock2")]
    [InlineData("openmainresource", "destroyuraniumer1x10", 15, "minerallock6")]
    [InlineData("openmainresource openbuelectric", "ele5", 16, "elelock5")]
    [InlineData("openmainindust", "allo1x10", 18, "industlock2")]
    [InlineData("openmainindust openbuoil", "destroyupfuel1", 19, "industlock4")]
    [InlineData("openmainindust openbumega", "compute1", 22, "industlock7")]
    [InlineData("openmainwar", "marineup1", 23, "groundlock1")]
    [InlineData("openmainwar", "antiu3destroyx10", 34, "groundlock12")]
    [InlineData("openmainwar openbuskywar", "bomberup3", 39, "airlock6")]
    [InlineData("openmainwar openbuseawar", "crusup31x10", 42, "sealock6")]
    [InlineData("openmainwar openbuseawar", "aircraftup2", 46, "sealock11")]
    public void ALockedButtonIsCoveredUntilItsResearchIsDone(string opens, string button, int item, string overlay)
    {
        var scene = Open(opens);
        Assert.Equal($"'{button}' is covered by '{overlay}'", TryClick(scene, button));
        // Only the research field changes between the two clicks, so the overlay's disappearance
        // must come from that item. The frame is needed for the overlay to follow the field.
        StateFields.Set(scene.Game, "studylock" + item, 2);
        scene.Frame();
        Assert.Null(TryClick(scene, button));
    }

    // The lock overlays the research display shows and hides, and the items with a start overlay.
    public static TheoryData<string> Overlays()
    {
        // Gives one test case per overlay name: 52 row locks, 31 start overlays and 44 end
        // overlays, 127 in all. A new overlay in the layout is not tested until its stem count or
        // item number is added here.
        var names = new TheoryData<string>();
        foreach (var (stem, count) in new[] { ("peoplelock", 4), ("farmlock", 1), ("minerallock", 6), ("elelock", 5), ("industlock", 7), ("groundlock", 12), ("airlock", 6), ("sealock", 11) })
        {
            for (int k = 1; k <= count; k++)
            {
                names.Add(stem + k);
            }
        }
        int[] started = [2, 3, 4, 6, 7, 9, 10, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22, 24, 25, 27, 28, 30, 31, 33, 34, 38, 39, 41, 42, 44, 46];
        foreach (int item in started)
        {
            names.Add("startlock" + item);
        }
        for (int item = 1; item <= 46; item++)
        {
            // Items 35 and 36 have no end overlay in this list, and no start overlay above either.
            if (item is not (35 or 36))
            {
                names.Add("endlock" + item);
            }
        }
        return names;
    }

    /// <summary>
    /// Finds each overlay by name from the opening screen, without opening its panel, and compares
    /// rectangles instead of clicking.
    /// </summary>
    [Theory]
    [MemberData(nameof(Overlays))]
    public void EachLockOverlayCoversTheButtonsOfItsRow(string overlay)
    {
        var scene = Open("");
        var cover = scene.Tree.Find(overlay);
        Assert.True(cover is not null, $"no overlay '{overlay}' in the layout");
        // Position proves nothing if clicks pass through, so opacity is checked first.
        Assert.True(cover.Opaque, $"'{overlay}' lets clicks through");
        var row = cover.Bounds;
        // A button counts only if it lies wholly inside the overlay, edges included. With an
        // overlay from 0 to 100, a button at 60 with width 40 counts and one with width 41 does
        // not. Buttons are taken from the overlay's parent, and one covered button is enough.
        var covered = Buttons(cover.Parent!).Where(b =>
            b.Bounds.X >= row.X && b.Bounds.X + b.Bounds.Width <= row.X + row.Width
            && b.Bounds.Y >= row.Y && b.Bounds.Y + b.Bounds.Height <= row.Y + row.Height);
        Assert.NotEmpty(covered);
    }

    [Theory]
    [InlineData(0, "Lang/Upt3", "peoplelock1", "해금-콘크리트 연구")]
    [InlineData(1, "Lang/Upt3", "peoplelock1", "Requires Concrete")]
    [InlineData(0, "Lang2/Urt7", "minerallock6", "해금-증기 기관")]
    [InlineData(1, "Lang2/Urt7", "minerallock6", "Requires Steam Engine")]
    [InlineData(1, "Lang4/SB9", "sealock9", "Requires Nuclear Propulsion")]
    [InlineData(0, "Lang5/B46", "startlock46", "선행-전투기 수송법, 잠수법2")]
    public void AnUnlockNoteLiesOnItsOverlay(int language, string caption, string overlay, string text)
    {
        var scene = Open("", language);
        // Single also fails when two widgets share the caption, so each caption tested must be
        // placed exactly once.
        var note = scene.Tree.DrawOrder.Single(w => w.Definition.Caption == caption);
        Assert.Equal(text, note.Text);
        Assert.Equal(overlay, note.Parent!.Name);
    }

    // Locked: covered by the prerequisite; available: the button answers; researched: covered by
    // the end overlay.
    [Theory]
    [InlineData(2, "startlock2")]
    [InlineData(21, "startlock21")]
    [InlineData(46, "startlock46")]
    public void AResearchItemShowsLockedAvailableAndResearched(int item, string startOverlay)
    {
        // Each item goes through its three states in one scene, and the name in the refusal tells
        // which overlay is on top.
        var scene = Open("openmainstudy openbustudy1");
        string button = "gostudy" + item;
        Assert.Equal($"'{button}' is covered by '{startOverlay}'", TryClick(scene, button));

        StateFields.Set(scene.Game, "studylock" + item, 1);
        // Item 21 opens on its two prerequisites, item 46 also needs item 44.
        scene.Game.studylock18 = scene.Game.studylock20 = scene.Game.studylock44 = 2;
        scene.Frame();
        Assert.Null(TryClick(scene, button));

        // The state is written directly, so this step does not depend on whether the click above
        // could pay for the item.
        StateFields.Set(scene.Game, "studylock" + item, 2);
        scene.Frame();
        Assert.Equal($"'{button}' is covered by 'endlock{item}'", TryClick(scene, button));
    }

    /// <summary>
    /// Being available is not enough for item 7: with studylock7 at 1 its start overlay stays until
    /// greatshort5 is set.
    /// </summary>
    [Fact]
    public void AnAvailableItemStaysCoveredWhileItsGreatPersonIsMissing()
    {
        var scene = Open("openmainstudy openbustudy1");
        scene.Game.studylock7 = 1;
        scene.Frame();
        Assert.Equal("'gostudy7' is covered by 'startlock7'", TryClick(scene, "gostudy7"));
        scene.Game.greatshort5 = 1;
        scene.Frame();
        scene.Frame();
        Assert.Null(TryClick(scene, "gostudy7"));
    }

    [Fact]
    public void ResearchBoughtThroughItsButtonOpensTheRowItUnlocks()
    {
        var scene = Open("openmainstudy openbustudy1");
        // The stocks are exactly the price of the first item, so the purchase must bring money
        // down to 0. One unit less of either would not pay for it.
        scene.Game.money = 1000;
        scene.Game.study = 40;
        scene.Click("gostudy1");
        scene.Frame();
        Assert.Equal(0, scene.Game.money);
        Assert.Equal("'gostudy1' is covered by 'endlock1'", TryClick(scene, "gostudy1"));
        // The effect is checked on another tab: peopleplus3 lies under peoplelock1 until item 1 is
        // researched, and here the purchase itself has to lift that lock.
        scene.Click("openmainpeople");
        scene.Frame();
        Assert.Null(TryClick(scene, "peopleplus3"));
    }

    // Every button of every list can be scrolled to and clicked once nothing covers it: research
    // items while available, everything else once all research is done.
    [Fact]
    public void EveryButtonOfEveryListIsReachable()
    {
        foreach (var (opens, list) in lists)
        {
            // A new scene for each list keeps purchases and open cards from carrying over to the
            // next.
            var scene = Open(opens);
            bool research = list == "bustudy1";
            for (int item = 1; item <= 46; item++)
            {
                // Item 44 is set to researched even in the research list, because item 46 needs
                // it. Its own button is then covered by its end overlay, which is why the check
                // below lets gostudy44 be refused.
                StateFields.Set(scene.Game, "studylock" + item, research && item != 44 ? 1 : 2);
            }
            // Some research also waits for a great person, so these fields are filled to keep that
            // from covering an available item.
            scene.Game.greatreal5 = scene.Game.greatreal7 = 1;
            scene.Game.greatshort1 = scene.Game.greatshort2 = scene.Game.greatshort6 = 1;
            scene.Frame();
            // The list is complete before the first click, and the check for an empty one stops a
            // panel without buttons from passing unnoticed.
            var buttons = Buttons(scene.Tree.Find(list)!).ToList();
            Assert.NotEmpty(buttons);
            foreach (var button in buttons)
            {
                string? refused = TryClick(scene, button.Name);
                // A removal of ten asks first; the question is answered so the next row can be clicked.
                if (refused is null && scene.Visible(Scene.ConfirmCard))
                {
                    // The answer's result replaces the null, so a No button that cannot be clicked
                    // fails the test as well.
                    refused = TryClick(scene, Scene.ConfirmNo);
                }
                Assert.True(
                    refused is null || (research && button.Name == "gostudy44"),
                    $"{list}: {refused}");
            }
        }
    }

    [Fact]
    public void TheLandCardBuysLandAndCloses()
    {
        var scene = Open("");
        scene.Click("gobuyground");
        Assert.True(scene.Visible("buyground"));
        // Both land figures are read before the purchase, so the checks on land hold for any
        // starting amount. The 8000 expected below is absolute: a change to the starting money or
        // to the land price breaks it.
        long ground = scene.Game.ground;
        long purchasable = scene.Game.cbground;
        scene.Click("zbuyground");
        scene.Frame();
        Assert.Equal(ground + 100, scene.Game.ground);
        Assert.Equal(8000, scene.Game.money);
        Assert.Equal("구매 가능 토지 :" + (purchasable - 100), TextOf(scene, "cbgroundtext"));
        // Visibility is read with no frame in between, so Escape has to close the card at once.
        scene.Scene.Escape();
        Assert.False(scene.Visible("buyground"));
    }
}
