using Raylib_cs;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The words of the main screen as the font draws them, against the buttons shown with them: every
// label of every panel, shown or not (the screen audit checks what each screen shows).
public class TextCoverTests
{
    public static TheoryData<int, Arrangement> LanguagesAndArrangements() => new()
    {
        { 0, Arrangement.Portrait },
        { 0, Arrangement.Landscape },
        { 1, Arrangement.Portrait },
        { 1, Arrangement.Landscape },
    };

    // Every drawn line of a label stays inside the label's box, and no button of its panel covers
    // one, unless the label lies wholly on that button (a title on its tab).
    [Theory]
    [MemberData(nameof(LanguagesAndArrangements))]
    public void TheWordsOfEveryLabelStayInItsBoxAndNoButtonOfItsPanelCoversThem(int language, Arrangement arrangement)
    {
        var scene = new MainSceneFixture(language);
        scene.Tree.Arrange(arrangement);
        var covered = new List<string>();
        foreach (var panel in scene.Tree.DrawOrder.Where(w => w.Definition.Kind == WidgetKind.Panel))
        {
            var buttons = panel.Children.Where(w => w.Definition.Handler is not null).ToList();
            foreach (var label in panel.Children.Where(w => w.Definition.Kind == WidgetKind.Label && w.Definition.Handler is null && w.Text.Length > 0))
            {
                var lines = ScreenAudit.DrawnLines(label).ToList();
                if (lines.Any(line => line.Y < label.Bounds.Y || line.Y + line.Height > label.Bounds.Y + label.Bounds.Height))
                {
                    covered.Add($"{label.Name} runs out of its box ({label.Definition.SourceFile})");
                }
                covered.AddRange(buttons
                    .Where(b => !Inside(label.Bounds, b.Bounds) && lines.Any(line => Raylib.CheckCollisionRecs(line, b.Bounds)))
                    .Select(b => $"{label.Name} under {b.Name} ({label.Definition.SourceFile})"));
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    private static bool Inside(Rectangle a, Rectangle b) =>
        a.X >= b.X && a.Y >= b.Y && a.X + a.Width <= b.X + b.Width && a.Y + a.Height <= b.Y + b.Height;
}
