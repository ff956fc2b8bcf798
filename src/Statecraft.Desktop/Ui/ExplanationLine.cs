using Raylib_cs;
using Statecraft.Core;

namespace Statecraft.Desktop.Ui;

// The line that says why the button just clicked did nothing, or what the hovered widget means: a
// refused button's reason, a build or raise button's costs, what a locked row waits for, a figure's hint. Labels, so they never
// take the clicks meant for what they cover. The text is made only when what it explains changes.
// It has three places: its strip beside the next-turn button; and, when the card in front covers
// that strip, a band beside the card (below or above it when the screen stands, left or right
// when it lies), over the dimmed screen. With speech on, what it comes to say of a new item, or
// anew of the same one, is read aloud.
public sealed class ExplanationLine
{
    public const string LineName = "explainline";

    // The other places, in the order they are tried.
    public static readonly string[] OtherPlaces = ["explainlinebelow", "explainlineabove"];

    private readonly WidgetTree tree;
    private readonly Speaker speaker;
    private readonly Widget? line;
    private readonly Widget[] places;
    private readonly Rectangle[] bounds;
    private Widget? shownFor;
    private Refusal shownRefusal;
    private int shownClicks;
    private string? told;
    private bool toldThisFrame;
    private string text = "";

    public ExplanationLine(WidgetTree tree, Speaker speaker)
    {
        this.tree = tree;
        this.speaker = speaker;
        line = tree.Find(LineName);
        places = line is null ? [] : [line, .. OtherPlaces.Select(tree.Find).OfType<Widget>()];
        bounds = new Rectangle[places.Length];
    }

    // focused: the keyboard's widget when it moved after the pointer last did; it is explained as
    // the pointer's would be.
    public void Update(Pointer pointer, Widget? focused)
    {
        if (line is null)
        {
            return;
        }
        var source = focused ?? (pointer.RefusedClick is { } clicked && WidgetTree.IsVisible(clicked) ? clicked : pointer.Explained);
        var refusal = source?.Refusal ?? Refusal.None;
        bool newItem = source != shownFor;
        bool same = !newItem && refusal == shownRefusal && pointer.Clicks == shownClicks;
        bool toldNow = toldThisFrame;
        toldThisFrame = false;
        if (told is not null && !same && !toldNow)
        {
            // What was told stays until the pointer explains something else or clicks; the click
            // that told it (the undo button's) does not count.
            told = null;
        }
        // A click may change a price, so the line is asked again after one.
        if (!same)
        {
            shownFor = source;
            shownRefusal = refusal;
            shownClicks = pointer.Clicks;
        }
        if (told is not null)
        {
            Show(told, anew: toldNow);
        }
        else if (!same)
        {
            Show(refusal.Refused ? Main.ReasonText(refusal) : source?.CostLine?.Invoke() ?? source?.LiveHint?.Invoke() ?? source?.Hint ?? "", anew: newItem);
        }
        Place();
    }

    // Says what a key or a button did (or why it did nothing), until the pointer moves on to
    // explain something else.
    public void Tell(string text)
    {
        told = text;
        toldThisFrame = true;
    }

    // The first place that leaves the card in front uncovered (the strip when no card is open).
    public static int PlaceFor(Rectangle? card, IReadOnlyList<Rectangle> places)
    {
        if (card is not Rectangle front)
        {
            return 0;
        }
        for (int i = 0; i < places.Count; i++)
        {
            if (!Raylib.CheckCollisionRecs(places[i], front))
            {
                return i;
            }
        }
        return places.Count - 1;
    }

    // A card with the panels it holds beside it (the declaration card's figures above it).
    public static Rectangle Extent(Rectangle card, IEnumerable<Rectangle> children)
    {
        foreach (var child in children)
        {
            card = Union(card, child);
        }
        return card;
    }

    private static Rectangle Extent(Widget card)
    {
        var extent = card.Bounds;
        foreach (var child in card.Children)
        {
            extent = Union(extent, child.Bounds);
        }
        return extent;
    }

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        float left = Math.Min(a.X, b.X), top = Math.Min(a.Y, b.Y);
        float right = Math.Max(a.X + a.Width, b.X + b.Width), bottom = Math.Max(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    // anew: said even when the words are the ones shown already (another item, a second telling).
    private void Show(string shown, bool anew)
    {
        if (shown.Length > 0 && (anew || shown != text))
        {
            speaker.Say(shown);
        }
        if (shown == text)
        {
            return;
        }
        text = shown;
        foreach (var place in places)
        {
            place.Text = shown;
        }
    }

    private void Place()
    {
        // The places move with the arrangement.
        for (int i = 0; i < places.Length; i++)
        {
            bounds[i] = places[i].Bounds;
        }
        int chosen = text.Length > 0 ? PlaceFor(tree.TopModal() is { } card ? Extent(card) : null, bounds) : -1;
        for (int i = 0; i < places.Length; i++)
        {
            places[i].Shown = i == chosen;
        }
    }
}
