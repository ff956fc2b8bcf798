namespace Statecraft.Core;

// Government flags derived every frame, and the covers over the government buttons.
public partial class Main
{
    public void whatisdemo(long num)
    {
        switch (num)
        {
            case 1: demo1 = 1; break;
            case 2: demo2 = 1; break;
            case 3: demo3 = 1; break;
            case 4: demo4 = 1; break;
            case 5: demo5 = 1; break;
            default: demo1 = demo2 = demo3 = demo4 = demo5 = 0; break;
        }
    }

    // Once a system or a government is chosen its buttons stay covered until the next game.
    private void GovernmentCovers()
    {
        SetShown("echosystemsh", youselect1 == 1);
        SetShown("demosh", youselect2 == 1);
    }

    // A government stays covered until the great person who brings it is available.
    private void GovernmentGreatPersonCovers()
    {
        foreach (var government in GovernmentInfo.All)
        {
            SetShown(governmentCovers[government.Number - 1], GreatReal(government.UnlockedBy) != 1);
        }
    }

    private static readonly string[] governmentCovers = Numbered("demos", GovernmentInfo.Count);
}
