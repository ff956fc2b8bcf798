/*
 * Maps the factory and school buttons to a building kind and a count, and leaves the work to Build
 * and Demolish. The factories and the institute have handlers for one and for ten; the other
 * schools are handled one at a time. No state is kept here, so the method name and the two
 * arguments are all that tie a button to its effect.
 */
namespace Statecraft.Core;

// Build and demolish buttons of the factories and the schools. The school buttons are numbered
// as they sit on the panel: the fifth acts on the graduate school, the sixth on the institute.
public partial class Main
{
    public void me1() => Build(Building.Metal, 1);
    public void me1x10() => Build(Building.Metal, 10);
    public void destroyme1() => Demolish(Building.Metal, 1);
    public void destroyme1x10() => Demolish(Building.Metal, 10);

    public void allo1() => Build(Building.Alloy, 1);
    public void allo1x10() => Build(Building.Alloy, 10);
    public void destroyallo1() => Demolish(Building.Alloy, 1);
    public void destroyallo1x10() => Demolish(Building.Alloy, 10);

    public void reoil1() => Build(Building.Refinery, 1);
    public void reoil1x10() => Build(Building.Refinery, 10);
    public void destroyreoil1() => Demolish(Building.Refinery, 1);
    public void destroyreoil1x10() => Demolish(Building.Refinery, 10);

    /// <summary>
    /// The demolish names of the fuel factory keep the "up" of the build name: destroyupfuel1 takes
    /// down what upfuel1 puts up.
    /// </summary>
    public void upfuel1() => Build(Building.Fuel, 1);
    public void upfuel1x10() => Build(Building.Fuel, 10);
    public void destroyupfuel1() => Demolish(Building.Fuel, 1);
    public void destroyupfuel1x10() => Demolish(Building.Fuel, 10);

    public void plast1() => Build(Building.Plastic, 1);
    public void plast1x10() => Build(Building.Plastic, 10);
    public void destroyplast1() => Demolish(Building.Plastic, 1);
    public void destroyplast1x10() => Demolish(Building.Plastic, 10);

    public void proce1() => Build(Building.Processor, 1);
    public void proce1x10() => Build(Building.Processor, 10);
    public void destroyproce1() => Demolish(Building.Processor, 1);
    public void destroyproce1x10() => Demolish(Building.Processor, 10);

    public void compute1() => Build(Building.Computer, 1);
    public void compute1x10() => Build(Building.Computer, 10);
    public void destroycompute1() => Demolish(Building.Computer, 1);
    public void destroycompute1x10() => Demolish(Building.Computer, 10);

    /// <summary>
    /// From here to the graduate school a press passes a count of 1, and there is no handler for
    /// ten.
    /// </summary>
    public void studyup1() => Build(Building.Elementary, 1);
    public void studydestroy1() => Demolish(Building.Elementary, 1);

    public void studyup2() => Build(Building.Middle, 1);
    public void studydestroy2() => Demolish(Building.Middle, 1);

    public void studyup3() => Build(Building.High, 1);
    public void studydestroy3() => Demolish(Building.High, 1);

    public void studyup4() => Build(Building.University, 1);
    public void studydestroy4() => Demolish(Building.University, 1);

    /// <summary>
    /// The button number and the price label differ for this school: studyup5 builds
    /// Building.Graduate, while its fixed price is written to the label school6textprice. Match the
    /// two by building kind, not by digit.
    /// </summary>
    public void studyup5() => Build(Building.Graduate, 1);
    public void studydestroy5() => Demolish(Building.Graduate, 1);

    /// <summary>
    /// The institute has no entry among the fixed price labels, unlike the five schools before it.
    /// </summary>
    public void studyup6() => Build(Building.Institute, 1);
    public void studyup6x10() => Build(Building.Institute, 10);
    public void studydestroy6() => Demolish(Building.Institute, 1);
    public void studydestroy6x10() => Demolish(Building.Institute, 10);
}
