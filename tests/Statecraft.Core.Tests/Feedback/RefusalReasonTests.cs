/*
 * Pins down which refusal WhyRefused gives for a button, with its amount and subject, and checks
 * that a press changes something exactly when the answer is None. The tables list a handler, the
 * fields to set and the expected answer, and a single theory at the end runs them. Because
 * RefusalGame.Rich is short of nothing, a row names just the fields that matter to it. Many rows
 * stand in pairs around a limit, one short of it and one exactly on it.
 */
using static Statecraft.Core.RefusalReason;

namespace Statecraft.Core.Tests.Feedback;

// Each reason of each family, on a game rich in everything (RefusalGame.Rich) with the fields of
// the row set; the press then does exactly what the answer says.
public class RefusalReasonTests
{
    /// <summary>
    /// The amount is the whole sum needed, not what is missing: money 249 against a price of 250
    /// gives 250, and the x10 button with 2499 gives 2500. The price of upfarm1 is read from
    /// prfarm1, so that row sets it. The last number is the research item for NeedsResearch and the
    /// good's place in market order for NeedsDeposit: oil 3, uranium 11, coal 12. Button and field
    /// numbers can differ: studyup5 and studydestroy5 look at school6, and a standing school5 does
    /// not stop studyup5.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> Buildings => new()
    {
        { "peopleplus1", "money=249", NeedsMoney, 250, 0 },
        { "peopleplus1", "money=250 realground=1", None, 0, 0 },
        { "peopleplus1x10", "money=2499", NeedsMoney, 2500, 0 },
        { "studyup6x10", "money=74999", NeedsMoney, 75000, 0 },
        { "cl11x10", "money=149", NeedsMoney, 150, 0 },
        { "upfarm1", "prfarm1=687 money=686", NeedsMoney, 687, 0 },
        { "peopleplus3", "studylock1=1", NeedsResearch, 0, 1 },
        { "upfarm3x10", "studylock16=1", NeedsResearch, 0, 16 },
        { "upfarm1", "realground=3", NeedsLand, 4, 0 },
        { "peopleplus6x10", "realground=79", NeedsLand, 80, 0 },
        { "cl2x10", "realground=69", NeedsLand, 70, 0 },
        { "cl3", "realground=0", None, 0, 0 },
        { "upoil1", "oilground=0", NeedsDeposit, 1, 3 },
        { "upoil2x10", "oilground=9", NeedsDeposit, 10, 3 },
        { "upcoal2", "coalground=0", NeedsDeposit, 1, 12 },
        { "upuranium1x10", "uraniumground=9", NeedsDeposit, 10, 11 },
        { "studyup1", "school1=1", AlreadyBuilt, 0, 0 },
        { "studyup5", "school6=1", AlreadyBuilt, 0, 0 },
        { "studyup5", "school5=1", None, 0, 0 },
        // A school that stands is named before the money that is also missing.
        { "studyup1", "school1=1 money=0", AlreadyBuilt, 0, 0 },
        { "peopledestroy1", "house1=0", NotEnoughBuilt, 1, 0 },
        { "peopledestroy1x10", "house1=9", NotEnoughBuilt, 10, 0 },
        { "peopledestroy1x10", "house1=10", None, 0, 0 },
        { "studydestroy5", "school6=0 school5=1", NotEnoughBuilt, 1, 0 },
    };

    /// <summary>
    /// For NeedsGood the last number is the good's place in market order, 4 for metal and 10 for
    /// computers. CarrierFull differs from the other reasons, as its amount is the room left and
    /// not the amount needed. One aircraft1 holds 25 craftfly1, so with 16 aboard ten more do not
    /// fit and the answer is 9, while with 15 they do. One aircraft2 holds 30, so 21 aboard leaves
    /// 9. Without a carrier the room is 0.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> Units => new()
    {
        { "marineup1", "money=99", NeedsMoney, 100, 0 },
        { "marineup1", "money=100 metal=1", None, 0, 0 },
        { "marineup1", "metal=0", NeedsGood, 1, 4 },
        { "marine2up1x10", "money=2999", NeedsMoney, 3000, 0 },
        { "submu3x10", "metal=1199", NeedsGood, 1200, 4 },
        { "submu3x10", "computer=119", NeedsGood, 120, 10 },
        { "uptank3", "computer=2", NeedsGood, 3, 10 },
        { "uptank2", "computer=0", None, 0, 0 },
        { "craftflyup1", "aircraft1=0", CarrierFull, 0, 0 },
        { "craftflyup1", "aircraft1=1 craftfly1=25", CarrierFull, 0, 0 },
        { "craftflyup1", "aircraft1=1 craftfly1=24", None, 0, 0 },
        { "craftflyup1x10", "aircraft1=1 craftfly1=16", CarrierFull, 9, 0 },
        { "craftflyup1x10", "aircraft1=1 craftfly1=15", None, 0, 0 },
        { "craftflyup2x10", "aircraft2=1 craftfly2=21", CarrierFull, 9, 0 },
        { "craftflyup2x10", "aircraft2=1 craftfly2=20", None, 0, 0 },
        { "marineup1destroy", "marine1=0", NotEnoughUnits, 1, 0 },
        { "marineup1destroyx10", "marine1=9", NotEnoughUnits, 10, 0 },
        { "aircraftup2destroyx10", "aircraft2=10", None, 0, 0 },
    };

    /// <summary>
    /// A studylock field is 2 when the item is done, 1 when it is available and 0 while it is
    /// closed. Rich has item 1 done, so gostudy1 with no fields set is already researched, and the
    /// rows about its money or points must first set studylock1=1.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> Research => new()
    {
        { "gostudy1", "", AlreadyResearched, 0, 0 },
        { "gostudy2", "studylock2=0", NeedsPrerequisite, 0, 0 },
        { "gostudy1", "studylock1=1 money=999", NeedsMoney, 1000, 0 },
        { "gostudy1", "studylock1=1 study=39", NeedsResearchPoints, 40, 0 },
        { "gostudy1", "studylock1=1 money=1000 study=40", None, 0, 0 },
        { "gostudy40", "studylock40=1 study=699", NeedsResearchPoints, 700, 0 },
        // The processor item is open once both its prerequisites are done, whatever its own state.
        { "gostudy21", "studylock21=0 studylock20=1", NeedsPrerequisite, 0, 0 },
        { "gostudy21", "studylock21=0", None, 0, 0 },
        { "gostudy21", "studylock21=2", AlreadyResearched, 0, 0 },
        // A researched item is named before the money that is also missing.
        { "gostudy1", "money=0 study=0", AlreadyResearched, 0, 0 },
    };

    /// <summary>
    /// The cost of an upgrade is read from its upgradecost field, so setting upgradecost12=400
    /// makes 399 points one too few. Land has two limits, the land still on offer and the money:
    /// zbuyground takes 100 land for 2,000 and zbuyground2 takes 1,000 for 20,000. Having exactly
    /// the limit is enough for both.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> UpgradesAndLand => new()
    {
        { "qgoup1", "study=49", NeedsResearchPoints, 50, 0 },
        { "qgoup1", "study=50", None, 0, 0 },
        { "qgoup12", "upgradecost12=400 study=399", NeedsResearchPoints, 400, 0 },
        { "zbuyground", "cbground=99", NoLandToBuy, 100, 0 },
        { "zbuyground", "cbground=100 money=1999", NeedsMoney, 2000, 0 },
        { "zbuyground2", "cbground=999", NoLandToBuy, 1000, 0 },
        { "zbuyground2", "money=19999", NeedsMoney, 20000, 0 },
        { "zbuyground2", "cbground=1000 money=20000", None, 0, 0 },
    };

    /// <summary>
    /// The wsell buttons come in threes for each good, so the good is (number - 1) / 3 + 1: wsell35
    /// gives 34 / 3 = 11, plus 1 is 12, coal. The first of three sells 100, the second 1,000 and
    /// the third the whole stock, which is why wsell30 accepts 5 computers, while a stock of zero
    /// or below gives NothingToSell. Money needed by the ws0ell buttons does not grow evenly: 1,000
    /// for ws0ell31 but 11,000 for ws0ell32.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> Market => new()
    {
        { "wsell1", "food=99", NeedsGood, 100, 1 },
        { "wsell1", "food=100", None, 0, 0 },
        { "wsell35", "coal=999", NeedsGood, 1000, 12 },
        { "wsell3", "food=0", NothingToSell, 0, 1 },
        { "wsell21", "fuel=-5", NothingToSell, 0, 7 },
        { "wsell30", "computer=5", None, 0, 0 },
        { "ws0ell31", "money=999", NeedsMoney, 1000, 0 },
        { "ws0ell31", "money=1000", None, 0, 0 },
        { "ws0ell32", "money=10999", NeedsMoney, 11000, 0 },
        { "ws0ell30", "money=901999", NeedsMoney, 902000, 0 },
    };

    // The war-free period lasts 160 turns; the page open is the first rival's.
    public static TheoryData<string, string, RefusalReason, long, int> War => new()
    {
        { "iwantwar", "turngage=20", PeacePeriod, 141, 0 },
        { "iwantwar", "turngage=160", PeacePeriod, 1, 0 },
        { "iwantwar", "turngage=161", None, 0, 0 },
        // Our own country is the first; a held country is out of play only when it was set aside at the start.
        { "iwantwar", "contrynumber=2 whocontry3=1", Conquered, 0, 0 },
        { "iwantwar", "contrynumber=2 whocontry3=1 firstcontry3=1 turngage=20", OutOfPlay, 0, 0 },
        { "startwarbutton", "contrynumber=2 whocontry3=1 firstcontry3=1", OutOfPlay, 0, 0 },
        { "startwarbutton", "turngage=0", None, 0, 0 },
        { "gogoterror", "turngage=20", PeacePeriod, 140, 0 },
        { "gogoterror", "turngage=160", None, 0, 0 },
        { "gogoterror", "money=4999", NeedsMoney, 5000, 0 },
        { "gogoterror", "money=5000 whocontry1=1", None, 0, 0 },
        { "wearegoodcontry", "isitwar1=1", AtWar, 0, 0 },
        { "wearegoodcontry", "goodcontrymoney=38 money=37", NeedsMoney, 38, 0 },
        { "wearegoodcontry", "goodcontrymoney=38 money=38 turngage=0", None, 0, 0 },
        { "wearegoodcontry", "contrynumber=2 whocontry3=1", Conquered, 0, 0 },
        { "wearegoodcontry", "contrynumber=2 isitwar3=1", AtWar, 0, 0 },
        { "ctryopen3", "whocontry3=1", Conquered, 0, 0 },
        { "ctryopen3", "whocontry3=1 firstcontry3=1", OutOfPlay, 0, 0 },
        { "ctryopen1", "whocontry1=1", OwnCountry, 0, 0 },
        // Our own country may be one of those set aside; it is still ours.
        { "ctryopen1", "whocontry1=1 firstcontry1=1", OwnCountry, 0, 0 },
        { "ctryopen3", "whocontry1=1", None, 0, 0 },
    };

    /// <summary>
    /// The price of bonusset3 is read from bonus3, so its rows set both that field and the gold.
    /// The number in ydelfaitherer10 is not a kind 10: it dismisses ten of the first kind and reads
    /// faitherer1.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> PreachersAndGold => new()
    {
        { "ybuyfaitherer1", "faith=99", NeedsFaith, 100, 0 },
        { "ybuyfaitherer20", "faith=1999", NeedsFaith, 2000, 0 },
        { "ybuyfaitherer20", "faith=2000", None, 0, 0 },
        { "ydelfaitherer2", "faitherer2=0", NotEnoughUnits, 1, 0 },
        // Ten are dismissed only while more than ten serve.
        { "ydelfaitherer10", "faitherer1=10", NotEnoughUnits, 11, 0 },
        { "ydelfaitherer10", "faitherer1=11", None, 0, 0 },
        { "bonusset3", "bonus3=7 gold=6", NeedsGold, 7, 0 },
        { "bonusset3", "bonus3=7 gold=7", None, 0, 0 },
        { "egreatshort32", "gold=1", NeedsGold, 2, 0 },
        { "egreatlong1", "gold=14", NeedsGold, 15, 0 },
    };

    /// <summary>
    /// A sale order stands if either auto3 or autosell3 is set, so the refusal needs both at zero;
    /// for a purchase bauto12 alone decides.
    /// </summary>
    public static TheoryData<string, string, RefusalReason, long, int> StandingOrders => new()
    {
        { "resetsell3", "auto3=0 autosell3=0", NoStandingOrder, 0, 0 },
        { "resetsell3", "auto3=100 autosell3=0", None, 0, 0 },
        { "resetsell3", "auto3=0 autosell3=1", None, 0, 0 },
        { "resetbuy12", "bauto12=0", NoStandingOrder, 0, 0 },
        { "resetbuy12", "bauto12=200", None, 0, 0 },
    };

    /// <summary>
    /// The rows of the listed tables are joined into one run. A new table has to be named here as
    /// well, or its rows are not run.
    /// </summary>
    [Theory]
    [MemberData(nameof(PreachersAndGold))]
    [MemberData(nameof(Buildings))]
    [MemberData(nameof(Units))]
    [MemberData(nameof(Research))]
    [MemberData(nameof(UpgradesAndLand))]
    [MemberData(nameof(Market))]
    [MemberData(nameof(War))]
    [MemberData(nameof(StandingOrders))]
    public void The_query_names_the_reason_and_the_press_agrees(string handler, string fields, RefusalReason reason, long amount, int subject)
    {
        var (game, platform) = RefusalGame.Rich();
        // Dropping empty entries lets a row with no fields pass through; without it the empty
        // string would reach the parser as an assignment with no value.
        foreach (string assignment in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = assignment.Split('=');
            // The value may be negative, as in fuel=-5.
            StateFields.Set(game, parts[0], long.Parse(parts[1]));
        }

        // The question comes before the press, since a successful press changes the state: once
        // studyup1 has built its school, the answer would be AlreadyBuilt. Amount and subject are
        // compared too, so a reason that has none must leave them at 0.
        Assert.Equal(new Refusal(reason, amount, subject), game.WhyRefused(handler));
        // A refused press must leave the state, the rival page and the speech setting as they
        // were, because PressActed counts a change in any of them as acting.
        Assert.Equal(reason == None, RefusalGame.PressActed(game, platform, handler));
    }
}
