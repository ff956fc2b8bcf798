using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Game;

// The turns kept: each button steps through its choices and comes round again, a value the
// store holds that is no choice reads as the default, and the rule keeps the turns it promises.
public class KeptTurnsSettingsTests
{
    [Fact]
    public void Each_count_steps_through_its_choices_from_the_default_and_comes_round()
    {
        var settings = new KeptTurnsSettings(new MemoryPreferenceStore());
        Assert.Equal(KeptTurnsSettings.Default, settings.Kept);
        var fifties = new List<int>();
        for (int i = 0; i < KeptTurnsSettings.FiftiesChoices.Length; i++)
        {
            settings.NextFifties();
            fifties.Add(settings.Kept.Fifties);
        }
        Assert.Equal([100, KeptTurnsSettings.All, 0, 10, 20], fifties);
        settings.NextRecent();
        settings.NextTens();
        Assert.Equal(new KeptTurns(20, 20, 20), settings.Kept);
    }

    [Fact]
    public void A_stored_value_that_is_no_choice_reads_as_the_default()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(KeptTurnsSettings.RecentKey, 7);
        store.SetInt(KeptTurnsSettings.TensKey, -3);
        store.SetInt(KeptTurnsSettings.FiftiesKey, 1_000_000);
        Assert.Equal(KeptTurnsSettings.Default, new KeptTurnsSettings(store).Kept);
    }

    [Theory]
    [InlineData(990, 1000, true)]
    [InlineData(900, 1000, true)]
    [InlineData(890, 1000, false)]
    [InlineData(850, 1000, true)]
    [InlineData(0, 1100, true)]
    [InlineData(0, 1150, false)]
    [InlineData(995, 1000, false)]
    [InlineData(1010, 1000, false)]
    public void Every_10th_turn_is_kept_for_100_turns_back_and_every_50th_for_1000_before_those(long turn, long newest, bool kept) =>
        Assert.Equal(kept, KeptTurnsSettings.Default.KeepsFarBack(turn, newest));
}
