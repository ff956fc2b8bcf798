using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// Kept games for the start menu's card to list, the longest texts it can meet among them: more
// games than a page holds, long names, a game in progress far on, one not started yet.
internal sealed class KeptGamesOnDisk : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "statecraft-games-" + Guid.NewGuid().ToString("N"));
    private readonly GameStorage playing;

    public KeptGamesOnDisk()
    {
        Shelf = GameShelf.Open(folder);
        GameStorage? last = null;
        string[] names = ["인도네시아 원정 두 번째 시도", "2", "Long campaign for the archive", "4", "5", "6", "7"];
        for (int i = 0; i < names.Length; i++)
        {
            last = Shelf.Open(names[i], leaving: last);
            if (i % 3 != 1)
            {
                InProgress(last, country: 5 + i, turn: 123_456 + i);
            }
        }
        // The game played now is the one opened last: first in the list, with no delete button.
        playing = Shelf.Open(KeptGames.FirstName, leaving: last);
        InProgress(playing, country: 11, turn: 9_999_999);
    }

    public GameShelf Shelf { get; }

    private static void InProgress(GameStorage storage, int country, long turn)
    {
        using (storage.BeginBatch())
        {
            storage.Store.SetInt("resetorstart", 1);
            storage.Store.SetString("contry", country.ToString(System.Globalization.CultureInfo.InvariantCulture));
            storage.Store.SetString("difficultgame", "5");
            storage.Store.SetLong("turngage", turn);
        }
    }

    public void Dispose()
    {
        playing.Dispose();
        Shelf.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
