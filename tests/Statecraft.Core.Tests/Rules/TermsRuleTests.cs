/*
 * Checks the terms in market.json, land.json, turnlengths.json and gold.json, plus the victory
 * gold of difficulties.json, from both ends. Broken variants go through VariantRules.Fault, which
 * returns the load's error message for an exact comparison. Sound variants are put in force with
 * Ruleset.Use, and a game made inside that scope is then played to see the new numbers take
 * effect.
 */
using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Rules;

// The market's, the land's, the clock's and the gold's terms: a variant's mistake is refused with
// the file and the field, and a sound variant is what the game plays.
public sealed class TermsRuleTests
{
    /// <summary>
    /// Faults names its file under this label, so expected messages follow if the label changes.
    /// </summary>
    private const string Mod = VariantRules.Label;

    /// <summary>
    /// Rows that set one field are judged beside the defaults: Default 8 fails because the
    /// untouched choices are 3, 7, 15, 20, 30 and 60. Lengths 9999 and 10000 are refused as choices
    /// because realturntime uses them to mark a finished game.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "market.json", """{ "SmallPack": 0 }""", $"{Mod}/market.json, field SmallPack: must be at least 1 (a pack of no units)" },
        { "market.json", """{ "HugePack": 0 }""", $"{Mod}/market.json, field HugePack: must be at least 1 (a pack of no units)" },
        { "market.json", """{ "PurchaseMarkupPercent": -5 }""", $"{Mod}/market.json, field PurchaseMarkupPercent: must not be negative (-5)" },
        { "market.json", """{ "Markup": 10 }""", $"{Mod}/market.json, field Markup: unknown field (the fields are SmallPack, LargePack, HugePack, PurchaseMarkupPercent)" },
        { "land.json", """{ "LargePack": 0 }""", $"{Mod}/land.json, field LargePack: must be at least 1 (a pack of no land)" },
        { "land.json", """{ "PricePerUnit": "twenty" }""", $"{Mod}/land.json, field PricePerUnit: wrong value (expected a whole number)" },
        { "turnlengths.json", """{ "Choices": [3, 7, 15, 20, 30] }""", $"{Mod}/turnlengths.json, field Choices: holds 5 lengths, but the settings have 6 buttons" },
        { "turnlengths.json", """{ "Choices": [0, 7, 15, 20, 30, 60] }""", $"{Mod}/turnlengths.json, field Choices: holds 0, but a turn lasts at least 1 second" },
        { "turnlengths.json", """{ "Choices": [3, 7, 15, 20, 30, 9999] }""", $"{Mod}/turnlengths.json, field Choices: holds 9999, the length that marks a won game" },
        { "turnlengths.json", """{ "Choices": [3, 7, 15, 20, 30, 10000] }""", $"{Mod}/turnlengths.json, field Choices: holds 10000, the length that marks a lost game" },
        { "turnlengths.json", """{ "Default": 8 }""", $"{Mod}/turnlengths.json, field Default: 8 is none of the choices (3, 7, 15, 20, 30, 60)" },
        { "gold.json", """{ "WatchedAd": -1 }""", $"{Mod}/gold.json, field WatchedAd: must not be negative (-1)" },
        {
            "difficulties.json", VariantRules.Rows("""{ "Menu": 5, "VictoryGold": -3 }"""),
            $"{Mod}/difficulties.json, row 1 (5), field VictoryGold: must not be negative (-3)"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_term_stops_the_load_naming_file_and_field(string file, string json, string message)
    {
        Assert.Equal(message, VariantRules.Fault(file, json));
    }

    [Fact]
    public void A_variant_sets_the_packs_prices_clock_and_gold_the_game_plays()
    {
        // Each block ends its ruleset before the next begins, so the variants do not mix.
        using (Ruleset.Use(VariantRules.Load("market.json", """{ "SmallPack": 50, "PurchaseMarkupPercent": 20 }""")))
        {
            var game = GameFixture.Bare();
            // 60 is exactly the price of one small pack: 50 units sell for 50, and the 20 percent
            // markup adds 10.
            game.money = 60;
            game.ws0ell4();
            Assert.Equal((50, 0), (game.mineral, game.money));
            var shown = TradeCardLabels.Shown;
            // Widgets and English run in parallel, so a widget's index finds its text; a missing
            // widget gives -1 and the lookup throws.
            Assert.Equal("50 units: sell 50 · buy 60", shown.English[Array.IndexOf(shown.Widgets, "tradeprice2")]);
            Assert.Equal("50", shown.English[Array.IndexOf(shown.Widgets, MarketButtons.BuySmall(2))]);
        }
        using (Ruleset.Use(VariantRules.Load("land.json", """{ "SmallPack": 10, "PricePerUnit": 3 }""")))
        {
            var game = GameFixture.Bare();
            (game.cbground, game.money, game.ground) = (10, 30, 0);
            // Ten units at 3 each use up all 30 money and all 10 of cbground.
            game.zbuyground();
            Assert.Equal((0, 0, 10), (game.cbground, game.money, game.ground));
        }
        using (Ruleset.Use(VariantRules.Load("turnlengths.json", """{ "Choices": [1, 2, 4, 8, 16, 32], "Default": 16 }""")))
        {
            var (game, _) = GameFixture.Started();
            Assert.Equal(16, game.realturntime);
            // The sixth button takes the sixth choice, 32, while the game started on the Default
            // of 16.
            game.settingturntime6();
            Assert.Equal(32, game.realturntime);
            Assert.True(ChosenButtons.For("settingturntime6")!(game));
        }
        using (Ruleset.Use(VariantRules.Load("gold.json", """{ "WatchedAd": 4, "StorePageVisit": 5, "BonusPricePerLevel": 3 }""")))
        {
            var platform = new HeadlessPlatform(1);
            var game = GameFixture.Bare(platform);
            game.gold = 0;
            new AdsHelper(game, platform).ShowRewardedAd();
            game.openwebpage();
            game.bonus1 = 2;
            game.bonusset1();
            // The ad pays 4 and the store page 5, making 9; raising bonus1 from level 2 costs 2 x
            // 3 = 6, which leaves 3.
            Assert.Equal((3, 3L), (game.gold, game.bonus1));
        }
    }
}
