using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The next-turn button floats over the main screen while a turn is due, the play-until button
// beside it always, and the explanation line while something is explained: each must leave every
// clickable widget beneath it free at every scroll position, and the line every word of the
// screen too.
public class NextTurnPlacementTests
{
    private const string NextTurn = "turnimage";

    // The play-until button stands beside it, over the same screen.
    private const string PlayUntil = "playuntil";

    [Theory]
    [InlineData("main", NextTurn, Arrangement.Portrait)]
    [InlineData("tutorial", NextTurn, Arrangement.Portrait)]
    [InlineData("main", NextTurn, Arrangement.Landscape)]
    [InlineData("tutorial", NextTurn, Arrangement.Landscape)]
    [InlineData("main", PlayUntil, Arrangement.Portrait)]
    [InlineData("main", PlayUntil, Arrangement.Landscape)]
    public void TheButtonsOfTheTurnCoverNoClickableWidget(string scene, string name, Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var button = byName[name];
        var covered = new List<string>();
        foreach (var widget in layout.Widgets)
        {
            if (widget == button || (widget.Handler is null && widget.Kind != WidgetKind.Button))
            {
                continue;
            }
            var top = TopLevel(widget, byName);
            // Cards above the button's layer cover it in turn.
            if (top.Layer > button.Layer || top.Modal)
            {
                continue;
            }
            // A row of a list can be scrolled anywhere into the list's view.
            var reach = ScrollPanel(widget, byName) ?? widget;
            if (Overlaps(reach.RectIn(arrangement), button.RectIn(arrangement)))
            {
                covered.Add($"{widget.Name} ({widget.SourceFile}, through {reach.Name})");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // The screen beneath the cards has its own strip for the line, beside the next-turn button.
    [Theory]
    [InlineData(Arrangement.Portrait)]
    [InlineData(Arrangement.Landscape)]
    public void TheExplanationLineCoversNothingOfTheMainScreen(Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "main");
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var line = byName["explainline"];
        var covered = new List<string>();
        foreach (var widget in layout.Widgets)
        {
            if (widget == line || widget.Kind == WidgetKind.Panel || TopLevel(widget, byName).Modal)
            {
                continue;
            }
            var reach = ScrollPanel(widget, byName) ?? widget;
            if (Overlaps(reach.RectIn(arrangement), line.RectIn(arrangement)))
            {
                covered.Add($"{widget.Name} ({widget.SourceFile}, through {reach.Name})");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // Over a card the line moves to a band the card leaves free, below or above it, and covers
    // none of the card's widgets.
    [Theory]
    [InlineData(Arrangement.Portrait)]
    [InlineData(Arrangement.Landscape)]
    public void TheExplanationLineCoversNothingOfTheCardInFront(Arrangement arrangement)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "main");
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        string[] names = [ExplanationLine.LineName, .. ExplanationLine.OtherPlaces];
        var places = names.Select(name => Rectangle(byName[name].RectIn(arrangement))).ToArray();
        var covered = new List<string>();
        foreach (var card in layout.Widgets.Where(w => w.Modal))
        {
            var children = layout.Widgets.Where(w => w.Parent == card.Name).Select(w => Rectangle(w.RectIn(arrangement)));
            var extent = ExplanationLine.Extent(Rectangle(card.RectIn(arrangement)), children);
            string place = names[ExplanationLine.PlaceFor(extent, places)];
            foreach (var widget in layout.Widgets.Where(w => w.Kind != WidgetKind.Panel && TopLevel(w, byName) == card))
            {
                var reach = ScrollPanel(widget, byName) ?? widget;
                if (Overlaps(byName[place].RectIn(arrangement), reach.RectIn(arrangement)))
                {
                    covered.Add($"{widget.Name} of {card.Name} under {place}");
                }
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.Equal(0, ExplanationLine.PlaceFor(null, places));
    }

    private static Raylib_cs.Rectangle Rectangle(int[] r) => new(r[0], r[1], r[2], r[3]);

    private static WidgetDefinition TopLevel(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
    {
        while (widget.Parent is string parent)
        {
            widget = byName[parent];
        }
        return widget;
    }

    private static WidgetDefinition? ScrollPanel(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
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

    private static bool Overlaps(int[] a, int[] b) =>
        a[0] < b[0] + b[2] && b[0] < a[0] + a[2] && a[1] < b[1] + b[3] && b[1] < a[1] + a[3];
}
