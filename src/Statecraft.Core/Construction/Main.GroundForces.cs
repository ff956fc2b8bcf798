/*
 * Binds each ground unit's buttons to Raise or Disband with a count of 1 or 10. Both ask their
 * refusal check first and return without touching anything when it refuses, so a handler can be
 * called at any time. A count of ten is all or nothing: it is checked and paid as one order and is
 * never cut down to what can be afforded. The results land in the unit's count field, and raising
 * also takes money, metal and computers.
 */
namespace Statecraft.Core;

// Raise and disband buttons of the ground forces.
public partial class Main
{
    /// <summary>
    /// With money for nine units, marineup1x10 is refused and raises none, while marineup1 can
    /// still be pressed nine times if the metal and computers last.
    /// </summary>
    public void marineup1() => Raise(Unit.Marine1, 1);
    public void marineup1x10() => Raise(Unit.Marine1, 10);
    public void marineup1destroy() => Disband(Unit.Marine1, 1);
    /// <summary>
    /// The ten variant needs at least ten units held: with 9 the comparison 9 &gt;= 10 fails and
    /// the count stays 9; with 10 it drops to 0.
    /// </summary>
    public void marineup1destroyx10() => Disband(Unit.Marine1, 10);

    public void marine2up1() => Raise(Unit.Marine2, 1);
    public void marine2up1x10() => Raise(Unit.Marine2, 10);
    public void marine2up1destroy() => Disband(Unit.Marine2, 1);
    public void marine2up1destroyx10() => Disband(Unit.Marine2, 10);

    public void marine3up1() => Raise(Unit.Marine3, 1);
    public void marine3up1x10() => Raise(Unit.Marine3, 10);
    public void marine3up1destroy() => Disband(Unit.Marine3, 1);
    public void marine3up1destroyx10() => Disband(Unit.Marine3, 10);

    public void uptank1() => Raise(Unit.Tank1, 1);
    public void uptank1x10() => Raise(Unit.Tank1, 10);
    public void uptank1destroy() => Disband(Unit.Tank1, 1);
    public void uptank1destroyx10() => Disband(Unit.Tank1, 10);

    public void uptank2() => Raise(Unit.Tank2, 1);
    public void uptank2x10() => Raise(Unit.Tank2, 10);
    public void uptank2destroy() => Disband(Unit.Tank2, 1);
    public void uptank2destroyx10() => Disband(Unit.Tank2, 10);

    public void uptank3() => Raise(Unit.Tank3, 1);
    public void uptank3x10() => Raise(Unit.Tank3, 10);
    public void uptank3destroy() => Disband(Unit.Tank3, 1);
    public void uptank3destroyx10() => Disband(Unit.Tank3, 10);

    public void artu1() => Raise(Unit.Art1, 1);
    public void artu1x10() => Raise(Unit.Art1, 10);
    public void artu1destroy() => Disband(Unit.Art1, 1);
    public void artu1destroyx10() => Disband(Unit.Art1, 10);

    public void artu2() => Raise(Unit.Art2, 1);
    public void artu2x10() => Raise(Unit.Art2, 10);
    public void artu2destroy() => Disband(Unit.Art2, 1);
    public void artu2destroyx10() => Disband(Unit.Art2, 10);

    public void artu3() => Raise(Unit.Art3, 1);
    public void artu3x10() => Raise(Unit.Art3, 10);
    public void artu3destroy() => Disband(Unit.Art3, 1);
    public void artu3destroyx10() => Disband(Unit.Art3, 10);

    /// <summary>
    /// The first of these units is spelled anti1u1, the other two antiu2 and antiu3, so the names
    /// can't be formed from one pattern with the number filled in.
    /// </summary>
    public void anti1u1() => Raise(Unit.Anti1, 1);
    public void anti1u1x10() => Raise(Unit.Anti1, 10);
    public void anti1u1destroy() => Disband(Unit.Anti1, 1);
    public void anti1u1destroyx10() => Disband(Unit.Anti1, 10);

    public void antiu2() => Raise(Unit.Anti2, 1);
    public void antiu2x10() => Raise(Unit.Anti2, 10);
    public void antiu2destroy() => Disband(Unit.Anti2, 1);
    public void antiu2destroyx10() => Disband(Unit.Anti2, 10);

    public void antiu3() => Raise(Unit.Anti3, 1);
    public void antiu3x10() => Raise(Unit.Anti3, 10);
    public void antiu3destroy() => Disband(Unit.Anti3, 1);
    public void antiu3destroyx10() => Disband(Unit.Anti3, 10);
}
