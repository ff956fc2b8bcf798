/*
 * Works the encyclopedia card through the game's own handlers and reads the result from the
 * platform's texts and visible objects, and from EncyclopediaPlace, the id of the place being
 * read. Ids have the form kind/key, with "contents" for the start page. Link buttons are numbered
 * from 1 and those past the end of the list are hidden. Expected titles are mostly taken from the
 * active book, so the tests follow the rules in play.
 */
using Statecraft.Core.Platform;
using Book = Statecraft.Core.Encyclopedia;

namespace Statecraft.Core.Tests.Encyclopedia;

// The card reads one place at a time: the contents, a kind's list or an entry; its link buttons
// lead on, Back and Forward retrace the way, and it opens again where it was left.
public sealed class EncyclopediaCardTests
{
    private static (Main Game, HeadlessPlatform Platform) Game(int language = 1)
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        var game = GameFixture.Bare(platform);
        // The language is a static shared by all games, 0 for Korean and otherwise English here,
        // so every test sets it through this helper.
        start.languagecode = language;
        return (game, platform);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_skyscraper_s_entry_links_to_its_research_and_back_returns(int language)
    {
        bool english = language != 0;
        var (game, platform) = Game(language);
        var book = Book.Active;
        // The research number is read from the building's row, so the test still holds when
        // another item unlocks the skyscraper.
        int item = BuildingInfo.Of(Building.House6).UnlockedBy;

        game.OpenEntry("building/House6");

        Assert.True(platform.IsShown(Main.EncyclopediaCard));
        Assert.Equal(book.Title("building/House6", english), platform.TextOf("entrytitle"));
        Assert.Contains(book.Title("research/" + item, english), platform.TextOf("entrylink1"));
        Assert.False(platform.IsShown("entrylink2"));

        game.encyclopedialink(1);
        Assert.Equal(book.Title("research/" + item, english), platform.TextOf("entrytitle"));
        // The price is expected with comma groups of the invariant culture in both languages, for
        // example 12,345, whatever the machine's own culture is.
        Assert.Contains(ResearchCatalogue.Of(item).Money.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), platform.TextOf("entrytext"));

        game.encyclopediaback();
        Assert.Equal(book.Title("building/House6", english), platform.TextOf("entrytitle"));
        Assert.True(platform.IsShown("encyclopediaforward"));
        game.encyclopediaforward();
        Assert.Equal("research/" + item, game.EncyclopediaPlace);
        // Forward has reached the newest place, so its button must hide again.
        Assert.False(platform.IsShown("encyclopediaforward"));
    }

    [Fact]
    public void The_card_opens_again_where_it_was_left_and_the_contents_lead_to_every_kind()
    {
        var (game, platform) = Game();
        game.openencyclopedia();
        Assert.Equal("Contents", platform.TextOf("entrytitle"));
        // The contents have one link per kind, so the button numbered with the count of kinds is
        // the last one shown.
        var kinds = Enum.GetValues<EntryKind>();
        Assert.True(platform.IsShown("entrylink" + kinds.Length));
        Assert.False(platform.IsShown("entrylink" + (kinds.Length + 1)));

        // IndexOf counts from 0 and the buttons from 1. The twelfth link of the country list then
        // leads to country 12, as the list follows the country numbers.
        game.encyclopedialink(Array.IndexOf(kinds, EntryKind.Country) + 1);
        Assert.Equal(Book.KindHeading(EntryKind.Country, english: true), platform.TextOf("entrytitle"));
        game.encyclopedialink(12);
        Assert.Equal(CountryInfo.Of(12).Name(english: true), platform.TextOf("entrytitle"));
        game.closeencyclopedia();
        Assert.False(platform.IsShown(Main.EncyclopediaCard));

        // Closing only hides the card: the place and the way back survive it.
        game.openencyclopedia();
        Assert.Equal(CountryInfo.Of(12).Name(english: true), platform.TextOf("entrytitle"));
        // A link past the list, and Back past the first place read, change nothing.
        game.encyclopedialink(Main.EncyclopediaLinks + 1);
        Assert.Equal("country/12", game.EncyclopediaPlace);
        // Only two steps lead back, from the country to its list and on to the contents. The other
        // two calls run past the start and must leave the place alone.
        game.encyclopediaback();
        game.encyclopediaback();
        game.encyclopediaback();
        game.encyclopediaback();
        Assert.Equal("contents", game.EncyclopediaPlace);
    }

    [Fact]
    public void Typing_a_search_lists_what_it_finds_and_back_leads_past_every_keystroke()
    {
        var (game, platform) = Game();
        game.OpenEntry("building/House6");
        // The four searches take one place in the history, each replacing the one before. That is
        // why, after following a link, the first Back returns to the search and the second already
        // reaches the skyscraper.
        foreach (string typed in new[] { "f", "fu", "fue", "fuel" })
        {
            game.SearchEncyclopedia(typed);
        }

        Assert.Equal("Search: fuel", platform.TextOf("entrytitle"));
        Assert.Equal("fuel", platform.TextOf("entrysearch"));
        var found = Book.Active.Search("fuel");
        Assert.Equal(Book.Active.Title(found[0].Id, english: true), platform.TextOf("entrylink1"));
        game.encyclopedialink(1);
        Assert.Equal(found[0].Id, game.EncyclopediaPlace);
        game.encyclopediaback();
        game.encyclopediaback();
        Assert.Equal("building/House6", game.EncyclopediaPlace);

        // A search without hits still shows its own page, with a message and no links, while an
        // emptied search field leads to the contents.
        game.SearchEncyclopedia("no such thing anywhere");
        Assert.Equal(Captions.Get("Encyclopedia", "noResults", english: true), platform.TextOf("entrytext"));
        Assert.False(platform.IsShown("entrylink1"));
        game.SearchEncyclopedia("");
        Assert.Equal("contents", game.EncyclopediaPlace);
    }

    [Fact]
    public void F1_over_nothing_opens_the_contents_with_the_way_back_to_the_entry_read()
    {
        var (game, platform) = Game();
        game.OpenEntry("unit/Tank1");
        game.closeencyclopedia();

        // OpenContents goes to the contents even when an entry was read last, unlike
        // openencyclopedia, which returns to that entry. The entry stays one step back.
        game.OpenContents();

        Assert.True(platform.IsShown(Main.EncyclopediaCard));
        Assert.Equal("contents", game.EncyclopediaPlace);
        game.encyclopediaback();
        Assert.Equal("unit/Tank1", game.EncyclopediaPlace);
    }

    [Fact]
    public void An_entry_the_rules_do_not_have_opens_the_card_where_it_was()
    {
        var (game, platform) = Game();
        // Nothing was read before in this game, so the place it stays at is the contents. The card
        // must still open, without an error.
        game.OpenEntry("building/NoSuch");
        Assert.True(platform.IsShown(Main.EncyclopediaCard));
        Assert.Equal("contents", game.EncyclopediaPlace);
    }
}
