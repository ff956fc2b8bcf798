/*
 * Checks the event log as a running game fills, saves and reloads it. The tests play a turn or
 * press a button, then read game.Events; those about storage start a second game on the same
 * platform, whose memory store carries the log over. Damaged logs are made by writing into that
 * store between the two games, and the platform's own log shows whether the damage was reported.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Feedback;

public sealed class EventLogTests
{
    /// <summary>
    /// Stands for a restart: the menu is reset and a new Main starts up on the same platform, so
    /// the platform's store is what links the two games.
    /// </summary>
    private static Main Reload(HeadlessPlatform platform)
    {
        GameFixture.ResetMenu();
        var game = new Main(platform);
        game.StartUp();
        return game;
    }

    // A famine turn: food runs out and the people shrink.
    private static void Starve(Main game)
    {
        game.turnfood = -1000;
        game.food = 10;
        game.gogogogoturn();
    }

    [Fact]
    public void The_log_survives_a_restart_with_its_turns_and_values()
    {
        var (game, platform) = GameFixture.Started();
        Starve(game);
        // Copied to an array, so later comparisons use the entries as they stood at this moment.
        var saved = game.Events.Entries.ToArray();
        Assert.Contains(saved, e => e.Key == "famine");
        Assert.Contains(saved, e => e.Key == "foodFalling");

        // No save is called for between the turn and the restart, so this also holds that playing
        // a turn stores the log.
        var reloaded = Reload(platform);

        Assert.Equal(saved, reloaded.Events.Entries, (a, b) => a.Text(english: true) == b.Text(english: true) && a.Turn == b.Turn);
        // One turn was played, so each entry carries the turn the first game stands at.
        Assert.All(reloaded.Events.Entries, e => Assert.Equal(game.turngage, e.Turn));
    }

    [Fact]
    public void A_new_game_after_a_reset_starts_with_an_empty_log()
    {
        var (game, platform) = GameFixture.Started();
        Starve(game);
        game.resetdata();

        var next = Reload(platform);

        Assert.Empty(next.Events.Entries);
    }

    /// <summary>
    /// Text that is no JSON, a caption component that doesn't exist, and a value naming an unknown
    /// caption. Any of them empties the whole log, unlike a bad entry in the ring.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""[{"Component":"nowhere","Key":"famine","Turn":3,"Values":[]}]""")]
    [InlineData("""[{"Component":"events","Key":"famine","Turn":3,"Values":[{"Number":0,"Component":"Countries","Key":"nobody"}]}]""")]
    public void An_unreadable_log_of_the_earlier_form_starts_empty_and_is_logged(string stored)
    {
        var (game, platform) = GameFixture.Started();
        Starve(game);
        // The count marks a log in the ring; it has to go for the earlier form to be read.
        platform.MemoryStore.DeleteKey(EventLog.AddedKey);
        platform.MemoryStore.SetString(EventLog.EarlierFormKey, stored);

        var reloaded = Reload(platform);

        Assert.Empty(reloaded.Events.Entries);
        Assert.Contains(platform.Log, line => line.Contains("event log is unreadable", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last two rows are valid JSON of the wrong type: a turn written as text and a value that
    /// is not a whole number.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"t":3,"c":"nowhere","k":"famine"}""")]
    [InlineData("""{"t":3,"c":"events","k":"famine","v":[{"c":"Countries","k":"nobody"}]}""")]
    [InlineData("""{"t":"3","c":"events","k":"famine"}""")]
    [InlineData("""{"t":3,"c":"events","k":"famine","v":[1.5]}""")]
    public void An_unreadable_entry_is_left_out_the_others_kept_and_the_log_written_whole_again(string stored)
    {
        var (game, platform) = GameFixture.Started();
        Starve(game);
        var saved = game.Events.Entries.ToArray();
        long added = long.Parse(platform.MemoryStore.GetString(EventLog.AddedKey), System.Globalization.CultureInfo.InvariantCulture);
        // Messages are counted from 0, so the newest is number added - 1. It is the first in
        // Entries, which is why the checks below expect all but the first.
        platform.MemoryStore.SetString(EventLog.SlotKey(added - 1), stored);

        var reloaded = Reload(platform);

        Assert.Equal(saved.Skip(1).Select(e => e.Text(english: true)), reloaded.Events.Entries.Select(e => e.Text(english: true)));
        Assert.Contains(platform.Log, line => line.Contains("1 saved event log entries are unreadable", StringComparison.Ordinal));
        // The next save must mend the stored log: the reload after it finds the same messages.
        reloaded.datasave();
        Assert.Equal(saved.Skip(1).Select(e => e.Text(english: true)), Reload(platform).Events.Entries.Select(e => e.Text(english: true)));
    }

    [Fact]
    public void The_log_keeps_only_the_newest_entries()
    {
        var log = new EventLog();
        for (int turn = 1; turn <= EventLog.Capacity + 5; turn++)
        {
            log.Add(new GameMessage("warnings", "lowPower", turn, []));
        }

        Assert.Equal(EventLog.Capacity, log.Entries.Count);
        Assert.Equal(EventLog.Capacity + 5, log.Entries[0].Turn);
        // With five more than fit, turns 1 to 5 are dropped and 6 is the oldest left.
        Assert.Equal(6, log.Entries[^1].Turn);
    }

    [Fact]
    public void A_war_turn_is_logged_with_both_sides_losses_and_the_conquest()
    {
        var (game, _) = GameFixture.Started();
        game.n = 1;
        game.isitwar3 = 1;
        game.ecityhp3 = 1;
        game.totalecityHp = 1;
        game.marine1 = 500;

        game.Turn();

        var report = game.LastBattle!;
        var warTurn = game.Events.Entries.Single(e => e.Key == "warTurn");
        // The order of the values is fixed: our losses first, the enemy's second, each summed over
        // the groups of the battle report.
        Assert.Equal(report.Groups.Sum(g => g.PlayerLost), warTurn.Values[0].Number);
        Assert.Equal(report.Groups.Sum(g => g.EnemyLost), warTurn.Values[1].Number);
        // One entry for each country the report lists as conquered.
        Assert.Equal(report.Conquered.Count, game.Events.Entries.Count(e => e.Key == "conquered"));
    }

    [Fact]
    public void A_declaration_is_logged_with_the_country()
    {
        var (game, _) = GameFixture.Started();
        start.warmaxturn = 0;
        game.contrynumber = 1;

        game.startwarbutton();

        var entry = game.Events.Entries[0];
        Assert.Equal("We declared war on China", entry.Text(english: true));
        Assert.Equal("중국에 선전 포고를 했습니다", entry.Text(english: false));
    }
}
