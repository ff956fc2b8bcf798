using Statecraft.Core.Platform;

namespace Statecraft.Core;

// From the game screen the tutorial can be replayed at any time; the game is saved first so that
// nothing played since the last turn is lost on the way.
public partial class Main
{
    public void tutorealstart()
    {
        datasave();
        platform.Scenes.LoadScene(SceneNames.Tutorial);
    }
}
