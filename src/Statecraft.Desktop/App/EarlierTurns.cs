using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// "Continue from an earlier turn" in the settings card and on the end cards of a won or lost
// game: the store's kept saves as a list, newest first, a page of rows at a time in a list that
// scrolls, a confirmation, and the continuation itself once the game scene has been left (and
// saved). The save chosen is pinned until then, so no save in between thins it away.
public sealed class EarlierTurns(GameStorage storage)
{
    public const string Opener = "earlieropen";

    // The buttons that open the list: the settings card's first.
    public static readonly string[] Openers = [Opener, "earlieropenlost", "earlieropenwon"];
    public const string Panel = "earlier";
    public const string Close = "earlierclose";
    public const string None = "earliernone";
    public const string List = "earlierlist";
    public const string Row = "earlierrow";
    public const string Newer = "earliernewer";
    public const string Older = "earlierolder";
    public const string Page = "earlierpage";
    public const string Confirm = "earlierconfirm";
    public const string ConfirmText = "earlierconfirmtext";
    public const string Yes = "earlieryes";
    public const string No = "earlierno";
    public const int Rows = 50;

    private readonly GameStorage storage = storage;
    private long? chosen;
    private int page;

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
                opener.Invoke = () =>
                {
                    page = 0;
                    Show(tree, english);
                };
            }
        }
        tree.Find(Close)!.Invoke = () => tree.SetShown(Panel, false);
        tree.Find(Newer)!.Invoke = () => Turn(tree, english, -1);
        tree.Find(Older)!.Invoke = () => Turn(tree, english, +1);
        for (int i = 1; i <= Rows; i++)
        {
            int index = i - 1;
            tree.Find(Row + i)!.Invoke = () => Ask(tree, (page * Rows) + index, english);
        }
        tree.Find(No)!.Invoke = () =>
        {
            storage.Pinned = null;
            tree.SetShown(Confirm, false);
        };
        tree.Find(Yes)!.Invoke = () =>
        {
            Due = chosen;
            tree.SetShown(Confirm, false);
            tree.SetShown(Panel, false);
            // Leaving the scene saves the game being left; then the chosen save takes over.
            scenes.LoadScene(SceneNames.StartMenu);
        };
    }

    private void Turn(WidgetTree tree, bool english, int by)
    {
        page = Math.Clamp(page + by, 0, LastPage);
        tree.Find(List)!.ScrollOffset = 0;
        Show(tree, english);
    }

    private int LastPage => Math.Max(0, (storage.Generations.Count - 1) / Rows);

    private void Show(WidgetTree tree, bool english)
    {
        var kept = storage.Generations;
        page = Math.Min(page, LastPage);
        tree.SetShown(None, kept.Count == 0);
        int first = page * Rows;
        for (int i = 0; i < Rows; i++)
        {
            int index = first + i;
            bool shown = index < kept.Count;
            tree.SetShown(Row + (i + 1), shown);
            if (shown)
            {
                tree.SetText(Row + (i + 1), Describe(kept[index], index == 0 ? "earlierNow" : "earlierRow", english));
            }
        }
        bool paged = kept.Count > Rows;
        tree.SetShown(Newer, paged && page > 0);
        tree.SetShown(Older, paged && page < LastPage);
        tree.SetShown(Page, paged);
        if (paged)
        {
            tree.SetText(Page, StoreNoticeTexts.Format("earlierPage", english, first + 1, Math.Min(kept.Count, first + Rows), kept.Count));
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
        storage.Pinned = chosen;
        tree.SetText(ConfirmText, StoreNoticeTexts.Format("earlierConfirm", english, save.Turn, When(save)));
        tree.SetShown(Confirm, true);
    }

    private static string Describe(SaveGeneration save, string caption, bool english) =>
        StoreNoticeTexts.Format(caption, english, save.Turn, When(save), save.Money?.ToString(CultureInfo.InvariantCulture) ?? "-");

    private static string When(SaveGeneration save) =>
        save.SavedAt.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
