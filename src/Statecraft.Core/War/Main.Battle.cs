namespace Statecraft.Core;

// The war turn: not built yet, so a war turn fights no battle.
public partial class Main
{
    public void warstartgogo()
    {
    }
}
