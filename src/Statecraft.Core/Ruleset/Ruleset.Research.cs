using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The research items, by number. The items each one opens must exist and must not lead back
    // to it, or the tree could never be finished.
    private static readonly RuleTable<ResearchInfo> research = new(
        ["research.json"],
        nameof(ResearchInfo.Number),
        (rules, rows) => rules.Research = rows,
        slot: item => item.Number - 1,
        slots: ResearchInfo.Count,
        check: rows =>
        {
            foreach (var row in rows)
            {
                foreach (int opened in row.Value.Opens)
                {
                    if (opened is < 1 or > ResearchInfo.Count)
                    {
                        throw row.Fault(nameof(ResearchInfo.Opens), $"names item {opened}, but the items are numbered 1 to {ResearchInfo.Count}");
                    }
                }
                foreach (int before in row.Value.Requires)
                {
                    if (before is < 1 or > ResearchInfo.Count)
                    {
                        throw row.Fault(nameof(ResearchInfo.Requires), $"names item {before}, but the items are numbered 1 to {ResearchInfo.Count}");
                    }
                    if (before == row.Value.Number)
                    {
                        throw row.Fault(nameof(ResearchInfo.Requires), "names the item itself, so it could never be researched");
                    }
                }
            }
            if (ResearchCycle(rows) is { } cycle)
            {
                throw rows[cycle[0] - 1].Fault(
                    nameof(ResearchInfo.Opens),
                    $"the items {string.Join(" → ", cycle)} open one another in a circle, so none of them could ever be reached");
            }
        });

    public ImmutableArray<ResearchInfo> Research { get; private set; }

    // A kind's covering research item must be one of the items, or 0 for none.
    private static void CheckUnlockedBy<T>(Ruleset rules, IReadOnlyList<RuleRow<T>> rows, Func<T, int> unlockedBy)
    {
        foreach (var row in rows)
        {
            int item = unlockedBy(row.Value);
            if (item < 0 || item > rules.Research.Length)
            {
                throw row.Fault(nameof(BuildingInfo.UnlockedBy), $"names research item {item}, but the items are numbered 1 to {rules.Research.Length} (0: none)");
            }
        }
    }

    // The first circle found in the items' Opens lists, as the numbers along it with the first
    // repeated at the end; null when the lists form a tree.
    private static List<int>? ResearchCycle(IReadOnlyList<RuleRow<ResearchInfo>> rows)
    {
        var state = new int[rows.Count + 1]; // 0 unvisited, 1 on the current path, 2 finished
        var path = new List<int>();

        List<int>? Visit(int item)
        {
            state[item] = 1;
            path.Add(item);
            foreach (int next in rows[item - 1].Value.Opens)
            {
                if (state[next] == 1)
                {
                    return [.. path[path.IndexOf(next)..], next];
                }
                if (state[next] == 0 && Visit(next) is { } found)
                {
                    return found;
                }
            }
            path.RemoveAt(path.Count - 1);
            state[item] = 2;
            return null;
        }

        for (int item = 1; item <= rows.Count; item++)
        {
            if (state[item] == 0 && Visit(item) is { } cycle)
            {
                return cycle;
            }
        }
        return null;
    }
}
