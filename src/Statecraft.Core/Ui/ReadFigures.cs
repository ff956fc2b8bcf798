using System.Globalization;

namespace Statecraft.Core;

// The status figures that are not shown as the state keeps them: the countdown reads as due while
// a turn waits and is blank once the game is over; the growth, kept in hundredths of a percent,
// reads as a percentage with two decimals; the delegation shows what it will charge. Each label
// is rewritten only when what it shows changed.
internal sealed class ReadFigures
{
    private const string Component = "status";

    // What the countdown shows besides a number of seconds.
    private const long Finished = -2;
    private const long Due = -1;

    private static readonly NumberCaption countdown = new(Component, "turntext");
    private static readonly NumberCaption growth = new(Component, "echogrowtext");
    private static readonly NumberCaption delegation = new(Component, "goodcontrytext");

    private long shownCountdown;
    private long shownGrowth;
    private long shownCharge;
    private int shownLanguage = -1;

    // The countdown's state: seconds left, or Due, or Finished.
    public static long Countdown(Main main) =>
        main.realturntime is TurnLengths.Won or TurnLengths.Lost ? Finished
        : main.turntime > main.realturntime ? Due
        : main.realturn;

    // 189 hundredths of a percent read "1.89".
    public static string Percent(long hundredths) =>
        (hundredths / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    public void Refresh(Main main, bool english)
    {
        int language = english ? 1 : 0;
        bool all = language != shownLanguage;
        shownLanguage = language;
        var widgets = main.Platform.Widgets;

        long clock = Countdown(main);
        if (all || clock != shownCountdown)
        {
            shownCountdown = clock;
            widgets.SetText("turntext", clock switch
            {
                Finished => "",
                Due => Captions.Get(Component, "turndue", english),
                _ => Around(countdown, clock.ToString(CultureInfo.InvariantCulture), english),
            });
        }
        if (all || main.persentechogrow != shownGrowth)
        {
            shownGrowth = main.persentechogrow;
            widgets.SetText("echogrowtext", Around(growth, Percent(shownGrowth), english));
        }
        long charge = main.DelegationCharge();
        if (all || charge != shownCharge)
        {
            shownCharge = charge;
            widgets.SetText("goodcontrytext", Around(delegation, charge.ToString(CultureInfo.InvariantCulture), english));
        }
    }

    private static string Around(NumberCaption caption, string number, bool english) =>
        string.Concat(caption.Prefix(english), number, caption.Suffix(english));
}
