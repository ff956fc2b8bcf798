/*
 * Plays and saves a game under a variant that changes one farm price, then starts again on the
 * same data directory with the variant intact, deleted, altered and restored. Start stands for a
 * fresh process: it clears static state before opening the storage and discovering the variants.
 * AssertOpens and AssertRefused each make such a start and close its storage, so the next step
 * begins from what the disk holds.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Storage.Tests;

// A game played with a variant of mods/, kept in the real store: it opens again only with the
// same rules, and a start without them leaves it as it was.
public sealed class VariantSaveTests : IDisposable
{
    private const long CheapFarmPrice = 312;
    private readonly GameOnDisk disk = new();

    public void Dispose()
    {
        // The active ruleset is static and would otherwise carry over into later tests.
        Ruleset.Activate(Ruleset.Default);
        disk.Dispose();
    }

    private string Variant => Path.Combine(disk.Path, VariantShelf.ModsFolder, "cheap-farms");

    private void WriteVariant(long price)
    {
        Directory.CreateDirectory(Variant);
        File.WriteAllText(Path.Combine(Variant, "farms.json"), $$"""{ "rows": [ { "Id": "Farm1", "StartPrice": {{price}} } ] }""");
    }

    // A new start of the app on the data directory, with the variants found there.
    private (GameStorage Storage, HeadlessPlatform Platform) Start()
    {
        // Leftovers of the last start must go before the storage opens, or the outcome could rest
        // on rules still in memory.
        GameOnDisk.ResetStatics();
        Ruleset.Activate(Ruleset.Default);
        var (storage, platform) = disk.Open();
        platform.Variants = VariantShelf.Discover(disk.Path, null);
        return (storage, platform);
    }

    private static (long Turn, long Farms, long Money, long Price) Figures(Main game) => (game.turngage, game.farm1, game.money, game.prfarm1);

    [Fact]
    public void A_game_saved_with_a_variant_reopens_with_it_and_is_refused_and_kept_without_it_or_with_it_changed()
    {
        WriteVariant(CheapFarmPrice);
        (long, long, long, long) played;
        var (storage, platform) = Start();
        using (storage)
        {
            var menu = new start(platform);
            menu.StartUp();
            menu.settinglang2();
            menu.nextstep();
            menu.rules2();
            menu.gamestartg();
            var game = new Main(platform);
            game.WakeUp();
            game.StartUp();
            Assert.Equal(CheapFarmPrice, game.prfarm1);
            game.Frame(0.02f);
            game.upfarm1();
            game.gogogogoturn();
            game.datasave();
            played = Figures(game);
        }
        Assert.Equal(1, played.Item2);

        AssertOpens(played);

        Directory.Delete(Variant, recursive: true);
        AssertRefused("which are not there");
        // 311 in place of 312: the folder name and Id stay the same, so only the content can give
        // the change away.
        WriteVariant(CheapFarmPrice - 1);
        AssertRefused("which have changed since");

        // The same text again must open the same game, which also shows that the two refused
        // starts left the save alone.
        WriteVariant(CheapFarmPrice);
        AssertOpens(played);
    }

    private void AssertOpens((long, long, long, long) played)
    {
        var (storage, platform) = Start();
        using (storage)
        {
            var game = GameOnDisk.Launch(platform);
            Assert.Equal(played, Figures(game));
            // Checks the building table too, since the game's own price could have come from the
            // save alone.
            Assert.Equal(CheapFarmPrice, BuildingInfo.All[(int)Building.Farm1].StartPrice);
        }
    }

    private void AssertRefused(string why)
    {
        var (storage, platform) = Start();
        using (storage)
        {
            var menu = new start(platform);
            menu.StartUp();
            Assert.True(platform.IsShown("rulescard"));
            Assert.Contains($"\"cheap-farms\", {why}", platform.TextOf("rulescardtext"));
            // No scene loaded means the refusal held the player at the menu.
            Assert.Empty(platform.ScenesLoaded);
            menu.rulesquit();
            Assert.True(platform.QuitRequested);
        }
    }
}
