namespace Statecraft.Core.Tests.Tables;

// Every row of the casinos' takings, pinned by one casino serving as many tourists as it has room
// for (paid per tourist) and one more (paid its full takings).
public sealed class CasinoTakingTests
{
    public static TheoryData<string, string, string, long, long, long> Services => new()
    {
        { "casino4", "rculture3", "totalcasino4", 450, 14400, 32 },
        { "casino3", "rculture3", "totalcasino3s2", 150, 3000, 20 },
        { "casino3", "rculture2", "totalcasino3s1", 300, 3000, 10 },
        { "casino2", "rculture2", "totalcasino2s2", 200, 1600, 8 },
        { "casino2", "rculture1", "totalcasino2s1", 300, 1200, 8 },
        { "casino1", "rculture1", "totalcasino1", 300, 900, 3 },
    };

    [Theory]
    [MemberData(nameof(Services))]
    public void One_casino_takes_per_tourist_up_to_its_room_then_its_full_takings(
        string casino, string tourists, string takings, long capacity, long full, long perTourist)
    {
        long TakingsOf(long arrived)
        {
            var game = GameFixture.Bare();
            StateFields.Set(game, casino, 1);
            StateFields.Set(game, tourists, arrived);
            game.casinoecho();
            return StateFields.Get(game, takings);
        }

        Assert.Equal((capacity * perTourist, full), (TakingsOf(capacity), TakingsOf(capacity + 1)));
    }
}
