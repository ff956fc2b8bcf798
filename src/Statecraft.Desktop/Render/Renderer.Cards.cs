using Raylib_cs;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// An open card dims the screen beneath it. A blended rectangle over the whole canvas would cost
// a software renderer more than the screen itself, so what lies beneath a card is drawn in
// colours already mixed with the dim (the same picture: the mix is linear), and what the card's
// opaque face hides is not drawn at all.
public sealed partial class Renderer
{
    // How many shown cards lie above the widget being drawn.
    private int dimDepth;

    // The shown cards in draw order, each with the part of the canvas its opaque face hides
    // (none for a see-through card); reused from frame to frame.
    private readonly List<(int Index, Rectangle? Face, float Radius)> shownCards = [];

    private void FindShownCards(WidgetTree tree)
    {
        shownCards.Clear();
        var cards = tree.Cards;
        for (int i = 0; i < cards.Count; i++)
        {
            var (card, index) = cards[i];
            if (WidgetTree.IsVisible(card))
            {
                Rectangle? face = card.Look.Background is Color color && color.A == 255 ? WidgetTree.ScreenRect(card) : null;
                shownCards.Add((index, face, card.Look.Radius));
            }
        }
        dimDepth = shownCards.Count;
    }

    // A card lowers the dim as its turn comes: it and what follows it are above the dim it casts.
    private void PassCard(Widget widget)
    {
        if (widget.Definition.Modal && dimDepth > 0)
        {
            dimDepth--;
        }
    }

    // True when an opaque card drawn later covers the whole widget.
    private bool HiddenByCard(int index, Rectangle rect)
    {
        foreach (var (at, face, radius) in shownCards)
        {
            if (at > index && face is Rectangle hiding && Covers(hiding, radius, rect))
            {
                return true;
            }
        }
        return false;
    }

    // The face of a rounded card holds the cross of its two bands.
    private static bool Covers(Rectangle face, float radius, Rectangle rect)
    {
        float r = Math.Min(radius, Math.Min(face.Width, face.Height) / 2);
        return Inside(new Rectangle(face.X, face.Y + r, face.Width, face.Height - (2 * r)), rect)
            || Inside(new Rectangle(face.X + r, face.Y, face.Width - (2 * r), face.Height), rect);
    }

    private static bool Inside(Rectangle outer, Rectangle inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y
        && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    // The colour as it shows through the dim of this many cards.
    public static Color Dimmed(Color color, int depth)
    {
        float a = Theme.Dim.A / 255f;
        float r = color.R, g = color.G, b = color.B;
        for (int i = 0; i < depth; i++)
        {
            r = (r * (1 - a)) + (Theme.Dim.R * a);
            g = (g * (1 - a)) + (Theme.Dim.G * a);
            b = (b * (1 - a)) + (Theme.Dim.B * a);
        }
        return new Color((byte)MathF.Round(r), (byte)MathF.Round(g), (byte)MathF.Round(b), color.A);
    }
}
