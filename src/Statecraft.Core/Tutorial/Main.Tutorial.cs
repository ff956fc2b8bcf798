using Statecraft.Core.Platform;

namespace Statecraft.Core;

// From the game screen the tutorial can be replayed at any time.
public partial class Main
{
    public void tutorealstart() => platform.Scenes.LoadScene(SceneNames.Tutorial);
}
