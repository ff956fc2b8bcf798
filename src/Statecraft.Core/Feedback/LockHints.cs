namespace Statecraft.Core;

// Why a build row is covered: the lock over it names the research item that opens it.
public static class LockHints
{
    private static readonly RuleDerived<Dictionary<string, int>> itemByOverlay = new(Collect);

    // Every lock overlay that explains itself.
    public static IEnumerable<string> Overlays => itemByOverlay.Value.Keys;

    // Null for a widget that is no lock overlay.
    public static string? For(string widget, bool english) =>
        itemByOverlay.Value.TryGetValue(widget, out int item)
            ? new Refusal(RefusalReason.NeedsResearch, Subject: item).ToMessage()!.Text(english)
            : null;

    private static Dictionary<string, int> Collect(Ruleset rules)
    {
        var items = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in rules.Research)
        {
            foreach (string overlay in item.Features)
            {
                items.TryAdd(overlay, item.Number);
            }
        }
        return items;
    }
}
