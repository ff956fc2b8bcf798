using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The battle report in landscape: a card as high as its lines, measured with the real font,
// never higher than the screen; in portrait the card keeps its place.
public class ShrinkingCardTests
{
    private static (Widget Card, Widget Text, Widget Ok) ReportCard(MainSceneFixture scene) =>
        (scene.Tree.Find("battlereport")!, scene.Tree.Find("battlereporttext")!, scene.Tree.FindTarget("closebattlereport")!);

    private static float Bottom(Widget w) => w.Bounds.Y + w.Bounds.Height;

    private static string Lines(int count) => string.Join('\n', Enumerable.Range(1, count).Select(n => $"Line {n}"));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWarTurnsReportFitsItsCardAroundItsLinesInTheMiddleOfTheScreen(int language)
    {
        var scene = WarCardsSceneTests.WarTurn(language);
        scene.Tree.Metrics = RealFont.Metrics;
        scene.Tree.Arrange(Arrangement.Landscape);
        var (card, text, ok) = ReportCard(scene);
        var full = card.Definition.LandscapeRect;
        float needed = text.LayOut(text.Text, RealFont.Metrics, default).Height;

        Assert.True(scene.Visible("battlereport"));
        Assert.InRange(text.Bounds.Height, needed, needed + 2);
        Assert.True(card.Bounds.Height < full[3] - 200, $"the card of {text.Text.Split('\n').Length} lines is {card.Bounds.Height} high");
        Assert.InRange(card.Bounds.Y + (card.Bounds.Height / 2), (1188 / 2) - 1, (1188 / 2) + 1);
        // The OK button stays below the words and as far above the card's foot as before.
        Assert.True(ok.Bounds.Y >= Bottom(text));
        Assert.Equal(full[1] + full[3] - (ok.Definition.LandscapeRect[1] + ok.Definition.LandscapeRect[3]), Bottom(card) - Bottom(ok));
        var close = scene.Tree.Find("battlereportx")!.Bounds;
        Assert.True(close.Y > card.Bounds.Y && close.Y + close.Height < Bottom(card));
    }

    // However many lines, the card holds them all as far as the screen's height allows, and is
    // as much taller than its words as the full card is than its full text box.
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(24)]
    [InlineData(40)]
    public void TheCardGrowsWithItsLinesUpToItsFullRectangle(int lines)
    {
        var scene = new MainSceneFixture(language: 1);
        scene.Tree.Metrics = RealFont.Metrics;
        scene.Tree.Arrange(Arrangement.Landscape);
        var (card, text, _) = ReportCard(scene);
        var (fullCard, fullText) = (card.Definition.LandscapeRect, text.Definition.LandscapeRect);

        scene.Tree.SetText("battlereporttext", Lines(lines));

        float needed = Math.Min(text.LayOut(text.Text, RealFont.Metrics, default).Height, fullText[3]);
        Assert.InRange(text.Bounds.Height, needed, needed + 2);
        Assert.Equal(fullCard[3] - fullText[3], card.Bounds.Height - text.Bounds.Height);
        Assert.True(text.Fits(text.Text, RealFont.Metrics) == lines <= 24);
        Assert.InRange(card.Bounds.Y, fullCard[1], fullCard[1] + fullCard[3]);
    }

    [Fact]
    public void InPortraitTheCardKeepsItsRectangleAndTurningBackFitsItAgain()
    {
        var scene = new MainSceneFixture(language: 1);
        scene.Tree.Metrics = RealFont.Metrics;
        scene.Tree.Arrange(Arrangement.Landscape);
        scene.Tree.SetText("battlereporttext", Lines(4));
        var (card, _, _) = ReportCard(scene);
        var fitted = card.Bounds;

        scene.Tree.Arrange(Arrangement.Portrait);
        int[] shown = [(int)card.Bounds.X, (int)card.Bounds.Y, (int)card.Bounds.Width, (int)card.Bounds.Height];
        Assert.Equal(card.Definition.Rect, shown);

        scene.Tree.Arrange(Arrangement.Landscape);
        Assert.Equal(fitted, card.Bounds);
    }
}
