/*
 * Checks that the event log is saved piece by piece and survives a restart. A real game runs on a
 * store in a temporary directory, with KeysWritten placed between the two to list the keys that
 * each save writes. The list is cleared just before a save, so that what it holds afterwards comes
 * from that save. The game is then launched again from disk and its log lines compared in both
 * languages.
 */
using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Storage.Tests;

// The event log in the game's own store: written by what changed, and whole when the game opens again.
public sealed class EventLogOnDiskTests : IDisposable
{
    private readonly GameOnDisk disk = new();

    public void Dispose() => disk.Dispose();

    // The store of the game, telling which keys each save wrote.
    private sealed class KeysWritten(IPreferenceStore store) : IPreferenceStore
    {
        public List<string> Keys { get; } = [];

        public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

        public bool HasKey(string key) => store.HasKey(key);

        /// <summary>
        /// The key is noted and the call passed on, so the game's data still reaches the disk.
        /// Reads and batches pass through unrecorded.
        /// </summary>
        public void SetInt(string key, int value)
        {
            Keys.Add(key);
            store.SetInt(key, value);
        }

        public void SetString(string key, string value)
        {
            Keys.Add(key);
            store.SetString(key, value);
        }

        public void SetLong(string key, long value)
        {
            Keys.Add(key);
            store.SetLong(key, value);
        }

        public IDisposable BeginBatch() => store.BeginBatch();
    }

    private static string[] Lines(Main game, bool english) => [.. game.Events.Entries.Select(e => EventLog.Line(e, english))];

    [Fact]
    public void A_save_with_nothing_new_in_the_log_writes_nothing_of_it_and_a_new_message_one_entry()
    {
        var (storage, _) = disk.Open();
        string[] english, korean;
        using (storage)
        {
            var store = new KeysWritten(storage.Store);
            var game = GameOnDisk.Launch(new HeadlessPlatform(1, store, storage.PlainStore, storage.History));
            // Little food and a large loss a turn bring on a famine, which puts a first entry in
            // the log.
            game.turnfood = -1000;
            game.food = 10;
            game.gogogogoturn();
            Assert.Contains(game.Events.Entries, e => e.Key == "famine");
            int commits = storage.Commits;

            store.Keys.Clear();
            // Something outside the log has to change, or the save would have nothing to write and
            // the check would prove little.
            game.money += 1;
            game.datasave();
            Assert.Equal(commits + 1, storage.Commits);
            Assert.Contains("money", store.Keys);
            Assert.DoesNotContain(store.Keys, key => key.StartsWith("eventlog", StringComparison.Ordinal));

            game.Record(new GameMessage(EventCaptions.Component, "famine", game.turngage, [MessageValue.Of(5)]));
            store.Keys.Clear();
            game.datasave();
            long added = long.Parse(storage.Store.GetString(EventLog.AddedKey), CultureInfo.InvariantCulture);
            // The list is compared whole and in order: first the slot, then the counter. With a
            // counter of 5 the new entry lies in slot 4, and no older slot is written again.
            Assert.Equal([EventLog.SlotKey(added - 1), EventLog.AddedKey], store.Keys);
            english = Lines(game, english: true);
            korean = Lines(game, english: false);
        }
        // Static state of the first game must not reach the second, whose log has to come from the
        // disk.
        GameOnDisk.ResetStatics();

        var (reopened, platform) = disk.Open();
        using (reopened)
        {
            var loaded = GameOnDisk.Launch(platform);
            Assert.Equal(english, Lines(loaded, english: true));
            Assert.Equal(korean, Lines(loaded, english: false));
        }
    }
}
