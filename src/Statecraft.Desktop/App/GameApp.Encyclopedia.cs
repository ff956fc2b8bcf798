using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The encyclopedia's ways in: F1 over a row, figure or locked button opens the entry of what it
// shows; Alt+←/→ and the mouse's side buttons page back and forward while the card is open.
public sealed partial class GameApp
{
    private const string SearchPlace = "search/";

    // While the encyclopedia is the card in front, what is typed goes into its search field, and
    // the letters, digits and space press no button.
    private bool Searching => scene?.Controller.Target is Main && scene.Tree.TopModal()?.Name == Main.EncyclopediaCard;

    private static bool Typed(string key) => key is not ("escape" or "enter" or "f1" or "f11");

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
        var point = heldByScript ? pointer.Point : View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), tree.Canvas).ToCanvas(Raylib.GetMousePosition());
        var reach = Encyclopedia.Active.Reach;
        return tree.ShownAt(point, w => reach.EntryOf(w.Name, w.Definition.Caption, w.Definition.Handler, w.Definition.Arg));
    }
}
