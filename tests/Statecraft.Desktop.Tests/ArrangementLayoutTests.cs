using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// Every scene of the game laid out in both arrangements: each widget on the canvas, inside its
// card, and the buttons shown together apart.
public class ArrangementLayoutTests
{
    /// <summary>
    /// Three scenes in two arrangements give six cases; a scene added to the array is checked by
    /// each theory that uses this data.
    /// </summary>
    public static TheoryData<string, Arrangement> ScenesInBothArrangements()
    {
        var data = new TheoryData<string, Arrangement>();
        foreach (string scene in new[] { "main", "mainloading", "tutorial" })
        {
            data.Add(scene, Arrangement.Portrait);
            data.Add(scene, Arrangement.Landscape);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesInBothArrangements))]
    public void EveryWidgetLiesOnTheCanvasOrInAListThatScrollsItIntoView(string scene, Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        // Parents are looked up by name, so names must be unique within a scene; a duplicate makes
        // ToDictionary throw and the test fail.
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var (width, height) = Arrangements.CanvasOf(arrangement);
        var outside = new List<string>();
        foreach (var widget in layout.Widgets)
        {
            // Rows of a list may lie beyond the canvas because scrolling brings them in, so the
            // outermost scroll panel is measured in their place. A widget outside any scroll panel
            // is measured itself.
            var reach = OutermostScrollPanel(widget, byName) ?? widget;
            var r = reach.RectIn(arrangement);
            // A rectangle is x, y, width, height. Touching the edge is allowed: x 1000 with width
            // 80 just fits a canvas 1080 wide.
            if (r[0] < 0 || r[1] < 0 || r[0] + r[2] > width || r[1] + r[3] > height)
            {
                outside.Add($"{widget.Name} ({widget.SourceFile}) at [{string.Join(", ", r)}]");
            }
        }
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    // A widget of a card is drawn on the box it belongs to: the card, or a panel of the card
    // with a background of its own. A panel in the cards' look beside a card is a card itself.
    [Theory]
    [MemberData(nameof(ScenesInBothArrangements))]
    public void EveryWidgetOfACardLiesInsideTheBoxItIsDrawnOn(string scene, Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        // A panel counts as a box only when its style has a background; a panel without one is
        // passed over in the search for the box.
        bool IsBox(WidgetDefinition w) => w.Modal || (w.Kind == WidgetKind.Panel && w.Style is string style && layout.Styles[style].Background is not null);
        var strays = new List<string>();
        foreach (var widget in layout.Widgets)
        {
            // Cards are boxes themselves, as are panels in the modal style, and scrolled rows may
            // rightly reach past their panel, so none of these is measured.
            if (!InsideACard(widget, byName) || widget.Modal || widget.Style == "modal" || OutermostScrollPanel(widget, byName) is not null)
            {
                continue;
            }
            var box = byName[widget.Parent!];
            // The climb ends at the latest at the card, since InsideACard has already found a
            // modal ancestor and IsBox accepts it.
            while (!IsBox(box))
            {
                box = byName[box.Parent!];
            }
            if (!Inside(widget.RectIn(arrangement), box.RectIn(arrangement)))
            {
                strays.Add($"{widget.Name} ({widget.SourceFile}) outside {box.Name}");
            }
        }
        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    // Buttons of one panel are shown together, so none may lie over another and take its clicks.
    [Theory]
    [MemberData(nameof(ScenesInBothArrangements))]
    public void NoTwoButtonsOfOnePanelOverlap(string scene, Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        var overlapping = new List<string>();
        // Only widgets with a handler take clicks, and grouping by parent leaves out buttons of
        // different panels, which may share a place.
        foreach (var siblings in layout.Widgets.Where(w => w.Handler is not null).GroupBy(w => w.Parent))
        {
            var buttons = siblings.ToList();
            for (int i = 0; i < buttons.Count; i++)
            {
                // Starting at i + 1 compares each pair once and never a button with itself.
                for (int j = i + 1; j < buttons.Count; j++)
                {
                    if (Overlaps(buttons[i].RectIn(arrangement), buttons[j].RectIn(arrangement)))
                    {
                        overlapping.Add($"{buttons[i].Name} and {buttons[j].Name} ({buttons[i].SourceFile})");
                    }
                }
            }
        }
        Assert.True(overlapping.Count == 0, string.Join("\n", overlapping));
    }

    // The warning banner may stay up for a while: it keeps clear of the sub-tabs and of every
    // list's first row (the heading down to the bottom of its first button).
    [Theory]
    [InlineData(Arrangement.Portrait)]
    [InlineData(Arrangement.Landscape)]
    public void TheWarningBannerCoversNoSubTabAndNoListsFirstRow(Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "main");
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var banner = byName["warningimage"].RectIn(arrangement);
        var covered = layout.Widgets.Where(w => w.Style == "subtab" && Overlaps(banner, w.RectIn(arrangement))).Select(w => w.Name).ToList();
        foreach (var list in layout.Widgets.Where(w => w.Scroll && OutermostScrollPanel(w, byName) is null && !InsideACard(w, byName)))
        {
            var rect = list.RectIn(arrangement);
            var buttons = layout.Widgets.Where(w => w.Handler is not null && OutermostScrollPanel(w, byName) == list).Select(w => w.RectIn(arrangement)).ToList();
            if (buttons.Count == 0)
            {
                continue;
            }
            int firstRowBottom = buttons.Min(b => b[1] + b[3]);
            if (Overlaps(banner, [rect[0], rect[1], rect[2], firstRowBottom - rect[1]]))
            {
                covered.Add(list.Name);
            }
        }
        Assert.True(covered.Count == 0, "the warning banner covers " + string.Join(", ", covered));
    }

    // The main screen's regions are shown together: status bar, sub-tabs and info panel, the
    // list, the play-until and next-turn buttons and the tabs.
    [Theory]
    [InlineData(Arrangement.Portrait)]
    [InlineData(Arrangement.Landscape)]
    public void TheMainScreensRegionsDoNotOverlap(Arrangement arrangement)
    {
        var byName = SceneLayout.Load(TestPaths.LayoutRoot, "main").Widgets.ToDictionary(w => w.Name);
        string[] regions = ["statusbar", "openbupeople", "infor1", "bupeople", "playuntil", "turnimage", "tabbar"];
        for (int i = 0; i < regions.Length; i++)
        {
            for (int j = i + 1; j < regions.Length; j++)
            {
                Assert.False(
                    Overlaps(byName[regions[i]].RectIn(arrangement), byName[regions[j]].RectIn(arrangement)),
                    $"{regions[i]} overlaps {regions[j]}");
            }
        }
    }

    // A card's title (a label in a title's look in the card's top band, centred on the card) is
    // centred on the whole card in both arrangements, however the card is cut into columns.
    [Theory]
    [MemberData(nameof(ScenesInBothArrangements))]
    public void EveryCardsTitleIsCentredOnItsCard(string scene, Arrangement arrangement)
    {
        const int topBand = 200;
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var astray = new List<string>();
        foreach (var title in layout.Widgets.Where(w => w.Kind == WidgetKind.Label && w.Style is "cardtitle" or "maptitle"))
        {
            if (CardOf(title, byName) is not WidgetDefinition card || title.Rect[1] - card.Rect[1] >= topBand || Math.Abs(CentreX(title.Rect) - CentreX(card.Rect)) > 1)
            {
                continue;
            }
            var (t, c) = (title.RectIn(arrangement), card.RectIn(arrangement));
            if (Math.Abs(CentreX(t) - CentreX(c)) > 1)
            {
                astray.Add($"{title.Name} centred at {CentreX(t)}, its card {card.Name} at {CentreX(c)} ({title.SourceFile})");
            }
        }
        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }

    // A card shown beside another (the declaration's figures beside its question) lines up with
    // it: side by side their tops and feet match, one above the other their sides do.
    [Theory]
    [MemberData(nameof(ScenesInBothArrangements))]
    public void ACardBesideItsCardHasMatchingEdges(string scene, Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var mismatched = new List<string>();
        foreach (var inner in layout.Widgets.Where(w => w.Kind == WidgetKind.Panel && w.Style == "modal" && !w.Modal && CardOf(w, byName) is not null))
        {
            var (a, b) = (inner.RectIn(arrangement), CardOf(inner, byName)!.RectIn(arrangement));
            bool besides = a[1] < b[1] + b[3] && b[1] < a[1] + a[3];
            bool aligned = besides ? a[1] == b[1] && a[3] == b[3] : a[0] == b[0] && a[2] == b[2];
            if (Overlaps(a, b) || !aligned)
            {
                mismatched.Add($"{inner.Name} [{string.Join(", ", a)}] beside its card [{string.Join(", ", b)}]");
            }
        }
        Assert.True(mismatched.Count == 0, string.Join("\n", mismatched));
    }

    // The new-game screen fills a landscape screen: each of its two columns reaches down into the
    // last tenth of the canvas, and nothing of it leaves the canvas.
    [Fact]
    public void TheNewGameScreensColumnsReachTheFootOfALandscapeScreen()
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "mainloading");
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var (width, height) = Arrangements.CanvasOf(Arrangement.Landscape);
        var content = layout.Widgets.Where(w => CardOf(w, byName)?.Name == "settingincontryinfor").Select(w => w.LandscapeRect).ToList();
        int Foot(bool left) => content.Where(r => r[0] + (r[2] / 2) < width / 2 == left).Max(r => r[1] + r[3]);

        Assert.InRange(Foot(left: true), height * 9 / 10, height);
        Assert.InRange(Foot(left: false), height * 9 / 10, height);
    }

    [Fact]
    public void AFullHdWindowShowsTheLandscapeCanvasNearItsSizeWithTextAtLeast24PixelsHigh()
    {
        var (width, height) = Arrangements.CanvasOf(Arrangement.Landscape);
        // The smaller ratio is the largest zoom at which the whole canvas still fits the window.
        // At a zoom of 0.9 a font size of 27 gives 24.3 pixels and passes, while 26 gives 23.4 and
        // fails.
        float zoom = Math.Min(1920f / width, 1080f / height);
        float smallest = SceneLayout.LoadStyles(TestPaths.LayoutRoot).Values.Min(s => s.FontSize);
        Assert.Equal(Arrangement.Landscape, Arrangements.ForWindow(1920, 1080));
        Assert.True(zoom >= 0.9f, $"the canvas is shown at {zoom}");
        Assert.True(smallest * zoom >= 24, $"the smallest text is {smallest * zoom} pixels high");
    }

    /// <summary>
    /// The walk goes on to the root and overwrites its find, so the last scroll panel met is the
    /// outermost. The widget itself is not considered: a scroll panel with none above it gives null
    /// and is judged by its own rectangle.
    /// </summary>
    private static WidgetDefinition? OutermostScrollPanel(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
    {
        WidgetDefinition? outermost = null;
        for (string? parent = widget.Parent; parent is not null; parent = byName[parent].Parent)
        {
            if (byName[parent].Scroll)
            {
                outermost = byName[parent];
            }
        }
        return outermost;
    }

    private static WidgetDefinition? CardOf(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
    {
        for (string? parent = widget.Parent; parent is not null; parent = byName[parent].Parent)
        {
            if (byName[parent].Modal)
            {
                return byName[parent];
            }
        }
        return null;
    }

    private static float CentreX(int[] r) => r[0] + (r[2] / 2f);

    /// <summary>
    /// Looks at ancestors only, so a card that lies in no other card gives false for itself.
    /// </summary>
    private static bool InsideACard(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
    {
        for (string? parent = widget.Parent; parent is not null; parent = byName[parent].Parent)
        {
            if (byName[parent].Modal)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Shared edges count as inside, so a widget may fill its box completely.
    /// </summary>
    private static bool Inside(int[] a, int[] b) =>
        a[0] >= b[0] && a[1] >= b[1] && a[0] + a[2] <= b[0] + b[2] && a[1] + a[3] <= b[1] + b[3];

    /// <summary>
    /// The comparisons are strict, so neighbours may touch: x 0 with width 10 and x 10 with width
    /// 10 do not overlap, because 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlaps(int[] a, int[] b) =>
        a[0] < b[0] + b[2] && b[0] < a[0] + a[2] && a[1] < b[1] + b[3] && b[1] < a[1] + a[3];
}
