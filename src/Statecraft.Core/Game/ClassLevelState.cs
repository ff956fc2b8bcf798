namespace Statecraft.Core;

// The start menu's choices outlive a game in its session. A host that plays several games one
// after another on a thread (the simulator, the benchmarks, the tests) starts each from these
// values: no game in progress, normal difficulty.
public static class ClassLevelState
{
    public static void Reset(int country = 0, int language = 0, long? warmaxturn = null)
    {
        var normal = DifficultyInfo.Normal;
        start.contry = country;
        start.languagecode = language;
        start.difficultgame = normal.Menu;
        start.hardeasy = normal.Code;
        start.startwarpower = normal.StartWarPower;
        start.warmaxturn = warmaxturn ?? normal.WarMaxTurn;
        start.resetorstart = 0;
        start.rulesname = null;
        Main.SettingsOpenAtStart = false;
    }
}
