using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The ground forces, the rivals kept friendly, and the declaration of war on the weakest rival
// once the army outweighs it and whoever is already at war.
//
// The army is built around tanks: in the battle they fire first at the enemy's tanks and then at
// its infantry with twenty-five times their attack, and what is left over strikes the cities;
// under enemy fire they are hit last and lightly by infantry, artillery and anti-tank troops.
// A small infantry screen takes the first blows of the enemy's infantry.
internal sealed partial class CarefulPolicy
{
    private const int Infantry = 0;
    private const int Tanks = 1;

    // The first unit of each group in the unit catalogue.
    private static readonly int[] ArmyGroups = [(int)Unit.Marine1, (int)Unit.Tank1];

    // The build-up starts this many turns before the war-free period ends.
    private const long LeadTime = 40;

    // A rival is kept above the danger band with delegations.
    private const long FriendlyScore = 350;

    // A declaration drags into the war every rival it leaves in the war band.
    private static long DrawnInScore => DiplomacyInfo.Current.WarHighest + DiplomacyInfo.Current.DeclarationLoss;

    private const int MostArmyPresses = 200;

    private readonly ArmyGroup[] army;

    private bool Researched(int item) => StateFields.Get(game, ResearchLocks[item - 1]) == 2;

    // The power each group needs against these ground strengths of the enemy (infantry, tanks,
    // artillery, anti-tank), as the rivals' pages show them: tanks that break the enemy's tanks and
    // cut through its infantry with room to spare, and infantry for a screen. The cities' strength
    // is nowhere on the screen, so the margin covers it.
    private static (long Infantry, long Tanks) Needed(long[] enemy)
    {
        long tanks = (TankFactor * enemy[1] / 10) + (enemy[0] / 5) + ((enemy[2] + enemy[3]) / 2) + 500;
        return ((enemy[0] / 10) + 500, tanks);
    }

    // Tanks per enemy tank, in tenths.
    private const long TankFactor = 15;

    // A delegation is sent while it costs no more than this many turns of income.
    private const long DelegationTurns = 2;

    private bool Outweighs(long[] enemy)
    {
        var (infantry, tanks) = Needed(enemy);
        return army[Infantry].Power >= infantry && army[Tanks].Power >= tanks;
    }

    // Delegations to every rival in play that drifts toward war while the army could not carry a
    // war with it (a rival the army outweighs is left to come), except the one being marked, and
    // while one costs no more than a couple of turns of income: a rival grown too rich to pacify
    // is met by the army instead. The strong player keeps the one being marked friendly too.
    private void Diplomacy()
    {
        if (game.turngage + LeadTime < start.warmaxturn)
        {
            return;
        }
        int target = Target();
        for (int k = 1; k <= Rivals; k++)
        {
            if ((k == target && !strong) || Rival(Held, k) == 1 || Rival(AtWar, k) == 1 || Rival(Score, k) >= FriendlyScore)
            {
                continue;
            }
            if (Outweighs(EnemyOf(k, Enemy(0))))
            {
                continue;
            }
            Befriend(k);
        }
    }

    // Delegations from the rival's page, which shows what one costs, while they are cheap enough.
    private void Befriend(int k)
    {
        screen.Press(Buttons.OpenRival(k));
        for (int i = 0; i < 10 && Rival(Score, k) < FriendlyScore; i++)
        {
            long cost = game.DelegationCharge();
            if (cost > long.Max(NetIncome * DelegationTurns, 2000) || !CanSpend(cost))
            {
                break;
            }
            screen.Press(nameof(Main.wearegoodcontry));
        }
        screen.Press(nameof(Main.offwarpage));
    }

    // The rival in play with the least army to break, or 0 when none is left.
    private int Target()
    {
        int best = 0;
        long weakest = long.MaxValue;
        for (int k = 1; k <= Rivals; k++)
        {
            if (Rival(Held, k) == 1 || Rival(AtWar, k) == 1)
            {
                continue;
            }
            long strength = Needed(EnemyOf(k, new long[GroundGroups])).Tanks;
            if (strength < weakest)
            {
                weakest = strength;
                best = k;
            }
        }
        return best;
    }

    // Adds rival k's ground groups to the enemy's figures.
    private long[] EnemyOf(int k, long[] enemy)
    {
        for (int g = 0; g < GroundGroups; g++)
        {
            enemy[g] += Rival(GroundArmy[g], k);
        }
        return enemy;
    }

    // The rivals now at war, the named one, and those a declaration would push into war (or, for
    // a target of -1, those drifting toward it): a declaration takes its loss from every other
    // rival, and a rival in the war band is at war.
    private long[] Enemy(int target)
    {
        var enemy = new long[GroundGroups];
        for (int k = 1; k <= Rivals; k++)
        {
            bool drawnIn = target != 0 && Rival(Score, k) <= DrawnInScore;
            if (Rival(Held, k) == 0 && (Rival(AtWar, k) == 1 || k == target || drawnIn))
            {
                EnemyOf(k, enemy);
            }
        }
        return enemy;
    }

    // The army the coming or current war needs: against the enemies at war, or, in peace from a
    // little before the war-free period ends, against the next target, and before that against
    // the rivals drifting toward war.
    private (long Infantry, long Tanks) ArmyNeeded()
    {
        if (game.n > 0)
        {
            return Needed(Enemy(0));
        }
        bool buildUp = game.turngage + LeadTime >= start.warmaxturn;
        return buildUp && Target() is int target and > 0 ? Needed(Enemy(target)) : Needed(Enemy(-1));
    }

    // Fuel first, then units for the group furthest below its need, within what the income can
    // keep paying; metal and computers are bought when a raise falls short of them.
    private void RaiseArmy()
    {
        Refuel();
        var (infantry, tanks) = ArmyNeeded();
        // A tenth above the need, so that the enemy's growth by the next turn is covered too.
        long[] needs = [infantry * 11 / 10, tanks * 11 / 10];
        long budget = (NetIncome - (ShownFigures.Tax(game) / 10)) * PriceToUpkeep;
        for (int i = 0; i < MostArmyPresses && budget > 0; i++)
        {
            int g = army[Tanks].Open(this) is null || army[Infantry].Short(needs[Infantry]) > army[Tanks].Short(needs[Tanks]) ? Infantry : Tanks;
            var group = army[g];
            if (group.Short(needs[g]) <= 0 || group.Open(this) is not int tier)
            {
                break;
            }
            // Ten at a time while the need, the budget and the treasury allow.
            bool ten = group.Short(needs[g]) > 10 * group.UnitPower(tier) && 10 * group.Price(tier) <= budget;
            long price = (ten ? 10 : 1) * group.Price(tier);
            if (price > budget || !CanSpend(price + 5000) || (!group.Raise(tier, ten) && !(Supply() && group.Raise(tier, ten))))
            {
                break;
            }
            budget -= price;
        }
    }

    // Metal and computers in stock for the next units.
    private bool Supply()
    {
        bool bought = false;
        for (int i = 0; i < 3 && game.metal < 3000 && CanSpend(MetalPack); i++)
        {
            screen.Press(Buttons.BuyLarge(Metal));
            bought = true;
        }
        if (game.computer < 30 && CanSpend(ComputerPack))
        {
            screen.Press(Buttons.BuySmall(Computer));
            bought = true;
        }
        return bought;
    }

    // Fuel for five turns of the army's upkeep, so that its power is never cut by a dry tank.
    private void Refuel()
    {
        for (int i = 0; i < MostPressesPerTurn && game.fuel < 5 * game.minusarmyfuel && CanSpend(FuelPack); i++)
        {
            screen.Press(Buttons.BuyLarge(Fuel));
        }
    }

    // The declaration, once the war-free period is over and no war is on, on the weakest rival,
    // when the army outweighs it together with every rival the declaration would push into war.
    private void DeclareWar()
    {
        if (game.turngage <= start.warmaxturn || game.n > 0 || Target() is not (int target and > 0))
        {
            return;
        }
        if (!Outweighs(Enemy(target)))
        {
            return;
        }
        screen.Press(Buttons.OpenRival(target));
        screen.Press(nameof(Main.gogowar));
        screen.Press(nameof(Main.iwantwar));
        screen.Press(nameof(Main.offwarpage));
    }

    // The costliest unit goes first when the income falls below zero.
    private bool DisbandCostliest()
    {
        if (game.school5 >= 1)
        {
            return screen.Press(nameof(Main.studydestroy6));
        }
        ArmyGroup? costliest = null;
        int costliestTier = 0;
        long highest = 0;
        foreach (var group in army)
        {
            for (int tier = 0; tier < 3; tier++)
            {
                if (group.Count(tier) > 0 && group.Price(tier) > highest)
                {
                    (costliest, costliestTier, highest) = (group, tier, group.Price(tier));
                }
            }
        }
        if (costliest is null)
        {
            return false;
        }
        costliest.Disband(costliestTier);
        return true;
    }

    private long Rival(int[] fields, int k) => StateFields.Get(game, fields[k - 1]);

    private static readonly int[] Held = RivalFields("whocontry");
    private static readonly int[] AtWar = RivalFields("isitwar");
    private static readonly int[] Score = RivalFields("diplocontry");
    // Infantry, tanks, artillery and anti-tank troops, as a rival's page shows them.
    private const int GroundGroups = 4;
    private static readonly int[][] GroundArmy = [.. Enumerable.Range(1, GroundGroups).Select(g => RivalFields($"earmy{g}s"))];

    private static int[] RivalFields(string stem) =>
        [.. Enumerable.Range(1, Rivals).Select(k => StateFields.IndexOf($"{stem}{k}"))];

    // Every country but the player's is a rival, numbered as the countries.
    private static int Rivals => CountryInfo.All.Length;

    // One ground group: its three tiers of units, what they cost, how many there are, and the
    // group's power as the battle counts it and the last frame showed it.
    private sealed class ArmyGroup(Screen screen, int first)
    {
        private readonly BuildKind[] tiers = Catalogue.Units[first..(first + 3)];
        private readonly string[] raise = [.. Catalogue.Units[first..(first + 3)].Select(u => u.One)];
        private readonly string[] raiseTen = [.. Catalogue.Units[first..(first + 3)].Select(u => u.Ten!)];
        private readonly string[] disband = [.. Catalogue.Units[first..(first + 3)].Select(u => u.Remove)];
        private readonly int[] prices = [.. Catalogue.Units[first..(first + 3)].Select(u => StateFields.IndexOf(u.PriceField!))];
        private readonly int[] counts = [.. Catalogue.Units[first..(first + 3)].Select(u => StateFields.IndexOf(u.PriceField![2..]))];
        private readonly int[] powers = [.. Catalogue.Units[first..(first + 3)].Select(u => StateFields.IndexOf("p" + u.PriceField![2..]))];
        private Main Game => screen.Game;

        public long Power => first == (int)Unit.Marine1 ? Game.smarinepower : Game.stankpower;

        public long Short(long need) => need - Power;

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

        public long Price(int tier) => StateFields.Get(Game, prices[tier]);

        public long Count(int tier) => StateFields.Get(Game, counts[tier]);

        public long UnitPower(int tier) => StateFields.Get(Game, powers[tier]);

        // True when the units were raised (the treasury, metal and computers sufficed).
        public bool Raise(int tier, bool ten)
        {
            long before = Count(tier);
            return screen.Press((ten ? raiseTen : raise)[tier]) && Count(tier) > before;
        }

        public void Disband(int tier) => screen.Press(disband[tier]);
    }
}
