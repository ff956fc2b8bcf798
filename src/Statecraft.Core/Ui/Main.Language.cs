using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The language can be changed during a game: the game is saved and its screen laid out again in
// the language chosen, with the settings card still open where the choice was made.
public partial class Main
{
    // Carried from the screen left to the one laid out in the new language.
    internal static bool SettingsOpenAtStart
    {
        get => GameSession.Current.settingsOpenAtStart;
        set => GameSession.Current.settingsOpenAtStart = value;
    }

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
        SettingsOpenAtStart = true;
        platform.Scenes.LoadScene(SceneNames.Game);
    }
}
