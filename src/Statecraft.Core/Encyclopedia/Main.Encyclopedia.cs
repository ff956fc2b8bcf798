using System.Text;

namespace Statecraft.Core;

// The encyclopedia card: the contents, a kind's list or an entry, with its links as buttons,
// Back and Forward through what was read, and the place kept between openings.
public partial class Main
{
    // The card's link buttons `entrylink1` .. this many; a longer list shows its first ones.
    public const int EncyclopediaLinks = 60;

    public const string EncyclopediaCard = "encyclopedia";

    private const string ContentsPlace = "contents";
    private const string KindPlace = "kind/";
    private const string SearchPlace = "search/";

    private readonly List<string> readBefore = [];
    private readonly List<string> readAfter = [];
    private string encyclopediaPlace = ContentsPlace;

    // What each link button leads to while the card shows the place.
    private readonly List<string> shownLinks = [];

    // The place the card shows, or shows when opened again: "contents", "kind/Unit", "search/fuel"
    // or an entry id.
    public string EncyclopediaPlace => encyclopediaPlace;

    public void openencyclopedia()
    {
        ShowEncyclopediaPlace();
        SetShown(EncyclopediaCard, true);
    }

    // F1 over a widget that shows a kind of the rules.
    public void OpenEntry(string id)
    {
        if (Encyclopedia.Active.Find(id) is null)
        {
            openencyclopedia();
            return;
        }
        GoTo(id);
        SetShown(EncyclopediaCard, true);
    }

    // F1 over nothing the rules name: the contents, with the way back to what was read.
    public void OpenContents()
    {
        GoTo(ContentsPlace);
        SetShown(EncyclopediaCard, true);
    }

    public void closeencyclopedia() => SetShown(EncyclopediaCard, false);

    public void encyclopediacontents() => GoTo(ContentsPlace);

    public void encyclopediaback() => Step(readBefore, readAfter);

    public void encyclopediaforward() => Step(readAfter, readBefore);

    // The search field's words as typed: each change shows what they find in place of the last
    // search, so Back leads to what was read before it; no words, the contents.
    public void SearchEncyclopedia(string query)
    {
        string place = query.Trim().Length == 0 ? ContentsPlace : SearchPlace + query;
        if (encyclopediaPlace.StartsWith(SearchPlace, StringComparison.Ordinal))
        {
            encyclopediaPlace = place;
            ShowEncyclopediaPlace();
            return;
        }
        GoTo(place);
    }

    public void encyclopedialink(int k)
    {
        if (k >= 1 && k <= shownLinks.Count)
        {
            GoTo(shownLinks[k - 1]);
        }
    }

    private void GoTo(string place)
    {
        if (place == encyclopediaPlace)
        {
            ShowEncyclopediaPlace();
            return;
        }
        readBefore.Add(encyclopediaPlace);
        readAfter.Clear();
        encyclopediaPlace = place;
        ShowEncyclopediaPlace();
    }

    private void Step(List<string> from, List<string> to)
    {
        if (from.Count == 0)
        {
            return;
        }
        to.Add(encyclopediaPlace);
        encyclopediaPlace = from[^1];
        from.RemoveAt(from.Count - 1);
        ShowEncyclopediaPlace();
    }

    private void ShowEncyclopediaPlace()
    {
        var book = Encyclopedia.Active;
        shownLinks.Clear();
        var labels = new List<string>();
        string title;
        string text = "";
        if (encyclopediaPlace == ContentsPlace)
        {
            title = EntryCaptions.Text("contents", English);
            foreach (var (heading, entries) in book.Contents(English))
            {
                shownLinks.Add(KindPlace + entries[0].Kind);
                labels.Add(heading);
            }
        }
        else if (encyclopediaPlace.StartsWith(KindPlace, StringComparison.Ordinal)
            && Enum.TryParse<EntryKind>(encyclopediaPlace[KindPlace.Length..], out var kind))
        {
            title = Encyclopedia.KindHeading(kind, English);
            foreach (var entry in book.Entries.Where(e => e.Kind == kind))
            {
                shownLinks.Add(entry.Id);
                labels.Add(book.Title(entry.Id, English));
            }
        }
        else if (encyclopediaPlace.StartsWith(SearchPlace, StringComparison.Ordinal))
        {
            string query = encyclopediaPlace[SearchPlace.Length..];
            title = string.Format(System.Globalization.CultureInfo.InvariantCulture, EntryCaptions.Text("searchTitle", English), query);
            foreach (var entry in book.Search(query))
            {
                shownLinks.Add(entry.Id);
                labels.Add(book.Title(entry.Id, English));
            }
            text = labels.Count == 0 ? EntryCaptions.Text("noResults", English) : "";
        }
        else
        {
            var page = book.Page(encyclopediaPlace, English);
            title = page.Title;
            text = EntryText(page);
            foreach (var section in page.Sections)
            {
                foreach (var line in section.Lines.Where(l => l.Link is not null))
                {
                    shownLinks.Add(line.Link!);
                    labels.Add($"{section.Heading}: {line.Text}");
                }
            }
        }
        SetText("entrytitle", title);
        SetText("entrysearch", encyclopediaPlace.StartsWith(SearchPlace, StringComparison.Ordinal)
            ? encyclopediaPlace[SearchPlace.Length..]
            : EntryCaptions.Text("searchHint", English));
        SetText("entrytext", text);
        for (int k = 1; k <= EncyclopediaLinks; k++)
        {
            bool shown = k <= labels.Count;
            SetShown(LinkButton(k), shown);
            if (shown)
            {
                SetText(LinkButton(k), labels[k - 1]);
            }
        }
        if (shownLinks.Count > EncyclopediaLinks)
        {
            shownLinks.RemoveRange(EncyclopediaLinks, shownLinks.Count - EncyclopediaLinks);
        }
        SetShown("encyclopediaback", readBefore.Count > 0);
        SetShown("encyclopediaforward", readAfter.Count > 0);
    }

    private static string LinkButton(int k) => "entrylink" + k;

    // The entry's words: its description, then each section of figures, bonuses and notes.
    private static string EntryText(EntryPage page)
    {
        var text = new StringBuilder();
        if (page.Description is { Length: > 0 } description)
        {
            text.Append(description).Append('\n');
        }
        foreach (var section in page.Sections)
        {
            var lines = section.Lines.Where(l => l.Link is null).Select(l => l.Text).ToList();
            if (lines.Count > 0)
            {
                text.Append(section.Heading).Append(": ").AppendJoin(" · ", lines).Append('\n');
            }
        }
        return text.ToString().TrimEnd('\n');
    }
}
