using System.Numerics;
using Raylib_cs;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Render;

// The mark before a text whose colour carries a meaning (a country's diplomacy band), edged like
// the text so that it shows on any background: the shape tells the band where the colour cannot.
public sealed partial class Renderer
{
    private const float MarkShare = 0.55f;
    private const float MarkGap = 10;
    private const float MarkEdge = 2;
    private const float CrossWidth = 4;

    // at: where the text's run begins; the mark sits left of it, on the middle of its line.
    private void Mark(ColourMark mark, Vector2 at, float fontSize, Color color)
    {
        float size = fontSize * MarkShare;
        var box = new Rectangle(at.X - MarkGap - size, at.Y + ((fontSize - size) / 2), size, size);
        var edged = new Rectangle(box.X - MarkEdge, box.Y - MarkEdge, box.Width + (2 * MarkEdge), box.Height + (2 * MarkEdge));
        var edge = palette.Outline;
        switch (mark)
        {
            case ColourMark.Circle:
                Emit(new RenderCall(RenderKind.Rounded, edged, edge, 1));
                Emit(new RenderCall(RenderKind.Rounded, box, color, 1));
                break;
            case ColourMark.Ring:
                var hole = new Rectangle(box.X + (size / 4), box.Y + (size / 4), size / 2, size / 2);
                Emit(new RenderCall(RenderKind.Rounded, edged, edge, 1));
                Emit(new RenderCall(RenderKind.Rounded, box, color, 1));
                Emit(new RenderCall(RenderKind.Rounded, hole, edge, 1));
                break;
            case ColourMark.Square:
                Emit(new RenderCall(RenderKind.Rectangle, edged, edge));
                Emit(new RenderCall(RenderKind.Rectangle, box, color));
                break;
            case ColourMark.Cross:
                Line(box.X, box.Y, box.X + size, box.Y + size, CrossWidth + (2 * MarkEdge), edge);
                Line(box.X, box.Y + size, box.X + size, box.Y, CrossWidth + (2 * MarkEdge), edge);
                Line(box.X, box.Y, box.X + size, box.Y + size, CrossWidth, color);
                Line(box.X, box.Y + size, box.X + size, box.Y, CrossWidth, color);
                break;
        }
    }
}
