namespace Statecraft.Storage.Tests;

// The language last chosen is kept unsealed beside the save: a game that is lost or restored
// from an older copy speaks it, not the language of whatever copy was left.
public sealed class LanguageTests : IDisposable
{
    private const string LanguageKey = "languagecode";
    private const int English = 1;
    private readonly TempDirectory dir = new();

    public LanguageTests() => File.WriteAllText(dir.File(StoreKey.FileName), "00112233445566778899AABBCCDDEEFF");

    public void Dispose() => dir.Dispose();

    private GameStorage Open() => GameStorage.Open(dir.Path, null);

    // Three Korean turns, the backup taking the third; then English is chosen within that turn.
    private void PlayThenChooseEnglish()
    {
        using var storage = Open();
        for (int turn = 1; turn <= 3; turn++)
        {
            using (storage.BeginBatch())
            {
                storage.Store.SetInt(LanguageKey, 0);
                storage.Store.SetLong("turngage", turn);
            }
        }
        storage.Store.SetInt(LanguageKey, English);
    }

    [Fact]
    public void A_game_restored_from_a_backup_older_than_the_choice_speaks_the_language_last_chosen()
    {
        PlayThenChooseEnglish();
        Tamper.SealedAsText(dir.Database, "1");

        using var storage = Open();

        Assert.Equal((StoreOpenOutcome.Restored, (long?)3), (storage.OpenReport.Outcome, storage.OpenReport.Turn));
        Assert.Equal(English, storage.Store.GetInt(LanguageKey));
    }

    [Fact]
    public void A_new_game_after_a_lost_one_speaks_the_language_last_chosen_and_keeps_it()
    {
        PlayThenChooseEnglish();
        // The key is lost: nothing opens, and a new game starts.
        File.WriteAllText(dir.File(StoreKey.FileName), "FFEEDDCCBBAA99887766554433221100");

        using (var storage = Open())
        {
            Assert.Equal(StoreOpenOutcome.StartedAfresh, storage.OpenReport.Outcome);
            Assert.Equal(English, storage.Store.GetInt(LanguageKey));
            storage.Store.SetLong("turngage", 1);
        }
        using var reopened = Open();
        Assert.False(reopened.OpenReport.NeedsNotice);
        Assert.Equal(English, reopened.Store.GetInt(LanguageKey));
        Assert.Equal(English, reopened.PlainStore.GetInt(LanguageKey));
    }

    [Fact]
    public void Continuing_from_a_turn_played_in_another_language_keeps_the_language_last_chosen()
    {
        PlayThenChooseEnglish();
        using var storage = Open();
        long first = storage.Generations.Single(g => g.Turn == 1).Number;

        Assert.True(storage.ContinueFrom(first));

        Assert.Equal("1", storage.Store.GetString("turngage"));
        Assert.Equal(English, storage.Store.GetInt(LanguageKey));
    }
}
