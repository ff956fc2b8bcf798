using System.Text.Json.Nodes;
using Statecraft.Core;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// A fault of each kind planted in the game's own layout (or in its laid-out scene) is found by the
// audit, named by its check and widget.
public sealed class ScreenAuditFaultTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "statecraft-audit-fault-" + Guid.NewGuid().ToString("N"));

    public ScreenAuditFaultTests() => CopyFolder(TestPaths.LayoutRoot, Path.Combine(root, "layout"));

    private string Layout => Path.Combine(root, "layout");

    public void Dispose() => Directory.Delete(root, recursive: true);

    // file, widget, field, value: one field of one widget of the main scene's layout changed.
    [Theory]
    [InlineData(AuditCheck.TextFits, "moneytext", "frame.json", "rect", "[24, 14, 60, 56]")]
    [InlineData(AuditCheck.TextUncovered, "FFF", "culture.json", "rect", "[40, 500, 660, 120]")]
    [InlineData(AuditCheck.ClickablesApart, "openhistory", "history.json", "rect", "[880, 102, 70, 80]")]
    [InlineData(AuditCheck.StaysOnCard, "eventlogtitle", "eventlog.json", "rect", "[60, 40, 960, 88]")]
    [InlineData(AuditCheck.ClosesWithEsc, "eventlog", "eventlog.json", "close", null)]
    public void AFaultPlantedInTheLayoutIsFound(AuditCheck check, string widget, string file, string field, string? value)
    {
        Plant(file, widget, field, value);

        var findings = Walk(Arrangement.Portrait);

        Assert.Contains(findings, f => f.Check == check && f.Widget == widget);
    }

    [Fact]
    public void ACostedButtonWhoseCostLineIsEmptyIsFound()
    {
        var findings = Walk(Arrangement.Landscape, f => f.Tree.Find("peopleplus1")!.CostLine = () => "");

        Assert.Contains(findings, f => f.Check == AuditCheck.ExplainsOnHover && f.Widget == "peopleplus1");
    }

    // A chart of the fifteen countries too low for their names at its end.
    [Fact]
    public void AChartWhoseLinesFindNoRoomForTheirNamesIsFound()
    {
        Plant("story.json", "storyeconomychart", "rect", "[236, 492, 760, 60]");

        var findings = Walk(Arrangement.Portrait, f =>
        {
            for (int turn = 0; turn < 3; turn++)
            {
                f.Game.History.Record(f.Game);
            }
        });

        Assert.Contains(findings, f => f.Check == AuditCheck.TextFits && f.Widget == "storyeconomychart");
    }

    // The event log as it was before its columns were measured: every entry taken as fitting.
    [Fact]
    public void AnEventLogThatTakesMoreEntriesThanItsColumnHoldsIsFound()
    {
        var findings = Walk(Arrangement.Portrait, f =>
        {
            f.Platform.Metrics = null;
            for (int turn = 1; turn <= 40; turn++)
            {
                f.Game.Record(new GameMessage(EventCaptions.Component, "warTurn", turn, [MessageValue.Grouped(1_234_567), MessageValue.Grouped(2_345_678), MessageValue.Grouped(345_678), MessageValue.Grouped(456_789)]));
            }
        });

        Assert.Contains(findings, f => f.Check == AuditCheck.TextFits && f.Widget == "eventlogtext");
    }

    // The report names the check, the screen with its state, arrangement and language, the widget
    // and what is wrong, and a known defect that is found nowhere any more.
    [Fact]
    public void TheReportIsOneReadableLineEachAndCallsAStaleEntryStale()
    {
        var found = new AuditFinding(AuditCheck.TextFits, "moneytext", "new game, portrait, English · tab openmainpeople", "\"12\" takes 40 × 52 in a box of 30 × 56");
        var report = ScreenAuditReport.Against([found, found with { Screen = "late game, landscape, Korean · tab openmainwar" }], [new(AuditCheck.ClosesWithEsc, "eventlog", "a card without Esc")]);

        Assert.Equal(
            [
                "TextFits · new game, portrait, English · tab openmainpeople · moneytext: \"12\" takes 40 × 52 in a box of 30 × 56 (also late game, landscape, Korean · tab openmainwar)",
                "stale known defect: ClosesWithEsc · eventlog (a card without Esc) is found nowhere any more; remove it from the table",
            ],
            report.Lines);
        Assert.True(ScreenAuditReport.Against([found], [new(AuditCheck.TextFits, "moneytext", "known")]).Passed);
    }

    private List<AuditFinding> Walk(Arrangement arrangement, Action<MainSceneFixture>? plant = null) =>
        ScreenAuditWalk.Walk(ScreenAuditWalk.States[0], arrangement, 1, layoutRoot: Layout, plant: plant);

    private void Plant(string file, string widget, string field, string? value)
    {
        string path = Path.Combine(Layout, "main", file);
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        var definition = json["widgets"]!.AsArray().Single(w => (string?)w!["name"] == widget || ((string?)w!["name"] is null && (string?)w["handler"] == widget))!;
        if (value is null)
        {
            definition.AsObject().Remove(field);
        }
        else
        {
            definition[field] = JsonNode.Parse(value);
        }
        File.WriteAllText(path, json.ToJsonString());
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        foreach (string folder in Directory.GetDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }
}
