using System.Text.Json;

namespace Statecraft.Core;

// What happened in this game, newest first: the warnings, the war turns, conquests and famines,
// each a message with its turn. Bounded, so a long game's save does not grow without end.
public sealed class EventLog
{
    public const int Capacity = 120;

    private readonly List<GameMessage> entries = [];

    // Newest first.
    public IReadOnlyList<GameMessage> Entries => entries;

    // Set by every change and cleared by the save that writes it.
    public bool Changed { get; set; }

    public void Add(GameMessage message)
    {
        entries.Insert(0, message);
        if (entries.Count > Capacity)
        {
            entries.RemoveAt(entries.Count - 1);
        }
        Changed = true;
    }

    public void Clear()
    {
        entries.Clear();
        Changed = true;
    }

    // "Turn 12: Food production is negative. Watch your food".
    public static string Line(GameMessage entry, bool english) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Captions.Get(EventCaptions.Component, "logLine", english),
            entry.Turn ?? 0,
            entry.Text(english));

    public string Write() => JsonSerializer.Serialize([.. entries.Select(Stored.Of)], StoredJson.Default.StoredArray);

    // A damaged or foreign entry leaves the log as it is; it reports whether the text was read.
    public bool TryRead(string json)
    {
        Stored[]? stored;
        try
        {
            stored = JsonSerializer.Deserialize(json, StoredJson.Default.StoredArray);
        }
        catch (JsonException)
        {
            return false;
        }
        if (stored is null || stored.Any(s => !s.Readable))
        {
            return false;
        }
        entries.Clear();
        entries.AddRange(stored.Take(Capacity).Select(s => s.ToMessage()));
        Changed = false;
        return true;
    }

    // The stored form names the caption and the values, never the text, so the log reads in the
    // language of the game that opens it.
    internal sealed record Stored(string Component, string Key, long? Turn, StoredValue[] Values)
    {
        public static Stored Of(GameMessage m) =>
            new(m.Component, m.Key, m.Turn, [.. m.Values.Select(v => new StoredValue(v.Number, v.Component, v.Key))]);

        public bool Readable => Known(Component, Key) && Values.All(v => v.Key is null || Known(v.Component, v.Key));

        public GameMessage ToMessage() =>
            new(Component, Key, Turn, [.. Values.Select(v => new MessageValue(v.Number, v.Component, v.Key))]);

        private static bool Known(string? component, string? key) =>
            component is not null && key is not null
            && Captions.Components.Contains(component) && Captions.Keys(component).Contains(key);
    }

    internal sealed record StoredValue(long Number, string? Component, string? Key);
}

[System.Text.Json.Serialization.JsonSerializable(typeof(EventLog.Stored[]), TypeInfoPropertyName = "StoredArray")]
internal sealed partial class StoredJson : System.Text.Json.Serialization.JsonSerializerContext;
