/*
 * Starts two games, one under the default rules and one under a variant loaded from a temporary
 * folder, and compares them through labels, refusals, a farm purchase and a turn. Ruleset.Use puts
 * rules in force until its result is disposed, so the order in which games start and scopes end
 * decides which figures each game gets. The second test checks that leaving the scope brings the
 * earlier rules back.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Variants;

// A variant that halves the first farm's price and doubles Russia's land, played through the
// game's own buttons, labels and turn.
public sealed class VariantPlayTests
{
    private static readonly long DefaultFarmPrice = Ruleset.Default.Buildings[(int)Building.Farm1].StartPrice;
    private static readonly long DefaultRussiaGround = Ruleset.Default.Countries[0].Ground;

    /// <summary>
    /// The rules are in force only while the game starts: the scope ends on return, and the game
    /// outlives it.
    /// </summary>
    private static (Main Game, HeadlessPlatform Platform) StartedRussia(Ruleset rules)
    {
        using var played = Ruleset.Use(rules);
        return GameFixture.Started();
    }

    [Fact]
    public void The_variants_price_and_land_reach_the_row_the_cost_line_the_refusal_the_build_and_the_turn()
    {
        using var folder = VariantFolder.CheapFarms();
        var cheap = RuleVariant.FromFolder(folder.Path, "mods/cheap-farms").Load();
        var (standard, standardPlatform) = StartedRussia(Ruleset.Default);
        // Comes after the standard game has started, so that one keeps the default price. This
        // scope lasts to the end of the test, so the frames and turns of both games run inside it.
        using var played = Ruleset.Use(cheap);
        var (game, platform) = GameFixture.Started();
        start.languagecode = 1;
        game.Frame(0.1f);
        standard.Frame(0.1f);

        Assert.Equal(VariantFolder.CheapFarmPrice, game.prfarm1);
        // Swapping only the price in the standard label proves that the rest of the text is
        // unchanged.
        Assert.Equal(
            standardPlatform.TextOf("prfarm1text")!.Replace(Number(DefaultFarmPrice), Number(VariantFolder.CheapFarmPrice), StringComparison.Ordinal),
            platform.TextOf("prfarm1text"));
        Assert.Equal($"costs: {VariantFolder.CheapFarmPrice} G, 4 land", game.CostLine("upfarm1"));

        // One below the price is refused and the exact price is accepted, leaving 0.
        game.money = VariantFolder.CheapFarmPrice - 1;
        var refusal = game.WhyRefused("upfarm1");
        Assert.Equal(Refusal.Money(VariantFolder.CheapFarmPrice), refusal);
        Assert.Contains(Number(VariantFolder.CheapFarmPrice), Main.ReasonText(refusal));
        game.money = VariantFolder.CheapFarmPrice;
        Assert.Equal(Refusal.None, game.WhyRefused("upfarm1"));
        game.upfarm1();
        Assert.Equal((0L, 1L), (game.money, game.farm1));

        // The variant's land is Russia's from the first turn on.
        game.gogogogoturn();
        standard.gogogogoturn();
        Assert.Equal(VariantFolder.RussiaGround, game.ground);
        long farmLand = Ruleset.Default.Buildings[(int)Building.Farm1].Land;
        // Only the variant game built a farm, so its free land is the standard's plus the
        // variant's extra land, less the farm's plot.
        Assert.Equal(standard.realground + VariantFolder.RussiaGround - DefaultRussiaGround - farmLand, game.realground);
    }

    private static string Number(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void The_rules_active_before_a_variant_come_back_after_it()
    {
        using var folder = VariantFolder.CheapFarms();
        using (Ruleset.Use(RuleVariant.FromFolder(folder.Path, "mods/cheap-farms").Load()))
        {
            Assert.Equal(VariantFolder.CheapFarmPrice, BuildingInfo.All[(int)Building.Farm1].StartPrice);
        }
        // The same lookup gave the cheap price inside the block, so the list follows the rules in
        // force.
        Assert.Equal(DefaultFarmPrice, BuildingInfo.All[(int)Building.Farm1].StartPrice);
        Assert.Equal(DefaultRussiaGround, CountryInfo.All[0].Ground);
    }
}
