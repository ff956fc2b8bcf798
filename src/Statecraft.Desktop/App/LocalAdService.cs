using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The desktop has no advertising network: a card stands in for the ad, counts down a few seconds
// and can be skipped, and reports finished or skipped as a real service would. Like a provider,
// it serves a limited number a day (STATECRAFT_ADS_PER_DAY, 15 unless set).
public sealed class LocalAdService : IAdService
{
    public const string Card = "adcard";
    public const string Countdown = "adcountdown";
    public const string SkipHandler = "adskip";
    public const float Seconds = 5;

    private readonly int perDay;
    private readonly Func<DateOnly> today;
    private DateOnly day;
    private int served;
    private Action<AdResult>? showing;
    private float left;
    private int shownSecond = -1;

    public LocalAdService(int perDay, Func<DateOnly> today)
    {
        this.perDay = perDay;
        this.today = today;
    }

    public static int PerDayFromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable("STATECRAFT_ADS_PER_DAY"), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 15;

    public bool IsReady(string placement)
    {
        if (today() != day)
        {
            day = today();
            served = 0;
        }
        return showing is null && served < perDay;
    }

    public void Show(string placement, Action<AdResult> onResult)
    {
        if (!IsReady(placement))
        {
            onResult(AdResult.Failed);
            return;
        }
        served++;
        showing = onResult;
        left = Seconds;
        shownSecond = -1;
    }

    public void Skip() => End(AdResult.Skipped);

    // Every frame: the card follows the ad, its countdown in the scene's language.
    public void Tick(WidgetTree? tree, float dt, bool english)
    {
        if (showing is null)
        {
            tree?.SetShown(Card, false);
            return;
        }
        left -= dt;
        if (left <= 0)
        {
            End(AdResult.Finished);
            tree?.SetShown(Card, false);
            return;
        }
        tree?.SetShown(Card, true);
        int second = (int)MathF.Ceiling(left);
        if (second != shownSecond)
        {
            shownSecond = second;
            tree?.SetText(Countdown, string.Format(CultureInfo.InvariantCulture, Captions.Get("screen", "adcountdown", english), second));
        }
    }

    private void End(AdResult result)
    {
        var report = showing;
        showing = null;
        report?.Invoke(result);
    }
}
