using System.Runtime.CompilerServices;

namespace Statecraft.Core;

// One figure per army group; group g (1..11) is at index g - 1. A value, so the figures of the
// declaration card can be asked for in every frame without allocating.
[InlineArray(Main.ArmyGroups)]
public struct ArmyGroupFigures
{
    private long first;
}

// What the declaration card compares: the player's army power by group against the army of the
// rival on the page and against the enemy already at war (with whom the rival will fight as one),
// both capitals, and the turns of the war-free period still to play (0 once war can be declared).
public readonly record struct DeclarationFigures(
    int Rival,
    ArmyGroupFigures PlayerPower,
    ArmyGroupFigures RivalArmy,
    ArmyGroupFigures EnemyAtWar,
    long CityHp,
    long RivalCityHp,
    long PeaceTurnsLeft);

public partial class Main
{
    public DeclarationFigures WarDeclarationFigures()
    {
        int k = contrynumber + 1;
        var player = new ArmyGroupFigures();
        var rival = new ArmyGroupFigures();
        var atWar = new ArmyGroupFigures();
        for (int j = 1; j <= ArmyGroups; j++)
        {
            player[j - 1] = PlayerGroupPower(j);
            rival[j - 1] = EArmy(j, k);
            atWar[j - 1] = EWarPower(j);
        }
        return new(k, player, rival, atWar, cityHp, ECityHp(k), TurnsBeforeDeclaration());
    }
}
