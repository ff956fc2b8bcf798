using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The language can be changed during a game: the game is saved and its screen laid out again in
// the language chosen.
public partial class Main
{
    public void settinglang1() => ChangeLanguage(0);

    public void settinglang2() => ChangeLanguage(1);

    private void ChangeLanguage(int code)
    {
        if (start.languagecode == code)
        {
            return;
        }
        start.languagecode = code;
        platform.Store.SetInt("languagecode", code);
        datasave();
        platform.Scenes.LoadScene(SceneNames.Game);
    }
}
