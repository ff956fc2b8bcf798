/*
 * Drives the in-game guidebook through Main on a HeadlessPlatform and reads back which pages,
 * sections and tab texts it shows; the later tests check the page texts directly. Opened gives
 * each screen test a fresh game with the book open, and the tab handlers are then called on it,
 * some by name through reflection. A page has its own shown flag and may also lie in a section
 * with a flag of its own, so ReadablePages combines the two through SectionOf. The text tests need
 * no screen: they ask GuidePages for a page or a filled string and compare it with the captions
 * and the building table.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Ui;

public class GuidebookTests
{
    /// <summary>
    /// Opening tags only, so a StartsWith on a tab's text tells its colour whatever the caption
    /// after it says.
    /// </summary>
    private const string Red = "<color=#FF0000FF>";
    private const string Black = "<color=#000000FF>";

    /// <summary>
    /// The language is a static of start, so it is set before guideopen, which writes the tab
    /// captions in it. The platform is returned beside the game because the shown flags and texts
    /// are read from there.
    /// </summary>
    private static (Main Game, HeadlessPlatform Platform) Opened(int language = 0)
    {
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        start.languagecode = language;
        m.guideopen();
        return (m, platform);
    }

    [Theory]
    [InlineData(0, "guide2sm", Red + "자원</color>")]
    [InlineData(0, "guide1sm", Black + "클릭!!</color>")]
    [InlineData(1, "guide2sm", Red + "Resources</color>")]
    [InlineData(1, "guide1s1", Red + "Basics</color>")]
    public void Opening_the_book_writes_the_tabs_in_their_start_colours(int language, string tab, string text)
    {
        var (_, platform) = Opened(language);
        Assert.True(platform.IsShown("guidebook2"));
        Assert.Equal(text, platform.TextOf(tab));
    }

    /// <summary>
    /// An empty section means that none shows: the page of openm5 lies on the book itself. An empty
    /// last column means that none of the four tabs checked turns black, which holds for openm1 and
    /// openm5; guide5sm stays red even after openm5.
    /// </summary>
    [Theory]
    [InlineData("openm1", "guidebookm1", "guidebook2page", "")]
    [InlineData("openm2", "guidebookm2", "guidebook4page", "guide2sm")]
    [InlineData("openm3", "guidebookm3", "guidebook7page", "guide3sm")]
    [InlineData("openm4", "guidebookm4", "guidebook10page", "guide4sm")]
    [InlineData("openm5", "", "guidebook11page", "")]
    public void A_main_tab_shows_its_section_alone_and_turns_its_tab_black(string handler, string section, string page, string blackened)
    {
        var (m, platform) = Opened();
        // Moves the first section off its starting page, so the openm1 row expects guidebook2page
        // and shows that the section kept its page. The other rows show that this page is hidden
        // once another main tab is clicked.
        m.open2();
        // GetMethod finds public methods by exact name, so a renamed handler fails here at run
        // time and not in the build.
        typeof(Main).GetMethod(handler)!.Invoke(m, null);
        // Joining the shown names checks for exactly one: a second section left showing would give
        // "guidebookm1 guidebookm2" and fail. The page check below works in the same way.
        Assert.Equal(section, string.Join(" ", GuidePages.Sections.Where(platform.IsShown)));
        Assert.Equal(page, string.Join(" ", GuidePages.Pages.Select(p => p + "page").Where(platform.IsShown)));
        foreach (string tab in new[] { "guide2sm", "guide3sm", "guide4sm", "guide5sm" })
        {
            // Comparing two booleans checks both directions: the named tab must be black and each
            // of the others must not be.
            Assert.Equal(tab == blackened, platform.TextOf(tab)!.StartsWith(Black, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_sub_tab_leaves_the_other_sections_pages_alone_and_a_new_screen_starts_red_again()
    {
        var (m, platform) = Opened();
        m.openm2();
        m.open5();
        // open3 belongs to the first section while the second one shows. It swaps guidebook1page
        // for guidebook3page there and leaves guidebook5page shown, so two page flags are set at
        // once and only the section flags decide which page can be read.
        m.open3();
        Assert.True(platform.IsShown("guidebook5page"));
        Assert.True(platform.IsShown("guidebook3page"));
        Assert.False(platform.IsShown("guidebook1page"));
        Assert.StartsWith(Black, platform.TextOf("guide2s2"));
        m.openm1();
        // Going back to the first section does not turn the tab red again: black stays on a tab
        // that was clicked, even when its section is no longer the one showing.
        Assert.StartsWith(Black, platform.TextOf("guide2sm"));
        m.guideclose();
        Assert.False(platform.IsShown("guidebook2"));

        // A second Main on a second platform: the black of the first screen must not carry over to
        // it.
        var (_, again) = Opened();
        Assert.StartsWith(Red, again.TextOf("guide2sm"));
    }

    // The page a player sees: shown, and in the section shown (the education page lies on the book).
    private static string[] ReadablePages(HeadlessPlatform platform) =>
        [.. GuidePages.Pages.Where(p => platform.IsShown(p + "page") && (SectionOf(p) is not string s || platform.IsShown(s)))];

    /// <summary>
    /// Null stands for a page outside the sections, such as guidebook11, which ReadablePages then
    /// counts by its own flag alone. A page added to a section needs its entry here, or it would
    /// count as readable while its section is hidden.
    /// </summary>
    private static string? SectionOf(string page) => page switch
    {
        "guidebook1" or "guidebook2" or "guidebook3" => "guidebookm1",
        "guidebook4" or "guidebook5" or "guidebook6" => "guidebookm2",
        "guidebook7" => "guidebookm3",
        "guidebook10" => "guidebookm4",
        _ => null,
    };

    /// <summary>
    /// The names are the handlers' own, and the test below reads meaning from them: "openm" starts
    /// a main tab, while "open" and a digit is a sub-tab whose number tells its section.
    /// </summary>
    private static readonly string[] tabs = ["openm1", "openm2", "openm3", "openm4", "openm5", "open1", "open2", "open3", "open4", "open5", "open6"];

    // Every pair of tabs, each clicked once the other has been, and the book closed and opened
    // between them: one page can always be read.
    [Fact]
    public void Whatever_tabs_were_clicked_and_however_often_the_book_was_reopened_one_page_shows()
    {
        // One game serves the whole double loop, so each pair starts from the state the pairs
        // before it left. With 11 tabs that is 121 pairs and 242 clicks.
        var (m, platform) = Opened();
        Assert.Equal(["guidebook1"], ReadablePages(platform));
        foreach (string first in tabs)
        {
            foreach (string second in tabs)
            {
                var pressed = new[] { first, second };
                foreach (string tab in pressed)
                {
                    // A sub-tab can be clicked only while its section shows.
                    if (tab.StartsWith("open", StringComparison.Ordinal) && !tab.StartsWith("openm", StringComparison.Ordinal))
                    {
                        // Sub-tabs 1 to 3 lie in the first section and 4 to 6 in the second:
                        // "open5" gives 5, so openm2 is clicked before it.
                        typeof(Main).GetMethod(int.Parse(tab[4..]) <= 3 ? "openm1" : "openm2")!.Invoke(m, null);
                    }
                    typeof(Main).GetMethod(tab)!.Invoke(m, null);
                    // Checked before the book is closed and again after it is reopened, since
                    // either step could leave no page or two.
                    Assert.Single(ReadablePages(platform));
                    m.guideclose();
                    m.guideopen();
                    Assert.Single(ReadablePages(platform));
                }
            }
        }
    }

    [Fact]
    public void A_section_opens_on_the_page_last_read_in_it()
    {
        // Each section keeps its own page: open3 sets it in the first and open6 in the second. The
        // visit to openm4 shows that leaving both sections for a third one loses neither.
        var (m, platform) = Opened();
        m.open3();
        m.openm2();
        m.open6();
        m.openm4();
        m.openm1();
        Assert.Equal(["guidebook3"], ReadablePages(platform));
        m.openm2();
        Assert.Equal(["guidebook6"], ReadablePages(platform));
    }

    // The book names the buildings as their rows do, and the status bar's and the menu's words.
    [Theory]
    [InlineData(false, "guidebook3", "고급 농지", "중급 농장")]
    [InlineData(false, "guidebook3", "기본 농지", "기본 농장")]
    [InlineData(false, "guidebook10", "즐기는 난이도", "평화 난이도")]
    [InlineData(false, "guidebook10", "도시 체력", "수도 체력")]
    [InlineData(false, "guidebook1", "도시 체력", "수도 체력")]
    [InlineData(false, "guidebook5", "태양력 발전소", "태양광")]
    [InlineData(false, "guidebook11", "연구시설", "연구소")]
    public void The_pages_call_things_by_the_names_of_the_screen(bool english, string page, string screenName, string otherName)
    {
        // The second name is a near synonym that must be absent, so a page that uses both words
        // for one thing fails too.
        string text = GuidePages.Page(page, english);
        Assert.Contains(screenName, text, StringComparison.Ordinal);
        Assert.DoesNotContain(otherName, text, StringComparison.Ordinal);
    }

    // The English names are ours to reword: the page follows the row's caption and the status label.
    [Fact]
    public void The_english_pages_follow_the_rows_and_the_status_bar()
    {
        string farms = GuidePages.Page("guidebook3", english: true);
        Assert.Contains(Captions.Get("Lang", "ft2", english: true).Trim(), farms, StringComparison.Ordinal);
        Assert.DoesNotContain("middle farm", farms, StringComparison.Ordinal);
        // The status caption carries its value after a colon, so only the label before it is
        // looked for in the pages.
        string cityHp = Captions.Get("status", "cityHptext", english: true).Split(':')[0].Trim();
        Assert.Contains(cityHp, GuidePages.Page("guidebook1", english: true), StringComparison.Ordinal);
        Assert.Contains(cityHp, GuidePages.Page("guidebook10", english: true), StringComparison.Ordinal);
    }

    // A building's name is its row's caption, less the Korean rows' build verb.
    [Theory]
    [InlineData("[name:Farm2]", false, "고급 농지")]
    [InlineData("[name:StreetTrees]", false, "가로수(세로수)")]
    [InlineData("[name:Mine1]", false, "광산")]
    [InlineData("[name:Wind]", false, "풍력 발전소")]
    public void A_name_is_the_rows_caption(string text, bool english, string filled)
    {
        Assert.Equal(filled, GuidePages.Fill(text, english));
    }

    [Fact]
    public void An_english_name_is_the_rows_caption_without_its_blanks()
    {
        // The expected text is built from the same caption and table entry that Fill should use,
        // so a new name or price does not break the test. It also shows two placeholders filled in
        // one string.
        Assert.Equal(
            $"{Captions.Get("Lang2", "rt1", english: true).Trim()} {BuildingInfo.Of(Building.Mine1).StartPrice}",
            GuidePages.Fill("[name:Mine1] [price:Mine1]", english: true));
    }

    [Fact]
    public void Every_page_quotes_its_figures_from_the_building_table()
    {
        foreach (string page in GuidePages.Pages)
        {
            foreach (bool english in new[] { false, true })
            {
                // A bracket left in a page means a placeholder that was not filled, so this covers
                // each page in both languages.
                Assert.DoesNotContain("[", GuidePages.Page(page, english));
            }
        }
        Assert.Contains($"{BuildingInfo.Of(Building.House1).StartPrice} G", GuidePages.Page("guidebook2", english: true));
        Assert.Contains($"{BuildingInfo.Of(Building.Farm1).StartOutput} ({BuildingInfo.Of(Building.Farm1).StartPrice} G", GuidePages.Page("guidebook3", english: true));
        // These two figures are written out, so a change to the land or upkeep of Recycling in the
        // table must be made here as well.
        Assert.Equal("7 / 50", GuidePages.Fill("[land:Recycling] / [upkeep:Recycling]", english: false));
        // A name the table does not have throws, so a misspelt placeholder cannot reach the reader
        // as plain text.
        Assert.Throws<InvalidDataException>(() => GuidePages.Fill("[price:Castle]", english: true));
    }
}
