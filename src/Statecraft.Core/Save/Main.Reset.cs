using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The reset of a finished or abandoned game: a fresh nation that keeps the player's lasting progress.
public partial class Main
{
    // What outlives a game: gold, the bought bonus levels, the permanent great persons and a few settings.
    private static readonly int[] KeptByReset =
    [
        .. new[] { "gold", "soundonoff", "aircrafthp", "webgold" }
            .Concat(SaveKeys.Family("bonus", 1, 5))
            .Concat(SaveKeys.Family("greatlong", 1, 42))
            .Concat(SaveKeys.Family("plustax", 1, 3))
            .Select(StateFields.IndexOf),
    ];

    public void resetdata()
    {
        var kept = new long[KeptByReset.Length];
        for (int i = 0; i < kept.Length; i++)
        {
            kept[i] = StateFields.Get(this, KeptByReset[i]);
        }

        foreach (var slot in SaveLayout.Slots)
        {
            if (!slot.IsMenuField)
            {
                StateFields.Set(this, slot.Field, 0);
            }
        }
        cityHp = 1;
        realturntime = TurnLengths.Default;
        prfaith1 = prfaith2 = prfaith3 = prfaith4 = prfaith5 = prfaith6 = prfaith7 = prfaith8 = 50;
        OpeningValues();
        ApplyStartTables();
        LayResetPrices();
        for (int i = 0; i < kept.Length; i++)
        {
            StateFields.Set(this, KeptByReset[i], kept[i]);
        }

        start.resetorstart = 0;
        platform.Store.SetInt("resetorstart", 0);
        firstgamesave = 0;
        start.difficultgame = DifficultyInfo.Normal.Menu;
        start.startwarpower = DifficultyInfo.Normal.StartWarPower;
        start.contry = 0;
        start.rulesname = null;

        Events.Clear();
        History.Clear();
        platform.DebugLog.Write("The game was reset.");
        datasave();
        platform.Scenes.LoadScene(SceneNames.StartMenu);
    }

    // The next game's fighters and bombers cost less than a first start-up's.
    private void LayResetPrices()
    {
        foreach (var unit in UnitInfo.All)
        {
            if (unit.ResetPrice is long price)
            {
                StateFields.Set(this, unit.PriceIndex, price);
            }
        }
    }
}
