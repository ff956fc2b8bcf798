namespace Statecraft.Core;

// Standing trade orders: not built yet, so a turn trades nothing.
public partial class Main
{
    private void RunAutomaticTrade()
    {
    }

    private void TradeLabels()
    {
    }
}
