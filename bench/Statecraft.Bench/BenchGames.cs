using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Bench;

// The games the benchmarks run on: a game just started, and a late game in which every family of
// buildings, units, research, society and war is in use, its counts set straight on the fields.
public static class BenchGames
{
    // Every market good, and the stocks that are not traded.
    private static readonly string[] Stocks = [.. GoodInfo.All.Select(good => good.Stock), "electric", "faith", "study"];

    // Rivals at war with the player in the late game.
    private static readonly int[] Enemies = [2, 5, 12];

    public static void ResetMenu(int country = 0) => ClassLevelState.Reset(country);

    public static Main Started(IPlatform platform)
    {
        ResetMenu();
        var game = new Main(platform);
        game.WakeUp();
        game.StartUp();
        Settle(game);
        return game;
    }

    public static Main Early() => Started(new HeadlessPlatform(1));

    public static Main Late(IPlatform? platform = null)
    {
        var game = Started(platform ?? new HeadlessPlatform(1));
        MakeLate(game);
        return game;
    }

    // Turns a started game into the late game, in place: the desktop's frame benchmark does this
    // to the game of the scene it draws.
    public static void MakeLate(Main game)
    {
        foreach (var building in BuildingInfo.All)
        {
            StateFields.Set(game, building.CountIndex, building.Single ? 1 : 40);
        }
        game.clean1 = 400;
        foreach (var unit in UnitInfo.All)
        {
            StateFields.Set(game, unit.CountIndex, 60);
        }
        game.aircraft1 = game.aircraft2 = 4;
        game.craftfly1 = 100;
        game.craftfly2 = 120;
        foreach (string stock in Stocks)
        {
            StateFields.Set(game, stock, 2_000_000);
        }
        game.money = 500_000_000;
        game.ground = 200_000;
        game.people = 400_000;
        for (int k = 1; k <= ResearchCatalogue.Count; k++)
        {
            StateFields.Set(game, $"studylock{k}", 2);
        }
        for (int k = 1; k <= 42; k++)
        {
            StateFields.Set(game, $"greatshort{k}", 1);
        }
        for (int k = 1; k <= 15; k++)
        {
            StateFields.Set(game, $"landmark{k}", 1);
        }
        for (int k = 1; k <= 8; k++)
        {
            StateFields.Set(game, $"levfaith{k}", 5);
        }
        game.selectfaith = 2;
        game.faitherer1 = game.faitherer2 = 10;
        game.whatechosystem = 1;
        game.whatdemo = 2;
        game.youselect1 = game.youselect2 = 1;
        for (int good = 1; good <= GoodInfo.All.Length; good++)
        {
            StateFields.Set(game, $"auto{good}", 1000);
            StateFields.Set(game, $"bauto{good}", 500);
        }
        game.autosell12 = 1;
        game.turngage = 5000;
        foreach (int k in Enemies)
        {
            StateFields.Set(game, $"whocontry{k}", 0);
            StateFields.Set(game, $"diplocontry{k}", 100);
            StateFields.Set(game, $"isitwar{k}", 1);
            StateFields.Set(game, $"ecityhp{k}", 1_000_000);
            for (int j = 1; j <= 11; j++)
            {
                StateFields.Set(game, $"earmy{j}s{k}", 5_000);
            }
        }
        Settle(game);
    }

    private static readonly (int Index, long Value)[] WarFields =
    [
        .. Enemies.SelectMany(k => Enumerable.Range(1, 11).Select(j => (StateFields.IndexOf($"earmy{j}s{k}"), 5_000L))),
        .. Enemies.Select(k => (StateFields.IndexOf($"ecityhp{k}"), 1_000_000L)),
        .. UnitInfo.All.Select(unit => (unit.CountIndex, 60L)),
    ];

    // Gives both sides back their armies and cities, so that every turn is a war turn like the
    // first: without it the late game's war ends in a conquest after a few hundred turns.
    public static void RenewWar(Main game)
    {
        foreach (var (index, value) in WarFields)
        {
            StateFields.Set(game, index, value);
        }
        game.cityHp = 1_000_000;
    }

    // A few frames bring the derived statistics and the labels up to date with the fields.
    // The late game at peace and fed: its rivals at war are friends instead and farms feed its
    // people, so that its turns are quiet.
    public static void MakeQuietLate(Main game)
    {
        MakeLate(game);
        game.farm3 = 5_000;
        foreach (int k in Enemies)
        {
            StateFields.Set(game, $"diplocontry{k}", 1000);
            StateFields.Set(game, $"isitwar{k}", 0);
        }
        Settle(game);
    }

    private static void Settle(Main game)
    {
        for (int i = 0; i < 3; i++)
        {
            game.turntime = 1f;
            game.Frame(1f / 60);
        }
    }
}
