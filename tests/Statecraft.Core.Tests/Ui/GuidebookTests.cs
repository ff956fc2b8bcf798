/*
 * Drives the guidebook through a headless platform that keeps what is shown and the text of each
 * object, so a click can be checked without a screen. Opened builds a fresh game and opens the
 * book; the tests then call the tab handlers and read the platform back. The last test leaves the
 * screen aside and checks the page texts against the building table.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Ui;

public class GuidebookTests
{
    private const string Red = "<color=#FF0000FF>";
    private const string Black = "<color=#000000FF>";

    /// <summary>
    /// The language code is static, so it is set on every call and a value left by an earlier test
    /// cannot leak in.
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

    /// <summary>
    /// Not every tab starts red: guide1sm opens black, while guide2sm and guide1s1 open red.
    /// </summary>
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

    [Theory]
    [InlineData("openm1", "guidebookm1", "", "")]
    [InlineData("openm2", "guidebookm2", "", "guide2sm")]
    [InlineData("openm3", "guidebookm3", "guidebook7page", "guide3sm")]
    [InlineData("openm4", "guidebookm4", "guidebook10page", "guide4sm")]
    [InlineData("openm5", "", "guidebook11page", "")]
    public void A_main_tab_shows_its_section_alone_and_turns_its_tab_black(string handler, string section, string page, string blackened)
    {
        var (m, platform) = Opened();
        m.open2();
        // The handler is looked up by name, which finds public methods only; a misspelt name gives
        // null and fails here.
        typeof(Main).GetMethod(handler)!.Invoke(m, null);
        // Joining the names of what is shown proves in one comparison that the expected section is
        // visible and that no other is.
        Assert.Equal(section, string.Join(" ", GuidePages.Sections.Where(platform.IsShown)));
        Assert.Equal(page, string.Join(" ", GuidePages.Pages.Select(p => p + "page").Where(platform.IsShown)));
        foreach (string tab in new[] { "guide2sm", "guide3sm", "guide4sm", "guide5sm" })
        {
            // For openm1 and openm5 no tab matches, so all four must still be red or at least not
            // black.
            Assert.Equal(tab == blackened, platform.TextOf(tab)!.StartsWith(Black, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_sub_tab_leaves_the_other_sections_pages_alone_and_a_new_screen_starts_red_again()
    {
        var (m, platform) = Opened();
        m.openm2();
        m.open5();
        m.open3();
        Assert.True(platform.IsShown("guidebook5page"));
        Assert.True(platform.IsShown("guidebook3page"));
        Assert.False(platform.IsShown("guidebook1page"));
        Assert.StartsWith(Black, platform.TextOf("guide2s2"));
        // Going back to the first section does not turn guide2sm red again; black marks a tab
        // already visited.
        m.openm1();
        Assert.StartsWith(Black, platform.TextOf("guide2sm"));
        m.guideclose();
        Assert.False(platform.IsShown("guidebook2"));

        var (_, again) = Opened();
        Assert.StartsWith(Red, again.TextOf("guide2sm"));
    }

    [Fact]
    public void Every_page_quotes_its_figures_from_the_building_table()
    {
        foreach (string page in GuidePages.Pages)
        {
            foreach (bool english in new[] { false, true })
            {
                // A bracket left in the text would be a placeholder that Fill did not replace.
                Assert.DoesNotContain("[", GuidePages.Page(page, english));
            }
        }
        Assert.Contains($"{BuildingInfo.Of(Building.House1).StartPrice} G", GuidePages.Page("guidebook2", english: true));
        Assert.Contains($"{BuildingInfo.Of(Building.Farm1).StartOutput} ({BuildingInfo.Of(Building.Farm1).StartPrice} G", GuidePages.Page("guidebook3", english: true));
        Assert.Equal("7 / 50", GuidePages.Fill("[land:Recycling] / [upkeep:Recycling]"));
        // An unknown building throws instead of leaving its placeholder in the page.
        Assert.Throws<InvalidDataException>(() => GuidePages.Fill("[price:Castle]"));
    }
}
