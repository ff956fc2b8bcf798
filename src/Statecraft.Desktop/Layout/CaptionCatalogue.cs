using Statecraft.Core;

namespace Statecraft.Desktop.Layout;

// Looks up a caption of the game's catalogue: (component, key, english) to its text.
public delegate string CaptionLookup(string component, string key, bool english);

// The caption catalogue of the game, through which layouts name their texts.
public static class CaptionCatalogue
{
    public static CaptionLookup Game { get; } = Captions.Get;

    // "Lang13/a3" into ("Lang13", "a3").
    public static bool TrySplit(string reference, out string component, out string key)
    {
        int slash = reference.IndexOf('/');
        component = slash > 0 ? reference[..slash] : "";
        key = slash > 0 ? reference[(slash + 1)..] : "";
        return component.Length > 0 && key.Length > 0 && !key.Contains('/');
    }
}
