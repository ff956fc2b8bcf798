using Statecraft.Core;

namespace Statecraft.Desktop.Tests;

// F1 over the locked skyscraper opens its entry; its link leads to the research that opens it,
// Alt+← and Alt+→ page back and forward, and the card opens again where it was left. A right
// click opens an entry as F1 does.
public class EncyclopediaWindowTests
{
    public static TheoryData<string, bool, bool> Screens => new()
    {
        { "ko-portrait", false, false },
        { "en-portrait", true, false },
        { "ko-landscape", false, true },
        { "en-landscape", true, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void F1OverALockedRowOpensItsEntryAndBackReturnsToIt(string screen, bool english, bool landscape)
    {
        using var folder = new SavedGameFolder();
        string Shot(string what) => Path.Combine(folder.Root, $"encyclopedia-{screen}-{what}.png");
        var book = Core.Encyclopedia.Active;
        var skyscraper = BuildingInfo.Of(Building.House6);
        string research = "research/" + skyscraper.UnlockedBy;
        string house = book.Title("building/House6", english);
        string item = book.Title(research, english);
        string contents = Captions.Get("Encyclopedia", "contents", english);
        string fuel = english ? "fuel" : "연료";
        int buildings = 1 + book.Contents(english).ToList().FindIndex(k => k.Entries[0].Kind == EntryKind.Building);

        var script = new List<string>();
        if (landscape)
        {
            script.Add("window 1200x675");
        }
        if (english)
        {
            script.Add("click settinglang2");
        }
        script.AddRange(
        [
            "click nextstep", "click gamestartg", "frames 1",
            "hover peoplelock4", "key f1", "frames 1", "expect entrytitle " + house, "screenshot " + Shot("skyscraper"),
            "click entrylink1", "frames 1", "expect entrytitle " + item, "screenshot " + Shot("research"),
            "key alt+left", "frames 1", "expect entrytitle " + house,
            "key alt+right", "frames 1", "expect entrytitle " + item,
            // Esc closes the card; it opens again on the entry it was left on.
            "key escape", "frames 1", "click openencyclopedia", "frames 1", "expect entrytitle " + item,
            "click encyclopediacontents", "frames 1", "expect entrytitle " + contents, "screenshot " + Shot("contents"),
            $"click entrylink{buildings}", "frames 1", "expect entrytitle " + Core.Encyclopedia.KindHeading(EntryKind.Building, english),
            "screenshot " + Shot("buildings"),
            "click encyclopediaback", "frames 1", "expect entrytitle " + contents,
            // Typing searches; L, H and the digits are letters of the search while the card is in front.
            "type " + fuel, "frames 1", "expect entrysearch " + fuel, "screenshot " + Shot("search"),
            "click entrylink1", "frames 1", "expect entrytitle " + book.Title(book.Search(fuel)[0].Id, english),
            "key escape", "frames 1", "click onsetting", "click offsetting",
        ]);
        var (code, errors) = folder.Play([.. script]);
        Assert.True(code == 0, errors);
        Assert.All(new[] { "skyscraper", "research", "contents", "buildings", "search" }, what => Assert.True(File.Exists(Shot(what)), what));
    }

    // A right click over a row opens its entry; the entry leads to the guide page that names it,
    // and the contents to the guide's other pages: read here on faith and on war.
    [Theory]
    [MemberData(nameof(Screens))]
    public void ARightClickOverARowOpensItsEntryAndItsGuidePage(string screen, bool english, bool landscape)
    {
        using var folder = new SavedGameFolder();
        string Shot(string what) => Path.Combine(folder.Root, $"guide-{screen}-{what}.png");
        var book = Core.Encyclopedia.Active;
        int LinkTo(string from, string to) =>
            1 + book.Page(from, english).Sections.SelectMany(s => s.Lines).Where(l => l.Link is not null).ToList().FindIndex(l => l.Link == to);
        int guide = 1 + book.Contents(english).ToList().FindIndex(k => k.Entries[0].Kind == EntryKind.Topic);
        int war = 1 + book.Entries.Where(e => e.Kind == EntryKind.Topic).ToList().FindIndex(e => e.Id == "topic/war");

        var script = new List<string>();
        if (landscape)
        {
            script.Add("window 1200x675");
        }
        if (english)
        {
            script.Add("click settinglang2");
        }
        script.AddRange(
        [
            "click nextstep", "click gamestartg", "frames 1", "key 6", "frames 1",
            "rclick temple1name", "frames 1", "expect entrytitle " + book.Title("building/Temple1", english),
            $"click entrylink{LinkTo("building/Temple1", "topic/faith")}", "frames 1", "expect entrytitle " + book.Title("topic/faith", english),
            "screenshot " + Shot("faith"),
            "click encyclopediacontents", $"click entrylink{guide}", $"click entrylink{war}", "frames 1",
            "expect entrytitle " + book.Title("topic/war", english), "screenshot " + Shot("war"),
            "key escape", "frames 1", "key 1", "frames 1",
            "rclick peoplelock4", "frames 1", "expect entrytitle " + book.Title("building/House6", english),
            "key escape", "frames 1", "click onsetting", "click offsetting",
        ]);
        var (code, errors) = folder.Play([.. script]);
        Assert.True(code == 0, errors);
        Assert.All(new[] { "faith", "war" }, what => Assert.True(File.Exists(Shot(what)), what));
    }

    // A build button leads to its building; F1 where nothing of the rules is under the pointer
    // opens the contents.
    [Fact]
    public void F1OverABuildButtonOpensItsBuildingAndElsewhereTheContents()
    {
        using var folder = new SavedGameFolder();
        var farm = BuildingInfo.Of(Building.Farm1);
        var (code, errors) = folder.Play(
            "click settinglang2", "click nextstep", "click gamestartg", "frames 1",
            "click openbufood", "frames 1", "hover " + farm.BuildHandler, "key f1", "frames 1",
            "expect entrytitle " + Core.Encyclopedia.Active.Title("building/Farm1", english: true),
            "key escape", "frames 1", "hover moneytext", "key f1", "frames 1",
            "expect entrytitle " + Captions.Get("Encyclopedia", "contents", english: true),
            "key escape", "frames 1", "click onsetting", "click offsetting");
        Assert.True(code == 0, errors);
    }
}
