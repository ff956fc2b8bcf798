using Raylib_cs;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// Draws the scene only when something on it changed (a text, a visibility, a fill, a scroll, the
// hover, the press or the keyboard focus) or the window asks for its picture; otherwise the frame neither draws nor
// presents, and the last picture stays on the window. The picture is drawn straight onto the
// window: keeping a copy in a render texture would cost a window-sized copy on every drawn frame
// under a software renderer (about 2 ms at 540 x 960), more than redrawing for the rare expose.
// target: where to draw; null for the window.
public sealed class KeptCanvas(Renderer renderer, RenderTexture2D? target = null)
{
    private WidgetTree? drawnTree;
    private long drawnRevision;
    private Widget? drawnHover;
    private Widget? drawnPressed;
    private Widget? drawnFocus;
    private (int Width, int Height) drawnSize;

    // How often the canvas has been drawn: the tests' view of "nothing was drawn".
    public int Redraws { get; private set; }

    // present: the window wants its picture back although nothing on it changed.
    // True when the frame drew the canvas.
    // focus: the widget the keyboard focus ring is drawn around; null for none.
    public bool Frame(WidgetTree tree, Widget? hover, Widget? pressed, Widget? focus, bool present)
    {
        var size = target is RenderTexture2D texture
            ? (texture.Texture.Width, texture.Texture.Height)
            : (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (present || size != drawnSize || tree != drawnTree || tree.Revision.Count != drawnRevision
            || hover != drawnHover || pressed != drawnPressed || focus != drawnFocus)
        {
            Redraw(tree, hover, pressed, focus, size);
            return true;
        }
        // raylib polls input at the end of a drawing; a frame that draws nothing polls it here.
        Raylib.PollInputEvents();
        return false;
    }

    private void Redraw(WidgetTree tree, Widget? hover, Widget? pressed, Widget? focus, (int Width, int Height) size)
    {
        if (target is RenderTexture2D texture)
        {
            Raylib.BeginTextureMode(texture);
        }
        else
        {
            Raylib.BeginDrawing();
        }
        renderer.Draw(tree, View.Fit(size.Width, size.Height, tree.Canvas), hover, pressed, focus);
        if (target is null)
        {
            Raylib.EndDrawing();
        }
        else
        {
            Raylib.EndTextureMode();
            Raylib.PollInputEvents();
        }
        (drawnTree, drawnRevision, drawnHover, drawnPressed, drawnFocus, drawnSize) = (tree, tree.Revision.Count, hover, pressed, focus, size);
        Redraws++;
    }
}
