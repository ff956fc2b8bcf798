namespace Statecraft.Core.Tests.Feedback;

// Each query is the check its handler makes: the handler acts exactly when the query says yes.
public class RefusalAgreementTests
{
    public static TheoryData<string> Handlers => new(ButtonRefusals.Handlers.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Handlers))]
    public void The_handler_acts_exactly_when_its_query_says_yes(string handler)
    {
        var outcomes = new List<bool>();
        foreach (var make in new Func<(Main, Platform.HeadlessPlatform)>[] { RefusalGame.Empty, RefusalGame.Rich, RefusalGame.Stocked })
        {
            var (game, platform) = make();
            var refusal = game.WhyRefused(handler);
            bool acted = RefusalGame.PressActed(game, platform, handler);
            Assert.True(acted == !refusal.Refused, $"{handler} in {make.Method.Name}: acted {acted}, query {refusal}");
            outcomes.Add(acted);
        }

        // Each handler is seen both refusing and acting, so the agreement is not empty.
        Assert.Contains(true, outcomes);
        Assert.Contains(false, outcomes);
    }

    // The stocks a refusal can name, each with the reason that names it.
    private static readonly (string Field, RefusalReason Reason, int Subject)[] thresholds =
    [
        ("money", RefusalReason.NeedsMoney, 0),
        ("study", RefusalReason.NeedsResearchPoints, 0),
        ("realground", RefusalReason.NeedsLand, 0),
        ("cbground", RefusalReason.NoLandToBuy, 0),
        ("faith", RefusalReason.NeedsFaith, 0),
        ("gold", RefusalReason.NeedsGold, 0),
        ("oilground", RefusalReason.NeedsDeposit, 3),
        ("coalground", RefusalReason.NeedsDeposit, 12),
        ("uraniumground", RefusalReason.NeedsDeposit, 11),
        .. RefusalGame.Goods.Select((good, i) => (good, RefusalReason.NeedsGood, i + 1)),
    ];

    // The amount a refusal names is exactly what its handler needs: one less is refused, that
    // much is enough. A query bound to the wrong kind or amount names another figure.
    [Theory]
    [MemberData(nameof(Handlers))]
    public void The_amount_a_refusal_names_is_the_handlers_threshold(string handler)
    {
        var (probe, _) = Acting(handler);
        int checkedFields = 0;
        foreach (var (field, reason, subject) in thresholds)
        {
            var (short_, _) = Acting(handler);
            StateFields.Set(short_, field, 0);
            var refusal = short_.WhyRefused(handler);
            if (refusal.Reason != reason || refusal.Subject != subject)
            {
                continue;
            }
            checkedFields++;
            var (below, belowPlatform) = Acting(handler);
            StateFields.Set(below, field, refusal.Amount - 1);
            Assert.Equal(refusal, below.WhyRefused(handler));
            Assert.False(RefusalGame.PressActed(below, belowPlatform, handler), $"{handler} with {field} {refusal.Amount - 1}");

            var (enough, enoughPlatform) = Acting(handler);
            StateFields.Set(enough, field, refusal.Amount);
            Assert.Equal(Refusal.None, enough.WhyRefused(handler));
            Assert.True(RefusalGame.PressActed(enough, enoughPlatform, handler), $"{handler} with {field} {refusal.Amount}");
        }
        Assert.Equal(Refusal.None, probe.WhyRefused(handler));
        Assert.True(checkedFields > 0 || NoStockNamed(handler), handler);
    }

    // Demolishing, dismissing, opening a page, declaring war, cancelling a standing order and
    // turning speech on take nothing from a stock.
    private static bool NoStockNamed(string handler) =>
        handler.Contains("destroy") || handler.StartsWith("ydelfaitherer") || handler.StartsWith("ctryopen") || handler is "iwantwar" or "startwarbutton" or "wearegoodcontry" or Main.SpeechHandler
        || handler.StartsWith("resetsell") || handler.StartsWith("resetbuy")
        || handler.StartsWith("wsell") && int.Parse(handler["wsell".Length..]) % 3 == 0;

    // A game in which the handler acts.
    private static (Main Game, Platform.HeadlessPlatform Platform) Acting(string handler)
    {
        var rich = RefusalGame.Rich();
        return rich.Game.WhyRefused(handler).Refused ? RefusalGame.Stocked() : rich;
    }

    [Fact]
    public void Every_query_belongs_to_a_public_button_handler()
    {
        foreach (string handler in ButtonRefusals.Handlers)
        {
            var method = typeof(Main).GetMethod(handler, Type.EmptyTypes);
            Assert.True(method is not null && method.ReturnType == typeof(void), handler);
        }
    }

    [Theory]
    [InlineData("studyup1x10")]
    [InlineData("gostudy47")]
    [InlineData("qgoup16")]
    [InlineData("wsell37")]
    [InlineData("gogowar")]
    public void Buttons_that_are_never_refused_or_do_not_exist_have_no_query(string handler)
    {
        var (game, _) = RefusalGame.Empty();
        Assert.Null(ButtonRefusals.For(handler));
        Assert.Equal(Refusal.None, game.WhyRefused(handler));
    }

    // The front end asks every button in every frame.
    [Fact]
    public void Asking_every_query_allocates_nothing()
    {
        var (game, _) = RefusalGame.Stocked();
        var queries = ButtonRefusals.Handlers.Select(h => ButtonRefusals.For(h)!).ToArray();
        int refused = 0;
        foreach (var query in queries)
        {
            refused += query(game).Refused ? 1 : 0;
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
        {
            foreach (var query in queries)
            {
                refused += query(game).Refused ? 1 : 0;
            }
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(refused > 0);
    }
}
