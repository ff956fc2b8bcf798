/*
 * Turns a press on a mine or well button into one call to Build or Demolish, passing the building
 * kind and a count of 1 or 10. The handlers hold no rule and no state of their own, so whatever a
 * press changes is done by those two methods. The handlers of one kind differ in direction and
 * count alone, so a change to one usually belongs in all four.
 */
namespace Statecraft.Core;

// Build and demolish buttons of the mines and wells.
public partial class Main
{
    public void upmineral1() => Build(Building.Mine1, 1);
    public void upmineral1x10() => Build(Building.Mine1, 10);
    public void destroymineral1() => Demolish(Building.Mine1, 1);
    public void destroymineral1x10() => Demolish(Building.Mine1, 10);

    public void upmineral2() => Build(Building.Mine2, 1);
    public void upmineral2x10() => Build(Building.Mine2, 10);
    public void destroymineral2() => Demolish(Building.Mine2, 1);
    public void destroymineral2x10() => Demolish(Building.Mine2, 10);

    public void upoil1() => Build(Building.OilWell1, 1);
    public void upoil1x10() => Build(Building.OilWell1, 10);
    public void destroyoil1() => Demolish(Building.OilWell1, 1);
    public void destroyoil1x10() => Demolish(Building.OilWell1, 10);

    public void upoil2() => Build(Building.OilWell2, 1);
    public void upoil2x10() => Build(Building.OilWell2, 10);
    public void destroyoil2() => Demolish(Building.OilWell2, 1);
    public void destroyoil2x10() => Demolish(Building.OilWell2, 10);

    public void upcoal1() => Build(Building.CoalMine1, 1);
    public void upcoal1x10() => Build(Building.CoalMine1, 10);
    public void destroycoal1() => Demolish(Building.CoalMine1, 1);
    public void destroycoal1x10() => Demolish(Building.CoalMine1, 10);

    public void upcoal2() => Build(Building.CoalMine2, 1);
    public void upcoal2x10() => Build(Building.CoalMine2, 10);
    public void destroycoal2() => Demolish(Building.CoalMine2, 1);
    public void destroycoal2x10() => Demolish(Building.CoalMine2, 10);

    public void upuranium1() => Build(Building.UraniumMine, 1);
    public void upuranium1x10() => Build(Building.UraniumMine, 10);
    /// <summary>
    /// The demolish names of this kind carry an extra "er": destroyuraniumer1 undoes upuranium1.
    /// Anything that refers to the handler by name has to use this spelling.
    /// </summary>
    public void destroyuraniumer1() => Demolish(Building.UraniumMine, 1);
    public void destroyuraniumer1x10() => Demolish(Building.UraniumMine, 10);
}
