/*
 * Checks the page of a single rival on the main scene's layout, without a real window. OpenChina
 * clicks through the war tab and the map to the page, and each test then presses one of its
 * buttons or reads its labels. The turn is set by hand through turngage, because declaring war and
 * terror each depend on how far the peace has run. Results are read both from the game's fields
 * and from the labels, which follow after a frame.
 */
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The page of one rival over the map: its labels, the declaration with its confirmation, the
// delegation, terror and leaving. China (2) is a rival in the game of seed 1; the start gives every
// rival a diplomacy of 600 and an economy of 10000 (the fixture's start power).
public class WarRivalPageTests
{
    /// <summary>
    /// Checks that China is a rival before it clicks, so a changed start fails here and not later
    /// as a puzzling label. The last frame fills the page with China's figures.
    /// </summary>
    private static MainSceneFixture OpenChina(int language = 0)
    {
        var scene = new MainSceneFixture(language);
        scene.Click("openmainwar");
        scene.Click("openwarground");
        Assert.Equal(0, scene.Game.whocontry2);
        scene.Click("ctryopen2");
        scene.Frame();
        return scene;
    }

    /// <summary>
    /// Every label that must be visible on the page and lie inside its card. The army labels run
    /// from 1 to 11 without a 5. A label added to the page has to be added here to be checked.
    /// </summary>
    private static readonly string[] pageLabels =
    [
        "econtryname", "enemydiplo",
        "earmytext1", "earmytext2", "earmytext3", "earmytext4", "earmytext6", "earmytext7", "earmytext8", "earmytext9", "earmytext10", "earmytext11",
        "cangetgroundtext", "cangetoiltext", "cangetcoaltext", "cangeturaniumtext", "cangetgoldtext", "goodcontrytext",
    ];

    [Fact]
    public void EveryLabelOfThePageIsShownInsideTheCard()
    {
        var scene = OpenChina();
        var card = WidgetTree.ScreenRect(scene.Tree.Find("warpage")!);
        Assert.Same(scene.Tree.Find("warpage"), scene.Tree.TopModal());
        // The name is passed as the message of both checks, so a failure says which label is
        // hidden or sticks out.
        foreach (string name in pageLabels)
        {
            var label = scene.Tree.Find(name)!;
            var rect = WidgetTree.ScreenRect(label);
            Assert.True(scene.Visible(name), name);
            // All four edges are compared, so a label that only partly leaves the card fails too.
            // Touching the edge is allowed.
            Assert.True(rect.X >= card.X && rect.Y >= card.Y && rect.X + rect.Width <= card.X + card.Width && rect.Y + rect.Height <= card.Y + card.Height, name);
        }
    }

    // China's spoils: 6000 land, 40 oil, 60 coal, 40 uranium.
    // A delegation to China charges its economy 10000 / 200.
    [Theory]
    [InlineData(0, "econtryname", "중국 상세정보")]
    [InlineData(0, "enemydiplo", "현재 외교율 :600%")]
    [InlineData(0, "earmytext1", "보병 :0")]
    [InlineData(0, "cangetgroundtext", "획득 땅 :6,000")]
    [InlineData(0, "goodcontrytext", "사절단 파견비용 :50")]
    [InlineData(1, "econtryname", "China details")]
    [InlineData(1, "enemydiplo", "Diplomacy :600%")]
    [InlineData(1, "earmytext6", "Fighters :0")]
    [InlineData(1, "cangetoiltext", "+Oil :40")]
    [InlineData(1, "cangetcoaltext", "+Coal :60")]
    [InlineData(1, "cangeturaniumtext", "+Uranium :40")]
    [InlineData(1, "cangetgoldtext", "+Money :0")]
    public void ThePageShowsTheRivalOpened(int language, string label, string text)
    {
        Assert.Equal(text, OpenChina(language).Tree.Find(label)!.Text);
    }

    /// <summary>
    /// Turn 160 is the last on which war is refused and 161 the first on which it is accepted. The
    /// refusal leaves the confirmation open, so the same button can be clicked again once the turn
    /// has moved on.
    /// </summary>
    [Fact]
    public void TheDeclarationWaitsForTheEndOfThePeaceAndThenMarksTheRivalAtWar()
    {
        var scene = OpenChina();
        scene.Click("gogowar");
        Assert.Same(scene.Tree.Find("douwantwar"), scene.Tree.TopModal());
        scene.Game.turngage = 160;
        scene.Click("iwantwar");
        Assert.True(scene.Visible("douwantwar"));
        // The refused click must not have touched the score.
        Assert.Equal(600, scene.Game.diplocontry2);
        scene.Game.turngage = 161;
        scene.Click("iwantwar");
        scene.Frame();
        Assert.False(scene.Visible("douwantwar"));
        Assert.True(scene.Visible("alreadyisitwar"));
        // The declaration drops China's own score from 600 to 0 and also costs 100 with Korea (3),
        // which falls from 600 to 500.
        Assert.Equal((0, 500), (scene.Game.diplocontry2, scene.Game.diplocontry3));
        Assert.Equal("현재 외교율 :0%", scene.Tree.Find("enemydiplo")!.Text);
    }

    /// <summary>
    /// The score is checked as well as the cards, since a declaration would have set it to 0.
    /// </summary>
    [Fact]
    public void NoLeavesTheConfirmationWithoutWar()
    {
        var scene = OpenChina();
        scene.Click("gogowar");
        scene.Click("idontwar");
        Assert.False(scene.Visible("douwantwar"));
        Assert.False(scene.Visible("alreadyisitwar"));
        Assert.Equal(600, scene.Game.diplocontry2);
    }

    // The first delegation is tested against the stored cost 0 and charges 10000 / 200 = 50.
    [Fact]
    public void ADelegationRaisesTheScoreAndItsCostShowsOnThePage()
    {
        var scene = OpenChina();
        scene.Click("wearegoodcontry");
        scene.Frame();
        // The score rises by 40, from 600 to 640, and the money falls by 50, from 10000 to 9950.
        Assert.Equal((640, 9950), (scene.Game.diplocontry2, scene.Game.money));
        Assert.Equal("현재 외교율 :640%", scene.Tree.Find("enemydiplo")!.Text);
        // The cost is worked out from China's economy and not from the player's money, so it still
        // reads 50 after the payment.
        Assert.Equal("사절단 파견비용 :50", scene.Tree.Find("goodcontrytext")!.Text);
    }

    /// <summary>
    /// Terror opens at turn 160, one turn before war can be declared. At 159 the click changes
    /// neither score nor money; at 160 it takes 50 from the score and 5000 from the money.
    /// </summary>
    [Fact]
    public void TerrorWorksFromTheLastTurnOfThePeace()
    {
        var scene = OpenChina();
        scene.Game.turngage = 159;
        scene.Click("gogoterror");
        Assert.Equal((600, 10000), (scene.Game.diplocontry2, scene.Game.money));
        scene.Game.turngage = 160;
        scene.Click("gogoterror");
        Assert.Equal((550, 5000), (scene.Game.diplocontry2, scene.Game.money));
    }

    /// <summary>
    /// Both buttons must lead back to the map and not out of it. The click on "closewar" then shows
    /// that the page no longer covers the map.
    /// </summary>
    [Theory]
    [InlineData("leavewarpage")]
    [InlineData("offwarpage")]
    public void LeavingThePageReturnsToTheMap(string button)
    {
        var scene = OpenChina();
        scene.Click(button);
        Assert.False(scene.Visible("warpage"));
        Assert.Same(scene.Tree.Find("warui"), scene.Tree.TopModal());
        scene.Click("closewar");
        Assert.False(scene.Visible("warui"));
    }
}
