using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// The screen audit over every scene: every tab, sub-tab and card, in both arrangements and
// languages, the main scene in several states of a game. It passes when what it finds is exactly
// the table of known defects (ScreenAuditKnownDefects): a new defect fails it, and so does an entry
// whose defect is gone.
public class ScreenAuditTests
{
    private static readonly Arrangement[] arrangements = [Arrangement.Portrait, Arrangement.Landscape];

    private static readonly ScreenAuditWalk.Opener[] startMenuCards =
    [
        new("settingincontryinfor", "nextstep", Choices: "con settinghard rules"),
        new("games", "gamesopen"),
        new("games", "gamesopen gamesnext"),
        new("gamesconfirm", "gamesopen gamesdelete2", No: "gamesno"),
        new("gamefile", "importopen gamefilename", w => w.Click("gamefilego")),
        new("gamefilereplace", "importopen", w => w.AskToReplace(), No: "gamefileno"),
    ];

    private static readonly ScreenAuditWalk.Opener[] tutorialCards =
    [
        new("confirmcard", "dhousex10"),
        new("option", "onoption"),
        new("tradeguide", "tradeon"),
        new("leavecard", "", w => w.Escape(), No: "stayintuto"),
        new("gamewin", "", w =>
        {
            // The rival's last city falls in the turn played.
            var tutorial = (Core.Tutorial)w.Game;
            tutorial.ecity = 0;
            tutorial.gogogogoturn();
        }),
    ];

    [Theory]
    [InlineData(100)]
    [InlineData(150)]
    public void EveryScreenPassesTheAuditButForTheKnownDefects(int textSize)
    {
        var findings = new List<AuditFinding>();
        foreach (var state in ScreenAuditWalk.States)
        {
            foreach (var arrangement in arrangements)
            {
                foreach (int language in new[] { 0, 1 })
                {
                    findings.AddRange(ScreenAuditWalk.Walk(state, arrangement, language, textSize));
                }
            }
        }
        using var games = new KeptGamesOnDisk();
        foreach (var arrangement in arrangements)
        {
            foreach (int language in new[] { 0, 1 })
            {
                findings.AddRange(ScreenAuditWalk.WalkScene("mainloading", arrangement, language, textSize, startMenuCards, games: games.Shelf));
                findings.AddRange(ScreenAuditWalk.WalkScene("mainloading", arrangement, language, textSize, [], SavedWithLostRules, LostRulesCard));
                findings.AddRange(ScreenAuditWalk.WalkScene("tutorial", arrangement, language, textSize, tutorialCards));
            }
        }
        var report = ScreenAuditReport.Against(findings, ScreenAuditKnownDefects.Entries);
        Assert.True(report.Passed, report.Text);
    }

    private const string LostRulesCard = "rulescard";

    // A saved game whose rules are no longer there: the start menu says so on its rules card.
    private static void SavedWithLostRules(Core.Platform.IPreferenceStore store)
    {
        store.SetInt("resetorstart", 1);
        store.SetString(Core.start.RulesNameKey, "lost-rules");
        store.SetString(Core.start.RulesHashKey, "0000");
    }

    // Every card of every scene is opened by a walk or raised by what the scene starts with.
    [Theory]
    [InlineData("main")]
    [InlineData("mainloading")]
    [InlineData("tutorial")]
    public void TheWalksReachEveryCard(string scene)
    {
        var reached = scene switch
        {
            "main" => ScreenAuditWalk.ReachedCards,
            "mainloading" => startMenuCards.Select(o => o.Card).Append(LostRulesCard),
            _ => tutorialCards.Select(o => o.Card),
        };
        var known = reached.ToHashSet(StringComparer.Ordinal);
        var cards = SceneLayout.Load(TestPaths.LayoutRoot, scene).Widgets.Where(w => w.Modal).Select(w => w.Name);
        var missing = cards.Where(card => !known.Contains(card)).ToList();
        Assert.True(missing.Count == 0, "no walk reaches " + string.Join(", ", missing));
    }
}
