using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// The next-turn button floats over the main screen while a turn is due: it must leave every
// clickable widget beneath it free at every scroll position.
public class NextTurnPlacementTests
{
    private const string NextTurn = "turnimage";

    [Theory]
    [InlineData("main", Arrangement.Portrait)]
    [InlineData("tutorial", Arrangement.Portrait)]
    [InlineData("main", Arrangement.Landscape)]
    [InlineData("tutorial", Arrangement.Landscape)]
    public void TheNextTurnButtonCoversNoClickableWidget(string scene, Arrangement arrangement)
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
            if (Overlaps(reach.RectIn(arrangement), button.RectIn(arrangement)))
            {
                covered.Add($"{widget.Name} ({widget.SourceFile}, through {reach.Name})");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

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
