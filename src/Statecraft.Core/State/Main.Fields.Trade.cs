namespace Statecraft.Core;

// Standing trade orders per good of the market.
public partial class Main
{
    // Amount sold per turn, 1 = sell everything, amount bought per turn.
    public long auto1, auto2, auto3, auto4, auto5, auto6, auto7, auto8, auto9, auto10, auto11, auto12;
    public long autosell1, autosell2, autosell3, autosell4, autosell5, autosell6, autosell7, autosell8, autosell9, autosell10, autosell11, autosell12;
    public long bauto1, bauto2, bauto3, bauto4, bauto5, bauto6, bauto7, bauto8, bauto9, bauto10, bauto11, bauto12;
}
