/*
 * Checks how the event log is saved to and loaded from a preference store. A save puts each
 * message in its own slot and keeps a running count of the messages added; a load rebuilds the
 * newest ones from these, newest first. Most tests write with one EventLog and read with a fresh
 * one on the same in-memory store, so that what comes back can come from the store alone. Logs of
 * the earlier single-entry form go through the same round trip.
 */
using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Feedback;

// The log as the store keeps it: one entry per message in a ring, written by what changed, and
// the earlier form of one entry for the whole log still read.
public sealed class EventLogStoreTests
{
    private static GameMessage Message(long turn, string key = "lowPower") => new("warnings", key, turn, []);

    private static string[] Lines(IEnumerable<GameMessage> entries, bool english) => [.. entries.Select(e => EventLog.Line(e, english))];

    /// <summary>
    /// Loads into a new log and insists that the whole of it was readable, so a test that goes
    /// through here also fails on a partly read log.
    /// </summary>
    private static EventLog Loaded(IPreferenceStore store)
    {
        var log = new EventLog();
        Assert.Equal(EventLogReading.Whole, log.Load(store));
        return log;
    }

    // The log as the earlier version wrote it, each entry with its computed field and the null
    // fields of its values.
    private const string EarlierForm = """
        [{"Component":"warnings","Key":"lowWorkRate","Turn":150,"Values":[],"Readable":true},
        {"Component":"events","Key":"famine","Turn":147,"Values":[{"Number":198,"Component":null,"Key":null}],"Readable":true},
        {"Component":"events","Key":"warTurn","Turn":143,"Values":[{"Number":0,"Component":null,"Key":null},{"Number":5,"Component":null,"Key":null},{"Number":0,"Component":null,"Key":null},{"Number":38,"Component":null,"Key":null}],"Readable":true},
        {"Component":"events","Key":"conquered","Turn":142,"Values":[{"Number":0,"Component":"Countries","Key":"name7"}],"Readable":true}]
        """;

    /// <summary>
    /// The same four messages as in EarlierForm, in its order, newest first: turns 150, 147, 143
    /// and 142.
    /// </summary>
    private static readonly GameMessage[] EarlierMessages =
    [
        new("warnings", "lowWorkRate", 150, []),
        new("events", "famine", 147, [MessageValue.Of(198)]),
        new("events", "warTurn", 143, [MessageValue.Of(0), MessageValue.Of(5), MessageValue.Of(0), MessageValue.Of(38)]),
        new("events", "conquered", 142, [Main.CountryName(7)]),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_of_the_earlier_form_reads_the_same_and_the_next_save_writes_it_in_the_ring(bool english)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(EventLog.EarlierFormKey, EarlierForm);

        var log = Loaded(store);
        log.Save(store);

        // Compares the finished lines, which takes in the captions and values as a player would
        // read them.
        Assert.Equal(Lines(EarlierMessages, english), Lines(log.Entries, english));
        Assert.Equal("", store.GetString(EventLog.EarlierFormKey));
        // The count is the number of messages carried over, four here, kept as text.
        Assert.Equal("4", store.GetString(EventLog.AddedKey));
        Assert.Equal(Lines(EarlierMessages, english), Lines(Loaded(store).Entries, english));
    }

    /// <summary>
    /// Values at the edges: a negative number, the largest turn, the smallest long, plain and
    /// grouped numbers side by side, a value that is a country's name, and a message with no turn
    /// at all.
    /// </summary>
    public static TheoryData<GameMessage> Forms => new()
    {
        new GameMessage("events", "famine", 12, [MessageValue.Of(-3)]),
        new GameMessage("events", "conquered", 12, [Main.CountryName(15)]),
        new GameMessage("events", "warTurn", long.MaxValue, [MessageValue.Grouped(1_250_000), MessageValue.Of(0), MessageValue.Grouped(long.MinValue), MessageValue.Of(7)]),
        new GameMessage("events", "capitalFallen", null, []),
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_message_comes_back_with_its_turn_and_values_and_its_text_in_both_languages(GameMessage message)
    {
        var store = new MemoryPreferenceStore();
        var log = new EventLog();
        log.Add(message);
        log.Save(store);

        var back = Loaded(store).Entries.Single();

        Assert.Equal(message.Turn, back.Turn);
        // Compared apart from the text, since two different values could still read the same.
        Assert.Equal(message.Values, back.Values);
        Assert.Equal((message.Component, message.Key), (back.Component, back.Key));
        Assert.Equal(message.Text(english: true), back.Text(english: true));
        Assert.Equal(message.Text(english: false), back.Text(english: false));
    }

    [Fact]
    public void An_entry_holds_no_text_no_computed_field_and_no_empty_field()
    {
        var store = new MemoryPreferenceStore();
        var log = new EventLog();
        log.Add(new GameMessage("events", "conquered", 12, [Main.CountryName(3)]));
        log.Add(new GameMessage("warnings", "atWar", 13, []));
        log.Save(store);

        // A country is stored as its caption's component and key, not its name, so the entry can
        // be read in either language. The component is put in by Replace because the raw string is
        // full of braces.
        Assert.Equal("""{"t":12,"c":"events","k":"conquered","v":[{"c":"countries","k":"name3"}]}""".Replace("countries", CountryInfo.CaptionComponent, StringComparison.Ordinal), store.GetString(EventLog.SlotKey(0)));
        // Slots fill in the order of adding, so the later message is in slot 1 although Entries
        // would list it first. Having no values, it has no "v" field.
        Assert.Equal("""{"t":13,"c":"warnings","k":"atWar"}""", store.GetString(EventLog.SlotKey(1)));
    }

    // Saves after every message, after every seventh, or once; with a reset in the middle or not:
    // the ring always gives back the newest messages, newest first.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 0)]
    [InlineData(1000, 0)]
    [InlineData(1, 130)]
    [InlineData(7, 250)]
    [InlineData(1000, 200)]
    public void The_ring_gives_back_the_newest_messages_whenever_the_saves_came(int saveEvery, int clearAfter)
    {
        var store = new MemoryPreferenceStore();
        var log = new EventLog();
        var expected = new List<GameMessage>();
        // Runs more than twice round the ring, so slots are overwritten more than once.
        for (int turn = 1; turn <= 2 * EventLog.Capacity + 35; turn++)
        {
            // The clear comes before this turn's message: with 130, messages 1 to 129 go and 130
            // is the first kept. A clearAfter of 0 never matches, as turns start at 1. With saves
            // every 7 turns and a clear at 250, the last save before it is at 245, so messages 246
            // to 249 are dropped without ever being stored.
            if (turn == clearAfter)
            {
                log.Clear();
                expected.Clear();
            }
            var message = Message(turn, turn % 2 == 0 ? "lowPower" : "atWar");
            log.Add(message);
            // Inserted at the front to keep the newest first, as the log does.
            expected.Insert(0, message);
            if (turn % saveEvery == 0)
            {
                log.Save(store);
            }
        }
        // Stores what came after the last regular save; if nothing did, it changes nothing.
        log.Save(store);

        Assert.Equal(expected.Take(EventLog.Capacity).Select(e => (e.Turn, e.Key)), Loaded(store).Entries.Select(e => (e.Turn, e.Key)));
    }

    [Fact]
    public void A_save_with_nothing_new_writes_nothing_and_a_new_message_writes_one_entry_and_the_count()
    {
        var store = new MemoryPreferenceStore();
        var log = new EventLog();
        for (int turn = 1; turn <= EventLog.Capacity + 10; turn++)
        {
            log.Add(Message(turn));
        }
        log.Save(store);
        // The baseline for the counts below, taken after the ring has gone past its capacity.
        int writes = store.WriteCount;

        log.Save(store);
        // A log just loaded has nothing new either, so neither the load nor the save after it may
        // write.
        Loaded(store).Save(store);
        Assert.Equal(writes, store.WriteCount);

        log.Add(Message(500));
        log.Save(store);
        // Two writes: the slot of the new message and the count.
        Assert.Equal(writes + 2, store.WriteCount);
        // The count goes on past the capacity: capacity + 10 from the loop and one more, though
        // the ring holds no more than its capacity.
        Assert.Equal(EventLog.Capacity + 11, long.Parse(store.GetString(EventLog.AddedKey), CultureInfo.InvariantCulture));
    }
}
