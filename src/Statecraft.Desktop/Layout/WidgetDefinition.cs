using System.Text.Json.Serialization;

namespace Statecraft.Desktop.Layout;

public enum WidgetKind
{
    Label,
    Button,
    Panel,
    Image,
    Fill,

    // Lines of a chart the core describes (the history card's).
    Chart,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

// One widget of a scene as its layout file describes it. Rectangles are on the 1080 x 1920
// portrait canvas; the landscape ones follow from the scene's placements.
public sealed class WidgetDefinition
{
    public string Name { get; set; } = "";

    public WidgetKind Kind { get; set; } = WidgetKind.Label;

    public string? Parent { get; set; }

    public int[] Rect { get; set; } = [];

    public string? Style { get; set; }

    public bool Shown { get; set; } = true;

    // The public method of the scene's controller the widget calls when clicked.
    public string? Handler { get; set; }

    // The integer argument of a handler such as yBuytemple(int num).
    public long? Arg { get; set; }

    // Only what reads the same in every language and holds no word: "+1", "-10", "×".
    public string? Text { get; set; }

    // Instead of a fixed text: a caption of the game's catalogue, "component/key" ("Lang13/a3").
    public string? Caption { get; set; }

    // What hovering the widget explains: a caption of the catalogue, "component/key".
    public string? Hint { get; set; }

    public TextAlign? Align { get; set; }

    public bool Wrap { get; set; }

    // A panel whose children scroll with the mouse wheel when they reach below it.
    public bool Scroll { get; set; }

    // A label of a scrolling list as high as its wrapped words, the list's rows below it moving
    // with its foot: the encyclopedia's page above its links.
    public bool Grows { get; set; }

    // A banner the pointer passes through: clicks reach what it covers.
    public bool PassThrough { get; set; }

    // A card over a dimmed screen: while shown, nothing beneath it takes clicks.
    public bool Modal { get; set; }

    // A card under which keys still press the buttons beneath it (Space plays the turn while trading).
    public bool PassKeys { get; set; }

    // A question of the catalogue, "component/key", asked on the confirmation card before the
    // handler runs: for what cannot be undone, such as removing ten buildings at once.
    public string? Confirm { get; set; }

    // The handler Esc calls to close this panel.
    public string? Close { get; set; }

    // A tab is drawn selected while the widget of this name is visible.
    public string? SelectedWith { get; set; }

    // For a panel shown only after a press (a card, a page of one, a region of the map): the
    // handler of the button that brings it into view, pressed again where it steps through pages.
    public string? OpenedBy { get; set; }

    // Top-level widgets are drawn by layer, then in file order.
    public int Layer { get; set; }

    // The card this button opens: its keys press it over any card drawn beneath that one (L opens
    // the event log over the trade card).
    public string? Opens { get; set; }

    // The key actions that press this button ("space", "1" .. "7", "l", "h"): whatever keys the player bound to them.
    public string[] Keys { get; set; } = [];

    [JsonIgnore]
    public string SourceFile { get; set; } = "";

    // The rectangle on the landscape canvas, worked out from the scene's placements at load.
    [JsonIgnore]
    public int[] LandscapeRect { get; set; } = [];

    public int[] RectIn(Arrangement arrangement) => arrangement == Arrangement.Portrait ? Rect : LandscapeRect;

    // In landscape the card holding this label is only as high as the label's words need.
    [JsonIgnore]
    public bool ShrinksCardInLandscape { get; set; }

    public bool ShrinksCardIn(Arrangement arrangement) => arrangement == Arrangement.Landscape && ShrinksCardInLandscape;
}

public sealed class LayoutFile
{
    public List<WidgetDefinition> Widgets { get; set; } = [];
}
