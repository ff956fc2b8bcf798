/*
 * Resolves one exchange of fire between the player and an enemy, working directly on the public
 * strength and city fields, which must be loaded first. fightwar turns strengths into attack
 * values, then lets the player's ten groups fire, then the enemy's ten. Each shot goes through
 * Hit, which lowers one target and hands on what is carried to the next; what remains may strike
 * the opposing city. The results stay in the same fields for the caller to read.
 */
using Statecraft.Core.Platform;
using Statecraft.Generators;

namespace Statecraft.Core;

// The battle board of a game's war turns: the working strengths, loaded by the war turn before
// every battle, and the attack values of the turn's draws.
public partial class Warscript
{
    private readonly IPlatform platform;

    public Warscript(IPlatform platform)
    {
        this.platform = platform;
    }

    /// <summary>
    /// Eleven strengths a side, but ten attack values: group 11 never fires. PlayerStrength and
    /// EnemyStrength reach these fields by their numbered names, so a renamed field breaks that
    /// link.
    /// </summary>
    public long savewarpower1, savewarpower2, savewarpower3, savewarpower4, savewarpower5, savewarpower6, savewarpower7, savewarpower8, savewarpower9, savewarpower10, savewarpower11;
    public long esavewarpower1, esavewarpower2, esavewarpower3, esavewarpower4, esavewarpower5, esavewarpower6, esavewarpower7, esavewarpower8, esavewarpower9, esavewarpower10, esavewarpower11;
    /// <summary>
    /// ecityHp is worn down by the player's fire, savecityHp by the enemy's.
    /// </summary>
    public long ecityHp, savecityHp;

    public long warattack1, warattack2, warattack3, warattack4, warattack5, warattack6, warattack7, warattack8, warattack9, warattack10;
    public long ewarattack1, ewarattack2, ewarattack3, ewarattack4, ewarattack5, ewarattack6, ewarattack7, ewarattack8, ewarattack9, ewarattack10;

    // Both sides fire once with every group; the attacks are fixed from the draws before anyone
    // fires, so a group hit earlier in the turn still fires at full strength.
    public void fightwar()
    {
        // Twenty draws, in this order: the player's groups 1..10, then the enemy's.
        var random = platform.Random;
        var rules = BattleInfo.Current;
        // Multiplying before dividing keeps the fraction that integer division would drop early:
        // with a strength of 7, a draw of 3 and a divisor of 10, 7 * 3 / 10 gives 2, while 7 / 10
        // * 3 would give 0.
        warattack1 = savewarpower1 * Draw(random, rules) / rules.AttackDivisor;
        warattack2 = savewarpower2 * Draw(random, rules) / rules.AttackDivisor;
        warattack3 = savewarpower3 * Draw(random, rules) / rules.AttackDivisor;
        warattack4 = savewarpower4 * Draw(random, rules) / rules.AttackDivisor;
        warattack5 = savewarpower5 * Draw(random, rules) / rules.AttackDivisor;
        warattack6 = savewarpower6 * Draw(random, rules) / rules.AttackDivisor;
        warattack7 = savewarpower7 * Draw(random, rules) / rules.AttackDivisor;
        warattack8 = savewarpower8 * Draw(random, rules) / rules.AttackDivisor;
        warattack9 = savewarpower9 * Draw(random, rules) / rules.AttackDivisor;
        warattack10 = savewarpower10 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack1 = esavewarpower1 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack2 = esavewarpower2 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack3 = esavewarpower3 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack4 = esavewarpower4 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack5 = esavewarpower5 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack6 = esavewarpower6 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack7 = esavewarpower7 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack8 = esavewarpower8 * Draw(random, rules) / rules.AttackDivisor;
        ewarattack9 = esavewarpower9 * Draw(random, rules) / rules.AttackDivisor;
        // The enemy's group 10 has a divisor of its own, unlike the player's group 10.
        ewarattack10 = esavewarpower10 * Draw(random, rules) / rules.EnemyCarrierAircraftDivisor;

        FloorCities();

        // Order within a side matters, because each group meets the strengths left by the one
        // before. Order between the sides does not: the attacks are already fixed, and each side's
        // fire touches only the other's fields.
        war1go();
        war2go();
        war3go();
        war4go();
        war5go();
        war6go();
        war7go();
        war8go();
        war9go();
        war10go();
        ewar1go();
        ewar2go();
        ewar3go();
        ewar4go();
        ewar5go();
        ewar6go();
        ewar7go();
        ewar8go();
        ewar9go();
        ewar10go();
        // Floored again because a final shot can take a city below zero.
        FloorCities();
    }

    private static long Draw(IRandomSource random, BattleInfo rules) => random.Range(rules.LeastDraw, rules.DrawAboveMost);

    private void FloorCities()
    {
        ecityHp = Math.Max(ecityHp, 0);
        savecityHp = Math.Max(savecityHp, 0);
    }

    /// <summary>
    /// These numbered methods fire whatever attack value is stored at the moment, so the draws in
    /// fightwar must come first, and a second call would deal the damage again.
    /// </summary>
    public void war1go() => PlayerFires(1, warattack1);

    public void war2go() => PlayerFires(2, warattack2);

    public void war3go() => PlayerFires(3, warattack3);

    public void war4go() => PlayerFires(4, warattack4);

    public void war5go() => PlayerFires(5, warattack5);

    public void war6go() => PlayerFires(6, warattack6);

    public void war7go() => PlayerFires(7, warattack7);

    public void war8go() => PlayerFires(8, warattack8);

    public void war9go() => PlayerFires(9, warattack9);

    public void war10go() => PlayerFires(10, warattack10);

    public void ewar1go() => EnemyFires(1, ewarattack1);

    public void ewar2go() => EnemyFires(2, ewarattack2);

    public void ewar3go() => EnemyFires(3, ewarattack3);

    public void ewar4go() => EnemyFires(4, ewarattack4);

    public void ewar5go() => EnemyFires(5, ewarattack5);

    public void ewar6go() => EnemyFires(6, ewarattack6);

    public void ewar7go() => EnemyFires(7, ewarattack7);

    public void ewar8go() => EnemyFires(8, ewarattack8);

    public void ewar9go() => EnemyFires(9, ewarattack9);

    public void ewar10go() => EnemyFires(10, ewarattack10);

    // The player's fire does not floor the enemy's strengths: a destroyed group stays below zero
    // for the rest of the battle.
    private void PlayerFires(int group, long attack)
    {
        long carried = attack;
        var targets = BattleTargetInfo.Of(group);
        // The list's order decides who is hit first, since each shot receives only what the
        // earlier ones passed on. Both sides use the same target table.
        foreach (var shot in targets.Shots)
        {
            Hit(ref EnemyStrength(shot.Target), ref carried, shot);
        }
        // If no listed group was standing, the whole attack arrives here. A city already at zero
        // is not hit.
        if (targets.HitsCities && ecityHp > 0)
        {
            ecityHp -= carried;
        }
    }

    private void EnemyFires(int group, long attack)
    {
        long carried = attack;
        var targets = BattleTargetInfo.Of(group);
        foreach (var shot in targets.Shots)
        {
            // A reference to the field itself, so both the hit and the floor below are written
            // straight to the player's strength.
            ref long strength = ref PlayerStrength(shot.Target);
            if (Hit(ref strength, ref carried, shot))
            {
                // Unlike the enemy's, the player's strengths stop at zero. The floor comes after
                // Hit has worked out the carry, so the overshoot still counts in what goes on.
                strength = Math.Max(strength, 0);
            }
        }
        if (targets.HitsCities && savecityHp > 0)
        {
            savecityHp -= carried;
        }
    }

    // What the shot does not spend on its target goes on to the next one.
    // An empty group is passed over.
    private static bool Hit(ref long strength, ref long carried, BattleShot shot)
    {
        // carried is left untouched, so the next target meets it in full.
        if (strength <= 0)
        {
            return false;
        }
        strength -= carried * shot.Multiplier / shot.Divisor;
        // Compares with the strength after the hit, not before it. With multiplier and divisor
        // equal, 60 against 100 leaves 40, and 60 - 40 = 20 goes on; 30 against 100 leaves 70, and
        // nothing goes on.
        carried = strength < carried ? carried - strength : 0;
        return true;
    }

    [NumberedFields("savewarpower{0}")]
    internal partial ref long PlayerStrength(int group);

    [NumberedFields("esavewarpower{0}")]
    internal partial ref long EnemyStrength(int group);
}
