/*
 * Pins the loaded effect table against a second copy written out by hand. For each target, the
 * text of its row is parsed into pairs of field and amount and compared with the entries
 * EffectInfo.All holds for that target. A separate test makes sure each target has its row, so the
 * two together leave no entry unchecked. No game is run: the table's contents are tested, not how
 * the amounts are applied.
 */
namespace Statecraft.Core.Tests.Tables;

// Every bonus of the shipped effects, figure by figure, as the rules give them: the field that
// switches it on and its amount.
public sealed class EffectTableTests
{
    /// <summary>
    /// Each row lists its terms as a field name, a space and a signed amount, with a comma and a
    /// space between terms. A field may serve several targets with different amounts: demo3 takes
    /// 40 from Tax but gives 30 to Food and to Extraction. Not every field is a simple switch:
    /// shop1 and trainstation count buildings, and ground and turnfaith hold quantities. The row
    /// pins only the stored amount, so a change to a shipped effect has to be made here as well.
    /// </summary>
    public static TheoryData<EffectTarget, string> Effects => new()
    {
        { EffectTarget.Tax, "greatreal4 3, demo3 -40, demo1 50, demo5 -50, greatreal23 8, greatreal25 5, greatreal36 4, Israelbonus 20, echonoselect2 30, demo2 30, landmark2 30, echonoselect1 -30, demo4 -30" },
        { EffectTarget.TaxIncome, "greatreal27 25, turnfaith 1, landmark12 1000" },
        { EffectTarget.TaxResearch, "plustax1 5, plustax2 10, plustax3 20" },
        { EffectTarget.PopulationCapacity, "chinabonus 50" },
        { EffectTarget.PopulationGrowth, "Indiabonus 30, chinabonus 30, levfaith1 1, greatreal35 15, landmark11 40" },
        { EffectTarget.PeoplePerTurn, "greatreal40 3" },
        { EffectTarget.FieldFood, "greatreal41 5" },
        { EffectTarget.Food, "echonoselect1 20, echonoselect2 -20, demo3 30, demo1 -20, demo2 -20, demo4 -20, greatreal25 5, Indonessiabonus 50, usabonus 30, levfaith2 1, Saudibonus -40, brazilbonus 40, greatreal37 9, landmark13 25" },
        { EffectTarget.Workers, "koreabonus -30" },
        { EffectTarget.Extraction, "greatreal20 5, Egyptbonus 30, demo3 30, demo5 40, echonoselect1 20, echonoselect2 -20" },
        { EffectTarget.Mineral, "levfaith3 1, Indiabonus 60, brazilbonus 40" },
        { EffectTarget.Oil, "levfaith3 1, Saudibonus 70, russiabonus 30, usabonus 20, greatreal26 15" },
        { EffectTarget.Coal, "levfaith3 1" },
        { EffectTarget.Uranium, "brazilbonus 40, russiabonus 30" },
        { EffectTarget.UraniumMines, "greatreal10 10" },
        { EffectTarget.Cleaning, "levfaith5 1" },
        { EffectTarget.CleaningPoints, "ground 3" },
        { EffectTarget.PollutionCapacity, "ground 1000" },
        { EffectTarget.Industry, "greatreal21 5, levfaith4 1, italybonus 30, demo5 30, echonoselect1 20, echonoselect2 -20" },
        { EffectTarget.Smelting, "Turkeybonus 50" },
        { EffectTarget.Refining, "Indonessiabonus 40" },
        { EffectTarget.HighTech, "japanbonus 70, koreabonus 40, Israelbonus 40, usabonus 20, greatreal24 10, landmark1 30" },
        { EffectTarget.InstituteResearch, "greatreal9 2" },
        { EffectTarget.Research, "germanbonus 70, italybonus 30, koreabonus 30, usabonus 30, greatreal8 5, greatreal4 3, greatreal11 7, levfaith8 1, echonoselect2 20, echonoselect1 -20" },
        { EffectTarget.ResearchPoints, "greatreal8 1, greatreal3 2, greatreal39 1" },
        { EffectTarget.MarinePower, "levfaith7 1, greatreal12 10, Turkeybonus 30, landmark5 20" },
        { EffectTarget.TankPower, "russiabonus 40, germanbonus 30, greatreal14 10, landmark5 20" },
        { EffectTarget.ArtilleryPower, "russiabonus 40, landmark5 20" },
        { EffectTarget.AntiTankPower, "greatreal13 10, landmark5 20" },
        { EffectTarget.FighterPower, "usabonus 30, Israelbonus 20, greatreal15 10, landmark14 25" },
        { EffectTarget.BomberPower, "usabonus 30, Israelbonus 20, greatreal15 10" },
        { EffectTarget.DestroyerPower, "japanbonus 30, greatreal17 10, landmark4 30" },
        { EffectTarget.CruiserPower, "japanbonus 30, greatreal16 10, landmark4 30" },
        { EffectTarget.SubmarinePower, "landmark4 30" },
        { EffectTarget.Electricity, "levfaith6 1, greatreal18 10" },
        { EffectTarget.Faith, "selfaith1 5, greatreal38 6, vaticanobonus 100, Turkeybonus 40, Egyptbonus 40, landmark6 20, greatreal34 12, greatreal36 7, Israelbonus 30, Indiabonus 30, Saudibonus 30, brazilbonus 30" },
        { EffectTarget.FaithPoints, "selfaith2 1, selfaith3 1, selfaith4 1, selfaith5 1, selfaith6 1, selfaith7 1, greatreal38 1, greatreal33 2, greatreal39 1, landmark7 50" },
        { EffectTarget.RivalDiplomacy, "greatreal42 100" },
        { EffectTarget.LowAttraction, "shop1 500, landmark10 20000, landmark12 10000, casino1 150, casino2 100" },
        { EffectTarget.MiddleAttraction, "landmark4 22000, landmark5 22000, landmark6 22000, landmark7 22000, landmark11 22000, landmark13 22000, landmark9 44000, casino2 30, shop2 500, casino3 50" },
        { EffectTarget.HighAttraction, "landmark1 30000, landmark2 30000, landmark3 30000, landmark8 30000, landmark14 30000, landmark15 60000, casino3 30, shop3 500, casino4 50" },
        { EffectTarget.LowTransportStaffed, "trainstation 2000" },
        { EffectTarget.MiddleTransportStaffed, "airport 2000" },
        { EffectTarget.HighTransportStaffed, "ferry 3000" },
        { EffectTarget.LowTransport, "busstation 500" },
        { EffectTarget.MiddleTransport, "trainstation 1000" },
        { EffectTarget.HighTransport, "airport 500" },
    };

    /// <summary>
    /// The comparison runs both ways: a bonus missing from the loaded table fails, and so does one
    /// loaded but not listed here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_figure_takes_the_bonuses_of_the_rules(EffectTarget target, string expected)
    {
        // The Tax text starts with "greatreal4 3, demo3 -40", which becomes the pairs (greatreal4,
        // 3) and (demo3, -40). The separators must be kept exactly, because a term without its
        // space has no second part and the parsing throws.
        var pinned = expected.Split(", ").Select(term => term.Split(' ')).Select(p => (p[0], long.Parse(p[1])));

        // Entries for other targets are filtered out first, so a field used in several places is
        // compared only with its amount for this one.
        var loaded = EffectInfo.All.Where(e => e.Target == target).Select(e => (e.Field, e.Amount));

        // Sorting the pairs makes the order of terms irrelevant on either side, but repeated pairs
        // still count, so an effect loaded twice is caught.
        Assert.Equal(pinned.Order(), loaded.Order());
    }

    /// <summary>
    /// Without this check a new EffectTarget could go untested, since the theory above runs only
    /// for the targets that have a row. Each target must appear exactly once: splitting one target
    /// over two rows fails here too.
    /// </summary>
    [Fact]
    public void Every_figure_is_pinned_above()
    {
        var pinned = Effects.Select(row => (EffectTarget)row[0]);
        Assert.Equal(Enum.GetValues<EffectTarget>().Order(), pinned.Order());
    }
}
