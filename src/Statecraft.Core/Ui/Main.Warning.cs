namespace Statecraft.Core;

// The two transient images: the warning banner and the ad notice for 5 seconds. Each warning
// stays at least four seconds; the warnings raised meanwhile wait their turn, in order, and every
// one is kept in the event log. The banner keeps up with the game: a warning raised again while
// it is shown or waiting is counted rather than repeated, a turn's warnings replace those still
// waiting from earlier turns, and nothing older than the turn before is shown.
public partial class Main
{
    public const float WarningSeconds = 4f;
    public const float AdSeconds = 5.0f;

    // More waiting than this drops the oldest waiting ones from the banner; the log keeps them.
    private const int WaitingWarningLimit = 12;

    public const string WarningComponent = "warnings";

    // A warning for the banner and how many times it was raised since it was first shown or queued.
    private sealed class BannerWarning(GameMessage message)
    {
        public GameMessage Message { get; set; } = message;

        public int Times { get; set; } = 1;
    }

    private readonly List<BannerWarning> waitingWarnings = [];

    private BannerWarning? shownWarning;

    public EventLog Events { get; } = new();

    // The warning on the banner, null when none is shown.
    public GameMessage? ShownWarning => shownWarning?.Message;

    public int WaitingWarnings => waitingWarnings.Count;

    public GameMessage Warning(string key, params MessageValue[] values) => new(WarningComponent, key, turngage, values);

    public void onwarningimage(GameMessage warning)
    {
        Events.Add(warning);
        // Said as it is raised, with the rest of its turn, though the banner may show it later.
        Say(warning);
        waitingWarnings.RemoveAll(w => w.Message.Turn < warning.Turn);
        if (shownWarning is not null && Same(shownWarning.Message, warning))
        {
            // Raised again: the banner counts it and shows it for another full time.
            Repeat(shownWarning, warning);
            Wtime = 0f;
        }
        else if (waitingWarnings.Find(w => Same(w.Message, warning)) is { } waiting)
        {
            Repeat(waiting, warning);
        }
        else if (shownWarning is null || Stale(shownWarning.Message))
        {
            ShowWarning(new BannerWarning(warning));
            return;
        }
        else
        {
            if (waitingWarnings.Count == WaitingWarningLimit)
            {
                waitingWarnings.RemoveAt(0);
            }
            waitingWarnings.Add(new BannerWarning(warning));
        }
        ShowWarningText();
    }

    // Told to the log only: what the player reads in a report card or sees on the screen anyway.
    public void Record(GameMessage message) => Events.Add(message);

    public void onadsimage()
    {
        SetShown("adsimage", true);
        adstime = 0f;
    }

    private static bool Same(GameMessage a, GameMessage b) =>
        a.Component == b.Component && a.Key == b.Key && a.Values.SequenceEqual(b.Values);

    private static void Repeat(BannerWarning banner, GameMessage again)
    {
        banner.Message = again;
        banner.Times++;
    }

    // News older than the turn before.
    private bool Stale(GameMessage warning) => warning.Turn < turngage - 1;

    private void ShowWarning(BannerWarning warning)
    {
        shownWarning = warning;
        SetShown("warningimage", true);
        Wtime = 0f;
        ShowWarningText();
    }

    // "(×3)": raised three times; "(+2)": two more wait behind this one.
    private void ShowWarningText()
    {
        string text = shownWarning!.Message.Text(English);
        if (shownWarning.Times > 1)
        {
            text = $"{text} (×{shownWarning.Times})";
        }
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
        if (shownWarning is not null && (Wtime >= WarningSeconds || Stale(shownWarning.Message)))
        {
            ShowNextWarning();
        }
        Wtime = Math.Min(Wtime, WarningSeconds);
    }

    // The next waiting warning that is not stale, or else no banner.
    private void ShowNextWarning()
    {
        while (waitingWarnings.Count > 0)
        {
            var next = waitingWarnings[0];
            waitingWarnings.RemoveAt(0);
            if (!Stale(next.Message))
            {
                ShowWarning(next);
                return;
            }
        }
        shownWarning = null;
        SetShown("warningimage", false);
    }
}
