using System.Globalization;
using System.Text;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// One entry of a store: an integer, a 64-bit number kept as its decimal text, or a text.
internal readonly record struct SavedValue(SavedKind Kind, long Number, string? Text)
{
    public static SavedValue Integer(int value) => new(SavedKind.Integer, value, null);

    public static SavedValue LongText(long value) => new(SavedKind.LongText, value, null);

    public static SavedValue Of(string value) => new(SavedKind.Text, 0, value);

    // The text a reader of the text form sees; null for an integer entry.
    public string? AsText() => Kind switch
    {
        SavedKind.Text => Text,
        SavedKind.LongText => Number.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };
}

internal enum SavedKind : byte
{
    Integer = 1,
    LongText = 2,
    Text = 3,
}

// The entries of one store held in memory. A write of what is held changes nothing and costs no
// allocation; any other write tells the owner, which commits at the end of the batch.
internal sealed class SavedEntries(Action changed) : IPreferenceStore
{
    private readonly Action changed = changed;

    public Dictionary<string, SavedValue> Values { get; } = new(StringComparer.Ordinal);

    // The owner's batch: writes inside it commit once, when the outermost batch ends.
    public Func<IDisposable>? Batch { get; set; }

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.Kind == SavedKind.Integer ? (int)v.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.AsText() is { } text ? text : defaultValue;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void SetInt(string key, int value) => Write(key, SavedValue.Integer(value));

    public void SetString(string key, string value) => Write(key, SavedValue.Of(value));

    public void SetLong(string key, long value) => Write(key, SavedValue.LongText(value));

    public IDisposable BeginBatch() => Batch?.Invoke() ?? throw new InvalidOperationException("The store has no batches.");

    // The value of a number entry in either form, for the summary of a save.
    public long? NumberOf(string key) => NumberIn(Values, key);

    public static long? NumberIn(IReadOnlyDictionary<string, SavedValue> values, string key)
    {
        if (!values.TryGetValue(key, out var v))
        {
            return null;
        }
        if (v.Kind != SavedKind.Text)
        {
            return v.Number;
        }
        return long.TryParse(v.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number) ? number : null;
    }

    public void ReplaceWith(IReadOnlyDictionary<string, SavedValue> values)
    {
        Values.Clear();
        foreach (var (key, value) in values)
        {
            Values[key] = value;
        }
    }

    private void Write(string key, SavedValue value)
    {
        if (Values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }
        Values[key] = value;
        changed();
    }

    // Writes the entries as one block of bytes at the stream's end: a count, then each key with
    // its kind and value.
    public static void Write(Dictionary<string, SavedValue> values, Stream into)
    {
        using var writer = new BinaryWriter(into, Encoding.UTF8, leaveOpen: true);
        writer.Write7BitEncodedInt(values.Count);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            writer.Write((byte)value.Kind);
            if (value.Kind == SavedKind.Text)
            {
                writer.Write(value.Text!);
            }
            else
            {
                writer.Write(value.Number);
            }
        }
    }

    // Null when the bytes from `from` on are not a block written by Write.
    public static Dictionary<string, SavedValue>? Deserialize(byte[] bytes, int from = 0)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, from, bytes.Length - from, writable: false), Encoding.UTF8);
            int count = reader.Read7BitEncodedInt();
            // Every entry takes a few bytes: a count beyond the block's length is not ours.
            if (count < 0 || count > bytes.Length - from)
            {
                return null;
            }
            var values = new Dictionary<string, SavedValue>(count, StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string key = reader.ReadString();
                var kind = (SavedKind)reader.ReadByte();
                values[key] = kind switch
                {
                    SavedKind.Text => SavedValue.Of(reader.ReadString()),
                    SavedKind.Integer or SavedKind.LongText => new SavedValue(kind, reader.ReadInt64(), null),
                    _ => throw new FormatException("unknown kind"),
                };
            }
            return reader.BaseStream.Position == bytes.Length - from ? values : null;
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException or IOException)
        {
            return null;
        }
    }
}
