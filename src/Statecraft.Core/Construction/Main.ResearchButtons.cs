/*
 * Gives each research button its item number, which Research looks up in the research catalogue.
 * Research asks ResearchRefusal first, then takes money and research points, applies any rate
 * raise and marks the item done through GrantResearch, which can open further items. The number is
 * therefore the whole link between button and item, and a wrong one would buy a different item.
 */
namespace Statecraft.Core;

// One button per research item.
public partial class Main
{
    /// <summary>
    /// Pressing the button again after a purchase costs nothing, because the item's state is then
    /// ResearchDone and the call is refused as already researched.
    /// </summary>
    public void gostudy1() => Research(1);
    public void gostudy2() => Research(2);
    public void gostudy3() => Research(3);
    public void gostudy4() => Research(4);
    public void gostudy5() => Research(5);
    public void gostudy6() => Research(6);
    public void gostudy7() => Research(7);
    public void gostudy8() => Research(8);
    public void gostudy9() => Research(9);
    public void gostudy10() => Research(10);
    /// <summary>
    /// The numbers are not an order of research: what must come first is set by the Opens and
    /// Requires lists of the catalogue items, not by a lower number.
    /// </summary>
    public void gostudy11() => Research(11);
    public void gostudy12() => Research(12);
    public void gostudy13() => Research(13);
    public void gostudy14() => Research(14);
    public void gostudy15() => Research(15);
    public void gostudy16() => Research(16);
    public void gostudy17() => Research(17);
    public void gostudy18() => Research(18);
    public void gostudy19() => Research(19);
    public void gostudy20() => Research(20);
    public void gostudy21() => Research(21);
    public void gostudy22() => Research(22);
    public void gostudy23() => Research(23);
    public void gostudy24() => Research(24);
    public void gostudy25() => Research(25);
    public void gostudy26() => Research(26);
    public void gostudy27() => Research(27);
    public void gostudy28() => Research(28);
    public void gostudy29() => Research(29);
    public void gostudy30() => Research(30);
    public void gostudy31() => Research(31);
    public void gostudy32() => Research(32);
    public void gostudy33() => Research(33);
    public void gostudy34() => Research(34);
    public void gostudy35() => Research(35);
    public void gostudy36() => Research(36);
    public void gostudy37() => Research(37);
    public void gostudy38() => Research(38);
    public void gostudy39() => Research(39);
    public void gostudy40() => Research(40);
    public void gostudy41() => Research(41);
    public void gostudy42() => Research(42);
    public void gostudy43() => Research(43);
    public void gostudy44() => Research(44);
    public void gostudy45() => Research(45);
    public void gostudy46() => Research(46);
}
