using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Trade;

// A bare game whose turn produces and consumes nothing, so every change a turn makes to money
// and stocks comes from the standing orders.
internal static class TradeGame
{
    public static readonly string[] Stocks =
        ["food", "mineral", "oil", "metal", "alloy", "reoil", "fuel", "plastic", "process", "computer", "uranium", "coal"];

    public static (Main Game, HeadlessPlatform Platform) Create()
    {
        var platform = new HeadlessPlatform(1);
        var game = GameFixture.Bare(platform);
        game.Frame(0.1f);
        return (game, platform);
    }

    // The next-turn button, pressed after a frame as the player would.
    public static void PlayTurn(Main game)
    {
        game.Frame(0.1f);
        game.gogogogoturn();
    }

    public static long Stock(Main game, int k) => StateFields.Get(game, Stocks[k - 1]);

    public static void SetStock(Main game, int k, long value) => StateFields.Set(game, Stocks[k - 1], value);

    public static void Press(Main game, string handler) =>
        typeof(Main).GetMethod(handler, Type.EmptyTypes)!.Invoke(game, null);
}
