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

    public EventLogForm()
    {
        writer = new Utf8JsonWriter(buffer);
    }

    public string Write(GameMessage message)
    {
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
        writer.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private void WriteValue(MessageValue value)
    {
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
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || CaptionOf(root) is not { } caption)
            {
                return null;
            }
            long? turn = null;
            if (root.TryGetProperty("t", out var t))
            {
                if (t.ValueKind != JsonValueKind.Number || !t.TryGetInt64(out long number))
                {
                    return null;
                }
                turn = number;
            }
            var values = new List<MessageValue>();
            if (root.TryGetProperty("v", out var v))
            {
                if (v.ValueKind != JsonValueKind.Array)
                {
                    return null;
                }
                foreach (var element in v.EnumerateArray())
                {
                    if (ValueOf(element) is not { } value)
                    {
                        return null;
                    }
                    values.Add(value);
                }
            }
            return new GameMessage(caption.Component, caption.Key, turn, values);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static MessageValue? ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number)
        {
            return element.TryGetInt64(out long number) ? MessageValue.Of(number) : null;
        }
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        if (element.TryGetProperty("g", out var grouped))
        {
            return grouped.ValueKind == JsonValueKind.Number && grouped.TryGetInt64(out long number) ? MessageValue.Grouped(number) : null;
        }
        return CaptionOf(element) is { } caption ? MessageValue.Caption(caption.Component, caption.Key) : null;
    }

    private static (string Component, string Key)? CaptionOf(JsonElement element) =>
        element.TryGetProperty("c", out var c) && c.ValueKind == JsonValueKind.String
        && element.TryGetProperty("k", out var k) && k.ValueKind == JsonValueKind.String
        && Known(c.GetString(), k.GetString())
            ? (c.GetString()!, k.GetString()!)
            : null;

    public static bool Known(string? component, string? key) =>
        component is not null && key is not null
        && Captions.Components.Contains(component) && Captions.Keys(component).Contains(key);
}
