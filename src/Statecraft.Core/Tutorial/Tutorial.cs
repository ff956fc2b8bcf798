using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The practice game of the scene "tutorial": a small economy of its own, in 32-bit numbers,
// apart from the nation state, with turns the player plays by hand.
public partial class Tutorial
{
    public int realturntime = 3;
    public float turntime;
    public int realturn;

    public int money = 1000000;
    public int ground = 1000;
    public int realground;
    public int tax;

    public int food = 5000;
    public int turnfood;

    public int people;
    public int maxpeople;
    public int turnpeople;
    public int worker;
    public int workeff;

    public int house;
    public int farm;
    public int mineraler;
    public int metaler;
    public int school;

    public int mineral;
    public int turnmineral;
    public int taxmineral;
    public int metal;
    public int maxmetal;

    public int marine;
    public int minusarmycost;
    public int marinepower;

    public int study;
    public int turnstudy;

    // Guidance step 0 .. 10 and the marks the steps wait for.
    public int tutonum;
    public int checksci;
    public int ifoodsell;
    public int tutoop1;
    public int gowarz;

    // Enemy city strength: one turn of war takes it.
    public int ecity = 1;

    public int notuto;

    private readonly IPlatform platform;
    private readonly DisplayCache display = new();

    public Tutorial(IPlatform platform)
    {
        this.platform = platform;
    }

    // The scene opens on the first building panel with every overlay closed, so the screen and the
    // widget memory agree from the first frame.
    public void StartUp()
    {
        foreach (string overlay in TutorialWidgets.ClosedAtStart)
        {
            SetShown(overlay, false);
        }
        SetShown(TutorialWidgets.ResearchOpen, true);
        openset1();
    }

    private void SetShown(string widget, bool shown) => display.Shown(platform.Widgets, widget, shown);

    private void SetText(string widget, string text) => display.Text(platform.Widgets, widget, text);

    private void SetNumber(string widget, string prefix, int value, string suffix) =>
        display.Number(platform.Widgets, widget, prefix, value, suffix);
}
