namespace Statecraft.Core;

// Why a build row is covered: the lock over it names the research item that opens it.
public static class LockHints
{
    private static readonly Dictionary<string, int> itemByOverlay = Collect();

    // Every lock overlay that explains itself.
    public static IEnumerable<string> Overlays => itemByOverlay.Keys;

    // Null for a widget that is no lock overlay.
    public static string? For(string widget, bool english) =>
        itemByOverlay.TryGetValue(widget, out int item)
            ? new Refusal(RefusalReason.NeedsResearch, Subject: item).ToMessage()!.Text(english)
            : null;

    private static Dictionary<string, int> Collect()
    {
        var items = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in ResearchCatalogue.All)
        {
            foreach (string overlay in item.FeatureOverlays)
            {
                items.TryAdd(overlay, item.Number);
            }
        }
        return items;
    }
}
