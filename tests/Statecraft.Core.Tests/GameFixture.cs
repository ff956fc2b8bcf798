using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests;

// A started game on the headless platform, with the start menu's choices reset first.
internal static class GameFixture
{
    public static void ResetMenu(int country = 0, long warmaxturn = 160, int language = 0) =>
        ClassLevelState.Reset(country, language, warmaxturn);

    public static (Main Game, HeadlessPlatform Platform) Started(int seed = 1, int country = 0)
    {
        ResetMenu(country);
        var platform = new HeadlessPlatform(seed);
        var game = new Main(platform);
        game.WakeUp();
        game.StartUp();
        return (game, platform);
    }

    // A game with every count and stock at zero and the start-up tables laid down, without the
    // new-game set-up: formulas can be checked against hand-computed values.
    public static Main Bare(HeadlessPlatform? platform = null)
    {
        ResetMenu();
        var game = new Main(platform ?? new HeadlessPlatform(1));
        game.ApplyStartTables();
        game.bonus1 = game.bonus2 = game.bonus3 = game.bonus4 = game.bonus5 = 1;
        game.pluspluspeole = game.plustax = game.plusfarm = 100;
        game.realturntime = 7;
        return game;
    }
}
