/*
 * Panel buttons map to zero-based indexes into TutorialWidgets.Panels, so openset1 opens entry 0.
 * OpenPanel walks the whole table to close the others, while OpenSubPanel switches only within one
 * panel. StartUp calls openset1 to set the first state.
 */
namespace Statecraft.Core;

// The five building panels: one is open at a time, with its info panel and one sub-panel.
public partial class Tutorial
{
    public void openset1() => OpenPanel(0);

    public void openset2() => OpenPanel(1);

    public void openset3() => OpenPanel(2);

    public void openset4() => OpenPanel(3);

    public void openset5() => OpenPanel(4);

    public void openbuset1s1() => OpenSubPanel(0, 0);

    public void openbuset1s2() => OpenSubPanel(0, 1);

    public void openbuset2() => OpenSubPanel(1, 0);

    public void openbuset3() => OpenSubPanel(2, 0);

    public void openbuset4() => OpenSubPanel(3, 0);

    public void openbuset5s1() => OpenSubPanel(4, 0);

    public void openbuset5s2() => OpenSubPanel(4, 1);

    private void OpenPanel(int index)
    {
        var panels = TutorialWidgets.Panels;
        for (int i = 0; i < panels.Length; i++)
        {
            bool open = i == index;
            SetShown(panels[i].Panel, open);
            SetShown(panels[i].Info, open);
            string[] subPanels = panels[i].SubPanels;
            for (int s = 0; s < subPanels.Length; s++)
            {
                // Reopening a panel returns it to its first sub-panel, whichever was shown before.
                SetShown(subPanels[s], open && s == 0);
            }
        }
    }

    /// <summary>
    /// Leaves the panel itself and the other panels alone, so it relies on OpenPanel having shown
    /// the right one.
    /// </summary>
    private void OpenSubPanel(int index, int subPanel)
    {
        string[] subPanels = TutorialWidgets.Panels[index].SubPanels;
        for (int s = 0; s < subPanels.Length; s++)
        {
            SetShown(subPanels[s], s == subPanel);
        }
    }
}
