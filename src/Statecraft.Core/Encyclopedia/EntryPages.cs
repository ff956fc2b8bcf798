/*
 * Turns an entry into a page of headed sections in one language. Write gathers lines in a fixed
 * order: figures by group, effects, notes, then links by role. Its Add helper drops a section
 * without lines, so headings appear only where there is something to say. FigureText, EffectText
 * and NoteText each fill a caption pattern, with numbers formatted the same way in both languages.
 */
using System.Globalization;

namespace Statecraft.Core;

// An entry's page in one language: its figures by group, its bonuses with what they depend on,
// the rules a player trips over, and its links by how they stand to it.
internal static class EntryPages
{
    public static EntryPage Write(EncyclopediaEntry entry, Encyclopedia book, bool english)
    {
        var sections = new List<EntrySection>();
        foreach (var (group, heading) in new[] { (FigureGroup.Costs, "headingCosts"), (FigureGroup.EachTurn, "headingEachTurn"), (FigureGroup.Figures, "headingFigures") })
        {
            var lines = entry.Figures.Where(f => f.Group == group).Select(f => new EntryLine(FigureText(f, book, english))).ToList();
            Add(sections, heading, lines, english);
        }
        Add(sections, "headingGives", [.. entry.Effects.Select(e => new EntryLine(EffectText(e, entry, english)))], english);
        Add(sections, "headingNotes", [.. entry.Notes.Select(n => new EntryLine(NoteText(n.Caption, n.Figure, english)))], english);
        // The sections follow the numeric order of the enum, so reordering LinkRole reorders them
        // on the page.
        foreach (var role in Enum.GetValues<LinkRole>())
        {
            var lines = entry.Links.Where(l => l.Role == role).Select(l => new EntryLine(book.Title(l.Target, english), l.Target)).ToList();
            Add(sections, EntryCaptionKeys.Of(role), lines, english);
        }
        // A body wins over a description, and only the body passes through TopicText.Fill.
        string? description = entry.Body is { } body
            ? TopicText.Fill(body.Text(english), book, english)
            : entry.Description?.Text(english).Trim();
        return new EntryPage(entry.Id, Encyclopedia.TitleOf(entry, english), description, sections);
    }

    private static void Add(List<EntrySection> sections, string heading, List<EntryLine> lines, bool english)
    {
        if (lines.Count > 0)
        {
            sections.Add(new EntrySection(EntryCaptions.Text(heading, english), lines));
        }
    }

    /// <summary>
    /// Groups thousands and keeps at most two decimals: 1234.5 gives "1,234.5" and 6 gives "6".
    /// </summary>
    internal static string Number(decimal amount) => amount.ToString("#,0.##", CultureInfo.InvariantCulture);

    private static string FigureText(EntryFigure figure, Encyclopedia book, bool english)
    {
        // Of holds nothing, an entry id or a caption key. The id is tried first, and whatever the
        // book does not find is read as a key.
        string of = figure.Of switch
        {
            null => "",
            // A good is named as the market names it in running text.
            { } id when book.Find(id) is { } named => named.Title(english),
            { } key => EntryCaptions.Text(key, english),
        };
        return Format(EntryCaptions.Text(EntryCaptionKeys.Of(figure.Figure), english), Number(figure.Amount), of);
    }

    private static string EffectText(EntryEffect effect, EncyclopediaEntry entry, bool english)
    {
        // The sign is always written: 1500 gives "+1,500" and -20 gives "-20".
        string change = Format(Captions.Get("Effects", effect.Target.ToString(), english), effect.Amount.ToString("+#,0;-#,0", CultureInfo.InvariantCulture));
        // For a per-measure effect, "doctrine/3" yields "3" and so the caption "DoctrineMeasure3";
        // this relies on the form of DoctrineId. Without a FaithPer figure the plain change is
        // shown.
        return effect.Scope switch
        {
            EffectScope.EachBuilt => Format(EntryCaptions.Text("eachBuilt", english), change),
            EffectScope.EachLevel => Format(EntryCaptions.Text("eachLevel", english), change),
            EffectScope.PerMeasure when entry.FigureOf(Figure.FaithPer) is decimal per && entry.Id.Split('/')[1] is { } number =>
                Format(Captions.Get("Choices", "perMeasure", english), change, Format(Captions.Get("Choices", "DoctrineMeasure" + number, english), Number(per))),
            _ => change,
        };
    }

    private static string NoteText(Caption caption, long? figure, bool english)
    {
        string text = caption.Text(english);
        // Without a figure the text skips formatting, so braces in it stay as they are.
        return figure is long value ? Format(text, Number(value)) : text;
    }

    private static string Format(string pattern, params object[] values) => string.Format(CultureInfo.InvariantCulture, pattern, values);
}
