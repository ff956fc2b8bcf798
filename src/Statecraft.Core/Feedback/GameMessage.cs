using System.Globalization;

namespace Statecraft.Core;

// One value of a message: a number, or a caption shown in the game's language (a good's or an
// item's name). A large figure may be written in groups of three digits ("1,250,000"), the same
// in both languages.
public readonly record struct MessageValue(long Number, string? Component = null, string? Key = null, bool InGroups = false)
{
    public static MessageValue Of(long number) => new(number);

    public static MessageValue Grouped(long number) => new(number, InGroups: true);

    public static MessageValue Caption(string component, string key) => new(0, component, key);

    public string Text(bool english) =>
        Key is not null ? Captions.Get(Component!, Key, english)
        : InGroups ? LabelText.Grouped(Number) : LabelText.Plain(Number);
}

// Everything the player is told — a refusal, a warning, a report — travels as one of these: a
// caption whose placeholders {0}, {1}, ... take the values, and the turn it belongs to when that
// matters. The text is made in the player's language only when it is shown.
public sealed record GameMessage(string Component, string Key, long? Turn, IReadOnlyList<MessageValue> Values)
{
    public string Text(bool english)
    {
        string format = Captions.Get(Component, Key, english);
        if (Values.Count == 0)
        {
            return format;
        }
        object[] values = new object[Values.Count];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = Values[i].Text(english);
        }
        string text = string.Format(CultureInfo.InvariantCulture, format, values);
        return english ? text : KoreanParticles.Settle(text);
    }
}
