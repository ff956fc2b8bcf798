/*
 * Turns each air and sea button into one call of Raise or Disband, with the unit and the amount, 1
 * or 10, fixed in the handler. No handler tests or changes anything itself: price, metal,
 * computers and carrier room are weighed in Raise, which returns without a message when one falls
 * short. The handler names follow no single pattern across the units, so the Unit argument, not
 * the name, tells what a button acts on.
 */
namespace Statecraft.Core;

// Raise and disband buttons of the air force and the navy.
public partial class Main
{
    public void flyup1() => Raise(Unit.Fly1, 1);
    /// <summary>
    /// Ten are raised together or not at all: at a price of 100, money of 999 raises none, though
    /// the single button would still work.
    /// </summary>
    public void flyup1x10() => Raise(Unit.Fly1, 10);
    public void flyup1destroy() => Disband(Unit.Fly1, 1);
    /// <summary>
    /// DisbandRefusal judges the same amount: with 9 in service it refuses ten and allows one.
    /// </summary>
    public void flyup1destroyx10() => Disband(Unit.Fly1, 10);

    public void flyup2() => Raise(Unit.Fly2, 1);
    public void flyup2x10() => Raise(Unit.Fly2, 10);
    public void flyup2destroy() => Disband(Unit.Fly2, 1);
    public void flyup2destroyx10() => Disband(Unit.Fly2, 10);

    public void flyup3() => Raise(Unit.Fly3, 1);
    public void flyup3x10() => Raise(Unit.Fly3, 10);
    public void flyup3destroy() => Disband(Unit.Fly3, 1);
    public void flyup3destroyx10() => Disband(Unit.Fly3, 10);

    /// <summary>
    /// The level stands before "up" here as well as after it, unlike bomberup2 and bomberup3.
    /// </summary>
    public void bomber1up1() => Raise(Unit.Bomber1, 1);
    public void bomber1up1x10() => Raise(Unit.Bomber1, 10);
    public void bomber1up1destroy() => Disband(Unit.Bomber1, 1);
    public void bomber1up1destroyx10() => Disband(Unit.Bomber1, 10);

    public void bomberup2() => Raise(Unit.Bomber2, 1);
    public void bomberup2x10() => Raise(Unit.Bomber2, 10);
    public void bomberup2destroy() => Disband(Unit.Bomber2, 1);
    public void bomberup2destroyx10() => Disband(Unit.Bomber2, 10);

    public void bomberup3() => Raise(Unit.Bomber3, 1);
    public void bomberup3x10() => Raise(Unit.Bomber3, 10);
    public void bomberup3destroy() => Disband(Unit.Bomber3, 1);
    public void bomberup3destroyx10() => Disband(Unit.Bomber3, 10);

    /// <summary>
    /// Metal and computers scale with the order as the price does: a unit that takes 3 computers
    /// needs 30 for ten, and one that takes none is raised whatever the computer stock.
    /// </summary>
    public void destu1() => Raise(Unit.Destroyer1, 1);
    public void destu1x10() => Raise(Unit.Destroyer1, 10);
    public void destu1destroy() => Disband(Unit.Destroyer1, 1);
    public void destu1destroyx10() => Disband(Unit.Destroyer1, 10);

    public void destu2() => Raise(Unit.Destroyer2, 1);
    public void destu2x10() => Raise(Unit.Destroyer2, 10);
    public void destu2destroy() => Disband(Unit.Destroyer2, 1);
    public void destu2destroyx10() => Disband(Unit.Destroyer2, 10);

    public void destu3() => Raise(Unit.Destroyer3, 1);
    public void destu3x10() => Raise(Unit.Destroyer3, 10);
    public void destu3destroy() => Disband(Unit.Destroyer3, 1);
    public void destu3destroyx10() => Disband(Unit.Destroyer3, 10);

    public void crusup1() => Raise(Unit.Cruiser1, 1);
    public void crusup1x10() => Raise(Unit.Cruiser1, 10);
    public void crusup1destroy() => Disband(Unit.Cruiser1, 1);
    public void crusup1destroyx10() => Disband(Unit.Cruiser1, 10);

    public void crusup2() => Raise(Unit.Cruiser2, 1);
    public void crusup2x10() => Raise(Unit.Cruiser2, 10);
    public void crusup2destroy() => Disband(Unit.Cruiser2, 1);
    public void crusup2destroyx10() => Disband(Unit.Cruiser2, 10);

    /// <summary>
    /// The 31 is not a level: these four act on the third cruiser.
    /// </summary>
    public void crusup31() => Raise(Unit.Cruiser3, 1);
    public void crusup31x10() => Raise(Unit.Cruiser3, 10);
    public void crusup31destroy() => Disband(Unit.Cruiser3, 1);
    public void crusup31destroyx10() => Disband(Unit.Cruiser3, 10);

    public void submu1() => Raise(Unit.Submarine1, 1);
    public void submu1x10() => Raise(Unit.Submarine1, 10);
    public void submu1destroy() => Disband(Unit.Submarine1, 1);
    public void submu1destroyx10() => Disband(Unit.Submarine1, 10);

    public void submu2() => Raise(Unit.Submarine2, 1);
    public void submu2x10() => Raise(Unit.Submarine2, 10);
    public void submu2destroy() => Disband(Unit.Submarine2, 1);
    public void submu2destroyx10() => Disband(Unit.Submarine2, 10);

    public void submu3() => Raise(Unit.Submarine3, 1);
    public void submu3x10() => Raise(Unit.Submarine3, 10);
    public void submu3destroy() => Disband(Unit.Submarine3, 1);
    public void submu3destroyx10() => Disband(Unit.Submarine3, 10);

    /// <summary>
    /// Carriers come before their planes, since the room for planes is counted from the carriers
    /// already in service.
    /// </summary>
    public void aircraftup1() => Raise(Unit.Aircraft1, 1);
    public void aircraftup1x10() => Raise(Unit.Aircraft1, 10);
    public void aircraftup1destroy() => Disband(Unit.Aircraft1, 1);
    public void aircraftup1destroyx10() => Disband(Unit.Aircraft1, 10);

    public void aircraftup2() => Raise(Unit.Aircraft2, 1);
    public void aircraftup2x10() => Raise(Unit.Aircraft2, 10);
    public void aircraftup2destroy() => Disband(Unit.Aircraft2, 1);
    public void aircraftup2destroyx10() => Disband(Unit.Aircraft2, 10);

    /// <summary>
    /// Raise also compares the planes after the order with what the carriers hold: at 10 planes a
    /// carrier, 1 carrier and 5 planes, one more passes, but ten would make 15 and nothing is
    /// raised or paid.
    /// </summary>
    public void craftflyup1() => Raise(Unit.Craftfly1, 1);
    public void craftflyup1x10() => Raise(Unit.Craftfly1, 10);
    public void craftflyup1destroy() => Disband(Unit.Craftfly1, 1);
    public void craftflyup1destroyx10() => Disband(Unit.Craftfly1, 10);

    public void craftflyup2() => Raise(Unit.Craftfly2, 1);
    public void craftflyup2x10() => Raise(Unit.Craftfly2, 10);
    public void craftflyup2destroy() => Disband(Unit.Craftfly2, 1);
    public void craftflyup2destroyx10() => Disband(Unit.Craftfly2, 10);
}
