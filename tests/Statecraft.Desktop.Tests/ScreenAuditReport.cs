namespace Statecraft.Desktop.Tests;

// A defect the audit finds and that waits for its mending: the check, the widget, and which defect
// of the screen it is.
public sealed record KnownDefect(AuditCheck Check, string Widget, string Defect);

// The audit's findings set against the known defects: one readable line for each new defect
// (with where else it shows), and one for each known defect no screen shows any more.
internal sealed class ScreenAuditReport
{
    private const int PlacesShown = 3;

    private ScreenAuditReport(List<string> lines) => Lines = lines;

    public List<string> Lines { get; }

    public bool Passed => Lines.Count == 0;

    public string Text => string.Join("\n", Lines);

    public static ScreenAuditReport Against(IEnumerable<AuditFinding> findings, IEnumerable<KnownDefect> known)
    {
        var table = known.ToList();
        var lines = new List<string>();
        var found = findings.GroupBy(f => (f.Check, f.Widget)).ToList();
        foreach (var defect in found.Where(g => !table.Any(k => k.Check == g.Key.Check && k.Widget == g.Key.Widget)))
        {
            var first = defect.First();
            var places = defect.Select(f => f.Screen).Distinct().ToList();
            string more = places.Count > 1 ? $" (also {string.Join("; ", places.Skip(1).Take(PlacesShown))}{(places.Count > PlacesShown + 1 ? $"; {places.Count - PlacesShown - 1} more" : "")})" : "";
            lines.Add(first + more);
        }
        foreach (var stale in table.Where(k => !found.Any(g => g.Key == (k.Check, k.Widget))))
        {
            lines.Add($"stale known defect: {stale.Check} · {stale.Widget} ({stale.Defect}) is found nowhere any more; remove it from the table");
        }
        return new ScreenAuditReport(lines);
    }
}
