namespace Statecraft.Core;

// The labels and overlays of the build panels: not built yet.
public partial class Main
{
    private void BuildLabels()
    {
    }

    private void ResearchOverlays()
    {
    }
}
