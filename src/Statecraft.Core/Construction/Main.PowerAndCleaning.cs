/*
 * Passes presses on the power plant and clean-up buttons to Build or Demolish with a kind and a
 * count of 1 or 10. The digits in the handler names don't say which building is meant, so the
 * argument is the place to read it. The handlers share no state and can be called in any order.
 */
namespace Statecraft.Core;

// Build and demolish buttons of the power plants and the clean-up measures.
public partial class Main
{
    public void ele1() => Build(Building.Wind, 1);
    public void ele1x10() => Build(Building.Wind, 10);
    public void destroyele1() => Demolish(Building.Wind, 1);
    public void destroyele1x10() => Demolish(Building.Wind, 10);

    public void ele2() => Build(Building.CoalPlant, 1);
    public void ele2x10() => Build(Building.CoalPlant, 10);
    public void destroyele2() => Demolish(Building.CoalPlant, 1);
    public void destroyele2x10() => Demolish(Building.CoalPlant, 10);

    public void ele3() => Build(Building.OilPlant, 1);
    public void ele3x10() => Build(Building.OilPlant, 10);
    public void destroyele3() => Demolish(Building.OilPlant, 1);
    public void destroyele3x10() => Demolish(Building.OilPlant, 10);

    /// <summary>
    /// Number 4 is the Sun plant and number 5 the Nuclear one; swapping the arguments would compile
    /// and silently build the other kind.
    /// </summary>
    public void ele4() => Build(Building.Sun, 1);
    public void ele4x10() => Build(Building.Sun, 10);
    public void destroyele4() => Demolish(Building.Sun, 1);
    public void destroyele4x10() => Demolish(Building.Sun, 10);

    public void ele5() => Build(Building.Nuclear, 1);
    public void ele5x10() => Build(Building.Nuclear, 10);
    public void destroyele5() => Demolish(Building.Nuclear, 1);
    public void destroyele5x10() => Demolish(Building.Nuclear, 10);

    /// <summary>
    /// The first clean-up measure is named cl11, not cl1, so cl11x10 is ten of StreetTrees. The
    /// three clean-up kinds from here on have fixed prices, written once to cleantext1price through
    /// cleantext3price.
    /// </summary>
    public void cl11() => Build(Building.StreetTrees, 1);
    public void cl11x10() => Build(Building.StreetTrees, 10);
    public void destroycl11() => Demolish(Building.StreetTrees, 1);
    public void destroycl11x10() => Demolish(Building.StreetTrees, 10);

    public void cl2() => Build(Building.Recycling, 1);
    public void cl2x10() => Build(Building.Recycling, 10);
    public void destroycl2() => Demolish(Building.Recycling, 1);
    public void destroycl2x10() => Demolish(Building.Recycling, 10);

    public void cl3() => Build(Building.Purification, 1);
    public void cl3x10() => Build(Building.Purification, 10);
    public void destroycl3() => Demolish(Building.Purification, 1);
    public void destroycl3x10() => Demolish(Building.Purification, 10);
}
