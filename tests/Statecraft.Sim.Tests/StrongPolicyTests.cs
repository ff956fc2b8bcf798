using System.Globalization;

namespace Statecraft.Sim.Tests;

// The strong player is the careful one played better: it sells its faith and wins more often.
public sealed class StrongPolicyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-strong-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_strong_player_builds_temples_and_sells_their_faith_before_every_turn()
    {
        long temples = 0, keptFaith = 0;
        SimRun.Of("--turns 600 --seed 2 --country 6 --difficulty 1 --policy strong", (game, turn) =>
        {
            temples = long.Max(temples, game.temple1 + game.temple2 + game.temple3 + game.temple4);
            // Sold before the turn, the faith in hand is at most what the turn itself brought.
            keptFaith = long.Max(keptFaith, game.faith - long.Max(game.turnfaith, 0));
        });

        Assert.True(temples > 0, "no temple was built");
        Assert.Equal(0, keptFaith);
    }

    private int Wins(string policy)
    {
        string csv = Path.Combine(folder, $"{policy}.csv");
        var run = SimRun.Of($"--sweep --countries 1,5,6 --difficulties 1,2 --seeds 1-5 --turns 3000 --policy {policy} --csv {csv}");
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        return File.ReadAllLines(csv)[1..].Count(l => l.Split(',')[4] == "won");
    }

    [Fact]
    public void The_strong_player_wins_more_games_than_the_careful_one_on_the_same_seeds()
    {
        int careful = Wins("careful"), strong = Wins("strong");

        Assert.True(strong > careful, string.Create(CultureInfo.InvariantCulture, $"strong {strong}, careful {careful} of 30"));
    }
}
