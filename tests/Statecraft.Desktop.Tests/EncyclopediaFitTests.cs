using Statecraft.Core;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// Every entry's page is read in full above its links, and every link fits its button, measured
// with the game's font in both languages and both arrangements.
public class EncyclopediaFitTests
{
    // As far as the first link lies below the page it heads.
    private const float LinkGap = 12;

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
            var list = scene.Tree.Find("entrylinks")!;
            if (!text.Fits(text.Text, RealFont.Metrics))
            {
                overflowing.Add($"{place}: the page");
            }
            // The links begin below the page's last line, and the list scrolls down to its last link.
            var shown = list.Children.Where(c => c != text && c.Shown).ToList();
            if (shown.Count > 0 && shown[0].Bounds.Y - (text.Bounds.Y + text.Bounds.Height) is < 0 or > LinkGap)
            {
                overflowing.Add($"{place}: the first link lies {shown[0].Bounds.Y - (text.Bounds.Y + text.Bounds.Height)} below the page");
            }
            float foot = (shown.Count > 0 ? shown.Max(c => c.Bounds.Y + c.Bounds.Height) : text.Bounds.Y + text.Bounds.Height) - list.Bounds.Y;
            if (foot > list.Bounds.Height + list.ScrollRange)
            {
                overflowing.Add($"{place}: the list stops {foot - list.Bounds.Height - list.ScrollRange} short of its end");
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
