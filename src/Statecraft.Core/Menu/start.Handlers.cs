using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The start menu's buttons.
public partial class start
{
    // The language switch does not rewrite labels already on screen.
    public void settinglang1() => SetLanguage(0);

    public void settinglang2() => SetLanguage(1);

    public void settinghard1() => ChooseDifficulty(0);

    public void settinghard2() => ChooseDifficulty(1);

    public void settinghard3() => ChooseDifficulty(2);

    public void settinghard4() => ChooseDifficulty(3);

    public void settinghard5() => ChooseDifficulty(4);

    public void settinghard6() => ChooseDifficulty(5);

    public void settinghard10() => ChooseDifficulty(10);

    public void settinghard11() => ChooseDifficulty(11);

    public void hard1() => ApplyDifficultyCode(1);

    public void hard2() => ApplyDifficultyCode(2);

    public void hard3() => ApplyDifficultyCode(3);

    public void hard4() => ApplyDifficultyCode(4);

    public void hard5() => ApplyDifficultyCode(5);

    public void hard6() => ApplyDifficultyCode(6);

    public void hard10() => ApplyDifficultyCode(10);

    public void hard11() => ApplyDifficultyCode(11);

    // Opens the country panel on the first country; neither the country nor the difficulty changes.
    // The difficulty label names the difficulty the start button will play, not the first one.
    public void nextstep()
    {
        display.Shown(platform.Widgets, "settingincontryinfor", true);
        ShowCountry(0);
        ShowDifficulty(difficultgame);
        ShowChosenRules();
    }

    // Back from the new-game screen to the title; the choices made so far stay.
    public void newgameback() => display.Shown(platform.Widgets, "settingincontryinfor", false);

    public void con1() => ChooseCountry(0);

    public void con2() => ChooseCountry(1);

    public void con3() => ChooseCountry(2);

    public void con4() => ChooseCountry(3);

    public void con5() => ChooseCountry(4);

    public void con6() => ChooseCountry(5);

    public void con7() => ChooseCountry(6);

    public void con8() => ChooseCountry(7);

    public void con9() => ChooseCountry(8);

    public void con10() => ChooseCountry(9);

    public void con11() => ChooseCountry(10);

    public void con12() => ChooseCountry(11);

    public void con13() => ChooseCountry(12);

    public void con14() => ChooseCountry(13);

    public void con15() => ChooseCountry(14);

    // Every choice is stored in one commit before the game scene is asked for, so a kill in
    // between leaves either the old menu state or the whole new one.
    public void gamestartg()
    {
        resetorstart = 1;
        if (DifficultyInfo.ByMenu(difficultgame) is { } row)
        {
            ApplyDifficultyCode(row.Code);
        }
        var store = platform.Store;
        using (store.BeginBatch())
        {
            store.SetInt("resetorstart", resetorstart);
            store.SetInt("languagecode", languagecode);
            // The continue flag, said as what it is: a bare number in the log tells nobody anything.
            platform.DebugLog.Write(string.Create(CultureInfo.InvariantCulture, $"A game starts: resetorstart {resetorstart}."));
            store.SetString("difficultgame", difficultgame.ToString(CultureInfo.InvariantCulture));
            store.SetString("startwarpower", startwarpower.ToString(CultureInfo.InvariantCulture));
            store.SetString("warmaxturn", warmaxturn.ToString(CultureInfo.InvariantCulture));
            store.SetString("contry", contry.ToString(CultureInfo.InvariantCulture));
            store.SetInt("hardeasy", hardeasy);
            StoreRules(store);
        }
        platform.Scenes.LoadScene(SceneNames.Game);
    }

    // Once the tutorial has been finished, the menu no longer offers it.
    public void tutorealstart()
    {
        if (notuto != 1)
        {
            // The tutorial teaches the game's own rules.
            Ruleset.Activate(Ruleset.Default);
            platform.Scenes.LoadScene(SceneNames.Tutorial);
        }
    }

    // Bound to the menu's save control, which has nothing to save.
    public void startsave()
    {
    }

    private void SetLanguage(int code)
    {
        languagecode = code;
        platform.Store.SetInt("languagecode", code);
    }

    private void ChooseDifficulty(int difficulty)
    {
        difficultgame = difficulty;
        ShowDifficulty(difficulty);
    }

    private static void ApplyDifficultyCode(int code)
    {
        if (DifficultyInfo.ByCode(code) is { } row)
        {
            startwarpower = row.StartWarPower;
            warmaxturn = row.WarMaxTurn;
            hardeasy = row.Code;
        }
    }

    private void ChooseCountry(int country)
    {
        ShowCountry(country);
        contry = country;
    }
}
