using System.Reflection;

namespace Statecraft.Desktop.Layout;

// Looks up a caption of the game's catalogue: (component, key, english) to its text.
public delegate string CaptionLookup(string component, string key, bool english);

// The caption catalogue of the game assembly, `Captions.Get(component, key, english)`, found
// once; null while the game has no catalogue.
public static class CaptionCatalogue
{
    private static readonly Lazy<CaptionLookup?> game = new(Find);

    public static CaptionLookup? Game => game.Value;

    // "Lang13/a3" into ("Lang13", "a3").
    public static bool TrySplit(string reference, out string component, out string key)
    {
        int slash = reference.IndexOf('/');
        component = slash > 0 ? reference[..slash] : "";
        key = slash > 0 ? reference[(slash + 1)..] : "";
        return component.Length > 0 && key.Length > 0 && !key.Contains('/');
    }

    private static CaptionLookup? Find()
    {
        var method = typeof(Statecraft.Core.Main).Assembly.GetType("Statecraft.Core.Captions")
            ?.GetMethod("Get", BindingFlags.Public | BindingFlags.Static, [typeof(string), typeof(string), typeof(bool)]);
        return method is not null && method.ReturnType == typeof(string) ? method.CreateDelegate<CaptionLookup>() : null;
    }
}
