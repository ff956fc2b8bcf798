namespace Statecraft.Core;

// The two transient images: a one-line warning for 1.5 seconds, the ad notice for 5 seconds.
public partial class Main
{
    public const float WarningSeconds = 1.5f;
    public const float AdSeconds = 5.0f;

    public void onwarningimage(string warningt)
    {
        SetShown("warningimage", true);
        Wtime = 0f;
        SetText("warning", warningt);
    }

    public void onadsimage()
    {
        SetShown("adsimage", true);
        adstime = 0f;
    }

    private void ImageTimers(float dt)
    {
        adstime += dt;
        Wtime += dt;
        if (adstime >= AdSeconds)
        {
            adstime = AdSeconds;
            SetShown("adsimage", false);
        }
        if (Wtime >= WarningSeconds)
        {
            Wtime = WarningSeconds;
            SetShown("warningimage", false);
        }
    }
}
