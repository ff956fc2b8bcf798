using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// The screen audit over the main scene: every tab, sub-tab and card, in both arrangements and
// languages and in several states of a game. It passes when what it finds is exactly the table of
// known defects below: a new defect fails it, and so does an entry whose defect is gone.
public class ScreenAuditTests
{
    private static readonly Arrangement[] arrangements = [Arrangement.Portrait, Arrangement.Landscape];

    [Fact]
    public void EveryScreenPassesTheAuditButForTheKnownDefects()
    {
        var findings = new List<AuditFinding>();
        foreach (var state in ScreenAuditWalk.States)
        {
            foreach (var arrangement in arrangements)
            {
                foreach (int language in new[] { 0, 1 })
                {
                    findings.AddRange(ScreenAuditWalk.Walk(state, arrangement, language));
                }
            }
        }
        foreach (var arrangement in arrangements)
        {
            foreach (int language in new[] { 0, 1 })
            {
                findings.AddRange(ScreenAuditWalk.WalkScene("mainloading", arrangement, language, "settingincontryinfor nextstep"));
                findings.AddRange(ScreenAuditWalk.WalkScene("tutorial", arrangement, language, "confirmcard dhousex10", "option onoption"));
            }
        }
        var report = ScreenAuditReport.Against(findings, ScreenAuditKnownDefects.Entries);
        Assert.True(report.Passed, report.Text);
    }

    // Every card of the main scene is opened by the walk, or raised by one of its states.
    [Fact]
    public void TheWalkReachesEveryCardOfTheMainScene()
    {
        var cards = SceneLayout.Load(TestPaths.LayoutRoot, "main").Widgets.Where(w => w.Modal).Select(w => w.Name);
        var reached = ScreenAuditWalk.ReachedCards.ToHashSet(StringComparer.Ordinal);
        var missing = cards.Where(card => !reached.Contains(card)).ToList();
        Assert.True(missing.Count == 0, "the walk reaches none of " + string.Join(", ", missing));
    }
}
