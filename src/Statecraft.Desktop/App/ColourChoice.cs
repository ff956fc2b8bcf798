using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The palette the player chose on the settings card, kept with the unsealed preferences beside
// the save: it is the player's need, not the game's, so a new or a lost game keeps it.
public static class ColourChoice
{
    public const string Key = "colourpalette";

    // The settings' button that steps through the palettes, and the captions it names them with.
    public const string Handler = "settingcolours";
    public const string Component = "main.colours";

    // Draws the tree in the palette kept; a name the layout has no palette of keeps the normal one.
    public static void Apply(WidgetTree tree, IPreferenceStore store, bool english)
    {
        tree.UsePalette(store.GetString(Key, PaletteFile.NormalName));
        Name(tree, english);
    }

    // The next palette after the one in force, the normal one after the last; in force at once.
    public static void Next(WidgetTree tree, IPreferenceStore store, bool english)
    {
        var palettes = tree.Palettes;
        int now = Math.Max(0, palettes.ToList().IndexOf(tree.Palette));
        string next = palettes[(now + 1) % palettes.Count].Name;
        tree.UsePalette(next);
        store.SetString(Key, next);
        Name(tree, english);
    }

    private static void Name(WidgetTree tree, bool english)
    {
        if (tree.Find(Handler) is not null && CaptionCatalogue.TrySplit(tree.Palette.Definition.Caption, out string component, out string key))
        {
            tree.SetText(Handler, string.Format(System.Globalization.CultureInfo.InvariantCulture, Captions.Get(Component, "button", english), Captions.Get(component, key, english)));
        }
    }
}
