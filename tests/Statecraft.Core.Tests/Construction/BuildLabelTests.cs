/*
 * Checks what the labels of the build, army and upgrade panels read after a frame, with the price
 * labels spelled out in Korean and English. Most tests go through Shown, which arranges a bare
 * game and runs its first frame, and then ask the headless platform for a label's text by name.
 * The test of variant rules starts its game itself, because the rules have to be in use before the
 * game is made. A later change to the game shows only after another Frame.
 */
using Statecraft.Core.Platform;
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Construction;

public class BuildLabelTests
{
    /// <summary>
    /// Sets the language and the arranged state before the single frame, since that frame writes
    /// the labels the tests read. Language 0 gives the Korean texts and 1 the English ones.
    /// </summary>
    private static (Main, HeadlessPlatform) Shown(Action<Main> arrange, int language = 0)
    {
        var p = new HeadlessPlatform(1);
        var m = GameFixture.Bare(p);
        start.languagecode = language;
        arrange(m);
        m.Frame(0f);
        return (m, p);
    }

    /// <summary>
    /// The second name is a field of the game, reached by name through StateFields. Label and field
    /// are listed side by side because their spellings differ, as in compuerertext for computerer.
    /// </summary>
    [Theory]
    [InlineData("housetext1", "house1")]
    [InlineData("housetext6", "house6")]
    [InlineData("farmtext3", "farm3")]
    [InlineData("minertext2", "mieraler2")]
    [InlineData("oilertext1", "oiler1")]
    [InlineData("coalertext2", "coaler2")]
    [InlineData("uraniumertext1", "uraniumer1")]
    [InlineData("eletext1", "elewind")]
    [InlineData("eletext5", "eleuranium")]
    [InlineData("cleantext2", "clean2")]
    [InlineData("alloyertext", "alloyer")]
    [InlineData("compuerertext", "computerer")]
    [InlineData("marinetext3", "marine3")]
    [InlineData("tank2text", "tank2")]
    [InlineData("bomber3text", "bomber3")]
    [InlineData("submarine1text", "submarine1")]
    [InlineData("aircraft2text", "aircraft2")]
    [InlineData("craftfly1text", "craftfly1")]
    [InlineData("school5text", "school5")]
    [InlineData("school6text", "school6")]
    [InlineData("temple4text", "temple4")]
    [InlineData("faitherertext2", "faitherer2")]
    [InlineData("casino3text", "casino3")]
    public void Count_labels_show_their_count_in_decimal(string label, string count)
    {
        var (m, p) = Shown(g =>
        {
            // Carrier aircraft beyond the carriers' room are lost at a frame, so the 37 craftfly1
            // need carriers: ten with 25 places give 250. Setting the count after this line lets
            // the aircraft2 case overwrite its ten.
            g.aircraft1 = g.aircraft2 = 10;
            StateFields.Set(g, count, 37);
        });
        Assert.Equal("37", p.TextOf(label));
        // Covers both the minus sign and the refresh: the label must follow the field at the
        // second frame, with no clamping to zero.
        StateFields.Set(m, count, -4);
        m.Frame(0f);
        Assert.Equal("-4", p.TextOf(label));
    }

    [Theory]
    [InlineData("pfarm3text", "1,1000P")]
    [InlineData("poiler2text", "1,105P")]
    [InlineData("puraniumer1text", "1,25P")]
    [InlineData("pelewindtext", "1,150P")]
    [InlineData("preoilertext", "1,60P")]
    [InlineData("pmetalertext", "1,120P")]
    [InlineData("pstudytext", "1,10/T")]
    [InlineData("pmarine3text", "1,400P")]
    [InlineData("psubmarine3text", "1,220P")]
    [InlineData("pcraftfly1text", "1,85P")]
    [InlineData("upgradecost7text", "200")]
    [InlineData("prfaith3text", "50")]
    public void Output_and_cost_labels_read_the_same_in_both_languages(string label, string text)
    {
        // Each language gets a new game, so a text left by the first cannot satisfy the check for
        // the second.
        foreach (int language in new[] { 0, 1 })
        {
            var (_, p) = Shown(_ => { }, language);
            Assert.Equal(text, p.TextOf(label));
        }
    }

    // Every price label is the row's whole cost line from the tables: land and deposits for
    // buildings; metal, computers, upkeep, fuel and uranium for units. The upkeep is the one the
    // army's running costs charge (artillery 3 takes 15 a turn, anti-tank 2 takes 10, destroyers
    // 1 and 2 take 60 and 120).
    [Theory]
    [InlineData("prpeopletext1", "250골드·땅1", "250G·1 land")]
    [InlineData("prpeopletext6", "20000골드·땅8", "20000G·8 land")]
    [InlineData("prfarm2text", "2500골드·땅4", "2500G·4 land")]
    [InlineData("proiler1text", "3100골드·땅8·석유 매장지1", "3100G·8 land·1 oil field")]
    [InlineData("prcoaler2text", "4900골드·땅8·석탄 매장지1", "4900G·8 land·1 coal field")]
    [InlineData("pruraniumer1text", "7500골드·땅5·우라늄 매장지1", "7500G·5 land·1 uranium field")]
    [InlineData("preleuraniumtext", "60000골드·땅6", "60000G·6 land")]
    [InlineData("prcomputerertext", "22000골드·땅10", "22000G·10 land")]
    [InlineData("prstudytext", "22000골드·800/T", "22000G·800G/T")]
    [InlineData("prmarine1text", "100골드·금속1·1/T", "100G·1 metal·1G/T")]
    [InlineData("prmarine3text", "1400골드·금속30·10/T·연료2/T", "1400G·30 metal·10G/T·2 fuel/T")]
    [InlineData("prart3text", "4000골드·금속50·컴퓨터5·15/T·연료7/T", "4000G·50 metal·5 PC·15G/T·7 fuel/T")]
    [InlineData("pranti2text", "560골드·금속15·10/T", "560G·15 metal·10G/T")]
    [InlineData("prdestroyer1text", "8800골드·금속180·60/T·연료35/T", "8800G·180 metal·60G/T·35 fuel/T")]
    [InlineData("prdestroyer2text", "18000골드·금속260·컴퓨터5·120/T·연료50/T", "18000G·260 metal·5 PC·120G/T·50 fuel/T")]
    [InlineData("prsubmarine3text", "52000골드·금속120·컴퓨터12·230/T·우라늄50/T", "52000G·120 metal·12 PC·230G/T·50 U/T")]
    [InlineData("praircraft2text", "200000골드·금속1300·컴퓨터30·800/T·우라늄200/T", "200000G·1300 metal·30 PC·800G/T·200 U/T")]
    [InlineData("prcraftfly2text", "13600골드·금속70·컴퓨터5·26/T·연료12/T", "13600G·70 metal·5 PC·26G/T·12 fuel/T")]
    public void Price_labels_list_everything_a_row_takes(string label, string korean, string english)
    {
        // The two texts differ in more than the words: the English upkeep reads 800G/T where the
        // Korean one reads 800/T. A row with no computers, fuel or deposit leaves that part out
        // instead of showing a zero.
        foreach (var (language, text) in new[] { (0, korean), (1, english) })
        {
            var (_, p) = Shown(_ => { }, language);
            Assert.Equal(text, p.TextOf(label));
        }
    }

    // A variant's rows reach the labels: a farm on more land, a temple at another price, a
    // marine needing more metal.
    [Fact]
    public void Price_labels_show_the_rows_of_the_active_rules()
    {
        // A variant row gives its Id and the fields it changes, and the others keep their values:
        // Marine1 still costs 100 with an upkeep of 1, and Temple1 still takes 1 land. The rules
        // are released when the variable is disposed at the end of the test.
        using var rules = RuleFolder.Use(new()
        {
            ["farms.json"] = """{ "rows": [ { "Id": "Farm2", "StartPrice": 3000, "Land": 6 } ] }""",
            ["temples.json"] = """{ "rows": [ { "Id": "Temple1", "StartPrice": 700 } ] }""",
            ["army.json"] = """{ "rows": [ { "Id": "Marine1", "Metal": 2 } ] }""",
        });
        // The menu's choices are class-level and may be left over from another test; the texts
        // expected below are the Korean ones.
        GameFixture.ResetMenu();
        var platform = new HeadlessPlatform(1);
        var game = new Main(platform);
        game.StartUp();

        game.Frame(0f);

        Assert.Equal(
            ("3000골드·땅6", "700골드·땅1", "100골드·금속2·1/T"),
            (platform.TextOf("prfarm2text"), platform.TextOf("temple1price"), platform.TextOf("prmarine1text")));
    }

    [Fact]
    public void Carriers_have_no_power_label()
    {
        var (_, p) = Shown(_ => { });
        // Null means that the platform has no text under this name; a label written as empty would
        // fail here.
        Assert.Null(p.TextOf("paircraft1text"));
        Assert.Null(p.TextOf("paircraft2text"));
    }

    [Fact]
    public void An_upgrade_shows_its_new_prices_outputs_and_cost_at_the_next_frame()
    {
        // The rise of a tenth takes the price from 625 to 687, with the half dropped, and leaves
        // the land in the cost line at 4.
        var (m, p) = Shown(g => g.study = 50);
        m.qgoup1();
        m.Frame(0f);
        Assert.Equal(("687골드·땅4", "1,33P", "100"), (p.TextOf("prfarm1text"), p.TextOf("pfarm1text"), p.TextOf("upgradecost1text")));
    }

    [Fact]
    public void A_quiet_frame_rewrites_no_label_and_a_change_rewrites_its_own()
    {
        var (m, p) = Shown(_ => { });
        m.Frame(0f);
        // Counted after the second frame, so writes still owed from the start of the game do not
        // disturb the comparison.
        int writes = p.TextWrites;
        m.Frame(0f);
        Assert.Equal(writes, p.TextWrites);
        m.house1 = 3;
        m.Frame(0f);
        Assert.Equal("3", p.TextOf("housetext1"));
        // Only a lower bound, because one more house may change other labels as well.
        Assert.True(p.TextWrites > writes);
    }
}
