namespace Statecraft.Core;

// The class-level state (the start menu's choices, the ground forces' and enemy capitals' shared
// totals) outlives a game. A host that plays several games in one process (the simulator, the
// benchmarks, the tests) starts each from these values: no game in progress, normal difficulty.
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
        Main.smarinepower = Main.stankpower = Main.sartpower = Main.santipower = 0;
        Main.totalecityHp = 0;
        Main.SettingsOpenAtStart = false;
    }
}
