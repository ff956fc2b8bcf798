using Statecraft.Core;

namespace Statecraft.Storage;

// Which kept saves a commit drops: the last ones stay, then one save for each turn the rule
// keeps further back (every 10th, then every 50th turn, and the game's first), and whatever the
// game still needs: the newest, which the backup copies, and the saves the caller pins (the one
// a continuation is about to take). A save ahead of the newest turn (a game left for an earlier
// turn) stays only while it is among the last ones.
internal sealed class GenerationThinning
{
    // Reused from commit to commit, so thinning allocates nothing once warm.
    private readonly HashSet<long> turnsKept = [];

    // Adds to `dropped` the numbers of the saves of `newestFirst` the rule lets go.
    public void Thin(IReadOnlyList<SaveGeneration> newestFirst, KeptTurns rule, long? pinned, List<long> dropped)
    {
        if (newestFirst.Count == 0)
        {
            return;
        }
        long newest = newestFirst[0].Turn;
        long firstTurn = long.MaxValue;
        foreach (var save in newestFirst)
        {
            if (save.Turn <= newest && save.Turn < firstTurn)
            {
                firstTurn = save.Turn;
            }
        }
        turnsKept.Clear();
        int recent = Math.Max(1, rule.Recent);
        for (int i = 0; i < newestFirst.Count; i++)
        {
            var save = newestFirst[i];
            bool kept = i < recent || save.Number == pinned
                || ((save.Turn == firstTurn || rule.KeepsFarBack(save.Turn, newest)) && !turnsKept.Contains(save.Turn));
            if (kept)
            {
                turnsKept.Add(save.Turn);
            }
            else
            {
                dropped.Add(save.Number);
            }
        }
    }
}
