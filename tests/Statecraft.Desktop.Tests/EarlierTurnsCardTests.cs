/*
 * Fills a real storage with 800 turns, attaches the list of earlier turns to a scene and pages
 * through it from newest to oldest. Each row is compared with the storage's own list of kept
 * saves, which is read once after the last turn and gives the expected order. The walk ends on the
 * last page, where choosing a row must pin that save and declining must release it.
 */
using System.Globalization;
using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The list of earlier turns over a long game: every kept save is a row, newest first with its
// turn, date and money, fifty a page; the row chosen is the save confirmed and pinned.
public sealed class EarlierTurnsCardTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets its own folder, removed
    /// in Dispose after the test has closed its storage.
    /// </summary>
    private readonly string folder = GameProcess.NewFolder();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_kept_turn_is_a_row_newest_first_a_page_at_a_time_and_the_chosen_one_is_pinned()
    {
        using var storage = GameStorage.Open(folder);
        // Set before any turn is saved, so that enough saves survive to fill more than two pages.
        storage.PlainStore.SetInt(KeptTurnsSettings.RecentKey, 50);
        storage.PlainStore.SetInt(KeptTurnsSettings.TensKey, 50);
        for (long turn = 1; turn <= 800; turn++)
        {
            // One batch makes one save. Money is seven times the turn, so a row's text can be
            // worked out from its turn alone: turn 800 shows 5600.
            using (storage.BeginBatch())
            {
                storage.History.Append([turn]);
                storage.Store.SetLong("turngage", turn);
                storage.Store.SetLong("money", turn * 7);
            }
        }
        var kept = storage.Generations;
        // Guards the test itself: with fewer saves there would be no middle page, where both
        // paging buttons show.
        Assert.True(kept.Count > 2 * EarlierTurns.Rows, $"{kept.Count} kept");
        var card = new MainSceneFixture(language: 1);
        new EarlierTurns(storage).Attach(card.Tree, card.Platform, english: true);
        card.Click("onsetting");
        card.Click(EarlierTurns.Opener);

        // Rounds up without an empty last page: at 50 rows, 100 saves make 2 pages and 101 make 3.
        int pages = ((kept.Count - 1) / EarlierTurns.Rows) + 1;
        for (int page = 0; page < pages; page++)
        {
            Assert.Equal(page > 0, card.Visible(EarlierTurns.Newer));
            Assert.Equal(page < pages - 1, card.Visible(EarlierTurns.Older));
            int first = page * EarlierTurns.Rows;
            Assert.Equal($"{first + 1}–{Math.Min(kept.Count, first + EarlierTurns.Rows)} / {kept.Count}", card.Tree.Find(EarlierTurns.Page)!.Text);
            for (int row = 0; row < EarlierTurns.Rows; row++)
            {
                string name = EarlierTurns.Row + (row + 1);
                // On a last page that is not full, the rows left over must be hidden and not keep
                // the texts of the page before.
                Assert.Equal(first + row < kept.Count, card.Visible(name));
                if (first + row < kept.Count)
                {
                    var save = kept[first + row];
                    string when = save.SavedAt.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
                    Assert.Equal($"Turn {save.Turn} · {when} · money {save.Turn * 7}" + (first + row == 0 ? " (now)" : ""), card.Tree.Find(name)!.Text);
                }
            }
            if (page < pages - 1)
            {
                card.Click(EarlierTurns.Older);
            }
        }

        card.Click(EarlierTurns.Row + 1);
        // The loop stopped on the last page, so its first row is the save at this index.
        var chosen = kept[(pages - 1) * EarlierTurns.Rows];
        Assert.StartsWith($"Continue from turn {chosen.Turn} ", card.Tree.Find(EarlierTurns.ConfirmText)!.Text);
        // The save is pinned as soon as the question is shown, before any answer, so that it stays
        // available meanwhile.
        Assert.Equal(chosen.Number, storage.Pinned);
        card.Click(EarlierTurns.No);
        Assert.Null(storage.Pinned);
    }
}
