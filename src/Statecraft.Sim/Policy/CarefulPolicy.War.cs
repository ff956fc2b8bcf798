using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The ground forces, the rivals kept friendly, and the declaration of war on the weakest rival
// once the army outweighs it and whoever is already at war.
internal sealed partial class CarefulPolicy
{
    // Infantry, tanks, artillery and anti-tank troops: the groups that also strike the enemy's
    // cities, and the share of the army's power each is given.
    private static readonly (int First, int Share)[] ArmyGroups = [(0, 45), (3, 30), (9, 15), (6, 10)];

    // The army that carries a war: this many times the enemy's ground strength, plus its cities.
    private const long Advantage = 3;

    // The build-up starts this many turns before the war-free period ends.
    private const long LeadTime = 40;

    // A rival is kept above the danger band with delegations.
    private const long FriendlyScore = 450;

    private const int MostArmyPresses = 200;

    private readonly ArmyGroup[] army;

    private long ArmyPower => army.Sum(g => g.Power(game));

    private bool Researched(int item) => StateFields.Get(game, ResearchLocks[item - 1]) == 2;

    // Delegations to every rival in play drifting toward war, except the one being marked.
    private void Diplomacy()
    {
        int target = Target();
        for (int k = 1; k <= 15; k++)
        {
            if (k == target || Rival(Held, k) == 1 || Rival(AtWar, k) == 1)
            {
                continue;
            }
            for (int i = 0; i < 10 && Rival(Score, k) < FriendlyScore; i++)
            {
                long cost = Rival(Economy, k) / 200;
                if (!CanSpend(long.Max(cost, game.goodcontrymoney)))
                {
                    return;
                }
                Buttons.OpenRival(game, k);
                game.wearegoodcontry();
                game.offwarpage();
            }
        }
    }

    // The rival in play with the least army and city to break, or 0 when none is left.
    private int Target()
    {
        int best = 0;
        long weakest = long.MaxValue;
        for (int k = 1; k <= 15; k++)
        {
            if (Rival(Held, k) == 1 || Rival(AtWar, k) == 1)
            {
                continue;
            }
            long strength = EnemyStrength(k);
            if (strength < weakest)
            {
                weakest = strength;
                best = k;
            }
        }
        return best;
    }

    private long EnemyStrength(int k) =>
        Rival(GroundArmy[0], k) + Rival(GroundArmy[1], k) + Rival(GroundArmy[2], k) + Rival(GroundArmy[3], k) + (Rival(CityHp, k) / 2);

    // The ground strength of the rivals now at war, plus the target's when one is named.
    private long EnemyAtWar(int target)
    {
        long total = 0;
        for (int k = 1; k <= 15; k++)
        {
            if ((Rival(AtWar, k) == 1 && Rival(Held, k) == 0) || k == target)
            {
                total += EnemyStrength(k);
            }
        }
        return total;
    }

    private long ArmyNeeded()
    {
        bool buildUp = game.n > 0 || game.turngage + LeadTime >= start.warmaxturn;
        return buildUp ? (Advantage * EnemyAtWar(game.n > 0 ? 0 : Target())) + 1000 : 0;
    }

    // Units for the group furthest below its share of the army needed, within what the income
    // can keep paying; the fuel, metal and computers they need are bought first.
    private void RaiseArmy()
    {
        long needed = ArmyNeeded();
        long budget = (NetIncome - (game.tax / 10)) * PriceToUpkeep;
        for (int i = 0; i < MostArmyPresses && ArmyPower < needed && budget > 0; i++)
        {
            var group = army.Where(g => g.Open(this) is not null).MinBy(g => g.Power(game) * 100 / g.Share);
            if (group?.Open(this) is not int tier)
            {
                return;
            }
            // Ten at a time while the need, the budget and the treasury allow.
            bool ten = needed - ArmyPower > 10 * group.UnitPower(game, tier) && 10 * group.Price(game, tier) <= budget;
            long price = (ten ? 10 : 1) * group.Price(game, tier);
            if (price > budget || !CanSpend(price + 5000))
            {
                return;
            }
            long before = group.Count(game, tier);
            group.Raise(game, tier, ten);
            if (group.Count(game, tier) == before)
            {
                if (!Supply())
                {
                    return;
                }
                group.Raise(game, tier, ten);
            }
            budget -= price;
            game.Frame(0);
        }
        Refuel();
    }

    // Metal and computers in stock for the next units.
    private bool Supply()
    {
        bool bought = false;
        if (game.metal < 1000 && CanSpend(4400))
        {
            Buttons.Buy1000(game, Metal);
            bought = true;
        }
        if (game.metal < 1000 && CanSpend(4400))
        {
            Buttons.Buy1000(game, Metal);
            bought = true;
        }
        if (game.computer < 30 && CanSpend(9020))
        {
            Buttons.Buy100(game, Computer);
            bought = true;
        }
        return bought;
    }

    // Fuel for five turns of the army's upkeep, so that its power is never cut by a dry tank.
    private void Refuel()
    {
        for (int i = 0; i < MostPressesPerTurn && game.fuel < 5 * game.minusarmyfuel && CanSpend(7700); i++)
        {
            Buttons.Buy1000(game, Fuel);
        }
    }

    // The declaration, once the war-free period is over and no war is on, on the weakest rival,
    // when the army is the advantage times its strength; delegations have lifted the others
    // clear of the hundred points a declaration costs them, or they are counted in.
    private void DeclareWar()
    {
        if (game.turngage <= start.warmaxturn || game.n > 0)
        {
            return;
        }
        int target = Target();
        if (target == 0)
        {
            return;
        }
        long enemy = EnemyStrength(target);
        for (int k = 1; k <= 15; k++)
        {
            if (k != target && Rival(Held, k) == 0 && Rival(Score, k) <= 300)
            {
                enemy += EnemyStrength(k);
            }
        }
        if (ArmyPower < (Advantage * enemy) + 1000)
        {
            return;
        }
        Buttons.OpenRival(game, target);
        game.gogowar();
        game.iwantwar();
        game.offwarpage();
    }

    // The costliest unit goes first when the income falls below zero.
    private bool DisbandCostliest()
    {
        if (game.school5 >= 1)
        {
            game.studydestroy6();
            return true;
        }
        ArmyGroup? costliest = null;
        int costliestTier = 0;
        long highest = 0;
        foreach (var group in army)
        {
            for (int tier = 0; tier < 3; tier++)
            {
                if (group.Count(game, tier) > 0 && group.Price(game, tier) > highest)
                {
                    (costliest, costliestTier, highest) = (group, tier, group.Price(game, tier));
                }
            }
        }
        if (costliest is null)
        {
            return false;
        }
        costliest.Disband(game, costliestTier);
        return true;
    }

    private long Rival(int[] fields, int k) => StateFields.Get(game, fields[k - 1]);

    private static readonly int[] Held = RivalFields("whocontry");
    private static readonly int[] AtWar = RivalFields("isitwar");
    private static readonly int[] Score = RivalFields("diplocontry");
    private static readonly int[] Economy = RivalFields("echono");
    private static readonly int[] CityHp = RivalFields("ecityhp");
    private static readonly int[][] GroundArmy = [.. Enumerable.Range(1, 4).Select(g => RivalFields($"earmy{g}s"))];

    private static int[] RivalFields(string stem) => [.. Enumerable.Range(1, 15).Select(k => StateFields.IndexOf($"{stem}{k}"))];

    // One ground group: its three tiers of units, what they cost, how many there are, and the
    // group's power as the battle counts it.
    private sealed class ArmyGroup((int First, int Share) spec)
    {
        private readonly BuildKind[] tiers = Catalogue.Units[spec.First..(spec.First + 3)];
        private readonly Action<Main>[] raise = [.. Catalogue.Units[spec.First..(spec.First + 3)].Select(u => Buttons.Bound(u.One))];
        private readonly Action<Main>[] raiseTen = [.. Catalogue.Units[spec.First..(spec.First + 3)].Select(u => Buttons.Bound(u.Ten!))];
        private readonly int[] powers = [.. Catalogue.Units[spec.First..(spec.First + 3)].Select(u => StateFields.IndexOf("p" + u.PriceField![2..]))];
        private readonly Action<Main>[] disband = [.. Catalogue.Units[spec.First..(spec.First + 3)].Select(u => Buttons.Bound(u.One + "destroy"))];
        private readonly int[] prices = [.. Catalogue.Units[spec.First..(spec.First + 3)].Select(u => StateFields.IndexOf(u.PriceField!))];
        private readonly int[] counts = [.. Catalogue.Units[spec.First..(spec.First + 3)].Select(u => StateFields.IndexOf(u.PriceField![2..]))];

        public int Share { get; } = spec.Share;

        public long Power(Main game) => spec.First switch
        {
            0 => Main.smarinepower,
            3 => Main.stankpower,
            6 => Main.sartpower,
            _ => Main.santipower,
        };

        // The highest tier researched, or null while none is.
        public int? Open(CarefulPolicy policy)
        {
            for (int tier = 2; tier >= 0; tier--)
            {
                if (policy.Researched(tiers[tier].Gate))
                {
                    return tier;
                }
            }
            return null;
        }

        public long Price(Main game, int tier) => StateFields.Get(game, prices[tier]);

        public long Count(Main game, int tier) => StateFields.Get(game, counts[tier]);

        public long UnitPower(Main game, int tier) => StateFields.Get(game, powers[tier]);

        public void Raise(Main game, int tier, bool ten) => (ten ? raiseTen : raise)[tier](game);

        public void Disband(Main game, int tier) => disband[tier](game);
    }
}
