/*
 * Scripts a real game window through the life of a rules variant, a folder of JSON files under the
 * data directory. WriteCheapFarms puts a valid variant on disk, and each test then starts the game
 * against that folder. The first test runs the game three times over the same saved data, so every
 * run depends on what the one before it left. The second damages the variant and checks how the
 * process ends.
 */
using Statecraft.Core;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// A variant in mods/ picked on the new-game screen and played; its save waits for it.
public class VariantWindowTests
{
    /// <summary>
    /// Compared with the text of the rules card, so the variant's name and folder must match what
    /// WriteCheapFarms creates.
    /// </summary>
    private const string Refused =
        "This game was saved with the rules \"cheap-farms\", which are not there. Put the folder mods/cheap-farms back "
        + "into the data directory and start the game again. The saved game is kept as it is.";

    private static string WriteCheapFarms(string dataDir)
    {
        string folder = Path.Combine(dataDir, VariantShelf.ModsFolder, "cheap-farms");
        Directory.CreateDirectory(folder);
        // The price of 312 is what the farm label must show later, as "312G·4 land".
        File.WriteAllText(Path.Combine(folder, "farms.json"), """{ "rows": [ { "Id": "Farm1", "StartPrice": 312 } ] }""");
        File.WriteAllText(Path.Combine(folder, "variant.json"),
            """{ "name": { "ko": "싼 농장", "en": "Cheap farms" }, "description": { "ko": "첫 농장이 반값", "en": "The first farm at half price" } }""");
        return folder;
    }

    [Fact]
    public void A_variant_picked_on_the_new_game_screen_is_played_and_its_save_opens_only_with_it()
    {
        using var folder = new SavedGameFolder();
        string variant = WriteCheapFarms(folder.Data);

        var first = folder.Play("click settinglang2", "click nextstep", "expect rules2 Cheap farms", "click rules2",
            "expect rulesnote Cheap farms: The first farm at half price", "click gamestartg",
            "click openbufood", "expect prfarm1text 312G·4 land", "wait 7.5", "click gogogogoturn", "frames 1", "expect turngagetext 1-Turn");
        Assert.True(first.Code == 0, first.Errors);

        // No rules are picked here: the price of 312G and turn 1 must both come from the save.
        var again = folder.Play("frames 1", "click openbufood", "expect prfarm1text 312G·4 land", "expect turngagetext 1-Turn");
        Assert.True(again.Code == 0, again.Errors);

        // Only the variant goes; the saved game stays in the data directory.
        Directory.Delete(variant, recursive: true);
        var without = folder.Play("frames 1", "expect rulescardtext " + Refused, "click rulesquit");
        Assert.True(without.Code == 0, without.Errors);
        // Read after the refused run has ended: the rules name and the started flag must have
        // survived it.
        using var storage = GameStorage.Open(folder.Data);
        Assert.Equal(("cheap-farms", 1), (storage.Store.GetString(start.RulesNameKey), storage.Store.GetInt("resetorstart")));
    }

    // The rules are checked beside the window's opening: with a display or without, the fault is
    // the one line and the code.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_variant_given_with_rules_stops_the_start_with_one_line_and_code_one(bool withDisplay)
    {
        if (withDisplay)
        {
            GameProcess.RequireDisplay();
        }
        using var folder = new SavedGameFolder();
        string variant = WriteCheapFarms(folder.Data);
        // The name differs from farms.json by one letter. Everything else in the variant is valid,
        // so this file alone causes the refusal.
        File.WriteAllText(Path.Combine(variant, "farm.json"), "{}");

        using var game = GameProcess.Start(
            folder.Root, ["--rules", variant, "--data-dir", folder.Data],
            display: withDisplay ? Environment.GetEnvironmentVariable("DISPLAY") : null);
        var (code, output, errors) = game.Wait();

        Assert.Equal(1, code);
        Assert.Equal(
            $"statecraft: the rules cannot be used: {variant}/farm.json: not a file of the rules (a variant holds variant.json and files named as in rules/default)",
            errors.Trim());
        Assert.Empty(output);
    }
}
