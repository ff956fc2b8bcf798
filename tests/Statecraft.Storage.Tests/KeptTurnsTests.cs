using Statecraft.Core;

namespace Statecraft.Storage.Tests;

// Turns far back on real files: beside the last turns the save keeps every 10th and every 50th
// turn before them and the game's first, as the settings choose; the saves the game still needs
// stay whatever the rule says.
public sealed class KeptTurnsTests : IDisposable
{
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    private const int LongGame = 10_000;
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    private GameStorage Open() => GameStorage.Open(dir.Path, Key);

    private static void PlayTurn(GameStorage storage, long turn, long branch = 0)
    {
        using (storage.BeginBatch())
        {
            storage.History.Append([turn, branch]);
            storage.Store.SetLong("turngage", turn);
            storage.Store.SetLong("money", (turn * 10) + branch);
        }
    }

    private static void Play(GameStorage storage, long from, long to, long branch = 0)
    {
        for (long turn = from; turn <= to; turn++)
        {
            PlayTurn(storage, turn, branch);
        }
    }

    private static void Choose(GameStorage storage, int recent, int tens, int fifties)
    {
        storage.PlainStore.SetInt(KeptTurnsSettings.RecentKey, recent);
        storage.PlainStore.SetInt(KeptTurnsSettings.TensKey, tens);
        storage.PlainStore.SetInt(KeptTurnsSettings.FiftiesKey, fifties);
    }

    // The turns promised after `last` turns of a game that began at turn 1, newest first.
    private static List<long> Promised(long last, int recent, int tens, int fifties)
    {
        var turns = new SortedSet<long>();
        for (long t = last; t > last - recent && t >= 1; t--)
        {
            turns.Add(t);
        }
        for (long t = last - (last % 10); t >= Math.Max(1, last - (10L * tens)); t -= 10)
        {
            turns.Add(t);
        }
        long fiftiesFrom = fifties == KeptTurnsSettings.All ? 1 : Math.Max(1, last - (10L * tens) - (50L * fifties));
        for (long t = last - (last % 50); t >= fiftiesFrom; t -= 50)
        {
            turns.Add(t);
        }
        turns.Add(1);
        return [.. turns.Reverse()];
    }

    [Theory]
    [InlineData(10, 10, 20)]
    [InlineData(5, 0, KeptTurnsSettings.All)]
    [InlineData(20, 50, 0)]
    public void A_long_game_keeps_the_promised_turns_newest_first_and_each_opens_with_its_history(int recent, int tens, int fifties)
    {
        var promised = Promised(LongGame, recent, tens, fifties);
        using (var storage = Open())
        {
            Choose(storage, recent, tens, fifties);
            Play(storage, 1, LongGame);
            Assert.Equal(promised, storage.Generations.Select(g => g.Turn));
        }
        using var reopened = Open();
        Assert.Equal(promised, reopened.Generations.Select(g => g.Turn));
        Assert.Equal(promised.Select(t => (long?)(t * 10)), reopened.Generations.Select(g => g.Money));
        Assert.True(reopened.Generations.Zip(reopened.Generations.Skip(1)).All(p => p.First.Number > p.Second.Number && p.First.SavedAt >= p.Second.SavedAt));

        // One far back and the first turn open with their whole history (continuing lets the
        // saves ahead of the chosen turn go, but for the last ones).
        foreach (long turn in new[] { promised[^2], 1L })
        {
            Assert.True(reopened.ContinueFrom(reopened.Generations.Single(g => g.Turn == turn).Number));
            Assert.Equal(turn, reopened.History.Count);
            var row = new long[2];
            reopened.History.Read((int)turn - 1, row);
            Assert.Equal([turn, 0L], row);
        }
    }

    [Fact]
    public void Fewer_turns_chosen_thin_the_kept_ones_at_the_next_save()
    {
        using var storage = Open();
        Play(storage, 1, 1200);
        Assert.Contains(storage.Generations, g => g.Turn == 200);
        Choose(storage, 5, 0, 0);
        PlayTurn(storage, 1201);
        Assert.Equal([1201L, 1200, 1199, 1198, 1197, 1], storage.Generations.Select(g => g.Turn));
    }

    [Fact]
    public void A_pinned_save_and_the_newest_stay_and_the_backup_carries_the_newest_with_its_history()
    {
        long pinned;
        using (var storage = Open())
        {
            Choose(storage, 5, 0, 0);
            Play(storage, 1, 40);
            pinned = storage.Generations.Single(g => g.Turn == 37).Number;
            storage.Pinned = pinned;
            Play(storage, 41, 300);
            Assert.Equal([300L, 299, 298, 297, 296, 37, 1], storage.Generations.Select(g => g.Turn));
            storage.WaitForBackup();
        }
        File.Delete(dir.Database);
        using var restored = Open();
        Assert.Equal(StoreOpenOutcome.Restored, restored.OpenReport.Outcome);
        Assert.Equal(300, restored.History.Count);
    }

    [Fact]
    public void A_game_continued_from_far_back_keeps_its_own_past_and_lets_the_line_it_left_go()
    {
        using var storage = Open();
        Choose(storage, 10, 10, 20);
        Play(storage, 1, 2000);
        Assert.True(storage.ContinueFrom(storage.Generations.Single(g => g.Turn == 1500).Number));
        Play(storage, 1501, 1520, branch: 7);

        // Nothing of the line left once ten newer saves are kept; below 1500 the past is what the
        // line before still kept at turn 2000, as far as the rule reaches from 1520.
        var keptAt2000 = Promised(2000, 10, 10, 20);
        Assert.Equal(Promised(1520, 10, 10, 20).Where(t => t >= 1500 || keptAt2000.Contains(t)), storage.Generations.Select(g => g.Turn));
        Assert.Equal(1L, storage.Generations[^1].Turn);
    }

    // The line left for an earlier turn stays only with saves kept far back: its chunks beyond the
    // longest of them go, and each of them still opens with its history.
    [Fact]
    public void A_line_left_keeps_only_the_chunks_its_saves_far_back_need()
    {
        using (var storage = Open())
        {
            Play(storage, 1, 400);
            Assert.True(storage.ContinueFrom(storage.Generations.Single(g => g.Turn == 100).Number));
            Play(storage, 101, 130, branch: 7);
            Assert.DoesNotContain(storage.Generations, g => g.Turn > 130);
        }
        // The line left is kept by its turns 1 and 50 (the rest of its every 10th turn went by
        // turn 400): 50 rows, one full chunk of its twelve; the line played has its four.
        var chunks = ChunksByLineage();
        Assert.Equal([1L, 4], chunks.Values.Order());

        using var reopened = Open();
        Assert.Equal([1L, 50], reopened.Generations.Where(g => g.Turn < 100).Select(g => g.Turn).Order());
        foreach (long turn in new[] { 50L, 1L })
        {
            Assert.True(reopened.ContinueFrom(reopened.Generations.Single(g => g.Turn == turn).Number));
            Assert.Equal(turn, reopened.History.Count);
        }
    }

    private Dictionary<long, long> ChunksByLineage()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={dir.Database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT lineage, count(*) FROM history GROUP BY lineage;";
        using var reader = command.ExecuteReader();
        var chunks = new Dictionary<long, long>();
        while (reader.Read())
        {
            chunks[reader.GetInt64(0)] = reader.GetInt64(1);
        }
        return chunks;
    }
}
