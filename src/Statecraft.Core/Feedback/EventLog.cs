using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// What happened in this game, newest first: the warnings, the war turns, conquests and famines,
// each a message with its turn. Bounded, so a long game's save does not grow without end.
//
// The store holds one entry per message, in a ring of Capacity slots numbered by the message's
// place in the log's life, and the count of messages added: a save writes only the messages
// added since the last one, and a save with nothing new writes nothing of the log.
public sealed class EventLog
{
    public const int Capacity = 120;

    // The whole log as one entry, as saves before the ring kept it; read, then emptied.
    public const string EarlierFormKey = "eventlog";

    public const string AddedKey = "eventlogadded";

    private static readonly string[] SlotKeys = [.. Enumerable.Range(0, Capacity).Select(slot => "eventlog" + slot)];

    private readonly List<GameMessage> entries = [];
    private readonly EventLogForm form = new();

    // Messages added since the log began or was cleared; the newest is number added - 1.
    private long added;

    // The store holds every kept message numbered below this, and its count is storedAdded
    // (-1: not known to hold one).
    private long firstUnsaved;
    private long storedAdded = -1;

    // The store still holds the whole log in the earlier form, to be emptied by the next save.
    private bool earlierFormStored;

    // Newest first.
    public IReadOnlyList<GameMessage> Entries => entries;

    // Messages added since the log began or was cleared, including those it no longer keeps.
    public long Added => added;

    public static string SlotKey(long number) => SlotKeys[(int)(number % Capacity)];

    public void Add(GameMessage message)
    {
        entries.Insert(0, message);
        if (entries.Count > Capacity)
        {
            entries.RemoveAt(entries.Count - 1);
        }
        added++;
    }

    public void Clear()
    {
        entries.Clear();
        added = 0;
        firstUnsaved = 0;
    }

    // "Turn 12: Food production is negative. Watch your food".
    public static string Line(GameMessage entry, bool english) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Captions.Get(EventCaptions.Component, "logLine", english),
            entry.Turn ?? 0,
            entry.Text(english));

    // Writes the messages the store lacks and the count; nothing when it lacks none.
    public void Save(IPreferenceStore store)
    {
        if (firstUnsaved == added && storedAdded == added && !earlierFormStored)
        {
            return;
        }
        for (long number = Math.Max(firstUnsaved, added - entries.Count); number < added; number++)
        {
            store.SetString(SlotKey(number), form.Write(entries[(int)(added - 1 - number)]));
        }
        store.SetLong(AddedKey, added);
        if (earlierFormStored)
        {
            store.SetString(EarlierFormKey, "");
            earlierFormStored = false;
        }
        firstUnsaved = storedAdded = added;
    }

    // Reads the log the store holds, in either form. A message that does not read, or names a
    // caption this game does not have, is left out and the rest kept; they are then numbered
    // afresh and written whole by the next save.
    public EventLogReading Load(IPreferenceStore store)
    {
        entries.Clear();
        added = 0;
        firstUnsaved = 0;
        storedAdded = -1;
        earlierFormStored = false;
        if (store.HasKey(AddedKey))
        {
            return LoadRing(store);
        }
        string earlier = store.GetString(EarlierFormKey);
        if (earlier.Length == 0)
        {
            return EventLogReading.Whole;
        }
        if (EarlierEventLogForm.Read(earlier) is not { } messages)
        {
            return EventLogReading.NothingRead;
        }
        earlierFormStored = true;
        entries.AddRange(messages.Take(Capacity));
        added = entries.Count;
        return EventLogReading.Whole;
    }

    private EventLogReading LoadRing(IPreferenceStore store)
    {
        if (!long.TryParse(store.GetString(AddedKey), NumberStyles.None, CultureInfo.InvariantCulture, out long count))
        {
            return EventLogReading.NothingRead;
        }
        int leftOut = 0;
        for (long number = count - 1; number >= Math.Max(0, count - Capacity); number--)
        {
            string key = SlotKey(number);
            if (store.HasKey(key) && form.Read(store.GetString(key)) is { } message)
            {
                entries.Add(message);
            }
            else
            {
                leftOut++;
            }
        }
        if (leftOut == 0)
        {
            added = firstUnsaved = storedAdded = count;
        }
        else
        {
            added = entries.Count;
        }
        return new EventLogReading(leftOut, false);
    }
}

// What a load of the log found: the messages left out because they did not read, and whether
// the log as a whole did not (its count, or the earlier form's one entry): it then starts empty.
public readonly record struct EventLogReading(int LeftOut, bool Unreadable)
{
    public static readonly EventLogReading Whole = new(0, false);

    public static readonly EventLogReading NothingRead = new(0, true);
}
