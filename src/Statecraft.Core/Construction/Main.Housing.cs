/*
 * Connects the housing and farm buttons to Build and Demolish, one building kind to a group of
 * four handlers. The digit before any x10 is the number of the House or Farm kind, and x10 changes
 * the count from 1 to 10. Nothing is checked or stored at this level, so a wrong kind or count in
 * a handler would go straight through to the building methods.
 */
namespace Statecraft.Core;

// Build and demolish buttons of the housing and farm panels.
public partial class Main
{
    public void peopleplus1() => Build(Building.House1, 1);
    /// <summary>
    /// The name reads as kind, then count: peopleplus1x10 means ten of House1, where peopleplus6
    /// means one of House6.
    /// </summary>
    public void peopleplus1x10() => Build(Building.House1, 10);
    public void peopledestroy1() => Demolish(Building.House1, 1);
    public void peopledestroy1x10() => Demolish(Building.House1, 10);

    public void peopleplus2() => Build(Building.House2, 1);
    public void peopleplus2x10() => Build(Building.House2, 10);
    public void peopledestroy2() => Demolish(Building.House2, 1);
    public void peopledestroy2x10() => Demolish(Building.House2, 10);

    public void peopleplus3() => Build(Building.House3, 1);
    public void peopleplus3x10() => Build(Building.House3, 10);
    public void peopledestroy3() => Demolish(Building.House3, 1);
    public void peopledestroy3x10() => Demolish(Building.House3, 10);

    public void peopleplus4() => Build(Building.House4, 1);
    public void peopleplus4x10() => Build(Building.House4, 10);
    public void peopledestroy4() => Demolish(Building.House4, 1);
    public void peopledestroy4x10() => Demolish(Building.House4, 10);

    public void peopleplus5() => Build(Building.House5, 1);
    public void peopleplus5x10() => Build(Building.House5, 10);
    public void peopledestroy5() => Demolish(Building.House5, 1);
    public void peopledestroy5x10() => Demolish(Building.House5, 10);

    public void peopleplus6() => Build(Building.House6, 1);
    public void peopleplus6x10() => Build(Building.House6, 10);
    public void peopledestroy6() => Demolish(Building.House6, 1);
    public void peopledestroy6x10() => Demolish(Building.House6, 10);

    /// <summary>
    /// The farms word their names the other way round from the mines: upfarm1 builds, but
    /// farmdestroy1 demolishes, with the verb after the noun. The housing handlers above follow the
    /// same order with peopledestroy1.
    /// </summary>
    public void upfarm1() => Build(Building.Farm1, 1);
    public void upfarm1x10() => Build(Building.Farm1, 10);
    public void farmdestroy1() => Demolish(Building.Farm1, 1);
    public void farmdestroy1x10() => Demolish(Building.Farm1, 10);

    public void upfarm2() => Build(Building.Farm2, 1);
    public void upfarm2x10() => Build(Building.Farm2, 10);
    public void farmdestroy2() => Demolish(Building.Farm2, 1);
    public void farmdestroy2x10() => Demolish(Building.Farm2, 10);

    public void upfarm3() => Build(Building.Farm3, 1);
    public void upfarm3x10() => Build(Building.Farm3, 10);
    public void farmdestroy3() => Demolish(Building.Farm3, 1);
    public void farmdestroy3x10() => Demolish(Building.Farm3, 10);
}
