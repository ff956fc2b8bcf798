namespace Statecraft.Core;

// Rival countries: not built yet, so rivals neither grow nor change band.
public partial class Main
{
    private void GrowRival(int k)
    {
        _ = k;
    }

    private void RivalBands()
    {
    }

    private void CountryButtons()
    {
    }

    private void WarPageLabels()
    {
    }

    private void BalanceBars()
    {
    }
}
