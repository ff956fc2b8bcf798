/*
 * Checks refusals for buttons whose handler receives an argument, from two sides. One test runs
 * every registered handler and argument through four prepared games and demands that the press
 * acts exactly when the query does not refuse. The other uses hand-written rows to pin the exact
 * reason and amount at the limits. Further tests cover arguments without a query, the match
 * between query names and real methods on Main, and the absence of allocations when queries run.
 */
using static Statecraft.Core.RefusalReason;

namespace Statecraft.Core.Tests.Feedback;

// The buttons whose handler takes an argument from the layout: temples, faith, great persons and
// culture. Each query is the check its handler makes.
public class SocietyRefusalTests
{
    /// <summary>
    /// Built from the registry itself, so a query added there is tested without a new row here.
    /// </summary>
    public static TheoryData<string, long> HandlersWithArgs
    {
        get
        {
            var data = new TheoryData<string, long>();
            // Sorting gives the cases a stable order from run to run, whatever order the registry
            // yields.
            foreach (var (handler, arg) in ButtonRefusals.HandlersWithArgs.Order())
            {
                data.Add(handler, arg);
            }
            return data;
        }
    }

    /// <summary>
    /// The press is the reference: the query passes only by predicting it in each of the four
    /// games.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandlersWithArgs))]
    public void The_handler_acts_exactly_when_its_query_says_yes(string handler, long arg)
    {
        var outcomes = new List<bool>();
        // Games are built by functions so that each starts unspent. InForce takes the argument
        // because a doctrine or standing sale is refused only when that same number is already
        // chosen, which the other three games do not arrange.
        foreach (var make in new Func<(Main, Platform.HeadlessPlatform)>[] { RefusalGame.Empty, RefusalGame.Rich, RefusalGame.Stocked, () => RefusalGame.InForce(arg) })
        {
            var (game, platform) = make();
            // Asked before the press, because the press may change the state that the answer
            // describes.
            var refusal = game.WhyRefused(handler, arg);
            bool acted = RefusalGame.PressActed(game, platform, handler, arg);
            // The count of earlier outcomes plus one is the position of the game in the list, so
            // "fixture 4" in a failure means InForce.
            Assert.True(acted == !refusal.Refused, $"{handler}({arg}) in fixture {outcomes.Count + 1}: acted {acted}, query {refusal}");
            outcomes.Add(acted);
        }

        // Every button must act in at least one game and be refused in at least one. Otherwise a
        // query that gives a constant answer could pass unnoticed.
        Assert.Contains(true, outcomes);
        Assert.Contains(false, outcomes);
    }

    /// <summary>
    /// Arguments 1 to 4 handle one temple and 101 to 104 handle ten of the same kind. Ten of kind 4
    /// cost 299000, ten times its price of 29900, and ten of kind 2 need 20 land. These rows have
    /// no subject column, as no reason here refers to a good or research item.
    /// </summary>
    public static TheoryData<string, long, string, RefusalReason, long> Temples => new()
    {
        { "yBuytemple", 1, "money=499", NeedsMoney, 500 },
        { "yBuytemple", 1, "money=500 realground=1", None, 0 },
        { "yBuytemple", 104, "money=298999", NeedsMoney, 299000 },
        { "yBuytemple", 3, "realground=3", NeedsLand, 4 },
        { "yBuytemple", 102, "realground=19", NeedsLand, 20 },
        // The money is named before the land that is also missing.
        { "yBuytemple", 2, "money=0 realground=0", NeedsMoney, 2200 },
        { "yDeletetemple", 1, "temple1=0", NotEnoughBuilt, 1 },
        { "yDeletetemple", 101, "temple1=9", NotEnoughBuilt, 10 },
        { "yDeletetemple", 104, "temple4=10", None, 0 },
    };

    /// <summary>
    /// The price of yAfaith is read from the matching prfaith field. Sales 1, 2 and 3 need 10, 100
    /// and 1000 faith.
    /// </summary>
    public static TheoryData<string, long, string, RefusalReason, long> Faith => new()
    {
        { "yAfaith", 1, "prfaith1=50 faith=49", NeedsFaith, 50 },
        { "yAfaith", 8, "prfaith8=200 faith=200", None, 0 },
        { "jMsellfaith", 1, "faith=9", NeedsFaith, 10 },
        { "jMsellfaith", 2, "faith=99", NeedsFaith, 100 },
        { "jMsellfaith", 3, "faith=999", NeedsFaith, 1000 },
        { "jMsellfaith", 3, "faith=1000", None, 0 },
        // Selling all sells whatever stands, a debt of faith too; only none at all is refused.
        { "jMsellfaith", 4, "faith=0", NeedsFaith, 1 },
        { "jMsellfaith", 4, "faith=1", None, 0 },
        { "jMsellfaith", 4, "faith=-5", None, 0 },
    };

    /// <summary>
    /// A doctrine is refused only if uselectfaith is 1 and selectfaith equals the argument;
    /// switching to another one stays possible.
    /// </summary>
    public static TheoryData<string, long, string, RefusalReason, long> Doctrines => new()
    {
        { "jMsettingfaith", 3, "uselectfaith=1 selectfaith=3", AlreadyChosen, 0 },
        { "jMsettingfaith", 3, "uselectfaith=1 selectfaith=2", None, 0 },
        // Before any choice the first doctrine is not yet in force, whatever the number says.
        { "jMsettingfaith", 1, "uselectfaith=0 selectfaith=1", None, 0 },
        { "jMsettingfaith", 8, "uselectfaith=1 selectfaith=8", AlreadyChosen, 0 },
    };

    /// <summary>
    /// Only autosell blocks the button. A fixed sale of 300 a turn in auto5 does not, although
    /// resetsell counts either as a standing order.
    /// </summary>
    public static TheoryData<string, long, string, RefusalReason, long> StandingSales => new()
    {
        { "hallsell", 5, "autosell5=1", AlreadyChosen, 0 },
        { "hallsell", 5, "autosell5=0 auto5=300", None, 0 },
        { "hallsell", 12, "autosell12=0", None, 0 },
    };

    /// <summary>
    /// Arguments 1 and 10 cost 2 gold, and 1001 and 1010 cost 15.
    /// </summary>
    public static TheoryData<string, long, string, RefusalReason, long> GreatPersons => new()
    {
        { "kgreatperson", 1, "gold=1", NeedsGold, 2 },
        { "kgreatperson", 10, "gold=2", None, 0 },
        { "kgreatperson", 1001, "gold=14", NeedsGold, 15 },
        { "kgreatperson", 1010, "gold=15", None, 0 },
    };

    /// <summary>
    /// The thousands digit selects the rule: 1xxx needs money and total land, 2xxx needs existing
    /// buildings, and 3xxx is a landmark with a limit. For 2121 ten casino1 are required, so nine
    /// are refused with amount 10. LandmarkLimit carries the limit itself, 3.
    /// </summary>
    public static TheoryData<string, long, string, RefusalReason, long> Culture => new()
    {
        { "xculturebuild", 1001, "money=999", NeedsMoney, 1000 },
        { "xculturebuild", 1124, "money=799999", NeedsMoney, 800000 },
        // Culture buildings need the land in total, not free land.
        { "xculturebuild", 1003, "ground=9 realground=0", NeedsTotalLand, 10 },
        { "xculturebuild", 1003, "ground=10 realground=0", None, 0 },
        { "xculturebuild", 1102, "ground=49", NeedsTotalLand, 50 },
        { "xculturebuild", 2011, "shop1=0", NotEnoughBuilt, 1 },
        { "xculturebuild", 2121, "casino1=9", NotEnoughBuilt, 10 },
        { "xculturebuild", 2121, "casino1=10", None, 0 },
        { "xculturebuild", 3010, "money=99999", NeedsMoney, 100000 },
        { "xculturebuild", 3001, "Ln=2", None, 0 },
        { "xculturebuild", 3001, "Ln=3", LandmarkLimit, 3 },
        // A full set of landmarks is named before the money that is also missing.
        { "xculturebuild", 3001, "Ln=3 money=0", LandmarkLimit, 3 },
    };

    [Theory]
    [MemberData(nameof(Temples))]
    [MemberData(nameof(Faith))]
    [MemberData(nameof(GreatPersons))]
    [MemberData(nameof(Culture))]
    [MemberData(nameof(Doctrines))]
    [MemberData(nameof(StandingSales))]
    public void The_query_names_the_reason_and_the_press_agrees(string handler, long arg, string fields, RefusalReason reason, long amount)
    {
        var (game, platform) = RefusalGame.Rich();
        foreach (string assignment in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = assignment.Split('=');
            StateFields.Set(game, parts[0], long.Parse(parts[1]));
        }

        // The subject is left out here, so a query that filled one in would fail the comparison.
        Assert.Equal(new Refusal(reason, amount), game.WhyRefused(handler, arg));
        Assert.Equal(reason == None, RefusalGame.PressActed(game, platform, handler, arg));
    }

    /// <summary>
    /// The last four rows lie just past the valid arguments, for example good 13 of 12.
    /// </summary>
    [Theory]
    [InlineData("setdemo", 1)]
    [InlineData("setechosystem", 2)]
    [InlineData("jMsellfaith", 5)]
    [InlineData("hallsell", 13)]
    [InlineData("yBuytemple", 5)]
    [InlineData("xculturebuild", 3016)]
    public void Buttons_that_are_never_refused_or_do_not_exist_have_no_query(string handler, long arg)
    {
        // The empty game refuses many buttons for want of means, so None here comes from the
        // missing query and not from wealth.
        var (game, _) = RefusalGame.Empty();
        Assert.Null(ButtonRefusals.For(handler, arg));
        Assert.Equal(Refusal.None, game.WhyRefused(handler, arg));
    }

    /// <summary>
    /// Handlers are registered by name as text, which the compiler cannot check. GetMethod finds
    /// public methods only, so a renamed, hidden or differently typed handler gives null and fails
    /// with its name.
    /// </summary>
    [Fact]
    public void Every_query_belongs_to_a_public_button_handler_taking_its_argument()
    {
        foreach (var (handler, _) in ButtonRefusals.HandlersWithArgs)
        {
            var method = typeof(Main).GetMethod(handler, [typeof(int)]);
            Assert.True(method is not null && method.ReturnType == typeof(void), handler);
        }
    }

    [Fact]
    public void Asking_every_query_allocates_nothing()
    {
        var (game, _) = RefusalGame.Empty();
        // The delegates are collected up front so that looking them up is not counted in the
        // measurement.
        var queries = ButtonRefusals.HandlersWithArgs.Select(h => ButtonRefusals.For(h.Handler, h.Arg)!).ToArray();
        int refused = 0;
        // This first pass lets one-time work, such as compiling and static set-up, happen before
        // the count begins.
        foreach (var query in queries)
        {
            refused += query(game).Refused ? 1 : 0;
        }

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var query in queries)
        {
            refused += query(game).Refused ? 1 : 0;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that refusals were among the measured answers, and keeps the results in use.
        Assert.True(refused > 0);
    }
}
