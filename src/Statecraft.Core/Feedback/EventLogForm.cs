/*
 * Turns one GameMessage into a compact JSON string and back. Write emits through a buffer and a
 * writer that the instance keeps between calls. Read encodes the string into a kept byte array and
 * walks it once with a forward-only reader, passed by reference from ReadMessage down to the
 * helpers, so each helper has to stop on the last token of the value it took. Because calls share
 * these buffers, an instance serves one call at a time. Captions are checked against the catalogue
 * on reading, not on writing.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Statecraft.Core;

// One message of the event log as the store keeps it: the caption and the values, never the
// text, so the log reads in the language of the game that opens it. Only what the message has is
// written: {"t":12,"c":"events","k":"warTurn","v":[3,0,{"g":1250000},{"c":"countries","k":"name3"}]}
// (t the turn, absent when none; v the values, absent when none: a plain number, a number written
// in groups of three digits, a caption).
internal sealed class EventLogForm
{
    private readonly ArrayBufferWriter<byte> buffer = new(256);
    private readonly Utf8JsonWriter writer;
    /// <summary>
    /// Replaced by a larger array when a longer text comes, and not shrunk again. GetMaxByteCount
    /// allows three bytes for each char and one spare char, so 256 bytes serve up to 84 chars (85 *
    /// 3 = 255), while 85 chars ask for 258.
    /// </summary>
    private byte[] readBuffer = new byte[256];

    public EventLogForm()
    {
        writer = new Utf8JsonWriter(buffer);
    }

    public string Write(GameMessage message)
    {
        // Both resets are needed on every call: this one drops the previous message's bytes but
        // keeps the capacity, the next clears the writer's state, which would otherwise refuse a
        // second root object.
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        writer.WriteStartObject();
        if (message.Turn is long turn)
        {
            writer.WriteNumber("t", turn);
        }
        writer.WriteString("c", message.Component);
        writer.WriteString("k", message.Key);
        if (message.Values.Count > 0)
        {
            writer.WriteStartArray("v");
            for (int i = 0; i < message.Values.Count; i++)
            {
                WriteValue(message.Values[i]);
            }
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
        // The writer commits its pending bytes to the buffer only on Flush; without it WrittenSpan
        // would come up short.
        writer.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private void WriteValue(MessageValue value)
    {
        // Key is tested first, as in MessageValue.Text, so a caption wins and its Number is not
        // stored.
        if (value.Key is not null)
        {
            writer.WriteStartObject();
            writer.WriteString("c", value.Component);
            writer.WriteString("k", value.Key);
            writer.WriteEndObject();
        }
        else if (value.InGroups)
        {
            writer.WriteStartObject();
            writer.WriteNumber("g", value.Number);
            writer.WriteEndObject();
        }
        else
        {
            writer.WriteNumberValue(value.Number);
        }
    }

    // Null when the text is not a message of this form or names a caption this game does not have.
    public GameMessage? Read(string text)
    {
        if (readBuffer.Length < Encoding.UTF8.GetMaxByteCount(text.Length))
        {
            readBuffer = new byte[Encoding.UTF8.GetMaxByteCount(text.Length)];
        }
        int length = Encoding.UTF8.GetBytes(text, readBuffer);
        // The slice matters: past length the array may still hold the tail of an earlier, longer
        // text.
        var reader = new Utf8JsonReader(readBuffer.AsSpan(0, length));
        try
        {
            return ReadMessage(ref reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static GameMessage? ReadMessage(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return null;
        }
        long? turn = null;
        string? component = null, key = null;
        List<MessageValue>? values = null;
        // Names may come in any order, and a repeated one replaces the earlier value.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("t"u8))
            {
                if (ReadNumber(ref reader) is not long number)
                {
                    return null;
                }
                turn = number;
            }
            else if (reader.ValueTextEquals("c"u8))
            {
                // A value that is not a string gives null, which Known turns down after the loop
                // unless a later "c" has replaced it.
                component = ReadString(ref reader);
            }
            else if (reader.ValueTextEquals("k"u8))
            {
                key = ReadString(ref reader);
            }
            else if (!reader.ValueTextEquals("v"u8) || (values = ReadValues(ref reader)) is null)
            {
                // Reached for an unknown name, or for a "v" that ReadValues turned down; the
                // condition stores the list on its way.
                return null;
            }
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read() || !Known(component, key))
        {
            return null;
        }
        return new GameMessage(component!, key!, turn, values is null ? [] : values);
    }

    private static List<MessageValue>? ReadValues(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
        {
            return null;
        }
        var values = new List<MessageValue>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // In [3,{"g":1250000}] the 3 becomes a plain value and the object a grouped one. A
            // string, a nested array or a fraction such as 1.5 gives null, and one such element
            // rejects the whole message.
            MessageValue? value = reader.TokenType switch
            {
                JsonTokenType.Number => reader.TryGetInt64(out long number) ? MessageValue.Of(number) : null,
                JsonTokenType.StartObject => ReadValueObject(ref reader),
                _ => null,
            };
            if (value is not { } read)
            {
                return null;
            }
            values.Add(read);
        }
        return reader.TokenType == JsonTokenType.EndArray ? values : null;
    }

    // {"g":1250000} or {"c":"countries","k":"name3"}.
    private static MessageValue? ReadValueObject(ref Utf8JsonReader reader)
    {
        long? grouped = null;
        string? component = null, key = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("g"u8))
            {
                if ((grouped = ReadNumber(ref reader)) is null)
                {
                    return null;
                }
            }
            else if (reader.ValueTextEquals("c"u8))
            {
                component = ReadString(ref reader);
            }
            else if (reader.ValueTextEquals("k"u8))
            {
                key = ReadString(ref reader);
            }
            else
            {
                return null;
            }
        }
        if (reader.TokenType != JsonTokenType.EndObject)
        {
            return null;
        }
        // "g" excludes a caption: {"g":5,"k":"name3"} is turned down rather than read as either.
        if (grouped is long number)
        {
            return component is null && key is null ? MessageValue.Grouped(number) : null;
        }
        return Known(component, key) ? MessageValue.Caption(component!, key!) : null;
    }

    /// <summary>
    /// Moves from the property name to its value. TryGetInt64 fails on fractions and on numbers
    /// beyond the range of long, so these give null too.
    /// </summary>
    private static long? ReadNumber(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out long number) ? number : null;

    private static string? ReadString(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.String ? reader.GetString() : null;

    public static bool Known(string? component, string? key) => component is not null && key is not null && Captions.Has(component, key);
}
