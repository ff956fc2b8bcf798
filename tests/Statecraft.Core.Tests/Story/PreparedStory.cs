using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Story;

// A game of four kept turns whose history rows are laid down by hand: the player plays country 3,
// every rival k has an economy of 100·k and an army of 10·k at the last turn, and the event log
// holds turning points among warnings that are none.
internal static class PreparedStory
{
    public const int Country = 3;

    public static readonly long[] Turns = [1, 2, 3, 4];
    public static readonly long[] Money = [100, 500, 300, 500];
    public static readonly long[] People = [1_000, 1_200, 1_500, 1_400];
    public static readonly long[] Economy = [50, 80, 700, 750];
    public static readonly long[] Army = [0, 40, 90, 60];

    public static (Main Game, HeadlessPlatform Platform) Of(int language = 0)
    {
        GameFixture.ResetMenu(country: Country - 1, language: language);
        var platform = new HeadlessPlatform(1);
        var game = new Main(platform);
        game.WakeUp();
        game.StartUp();
        platform.MemoryHistory.Clear();
        var row = new long[HistorySeriesInfo.RowWidth];
        for (int i = 0; i < Turns.Length; i++)
        {
            Array.Clear(row);
            row[0] = Turns[i];
            Put(row, HistoryMeasure.Money, Money[i]);
            Put(row, HistoryMeasure.People, People[i]);
            Put(row, HistoryMeasure.Economy, Economy[i]);
            Put(row, HistoryMeasure.Army, Army[i]);
            for (int k = 1; k <= 15; k++)
            {
                row[HistorySeriesInfo.RivalSeries(HistoryMeasure.Economy, k)!.Id + 1] = 100 * k;
                row[HistorySeriesInfo.RivalSeries(HistoryMeasure.Army, k)!.Id + 1] = 10 * k;
            }
            platform.MemoryHistory.Append(row);
        }
        game.History.Load();
        game.turngage = 4;

        game.Events.Clear();
        game.Record(new GameMessage(EventCaptions.Component, "warDeclared", 1, [Main.CountryName(5)]));
        game.onwarningimage(game.Warning("foodFalling"));
        game.Record(new GameMessage(EventCaptions.Component, "famine", 2, [MessageValue.Grouped(1_250)]));
        game.Record(new GameMessage(EventCaptions.Component, "conquered", 3, [Main.CountryName(5)]));
        return (game, platform);
    }

    private static void Put(long[] row, HistoryMeasure measure, long value) =>
        row[HistorySeriesInfo.PlayerSeries(measure).First().Id + 1] = value;
}
