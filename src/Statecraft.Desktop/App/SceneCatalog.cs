using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Desktop.App;

// What runs a scene: the game object its buttons call and its start-up and frame.
public interface ISceneController
{
    object Target { get; }

    void Start();

    void Frame(float dt);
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
}

// The scenes by name.
public static class SceneCatalog
{
    // Esc with no panel open asks this handler for the exit confirmation.
    public const string ExitHandler = "gameendon";

    // Scenes whose controller does not exist yet lead on to the scene standing in for them: the
    // start menu to the game.
    private static readonly Dictionary<string, string> standIns = new(StringComparer.Ordinal)
    {
        [SceneNames.StartMenu] = SceneNames.Game,
    };

    private static readonly Dictionary<string, Func<IPlatform, ISceneController>> controllers = new(StringComparer.Ordinal)
    {
        [SceneNames.Game] = platform => new MainScene(new Main(platform)),
        [SceneNames.Tutorial] = platform => new TutorialScene(new Tutorial(platform)),
    };

    public static string Resolve(string name)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        while (!controllers.ContainsKey(name) && standIns.TryGetValue(name, out string? next) && seen.Add(name))
        {
            name = next;
        }
        return name;
    }

    public static ISceneController? Create(string name, IPlatform platform) =>
        controllers.TryGetValue(name, out var create) ? create(platform) : null;
}
