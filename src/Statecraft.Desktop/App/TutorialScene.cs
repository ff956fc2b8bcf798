using Statecraft.Core;

namespace Statecraft.Desktop.App;

// The practice game: its buttons call the tutorial, which keeps a small economy of its own.
public sealed class TutorialScene(Tutorial tutorial) : ISceneController
{
    public object Target => tutorial;

    public void Start() => tutorial.StartUp();

    public void Frame(float dt) => tutorial.Frame(dt);

    // The tutorial's little game is not kept.
    public void Leave()
    {
    }
}
