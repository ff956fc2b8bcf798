using System.Numerics;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The trade card: four pages of three goods, each with its stock, price, market buttons and
// standing orders, and the blockade overlay over whichever page is open.
public class TradeCardTests
{
    // Opens the trade card and pages on to the page of good k (three goods a page).
    private static MainSceneFixture OpenOnPageOf(int good, int language = 0)
    {
        var scene = new MainSceneFixture(language);
        scene.Click("tradeon1");
        for (int page = 2; page <= (good + 2) / 3; page++)
        {
            scene.Click("tradeon" + page);
        }
        scene.Frame();
        return scene;
    }

    // The widget the mouse reaches at the centre of the named one.
    private static Widget? TopAt(MainSceneFixture scene, string name)
    {
        var rect = WidgetTree.ScreenRect(scene.Tree.FindTarget(name)!);
        return scene.Tree.HitTest(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    public static TheoryData<int> Goods => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 };

    [Theory]
    [MemberData(nameof(Goods))]
    public void EveryGoodShowsItsNumbersAndTakesClicksOnItsPage(int k)
    {
        var scene = OpenOnPageOf(k);
        foreach (string label in new[] { $"tradestock{k}", $"tradeprice{k}", $"auto{k}text", $"bauto{k}text" })
        {
            Assert.True(scene.Visible(label), label);
            Assert.NotEqual("", scene.Tree.Find(label)!.Text);
        }
        string[] buttons =
        [
            $"wsell{3 * k - 2}", $"wsell{3 * k - 1}", $"wsell{3 * k}",
            $"ws0ell{3 * k - 2}", $"ws0ell{3 * k - 1}", $"ws0ell{3 * k}",
            $"autosel{k}", $"hallsell{k}", $"resetsell{k}", $"bautosel{k}", $"resetbuy{k}",
        ];
        foreach (string button in buttons)
        {
            Assert.Same(scene.Tree.FindTarget(button), TopAt(scene, button));
        }
    }

    // Each good's own stock, not a neighbour's, lands on its label.
    [Fact]
    public void EachStockLabelShowsItsOwnGood()
    {
        var scene = OpenOnPageOf(1);
        var game = scene.Game;
        (game.food, game.mineral, game.oil, game.metal, game.alloy, game.reoil) = (101, 102, 103, 104, 105, 106);
        (game.fuel, game.plastic, game.process, game.computer, game.uranium, game.coal) = (107, 108, 109, 110, 111, 112);
        scene.Frame();
        for (int k = 1; k <= 12; k++)
        {
            Assert.Equal($"보유 : {100 + k}", scene.Tree.Find($"tradestock{k}")!.Text);
        }
    }

    // A pack of 100 sells for 100 × the unit price and costs a tenth more, uranium's first pack
    // excepted.
    [Theory]
    [InlineData(1, "100개 판매 50 · 구매 55", "100 units: sell 50 · buy 55")]
    [InlineData(6, "100개 판매 600 · 구매 660", "100 units: sell 600 · buy 660")]
    [InlineData(10, "100개 판매 8200 · 구매 9020", "100 units: sell 8200 · buy 9020")]
    [InlineData(11, "100개 판매 1000 · 구매 1000", "100 units: sell 1000 · buy 1000")]
    [InlineData(12, "100개 판매 200 · 구매 220", "100 units: sell 200 · buy 220")]
    public void ThePriceLineShowsWhatAPackOf100BringsAndCosts(int k, string korean, string english)
    {
        Assert.Equal(korean, OpenOnPageOf(k).Tree.Find($"tradeprice{k}")!.Text);
        Assert.Equal(english, OpenOnPageOf(k, language: 1).Tree.Find($"tradeprice{k}")!.Text);
    }

    // The market buttons show the packs they trade, the standing orders the step a click adds.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(12, 1)]
    public void EachMarketButtonShowsThePackItTrades(int k, int language)
    {
        var scene = OpenOnPageOf(k, language);
        string[] buttons = [$"wsell{3 * k - 2}", $"wsell{3 * k - 1}", $"ws0ell{3 * k - 2}", $"ws0ell{3 * k - 1}", $"ws0ell{3 * k}", $"autosel{k}", $"bautosel{k}"];

        Assert.Equal(["100", "1000", "100", "1000", "10000", "+100", "+100"], buttons.Select(b => scene.Tree.FindTarget(b)!.Text));
    }

    [Fact]
    public void OnlyOnePageIsOpenAndTheCloseButtonShutsTheWholeCard()
    {
        var scene = OpenOnPageOf(7);
        string[] pages = ["ontrade1", "ontrade2", "ontrade3", "ontrade4"];
        Assert.Equal(["ontrade3"], pages.Where(scene.Visible));
        scene.Click("tradefirst3");
        Assert.Equal(["ontrade1"], pages.Where(scene.Visible));
        scene.Click("tradeon5");
        Assert.False(scene.Visible("tradescreen"));
        Assert.DoesNotContain(pages, scene.Visible);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void TheBlockadeCoversTheOpenPageButTheCardStillCloses(int k)
    {
        var scene = OpenOnPageOf(k);
        scene.Game.notrade = 1;
        scene.Frame();
        Assert.True(scene.Visible("notradepanel"));
        Assert.Same(scene.Tree.Find("notradepanel"), TopAt(scene, $"wsell{3 * k - 2}"));
        Assert.Same(scene.Tree.Find("notradepanel"), TopAt(scene, $"autosel{k}"));
        scene.Click("tradeon5");
        Assert.False(scene.Visible("tradescreen"));
    }

    [Fact]
    public void TheBlockadeOverlayStaysOffTheMainScreenWhileTheCardIsClosed()
    {
        var scene = new MainSceneFixture();
        scene.Game.notrade = 1;
        scene.Frame();
        Assert.False(scene.Visible("notradepanel"));
        // The tabs beneath the place of the card still take clicks.
        scene.Click("openmainwar");
        Assert.True(scene.Visible("mainwar"));
    }
}
