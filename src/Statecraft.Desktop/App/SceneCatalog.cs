using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Desktop.App;

// What runs a scene: the game object its buttons call, its start-up, its frame and what it keeps
// when the scene goes.
public interface ISceneController
{
    object Target { get; }

    void Start();

    void Frame(float dt);

    // Called before the app quits or another scene replaces this one.
    void Leave();
}

public sealed class MainScene(Main main) : ISceneController
{
    public object Target => main;

    public void Start()
    {
        main.WakeUp();
        main.StartUp();
    }

    public void Frame(float dt) => main.Frame(dt);

    public void Leave() => main.datasave();
}

// The start menu. A language button stores the new language; the menu is then laid out again in
// it, so that every caption reads in the language just chosen. The menu was laid out before its
// start-up read the stored language, so a stored English lays it out again too.
public sealed class StartMenuScene(start menu, IPlatform platform) : ISceneController
{
    private int shownLanguage;

    public object Target => menu;

    public void Start()
    {
        shownLanguage = start.languagecode;
        menu.StartUp();
    }

    public void Frame(float dt)
    {
        if (start.languagecode != shownLanguage)
        {
            shownLanguage = start.languagecode;
            platform.Scenes.LoadScene(SceneNames.StartMenu);
        }
    }

    public void Leave()
    {
    }
}

// The scenes by name.
public static class SceneCatalog
{
    // Esc with no panel open asks this handler for the exit confirmation.
    public const string ExitHandler = "gameendon";

    private static readonly Dictionary<string, Func<IPlatform, ISceneController>> controllers = new(StringComparer.Ordinal)
    {
        [SceneNames.Game] = platform => new MainScene(new Main(platform)),
        [SceneNames.Tutorial] = platform => new TutorialScene(new Tutorial(platform)),
        [SceneNames.StartMenu] = platform => new StartMenuScene(new start(platform), platform),
    };

    public static ISceneController? Create(string name, IPlatform platform) =>
        controllers.TryGetValue(name, out var create) ? create(platform) : null;
}
