namespace Statecraft.Core;

// The trade screen is four panels shown one after another, on one card (`tradescreen`) that
// also carries the blockade overlay over whichever of them is showing.
public partial class Main
{
    public void tradeon1()
    {
        SetShown("tradescreen", true);
        SetShown("ontrade1", true);
        SetShown("ontrade2", false);
        SetShown("ontrade3", false);
        SetShown("ontrade4", false);
    }

    public void tradeon2()
    {
        SetShown("ontrade1", false);
        SetShown("ontrade2", true);
    }

    public void tradeon3()
    {
        SetShown("ontrade2", false);
        SetShown("ontrade3", true);
    }

    public void tradeon4()
    {
        SetShown("ontrade3", false);
        SetShown("ontrade4", true);
    }

    public void tradeon5()
    {
        SetShown("tradescreen", false);
        SetShown("ontrade1", false);
        SetShown("ontrade2", false);
        SetShown("ontrade3", false);
        SetShown("ontrade4", false);
    }
}
