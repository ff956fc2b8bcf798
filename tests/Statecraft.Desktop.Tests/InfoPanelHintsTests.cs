/*
 * Finds the figures by walking the main layout instead of keeping a list of names, so a label
 * added to an info panel is checked without a change here. Each name found is then looked up in
 * FigureHints in both languages.
 */
using System.Text.RegularExpressions;
using Statecraft.Core;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// Every figure of every tab's info panel says what it is on hover, in the game's language.
public partial class InfoPanelHintsTests
{
    [GeneratedRegex(@"[\uAC00-\uD7A3]")]
    private static partial Regex Hangul();

    [Fact]
    public void EveryFigureOfAnInfoPanelExplainsItselfInBothLanguages()
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "main");
        var byName = layout.Widgets.ToDictionary(w => w.Name);
        // A label with a fixed caption is not a figure; those without one get their text from
        // elsewhere.
        var figures = layout.Widgets
            .Where(w => w.Kind == WidgetKind.Label && w.Caption is null && InInfoPanel(w, byName))
            .Select(w => w.Name)
            .ToList();
        Assert.True(figures.Count > 50, $"only {figures.Count} figures found");
        var missing = figures.Where(name => FigureHints.For(name, english: false) is null || FigureHints.For(name, english: true) is null).ToList();
        Assert.True(missing.Count == 0, "no hint: " + string.Join(", ", missing));
        // Runs after the check for missing hints, which is why the result can be taken as not
        // null.
        var korean = figures.Where(name => Hangul().IsMatch(FigureHints.For(name, english: true)!)).ToList();
        Assert.True(korean.Count == 0, "Korean in the English hint: " + string.Join(", ", korean));
    }

    /// <summary>
    /// Climbs from the parent upwards, so a panel nested at any depth counts but the widget's own
    /// name does not. A parent absent from the dictionary throws.
    /// </summary>
    private static bool InInfoPanel(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
    {
        for (string? parent = widget.Parent; parent is not null; parent = byName[parent].Parent)
        {
            if (parent.StartsWith("infor", StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
