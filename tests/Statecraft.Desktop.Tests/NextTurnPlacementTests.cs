using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The next-turn button floats over the main screen while a turn is due, and the explanation line
// while something is explained: each must leave every clickable widget beneath it free at every
// scroll position, and the line every word of the screen too.
public class NextTurnPlacementTests
{
    private const string NextTurn = "turnimage";

    [Theory]
    [InlineData("main")]
    [InlineData("tutorial")]
    public void TheNextTurnButtonCoversNoClickableWidget(string scene)
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, scene);
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        var button = byName[NextTurn];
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
            if (Overlaps(reach.Rect, button.Rect))
            {
                covered.Add($"{widget.Name} ({widget.SourceFile}, through {reach.Name})");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // The line lies over the cards too, but the screen beneath them has its own strip for it:
    // below the lists, beside the next-turn button, above the main tabs.
    [Fact]
    public void TheExplanationLineCoversNothingOfTheMainScreen()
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
            if (Overlaps(reach.Rect, line.Rect))
            {
                covered.Add($"{widget.Name} ({widget.SourceFile}, through {reach.Name})");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // Over a card the line moves to a band the card leaves free, below or above it.
    [Fact]
    public void TheExplanationLineCoversNoCardInFront()
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "main");
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        string[] names = [ExplanationLine.LineName, .. ExplanationLine.OtherPlaces];
        var places = names.Select(name => Rectangle(byName[name].Rect)).ToArray();
        var covered = new List<string>();
        foreach (var card in layout.Widgets.Where(w => w.Modal))
        {
            int place = ExplanationLine.PlaceFor(Rectangle(card.Rect), places);
            if (Overlaps(byName[names[place]].Rect, card.Rect))
            {
                covered.Add($"{card.Name} ({card.SourceFile}) under {names[place]}");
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
