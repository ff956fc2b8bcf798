using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// What the player's policy looks at when it decides: the figures the screen shows, a seeded die of
// its own (so the game's draws stay untouched), and the rivals it picks for war (the one whose page
// shows the smallest army), aid and terror this turn.
internal sealed class PolicyView
{
    private readonly Random die;
    private readonly int[] held = RivalFields("whocontry");
    private readonly int[] atWar = RivalFields("isitwar");
    private readonly int[] diplomacy = RivalFields("diplocontry");
    private readonly int[][] armies = [.. Enumerable.Range(1, 10).Select(g => RivalFields($"earmy{g}s"))];
    private readonly int[] deposits = [.. new[] { "oilground", "coalground", "uraniumground" }.Select(StateFields.IndexOf)];
    private readonly long[] depositsLeft = new long[3];
    private long landLeft;

    public PolicyView(Main game, int seed)
    {
        Game = game;
        // The game's own draws start from the same seed; the player's die must not repeat them.
        die = new Random(unchecked((seed * -1640531535) + 1));
    }

    public Main Game { get; }

    public long Turn => Game.turngage;

    public bool WarPeriodOver => Game.turngage > start.warmaxturn;

    public bool AtWar => Game.n >= 1;

    // Rivals picked for this turn, by country number, or 0 for none.
    public int WarTarget { get; private set; }

    public int AidTarget { get; private set; }

    public int TerrorTarget { get; private set; }

    public static long ArmyPower(Main game) =>
        game.smarinepower + game.stankpower + game.sartpower + game.santipower + game.sflypower + game.sbomberpower
        + game.sdestroyerpower + game.scruiserpower + game.ssubmarinepower + game.saircraftpower + game.scraftflypower;

    // True on roughly the given share of calls.
    public bool Chance(int percent) => die.Next(100) < percent;

    public long Field(int index) => StateFields.Get(Game, index);

    // Promises land and a number of free deposits (of the deposit field, or none for -1) to a
    // press, if what is left of this turn's free land and deposits covers them.
    public bool Reserve(long land, int depositField, long depositCount)
    {
        int slot = depositField < 0 ? -1 : Array.IndexOf(deposits, depositField);
        if (land > landLeft || (slot >= 0 && depositCount > depositsLeft[slot]))
        {
            return false;
        }
        landLeft -= land;
        if (slot >= 0)
        {
            depositsLeft[slot] -= depositCount;
        }
        return true;
    }

    public void BeginTurn()
    {
        landLeft = Game.realground;
        for (int i = 0; i < deposits.Length; i++)
        {
            depositsLeft[i] = Field(deposits[i]);
        }
        WarTarget = AidTarget = TerrorTarget = 0;
        long weakestArmy = long.MaxValue, lowestScore = long.MaxValue;
        var bands = DiplomacyInfo.Current;
        for (int k = 1; k <= CountryInfo.All.Length; k++)
        {
            if (Rival(held, k) == 1)
            {
                continue;
            }
            bool war = Rival(atWar, k) == 1;
            long score = Rival(diplomacy, k);
            if (!war && ShownArmy(k) < weakestArmy)
            {
                weakestArmy = ShownArmy(k);
                WarTarget = k;
            }
            if (!war && score > bands.WarHighest && score <= bands.DangerHighest && score < lowestScore)
            {
                lowestScore = score;
                AidTarget = k;
            }
            if (war && TerrorTarget == 0)
            {
                TerrorTarget = k;
            }
        }
        // A war is declared now and then once the army can carry it (or, so that every game sees
        // war, two hundred turns after the war-free period at the latest), never while one is on.
        bool ready = ArmyPower(Game) >= 2000 || Game.turngage > start.warmaxturn + 200;
        if (!WarPeriodOver || AtWar || !ready || !Chance(5))
        {
            WarTarget = 0;
        }
        if (Game.money < Math.Max(Game.DelegationCharge(), 20000))
        {
            AidTarget = 0;
        }
        if (!Chance(3))
        {
            TerrorTarget = 0;
        }
    }

    private long Rival(int[] fields, int k) => StateFields.Get(Game, fields[k - 1]);

    // The army groups a rival's page shows, added up.
    private long ShownArmy(int k)
    {
        long army = 0;
        foreach (var group in armies)
        {
            army += Rival(group, k);
        }
        return army;
    }

    private static int[] RivalFields(string stem) =>
        [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => StateFields.IndexOf($"{stem}{k}"))];
}
