/*
 * Starts a game scene, writes chosen fields straight into it, clicks widgets by name and then
 * reads either the game's fields or the state of the widget tree. Started does the preparing: it
 * turns a setup string into field values by reflection and runs a frame. The larger theories take
 * a string of widget names, click them from left to right with a frame after each, and check one
 * field or one cover. The remaining tests follow single paths through confirmations, cards, page
 * tabs, captions and counters. Fields takes a snapshot of the game's state, so that a refused
 * choice can be compared with the state before it.
 */
using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Desktop.Tests;

// The religion, culture, great-person, politics and gold panels, played through their buttons.
public class SocietyPanelsTests
{
    // The game opens with 10000 money and 800 free land.
    public static TheoryData<string, string, string, long> Purchases => new()
    {
        { "", "openmainregion yBuytemple1", "temple1", 1 },
        { "", "openmainregion yBuytemple1", "money", 9500 },
        { "", "openmainregion yBuytemple101 yDeletetemple1", "temple1", 9 },
        { "", "openmainregion yBuytemple101 yDeletetemple101", "temple1", 10 },
        { "", "openmainregion yBuytemple101 yDeletetemple101 confirmyes", "temple1", 0 },
        { "", "openmainregion yBuytemple104", "temple4", 0 },
        { "money=299000", "openmainregion yBuytemple104", "temple4", 10 },
        { "faith=50", "openmainregion openburegion2 yAfaith3", "levfaith3", 3 },
        { "faith=50", "openmainregion openburegion2 yAfaith3", "prfaith3", 100 },
        { "faith=150", "openmainregion openburegion2 yAfaith8 yAfaith8", "faith", 0 },
        { "faith=1000", "openmainregion openburegion3 ybuyfaitherer10", "faitherer1", 10 },
        { "faith=1000", "openmainregion openburegion3 ybuyfaitherer20", "faitherer2", 0 },
        { "faith=400", "openmainregion openburegion3 ybuyfaitherer2 ybuyfaitherer2 ydelfaitherer2", "faitherer2", 1 },
        { "faith=9", "openmainregion openburegion3 jMsellfaith1", "money", 10000 },
        { "faith=9", "openmainregion openburegion3 jMsellfaith4", "money", 10036 },
        { "faith=1000", "openmainregion openburegion3 jMsellfaith3", "money", 14000 },
        { "", "openmainregion onfaith jMsettingfaith5", "selectfaith", 0 },
        { "", "openmainregion onfaith jMsettingfaith5 confirmyes", "selectfaith", 5 },
        { "", "openmainregion onfaith jMsettingfaith5 confirmno", "uselectfaith", 0 },
        { "", "openmainregion onfaith jMsettingfaith8 confirmyes offfaith", "selectfaith", 8 },
        { "", "openmainregion onfaith jMsettingfaith8 confirmyes jMsettingfaith8", "selectfaith", 8 },
        { "", "openmainculture xculturebuild1001", "busstation", 1 },
        { "", "openmainculture xculturebuild1101", "busstation", 10 },
        { "", "openmainculture xculturebuild1101 xculturebuild2001", "busstation", 9 },
        { "", "openmainculture openbuculture2 xculturebuild1013", "money", 0 },
        { "", "openmainculture openbuculture3 xculturebuild1022 xculturebuild1022", "casino2", 1 },
        { "money=500000", "openmainculture openlandmark xculturebuild3015", "landmark15", 1 },
        { "money=500000", "openmainculture openlandmark xculturebuild3015", "money", 0 },
        { "gold=3 bonus2=3", "openmainculture opencash bonusset2", "bonus2", 4 },
        { "gold=2 bonus2=3", "openmainculture opencash bonusset2", "gold", 2 },
        { "", "openmainculture opendemo setechosystem2", "whatechosystem", 0 },
        { "", "openmainculture opendemo setechosystem2 confirmno", "youselect1", 0 },
        { "", "openmainculture opendemo setechosystem2 confirmyes", "whatechosystem", 2 },
        { "greatlong29=1", "openmainculture opendemo setdemo2 confirmno", "youselect2", 0 },
        { "greatlong29=1", "openmainculture opendemo setdemo2 confirmyes", "whatdemo", 2 },
        { "", "openmainregion opengreat greatopencash openwebpage", "gold", 2 },
        { "", "openmainregion opengreat egreatshort3", "greatshort3", 0 },
        { "gold=2", "openmainregion opengreat egreatshort21", "greatshort21", 1 },
        { "gold=15", "openmainregion opengreat egreatlong1", "greatlong1", 1 },
        { "gold=2", "openmainregion opengreat opengreat2 kgreatperson1", "greatshort33", 1 },
        { "gold=15", "openmainregion opengreat opengreat2 kgreatperson1010", "greatlong42", 1 },
        { "gold=14", "openmainregion opengreat opengreat2 kgreatperson1010", "greatlong42", 0 },
    };

    /// <summary>
    /// A row holds the setup, the clicks, the field read at the end and its value. Pairs of rows
    /// mark a boundary: 15 gold pays for kgreatperson1010 and 14 does not, and yDeletetemple101
    /// leaves the ten temples standing until confirmyes, while yDeletetemple1 takes one away at
    /// once. Some values are sums: one temple1 costs 500, so 10000 becomes 9500, and 9 faith sold
    /// through jMsellfaith4 at 4 money each brings 36, so 10036.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void EachButtonCallsItsActionWithItsNumber(string setup, string clicks, string field, long expected)
    {
        // The scene has already run one frame with the setup in place, so the first click meets
        // buttons that reflect it.
        var scene = Started(setup);
        // The split keeps empty entries, so names must be parted by exactly one space; a doubled
        // space would click a widget with an empty name.
        foreach (string click in clicks.Split(' '))
        {
            // The frame after each click lets the game act on it before the next name is looked
            // up, and the last one runs before the field is read.
            scene.Click(click);
            scene.Frame();
        }
        // The field is found by its name among the public ones, so renaming it in Main breaks the
        // row at run time with a null reference, not at compile time. Converting to long lets
        // fields of different numeric types share one expected column.
        Assert.Equal(expected, Convert.ToInt64(typeof(Main).GetField(field)!.GetValue(scene.Game), CultureInfo.InvariantCulture));
    }

    // What is bought once lies under its cover; the cover names the button it keeps from a second click.
    public static TheoryData<string, string, string, string> Covers => new()
    {
        { "money=500000", "openmainculture openlandmark xculturebuild3004", "xculturebuild3004", "shield4" },
        { "gold=2", "openmainregion opengreat egreatshort5", "egreatlong5", "greatlock5" },
        { "gold=2", "openmainregion opengreat opengreat2 kgreatperson10", "kgreatperson1010", "greatlock42" },
        { "", "openmainculture opendemo setechosystem1 confirmyes", "setechosystem2", "echosystemsh" },
        { "greatshort32=1", "openmainculture opendemo setdemo5 confirmyes", "setdemo5", "demosh" },
        { "", "openmainculture opendemo", "setdemo1", "demos1" },
    };

    /// <summary>
    /// A row names the button that must be out of reach and the cover that must lie on it. The
    /// covered button need not be the one clicked: egreatshort5 puts greatlock5 over egreatlong5.
    /// On the second page the cover's number is the button's plus 32, so kgreatperson10 leads to
    /// greatlock42, which also lies over kgreatperson1010. The last row chooses nothing: demos1
    /// covers setdemo1 as soon as the card opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void AChoiceMadeCoversItsButtons(string setup, string clicks, string covered, string cover)
    {
        var scene = Started(setup);
        foreach (string click in clicks.Split(' '))
        {
            scene.Click(click);
            scene.Frame();
        }
        // The held flags of the great persons are derived after the refresh: their covers come a frame later.
        scene.Frame();
        // Visibility alone would not show that the cover lies over the right button, so the click
        // below is tried as well.
        Assert.True(scene.Visible(cover));
        // Pointer.Click answers null when a click lands and a sentence when it is stopped.
        // Comparing the whole sentence proves that this cover, and not some other widget, took the
        // click.
        Assert.Equal($"'{covered}' is covered by '{cover}'", scene.Pointer.Click(scene.Tree, scene.Tree.FindTarget(covered)!));
    }

    /// <summary>
    /// Follows one cover, demos3, from shown to gone, and then uses the button it had kept closed.
    /// </summary>
    [Fact]
    public void AGovernmentIsOfferedOnceItsGreatPersonIsHeld()
    {
        // Two gold is the price of one egreatshort person, as the purchase rows show, so the click
        // further down can succeed.
        var scene = Started("gold=2");
        scene.Click("openmainculture");
        scene.Click("opendemo");
        scene.Frame();
        // Checked before the person is bought; without it the later absence of the cover could
        // simply mean that it is not shown at all.
        Assert.True(scene.Visible("demos3"));
        scene.Click("closedemo");
        scene.Click("openmainregion");
        scene.Click("opengreat");
        scene.Click("opengreat2");
        // Socialism comes with the thinker of slot 30, the eighth person of the second page.
        scene.Click("egreatshort30");
        scene.Click("closegreat");
        scene.Frame();
        scene.Click("openmainculture");
        scene.Click("opendemo");
        Assert.False(scene.Visible("demos3"));
        // The neighbouring cover must stay, which shows that the purchase opened one government
        // and not the whole card.
        Assert.True(scene.Visible("demos2"));
        // This click only raises the question; whatdemo takes the button's number, 3, after
        // confirmyes.
        scene.Click("setdemo3");
        scene.Click("confirmyes");
        Assert.Equal(3, scene.Game.whatdemo);
    }

    // Esc answers the question as Cancel does; the removal asked next says its own yes again.
    [Theory]
    [InlineData("openmainculture opendemo", "setechosystem1", "Choose Planned economy?", "closedemo")]
    [InlineData("openmainregion onfaith", "jMsettingfaith3", "Choose Humanities?", "offfaith")]
    public void AnIrreversibleChoiceAsksFirstAndEscapeChangesNothing(string open, string choice, string question, string close)
    {
        // Language 1 is English, which the expected question and captions are written in.
        var scene = Started("", language: 1);
        foreach (string click in open.Split(' '))
        {
            scene.Click(click);
        }
        // Taken after the card is open and just before the choice, so that whatever opening it
        // changes is not counted against Escape.
        var before = Fields(scene.Game);
        scene.Click(choice);
        Assert.True(scene.Visible("confirmcard"));
        // The question must be the whole first line, hence the line break in the comparison; the
        // text below it is left open.
        Assert.StartsWith(question + "\n", scene.Tree.Find("confirmtext")!.Text, StringComparison.Ordinal);
        Assert.Equal("Choose", scene.Tree.Find("confirmyes")!.Text);
        // Escape goes to the scene as a key would, not to a button of the card. The frame after it
        // gives a choice that had slipped through the chance to show in the fields.
        scene.Scene.Escape();
        scene.Frame();

        Assert.False(scene.Visible("confirmcard"));
        // The two arrays are compared value by value, so a change in a single field fails the
        // test.
        Assert.Equal(before, Fields(scene.Game));
        scene.Click(close);
        scene.Click("openmainpeople");
        // Ten are added first so that the removal has something to remove and asks its question on
        // the same card.
        scene.Click("peopleplus1x10");
        scene.Click("peopledestroy1x10");
        // The caption was "Choose" a moment ago; it has to be set for each question and not left
        // from the last one.
        Assert.Equal("Remove ten", scene.Tree.Find("confirmyes")!.Text);
    }

    /// <summary>
    /// Each card is opened twice, because it has two ways out: Escape the first time, its own
    /// button the second. The second opening also shows that Escape leaves the card usable.
    /// </summary>
    [Theory]
    [InlineData("onfaith", "faithoption", "offfaith")]
    [InlineData("opengreat", "greatcharacter", "closegreat")]
    public void TheReligionCardsOpenFromTheReligionTabAndCloseWithEscape(string open, string card, string close)
    {
        var scene = Started("");
        scene.Click("openmainregion");
        scene.Click(open);
        Assert.True(scene.Visible(card));
        scene.Scene.Escape();
        Assert.False(scene.Visible(card));
        scene.Click(open);
        scene.Click(close);
        Assert.False(scene.Visible(card));
    }

    [Theory]
    [InlineData("openlandmark", "landmarktab")]
    [InlineData("opendemo", "demoimage")]
    [InlineData("opencash", "cashpage")]
    public void TheCultureCardsOpenFromTheCultureTabAndCloseWithEscape(string open, string card)
    {
        var scene = Started("");
        scene.Click("openmainculture");
        scene.Click(open);
        Assert.True(scene.Visible(card));
        scene.Scene.Escape();
        Assert.False(scene.Visible(card));
    }

    /// <summary>
    /// Two cards are open here, one above the other, and a single Escape may take away only the
    /// upper one.
    /// </summary>
    [Fact]
    public void TheGoldCardOpensOverTheGreatPersonsAndClosesFirst()
    {
        var scene = Started("");
        scene.Click("openmainregion");
        scene.Click("opengreat");
        scene.Click("greatopencash");
        scene.Scene.Escape();
        Assert.False(scene.Visible("cashpage"));
        Assert.True(scene.Visible("greatcharacter"));
    }

    /// <summary>
    /// Slots 21 and 23 stand on either side of the page break. The second page starts at slot 23,
    /// which is why slot 30 is its eighth person (23 + 7). Each page is checked for what it shows
    /// and for what it hides.
    /// </summary>
    [Fact]
    public void TheGreatPersonPagesShowTheirOwnPeopleAndThePageTabIsSelected()
    {
        var scene = Started("");
        scene.Click("openmainregion");
        scene.Click("opengreat");
        Assert.True(scene.Visible("egreatshort21"));
        Assert.False(scene.Visible("egreatshort23"));
        Assert.True(scene.Tree.FindTarget("opengreat1")!.IsSelected);
        scene.Click("opengreat2");
        Assert.False(scene.Visible("egreatshort21"));
        Assert.True(scene.Visible("egreatshort23"));
        Assert.True(scene.Tree.FindTarget("opengreat2")!.IsSelected);
    }

    /// <summary>
    /// The same two widgets are read under language 0, Korean, and language 1, English, once for a
    /// pair on each page of persons.
    /// </summary>
    [Theory]
    [InlineData(0, "greatscene1g1", "위대한 경제학자 애덤 스미스", "temple1name", "소규모 종교건물")]
    [InlineData(1, "greatscene1g1", "Adam Smith", "temple1name", "Small religious building")]
    [InlineData(0, "greatscene2g41", "위대한 성인 마하트마 간디", "L12", "세이크 자이드")]
    [InlineData(1, "greatscene2g41", "Mahatma Gandhi", "L12", "Sheikh Zayed Mosque")]
    public void CaptionsComeInTheGamesLanguage(int language, string person, string personText, string other, string otherText)
    {
        // No click or frame follows, so the captions must be in place once the scene is built,
        // even on cards that have not been opened.
        var scene = new MainSceneFixture(language);
        Assert.Equal(personText, scene.Tree.Find(person)!.Text);
        Assert.Equal(otherText, scene.Tree.Find(other)!.Text);
    }

    /// <summary>
    /// Checks the way from field to label, where the purchase rows stop at the field. The last
    /// label puts the number inside Korean words, because Started uses language 0 unless told
    /// otherwise.
    /// </summary>
    [Fact]
    public void TheCountsAndLevelsTheGameWritesLandInTheirRows()
    {
        var scene = Started("money=30000 faith=50 bonus4=3");
        scene.Click("openmainregion");
        scene.Click("yBuytemple102");
        scene.Click("openburegion2");
        scene.Click("yAfaith6");
        // One frame has to carry the purchase, the faith level and the preset bonus to their
        // labels together.
        scene.Frame();
        Assert.Equal("10", scene.Tree.Find("temple2text")!.Text);
        Assert.Equal("3", scene.Tree.Find("levfaith6text")!.Text);
        Assert.Equal("100", scene.Tree.Find("prfaith6text")!.Text);
        Assert.Equal("금3개", scene.Tree.Find("bonus4texts")!.Text);
    }

    // A started game with some fields set: "money=500000 gold=2".
    // Every field of the nation state.
    private static long[] Fields(Main game)
    {
        // A new array is made for each call, so an earlier snapshot is not overwritten by a later
        // one.
        long[] values = StateFields.NewSnapshot();
        StateFields.Snapshot(game, values);
        return values;
    }

    /// <summary>
    /// The setup is a list of name=value pairs parted by spaces. An empty string gives no pairs and
    /// leaves the game as it opens; a name that is not a public field of Main, or a value that is
    /// not a whole number, throws before the test begins.
    /// </summary>
    private static MainSceneFixture Started(string setup, int language = 0)
    {
        var scene = new MainSceneFixture(language);
        foreach (string pair in setup.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('=');
            var field = typeof(Main).GetField(parts[0])!;
            // Setting a field by reflection does not narrow a long to an int, so the value is
            // first converted to the field's own type; one too large for that type throws instead
            // of wrapping.
            field.SetValue(scene.Game, Convert.ChangeType(long.Parse(parts[1], CultureInfo.InvariantCulture), field.FieldType, CultureInfo.InvariantCulture));
        }
        // Writing a field does not touch the widgets; this frame brings labels and covers into
        // line before the first click.
        scene.Frame();
        return scene;
    }
}
