using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// Warnings, the declaration card and the event log in a real window, in an English game.
public class WarningsWindowTests
{
    private static readonly string[] nextTurn = ["wait 7.05", "click gogogogoturn", "frames 1"];

    // A game in progress in English at the normal difficulty (160 turns of peace).
    private static SavedGameFolder EnglishGame(int language)
    {
        var folder = new SavedGameFolder();
        using var storage = GameStorage.Open(folder.Data);
        storage.Store.SetInt("resetorstart", 1);
        storage.Store.SetInt("languagecode", language);
        storage.Store.SetString("difficultgame", "1");
        return folder;
    }

    [Fact]
    public void AnEnglishGameWarnsInEnglishComparesBothSidesAndKeepsTheLogOverARestart()
    {
        using var folder = EnglishGame(language: 1);
        string warning = Path.Combine(folder.Root, "warning.png");
        string declaration = Path.Combine(folder.Root, "declaration.png");
        string log = Path.Combine(folder.Root, "log.png");
        // Ten houses and no farm: from the second turn the people eat more than they grow.
        var first = folder.Play(
        [
            "frames 2", "click peopleplus1x10", .. nextTurn, .. nextTurn, "screenshot " + warning,
            "expect warning Food production is negative. Watch your food",
            // The banner lets the click through to the sub-tab under it.
            "click openbufood", "frames 1", "expect warning Food production is negative. Watch your food",
            "click openmainwar", "click openwarground", "frames 1", "click ctryopen2", "frames 1", "click gogowar", "frames 1",
            "screenshot " + declaration,
            "expect declarefigurestext Our power against the army of China\\nTotal: 0 against 0\\nCapital strength: 5 against 4\\nPeace period: 159 turns left",
            "click idontwar", "click offwarpage", "key escape", "frames 1", "key l", "frames 1", "screenshot " + log,
            "expect eventlogtext Turn 2: Food production is negative. Watch your food",
        ]);
        Assert.True(first.Code == 0, first.Errors);

        var second = folder.Play("key l", "frames 1", "expect eventlogtext Turn 2: Food production is negative. Watch your food", "key escape", "frames 1", "key l");
        Assert.True(second.Code == 0, second.Errors);
    }

    // L and F1 open their cards over a page that covers the status bar and over the declaration
    // card, and say why not beneath a card of their own layer (the earlier turns').
    [Theory]
    [InlineData(1, "close the open card first (Esc)")]
    [InlineData(0, "열린 카드를 먼저 닫으세요 (Esc)")]
    public void TheLogAndGuidebookKeysOpenOverAPageAndSayWhyNotBeneathACard(int language, string closeFirst)
    {
        using var folder = EnglishGame(language);
        string overMap = Path.Combine(folder.Root, "log-over-map.png");
        string refused = Path.Combine(folder.Root, "log-refused.png");
        var run = folder.Play(
        [
            "frames 2", "click openmainwar", "click openwarground", "frames 1",
            // The log's own close button is clickable only when the log lies over the map.
            "key l", "frames 1", "screenshot " + overMap, "click closeeventlog", "frames 1",
            "key f1", "frames 1", "click closeencyclopedia", "frames 1",
            "click ctryopen2", "frames 1", "click gogowar", "frames 1",
            "key l", "frames 1", "click closeeventlog", "frames 1", "click idontwar", "frames 1", "click offwarpage", "key escape", "frames 1",
            "click onsetting", "click earlieropen", "frames 1",
            "key l", "frames 1", "screenshot " + refused, "expect explainline " + closeFirst,
            "key f1", "frames 1", "expect explainline " + closeFirst,
            "key escape", "key escape", "frames 1", "key l", "frames 1", "click closeeventlog",
        ]);
        Assert.True(run.Code == 0, run.Errors);
    }
}
