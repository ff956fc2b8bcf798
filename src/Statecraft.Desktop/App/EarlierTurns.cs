using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// "Continue from an earlier turn" in the settings card and on the end cards of a won or lost
// game: the store's kept saves as a list, a confirmation, and the continuation itself once the game
// scene has been left (and saved).
public sealed class EarlierTurns(GameStorage storage)
{
    public const string Opener = "earlieropen";

    // The buttons that open the list: the settings card's first.
    public static readonly string[] Openers = [Opener, "earlieropenlost", "earlieropenwon"];
    public const string Panel = "earlier";
    public const string Close = "earlierclose";
    public const string None = "earliernone";
    public const string Row = "earlierrow";
    public const string Confirm = "earlierconfirm";
    public const string ConfirmText = "earlierconfirmtext";
    public const string Yes = "earlieryes";
    public const string No = "earlierno";
    public const int Rows = KeptTurnsSettings.Default.Recent;

    private readonly GameStorage storage = storage;
    private long? chosen;

    // The save to continue from once the scene is left, taken once.
    public long? TakeDue()
    {
        long? due = Due;
        Due = null;
        return due;
    }

    private long? Due { get; set; }

    public void Attach(WidgetTree tree, IScenes scenes, bool english)
    {
        if (tree.Find(Opener) is null)
        {
            return;
        }
        foreach (string name in Openers)
        {
            if (tree.Find(name) is Widget opener)
            {
                opener.Invoke = () => Show(tree, english);
            }
        }
        tree.Find(Close)!.Invoke = () => tree.SetShown(Panel, false);
        for (int i = 1; i <= Rows; i++)
        {
            int index = i - 1;
            tree.Find(Row + i)!.Invoke = () => Ask(tree, index, english);
        }
        tree.Find(No)!.Invoke = () => tree.SetShown(Confirm, false);
        tree.Find(Yes)!.Invoke = () =>
        {
            Due = chosen;
            tree.SetShown(Confirm, false);
            tree.SetShown(Panel, false);
            // Leaving the scene saves the game being left; then the chosen save takes over.
            scenes.LoadScene(SceneNames.StartMenu);
        };
    }

    private void Show(WidgetTree tree, bool english)
    {
        var kept = storage.Generations;
        tree.SetShown(None, kept.Count == 0);
        for (int i = 0; i < Rows; i++)
        {
            bool shown = i < kept.Count;
            tree.SetShown(Row + (i + 1), shown);
            if (shown)
            {
                tree.SetText(Row + (i + 1), Describe(kept[i], i == 0 ? "earlierNow" : "earlierRow", english));
            }
        }
        tree.SetShown(Panel, true);
    }

    private void Ask(WidgetTree tree, int index, bool english)
    {
        if (index >= storage.Generations.Count)
        {
            return;
        }
        var save = storage.Generations[index];
        chosen = save.Number;
        tree.SetText(ConfirmText, StoreNoticeTexts.Format("earlierConfirm", english, save.Turn, When(save)));
        tree.SetShown(Confirm, true);
    }

    private static string Describe(SaveGeneration save, string caption, bool english) =>
        StoreNoticeTexts.Format(caption, english, save.Turn, When(save), save.Money?.ToString(CultureInfo.InvariantCulture) ?? "-");

    private static string When(SaveGeneration save) =>
        save.SavedAt.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
