namespace Statecraft.Core;

// The count, price and output labels of the build panels, refreshed every frame.
public partial class Main
{
    private readonly NumberLabels buildLabels = new(BuildLabelTables.All);

    private void BuildLabels() => buildLabels.Refresh(this, frameValues, English);
}
