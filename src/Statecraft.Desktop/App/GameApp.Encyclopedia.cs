using System.Numerics;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The encyclopedia's ways in: F1 or a right click over a row, figure or locked button opens the
// entry of what it shows; its back and forward keys and the mouse's side buttons page while the
// card is open.
public sealed partial class GameApp
{
    private const string SearchPlace = "search/";

    // While the encyclopedia is the card in front, what is typed goes into its search field, and
    // the letters, digits and space press no button.
    private bool Searching => scene?.Controller.Target is Main && scene.Tree.TopModal()?.Name == Main.EncyclopediaCard;

    // True while the search field, or a field of the game file card, takes the keys.
    private bool TypeKeys()
    {
        if (scene is not null && GameFileCard.Typing(scene.Tree))
        {
            for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            {
                Type(char.ConvertFromUtf32(c));
            }
            if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            {
                saves!.GameFiles.Backspace(scene.Tree, start.languagecode != 0);
            }
            return true;
        }
        if (!Searching)
        {
            return false;
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            Type(char.ConvertFromUtf32(c));
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            string query = SearchQuery((Main)scene!.Controller.Target);
            ((Main)scene.Controller.Target).SearchEncyclopedia(query.Length == 0 ? "" : query[..^1]);
        }
        return true;
    }

    public string? Type(string text)
    {
        if (scene is not null && GameFileCard.Typing(scene.Tree))
        {
            saves!.GameFiles.Type(scene.Tree, text, start.languagecode != 0);
            return null;
        }
        if (!Searching)
        {
            return "the encyclopedia or the game file card is not the card in front";
        }
        var game = (Main)scene!.Controller.Target;
        game.SearchEncyclopedia(SearchQuery(game) + text);
        return null;
    }

    // The words of the search the card shows, or none.
    private static string SearchQuery(Main game) =>
        game.EncyclopediaPlace.StartsWith(SearchPlace, StringComparison.Ordinal) ? game.EncyclopediaPlace[SearchPlace.Length..] : "";

    private void SideButtons()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Side) || Raylib.IsMouseButtonPressed(MouseButton.Back))
        {
            Act(Scene.BackKey);
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Extra) || Raylib.IsMouseButtonPressed(MouseButton.Forward))
        {
            Act(Scene.ForwardKey);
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

    private void OpenEncyclopedia(Main game)
    {
        if (EntryUnderPointer() is { } entry)
        {
            game.OpenEntry(entry);
        }
        else
        {
            game.OpenContents();
        }
    }

    // Where the pointer is: the script's hover holds it until the mouse itself moves.
    private string? EntryUnderPointer()
    {
        var tree = scene!.Tree;
        return EntryAt(heldByScript ? pointer.Point : View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), tree.Canvas).ToCanvas(Raylib.GetMousePosition()));
    }

    private string? EntryAt(Vector2 point)
    {
        var reach = Encyclopedia.Active.Reach;
        return scene!.Tree.ShownAt(point, w => reach.EntryOf(w.Name, w.Definition.Caption, w.Definition.Handler, w.Definition.Arg));
    }

    // A right click over what shows a kind of the rules opens its entry; elsewhere it does nothing.
    private void RightClickAt(Vector2 point)
    {
        if (scene!.Controller.Target is Main game && EntryAt(point) is { } entry)
        {
            game.OpenEntry(entry);
        }
    }

    public string? RightClick(string name)
    {
        if (StoppedByPlayer())
        {
            return null;
        }
        var tree = scene!.Tree;
        if (tree.FindTarget(name) is not Widget widget)
        {
            return $"there is no widget '{name}'";
        }
        if (Pointer.Locate(widget, out var point) is string whyNot)
        {
            return whyNot;
        }
        if (scene.Controller.Target is not Main || EntryAt(point) is null)
        {
            return $"'{name}' shows nothing the encyclopedia has an entry for";
        }
        RightClickAt(point);
        return null;
    }
}
