using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.War;

// Every entry of every firing group's target list, on both sides. A group fires an attack of
// 1001 (odd, and not a multiple of 3 or 25, so 3A/2 differs from 3 × (A/2) and 2A/3 from
// 2 × (A/3)); the groups listed before the entry are empty and passed over, the entry's target is
// so strong that it absorbs the whole shot, so it alone is hit, by its factor of the attack.
public class TargetListTests
{
    private const long Attack = 1001;
    private const long Strong = 1_000_000;

    // Firing group → its targets in order, each with what an attack of 1001 takes off it.
    private static readonly Dictionary<int, (int Target, long Damage)[]> Lists = new()
    {
        // infantry: 1: A, 4: A/2, 2: A/25, 3: A/3
        [1] = [(1, 1001), (4, 500), (2, 40), (3, 333)],
        // tanks: 2: A, 1: 25A, 4: 3A, 3: 3A
        [2] = [(2, 1001), (1, 25025), (4, 3003), (3, 3003)],
        // artillery: 3: A, 2: A/2, 1: 7A, 4: 6A
        [3] = [(3, 1001), (2, 500), (1, 7007), (4, 6006)],
        // anti-tank: 1: 2A, 2: A/3, 3: A, 4: A/2
        [4] = [(1, 2002), (2, 333), (3, 1001), (4, 500)],
        // fighters: 5: A, 6: 2A, 3: 5A, 2: 2A, 1: 15A, 4: 15A
        [5] = [(5, 1001), (6, 2002), (3, 5005), (2, 2002), (1, 15015), (4, 15015)],
        // bombers: 3: 10A, 2: 5A, 1: 50A, 4: 50A
        [6] = [(3, 10010), (2, 5005), (1, 50050), (4, 50050)],
        // destroyers: 7: A, 9: 2A, 10: 3A/2, 8: A/2, 11: A/5
        [7] = [(7, 1001), (9, 2002), (10, 1501), (8, 500), (11, 200)],
        // cruisers: 7: 5A/2, 10: 3A, 8: A, 9: 3A/2, 11: A/2
        [8] = [(7, 2502), (10, 3003), (8, 1001), (9, 1501), (11, 500)],
        // submarines: 7: A/2, 8: 3A/2, 9: A/2, 11: A/2
        [9] = [(7, 500), (8, 1501), (9, 500), (11, 500)],
        // carrier aircraft: 10: A, 8: 2A/3, 9: A/3, 11: A/5
        [10] = [(10, 1001), (8, 667), (9, 333), (11, 200)],
    };

    public static TheoryData<int, int> Entries()
    {
        var entries = new TheoryData<int, int>();
        foreach (var (group, list) in Lists)
        {
            for (int position = 1; position <= list.Length; position++)
            {
                entries.Add(group, position);
            }
        }
        return entries;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_players_group_hits_the_entry_of_its_list_with_its_factor(int group, int position)
    {
        var board = Board();
        long[] before = Strengths(group, position);
        for (int t = 1; t <= 11; t++)
        {
            board.EnemyStrength(t) = before[t];
        }
        typeof(Warscript).GetField($"warattack{group}")!.SetValue(board, Attack);

        Fire(board, $"war{group}go");

        Assert.Equal(Expected(group, position, before), Enumerable.Range(0, 12).Select(t => t == 0 ? 0 : board.EnemyStrength(t)));
        Assert.Equal(Strong, board.ecityHp);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_enemys_group_hits_the_same_entry_with_the_same_factor(int group, int position)
    {
        var board = Board();
        long[] before = Strengths(group, position);
        for (int t = 1; t <= 11; t++)
        {
            board.PlayerStrength(t) = before[t];
        }
        typeof(Warscript).GetField($"ewarattack{group}")!.SetValue(board, Attack);

        Fire(board, $"ewar{group}go");

        Assert.Equal(Expected(group, position, before), Enumerable.Range(0, 12).Select(t => t == 0 ? 0 : board.PlayerStrength(t)));
        Assert.Equal(Strong, board.savecityHp);
    }

    // Against an empty army the whole attack goes on to the cities, but only from the ground groups.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(7, false)]
    [InlineData(8, false)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    public void Only_the_ground_groups_fire_what_is_left_at_the_cities(int group, bool hitsCities)
    {
        var board = Board();
        typeof(Warscript).GetField($"warattack{group}")!.SetValue(board, Attack);
        typeof(Warscript).GetField($"ewarattack{group}")!.SetValue(board, Attack);

        Fire(board, $"war{group}go");
        Fire(board, $"ewar{group}go");

        long cities = hitsCities ? Strong - Attack : Strong;
        Assert.Equal((cities, cities), (board.ecityHp, board.savecityHp));
    }

    private static Warscript Board() => new(new HeadlessPlatform(1)) { ecityHp = Strong, savecityHp = Strong };

    private static void Fire(Warscript board, string handler) => typeof(Warscript).GetMethod(handler)!.Invoke(board, null);

    // Indexed by group 1..11: the targets listed before the entry empty, every other group strong.
    private static long[] Strengths(int group, int position)
    {
        long[] strengths = Enumerable.Repeat(Strong, 12).ToArray();
        strengths[0] = 0;
        foreach (var (target, _) in Lists[group].Take(position - 1))
        {
            strengths[target] = 0;
        }
        return strengths;
    }

    private static long[] Expected(int group, int position, long[] before)
    {
        long[] after = (long[])before.Clone();
        var (target, damage) = Lists[group][position - 1];
        after[target] -= damage;
        return after;
    }
}
