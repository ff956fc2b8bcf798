using System.Numerics;
using Raylib_cs;

namespace Statecraft.Desktop.Render;

public enum RenderKind
{
    // Area: the view's offset (X, Y) and zoom (Width).
    Camera,
    EndCamera,

    // Area: the clip in target pixels.
    Scissor,
    EndScissor,
    Clear,
    Rectangle,

    // Amount: the roundness.
    Rounded,
    RoundedLines,

    // Area: the centre (X, Y); Amount: the radius; From, To: the angles.
    Sector,

    // Area: the position (X, Y); Amount: the font size.
    Text,

    // Area: from (X, Y) to (Width, Height); Amount: the thickness.
    Line,
}

// One call handed to raylib. The renderer draws through these, so that the frame benchmark can
// record a frame's calls and replay exactly them in a bare loop.
public readonly record struct RenderCall(RenderKind Kind, Rectangle Area, Color Color, float Amount = 0, float From = 0, float To = 0, int[]? Codepoints = null)
{
    public const int RoundSegments = 6;
    public const float LineThickness = 2;

    public unsafe void Run(Font font)
    {
        switch (Kind)
        {
            case RenderKind.Camera:
                Raylib.BeginMode2D(new Camera2D(new Vector2(Area.X, Area.Y), Vector2.Zero, 0, Area.Width));
                break;
            case RenderKind.EndCamera:
                Raylib.EndMode2D();
                break;
            case RenderKind.Scissor:
                Raylib.BeginScissorMode((int)Area.X, (int)Area.Y, (int)Area.Width, (int)Area.Height);
                break;
            case RenderKind.EndScissor:
                Raylib.EndScissorMode();
                break;
            case RenderKind.Clear:
                Raylib.ClearBackground(Color);
                break;
            case RenderKind.Rectangle:
                Raylib.DrawRectangleRec(Area, Color);
                break;
            case RenderKind.Rounded:
                Raylib.DrawRectangleRounded(Area, Amount, RoundSegments, Color);
                break;
            case RenderKind.RoundedLines:
                Raylib.DrawRectangleRoundedLinesEx(Area, Amount, RoundSegments, LineThickness, Color);
                break;
            case RenderKind.Sector:
                Raylib.DrawCircleSector(new Vector2(Area.X, Area.Y), Amount, From, To, RoundSegments, Color);
                break;
            case RenderKind.Line:
                Raylib.DrawLineEx(new Vector2(Area.X, Area.Y), new Vector2(Area.Width, Area.Height), Amount, Color);
                break;
            case RenderKind.Text:
                fixed (int* first = Codepoints)
                {
                    Raylib.DrawTextCodepoints(font, first, Codepoints!.Length, new Vector2(Area.X, Area.Y), Amount, 0, Color);
                }
                break;
        }
    }
}
