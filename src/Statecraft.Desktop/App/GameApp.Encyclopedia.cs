using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The encyclopedia's ways in: F1 over a row, figure or locked button opens the entry of what it
// shows; Alt+←/→ and the mouse's side buttons page back and forward while the card is open.
public sealed partial class GameApp
{
    private void PageKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if ((alt && Raylib.IsKeyPressed(KeyboardKey.Left)) || Raylib.IsMouseButtonPressed(MouseButton.Side) || Raylib.IsMouseButtonPressed(MouseButton.Back))
        {
            Key(Scene.BackKey);
        }
        if ((alt && Raylib.IsKeyPressed(KeyboardKey.Right)) || Raylib.IsMouseButtonPressed(MouseButton.Extra) || Raylib.IsMouseButtonPressed(MouseButton.Forward))
        {
            Key(Scene.ForwardKey);
        }
    }

    private string? PageEncyclopedia(bool back)
    {
        if (scene!.Controller.Target is not Main game || !WidgetTree.IsVisible(scene.Tree.Find(Main.EncyclopediaCard)!))
        {
            return "the encyclopedia is not open";
        }
        if (back)
        {
            game.encyclopediaback();
        }
        else
        {
            game.encyclopediaforward();
        }
        return null;
    }

    // Where the pointer is: the script's hover holds it until the mouse itself moves.
    private string? EntryUnderPointer()
    {
        var tree = scene!.Tree;
        var point = heldByScript ? pointer.Point : View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), tree.Canvas).ToCanvas(Raylib.GetMousePosition());
        var reach = Encyclopedia.Active.Reach;
        return tree.ShownAt(point, w => reach.EntryOf(w.Name, w.Definition.Caption, w.Definition.Handler, w.Definition.Arg));
    }
}
