using Statecraft.Core;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// Every entry's page fits the card's text box, and every link its button, measured with the
// game's font in both languages and both arrangements.
public class EncyclopediaFitTests
{
    public static TheoryData<int, Arrangement> Screens => new()
    {
        { 0, Arrangement.Portrait },
        { 1, Arrangement.Portrait },
        { 0, Arrangement.Landscape },
        { 1, Arrangement.Landscape },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryPageAndLinkFitsItsBox(int language, Arrangement arrangement)
    {
        var scene = new MainSceneFixture(language);
        scene.Tree.Metrics = RealFont.Metrics;
        scene.Tree.Arrange(arrangement);
        var places = Core.Encyclopedia.Active.Entries.Select(e => e.Id).Prepend("contents");
        var overflowing = new List<string>();
        foreach (string place in places)
        {
            if (place == "contents")
            {
                scene.Game.OpenContents();
            }
            else
            {
                scene.Game.OpenEntry(place);
            }
            var text = scene.Tree.Find("entrytext")!;
            if (!text.Fits(text.Text, RealFont.Metrics))
            {
                overflowing.Add($"{place}: the page");
            }
            for (int k = 1; k <= Main.EncyclopediaLinks; k++)
            {
                var link = scene.Tree.Find("entrylink" + k)!;
                if (link.Shown && Width(link) > link.Bounds.Width - (2 * link.Look.Padding))
                {
                    overflowing.Add($"{place}: {link.Text}");
                }
            }
        }
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
    }

    private static float Width(Widget widget) =>
        widget.Text.EnumerateRunes().Sum(rune => RealFont.Metrics.Advance(rune.Value, widget.Look.FontSize));
}
