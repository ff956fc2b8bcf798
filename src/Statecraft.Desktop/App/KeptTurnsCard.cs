/*
 * Wires the kept-turns card into a scene's widgets: opening it fills the three buttons from the
 * settings, and each click advances one setting and rewrites the captions. SaveKeeper attaches it
 * to each scene shown and builds a new one over the new store when the game changes hands.
 */
using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The card of the turns the save keeps, opened from the list of earlier turns: each button steps
// through its choices, kept with the unsealed preferences the store reads at every save.
public sealed class KeptTurnsCard(IPreferenceStore plainStore)
{
    public const string Opener = "keptopen";
    public const string Card = "keptturns";
    public const string Close = "keptclose";
    public const string Done = "keptdone";
    public const string Recent = "keptrecent";
    public const string Tens = "keptten";
    public const string Fifties = "keptfifty";

    private readonly KeptTurnsSettings settings = new(plainStore);

    public void Attach(WidgetTree tree, bool english)
    {
        // A scene without the opener is left alone; one that has it must hold the card's other
        // buttons too, since their lookups are not checked for null.
        if (tree.Find(Opener) is not Widget opener)
        {
            return;
        }
        opener.Invoke = () =>
        {
            Show(tree, english);
            tree.SetShown(Card, true);
        };
        tree.Find(Close)!.Invoke = () => tree.SetShown(Card, false);
        tree.Find(Done)!.Invoke = () => tree.SetShown(Card, false);
        Bind(tree, Recent, settings.NextRecent, english);
        Bind(tree, Tens, settings.NextTens, english);
        Bind(tree, Fifties, settings.NextFifties, english);
    }

    /// <summary>
    /// The step runs before Show, which reads the settings again, so the caption shows the new
    /// choice.
    /// </summary>
    private void Bind(WidgetTree tree, string button, Action next, bool english) =>
        tree.Find(button)!.Invoke = () =>
        {
            next();
            Show(tree, english);
        };

    private void Show(WidgetTree tree, bool english)
    {
        var kept = settings.Kept;
        tree.SetText(Recent, Count(kept.Recent, english));
        tree.SetText(Tens, Count(kept.Tens, english));
        // Only Fifties can equal All, a marker that gets words of its own instead of being printed
        // as a count.
        tree.SetText(Fifties, kept.Fifties == KeptTurnsSettings.All ? StoreNoticeTexts.Text("keptAll", english) : Count(kept.Fifties, english));
    }

    private static string Count(int count, bool english) =>
        StoreNoticeTexts.Format("keptCount", english, count.ToString(CultureInfo.InvariantCulture));
}
