namespace Statecraft.Core;

// The two transient images: the warning banner and the ad notice for 5 seconds. Each warning
// stays at least four seconds; the warnings raised meanwhile wait their turn, in order, and every
// one is kept in the event log.
public partial class Main
{
    public const float WarningSeconds = 4f;
    public const float AdSeconds = 5.0f;

    // More waiting than this drops the oldest waiting ones from the banner; the log keeps them.
    private const int WaitingWarningLimit = 12;

    public const string WarningComponent = "warnings";

    private readonly Queue<GameMessage> waitingWarnings = new();

    public EventLog Events { get; } = new();

    // The warning on the banner, null when none is shown.
    public GameMessage? ShownWarning { get; private set; }

    public int WaitingWarnings => waitingWarnings.Count;

    public GameMessage Warning(string key, params MessageValue[] values) => new(WarningComponent, key, turngage, values);

    public void onwarningimage(GameMessage warning)
    {
        Events.Add(warning);
        if (ShownWarning is null)
        {
            ShowWarning(warning);
            return;
        }
        if (waitingWarnings.Count == WaitingWarningLimit)
        {
            waitingWarnings.Dequeue();
        }
        waitingWarnings.Enqueue(warning);
        ShowWarningText();
    }

    // Told to the log only: what the player reads in a report card or sees on the screen anyway.
    public void Record(GameMessage message) => Events.Add(message);

    public void onadsimage()
    {
        SetShown("adsimage", true);
        adstime = 0f;
    }

    private void ShowWarning(GameMessage warning)
    {
        ShownWarning = warning;
        SetShown("warningimage", true);
        Wtime = 0f;
        ShowWarningText();
    }

    // "(+2)": two more wait behind this one.
    private void ShowWarningText()
    {
        string text = ShownWarning!.Text(English);
        SetText("warning", waitingWarnings.Count == 0 ? text : $"{text} (+{waitingWarnings.Count})");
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
            if (waitingWarnings.TryDequeue(out var next))
            {
                ShowWarning(next);
            }
            else
            {
                ShownWarning = null;
                SetShown("warningimage", false);
            }
        }
    }
}
