using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.War;

// A bare game for the war rules.
internal static class WarFixture
{
    public static (Main Game, HeadlessPlatform Platform) Bare(IRandomSource? random = null)
    {
        var platform = new HeadlessPlatform(1);
        if (random is not null)
        {
            platform.Random = random;
        }
        var game = GameFixture.Bare(platform);
        return (game, platform);
    }

    // A draw of 10 for every one of the twenty attack draws except those given.
    public static ScriptedRandom Draws(params (int Index, int Value)[] overrides)
    {
        int[] draws = Enumerable.Repeat(10, 20).ToArray();
        foreach (var (index, value) in overrides)
        {
            draws[index] = value;
        }
        return new ScriptedRandom().Ints(draws);
    }

    // Puts rival k at war the way the frame would have: its flag, and the count of rivals at war.
    public static void AtWar(Main game, params int[] rivals)
    {
        foreach (int k in rivals)
        {
            game.IsItWar(k) = 1;
        }
        game.n = rivals.Length;
        game.totalecityHp = rivals.Sum(k => game.ECityHp(k));
    }
}
