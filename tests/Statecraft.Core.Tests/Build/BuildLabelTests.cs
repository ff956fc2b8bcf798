/*
 * Pins the texts a frame writes to the count, price, output and upgrade labels. Shown builds a
 * bare game on a headless platform, lets the test arrange its state and runs one frame; the test
 * then reads the label back by name from that platform. State changed later reaches its label at a
 * following frame, so such a test calls Frame again before it reads.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Build;

public class BuildLabelTests
{
    /// <summary>
    /// Arranges the game before its first frame, so the labels come from the arranged state. The
    /// platform is returned too, because the written texts are read there and not from the game.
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
    /// Pairs a label with the count field it shows. One name does not follow from the other:
    /// minertext2 shows mieraler2.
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
            // A frame drops carrier aircraft that have no room, so ten carriers of each kind keep
            // the 37 of craftfly1. The count is set afterwards, so the aircraft2 case still ends
            // at 37.
            g.aircraft1 = g.aircraft2 = 10;
            StateFields.Set(g, count, 37);
        });
        Assert.Equal("37", p.TextOf(label));
        StateFields.Set(m, count, -4);
        m.Frame(0f);
        Assert.Equal("-4", p.TextOf(label));
    }

    /// <summary>
    /// The comparison is exact, spacing included: prmarine1text has no space before its comma,
    /// prfly1text has one.
    /// </summary>
    [Theory]
    [InlineData("prpeopletext1", "250")]
    [InlineData("prpeopletext6", "20000")]
    [InlineData("prfarm2text", "2500")]
    [InlineData("pfarm3text", "1,1000P")]
    [InlineData("prmieraler2text", "2600")]
    [InlineData("proiler1text", "3100")]
    [InlineData("poiler2text", "1,105P")]
    [InlineData("pruraniumer1text", "7500")]
    [InlineData("puraniumer1text", "1,25P")]
    [InlineData("preleuraniumtext", "60000")]
    [InlineData("pelewindtext", "1,150P")]
    [InlineData("prreoilertext", "3400")]
    [InlineData("preoilertext", "1,60P")]
    [InlineData("pmetalertext", "1,120P")]
    [InlineData("prcomputerertext", "22000")]
    [InlineData("prstudytext", "22000, 800/T")]
    [InlineData("pstudytext", "1,10/T")]
    [InlineData("prmarine1text", "100,1/T")]
    [InlineData("pmarine3text", "1,400P")]
    [InlineData("prart3text", "4000,18/T")]
    [InlineData("pranti2text", "560,5/T")]
    [InlineData("prfly1text", "5200 ,12/T")]
    [InlineData("prbomber3text", "48000 ,50/T")]
    [InlineData("prdestroyer1text", "8800 ,50/T")]
    [InlineData("prcruiser3text", "56000 ,240/T")]
    [InlineData("psubmarine3text", "1,220P")]
    [InlineData("praircraft1text", "112000 ,500/T")]
    [InlineData("praircraft2text", "200000 ,800/T")]
    [InlineData("prcraftfly2text", "13600 ,26/T")]
    [InlineData("pcraftfly1text", "1,85P")]
    [InlineData("upgradecost7text", "200")]
    [InlineData("prfaith3text", "50")]
    public void Price_and_output_labels_read_the_same_in_both_languages(string label, string text)
    {
        foreach (int language in new[] { 0, 1 })
        {
            var (_, p) = Shown(_ => { }, language);
            Assert.Equal(text, p.TextOf(label));
        }
    }

    [Fact]
    public void Carriers_have_no_power_label()
    {
        var (_, p) = Shown(_ => { });
        Assert.Null(p.TextOf("paircraft1text"));
        Assert.Null(p.TextOf("paircraft2text"));
    }

    [Fact]
    public void An_upgrade_shows_its_new_prices_outputs_and_cost_at_the_next_frame()
    {
        // The upgrade needs study, here 50. Farm 1 goes from 625 to 687, the whole part of 687.5
        // after a rise of a tenth.
        var (m, p) = Shown(g => g.study = 50);
        m.qgoup1();
        m.Frame(0f);
        Assert.Equal(("687", "1,33P", "100"), (p.TextOf("prfarm1text"), p.TextOf("pfarm1text"), p.TextOf("upgradecost1text")));
    }

    [Fact]
    public void A_quiet_frame_rewrites_no_label_and_a_change_rewrites_its_own()
    {
        var (m, p) = Shown(_ => { });
        // A second frame passes before the writes are counted, so the comparison starts from a
        // settled game.
        m.Frame(0f);
        int writes = p.TextWrites;
        m.Frame(0f);
        Assert.Equal(writes, p.TextWrites);
        m.house1 = 3;
        m.Frame(0f);
        Assert.Equal("3", p.TextOf("housetext1"));
        Assert.True(p.TextWrites > writes);
    }
}
