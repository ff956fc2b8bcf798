using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Game;

public class FrameClockTests
{
    /// <summary>
    /// The turn length of a new game is 7 seconds. At 6.99 the counter still reads 1 and no turn is
    /// offered; at 7.01 it reads 0 and the button appears.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 7, false)]
    [InlineData(6.99f, 1, false)]
    [InlineData(7.01f, 0, true)]
    [InlineData(9.5f, -1, true)]
    public void The_clock_counts_down_and_offers_the_turn_once_it_passes_the_turn_length(float elapsed, long secondsLeft, bool due)
    {
        var (m, platform) = GameFixture.Started();

        m.Frame(elapsed);

        Assert.Equal(secondsLeft, m.realturn);
        Assert.Equal(due, platform.IsShown("turnimage"));
    }

    [Fact]
    public void A_shorter_turn_length_makes_the_turn_due_in_the_next_frame()
    {
        var (m, platform) = GameFixture.Started();
        m.Frame(5f);
        Assert.False(platform.IsShown("turnimage"));

        // Five seconds have already run, so a length of 3 is exceeded at once and a tiny frame is
        // enough to show it.
        m.realturntime = 3;
        m.Frame(0.01f);

        Assert.True(platform.IsShown("turnimage"));
    }

    [Fact]
    public void A_longer_turn_length_leaves_the_button_shown_and_the_turn_playable()
    {
        var (m, platform) = GameFixture.Started();
        m.Frame(7.5f);
        Assert.True(platform.IsShown("turnimage"));

        // With 7.5 of 60 seconds gone the turn would not be due by the new length, yet an offer
        // once made is kept until the turn is played.
        m.realturntime = 60;
        m.Frame(0.01f);
        Assert.True(platform.IsShown("turnimage"));

        m.gogogogoturn();
        Assert.False(platform.IsShown("turnimage"));
        Assert.Equal(1, m.turngage);
    }

    [Fact]
    public void With_no_wait_the_next_turn_is_offered_in_the_first_frame_after_a_turn()
    {
        var (m, platform) = GameFixture.Started();
        m.settingturntime0();

        m.Frame(1 / 60f);
        Assert.True(platform.IsShown("turnimage"));
        m.gogogogoturn();
        Assert.False(platform.IsShown("turnimage"));
        m.Frame(1 / 60f);

        Assert.True(platform.IsShown("turnimage"));
        Assert.Equal(1, m.turngage);
        Assert.Equal(0, m.realturn);
    }

    [Fact]
    public void A_fallen_capital_shows_the_defeat_in_every_frame()
    {
        var (m, platform) = GameFixture.Started();
        m.cityHp = 0;

        m.Frame(0.01f);
        Assert.True(platform.IsShown("gameloseimage"));
        Assert.Equal(10000, m.realturntime);

        // Overwriting the value shows that the next frame writes it again, so the defeat is not a
        // one-time event.
        m.realturntime = 7;
        m.Frame(0.01f);
        Assert.Equal(10000, m.realturntime);
    }

    [Fact]
    public void Holding_every_country_wins_in_the_same_frame_and_every_frame_after()
    {
        var (m, platform) = GameFixture.Started();
        for (int k = 1; k <= 15; k++)
        {
            StateFields.Set(m, $"whocontry{k}", 1);
        }

        m.Frame(0.01f);
        Assert.True(platform.IsShown("gamewinimage"));
        Assert.False(platform.IsShown("warwin"));
        // Victory sets 9999 where defeat sets 10000, so the number also tells which ending was
        // applied.
        Assert.Equal(9999, m.realturntime);

        m.realturntime = 7;
        m.Frame(0.01f);
        Assert.Equal(9999, m.realturntime);
    }

    [Fact]
    public void Fourteen_countries_are_not_a_victory()
    {
        var (m, platform) = GameFixture.Started();
        for (int k = 1; k <= 14; k++)
        {
            StateFields.Set(m, $"whocontry{k}", 1);
        }
        // A new game already marks some countries as held, chosen by random draws, so the
        // fifteenth must be cleared or it could complete the set.
        m.whocontry15 = 0;

        m.Frame(0.01f);

        Assert.False(platform.IsShown("gamewinimage"));
    }

    [Fact]
    public void The_warning_disappears_after_four_seconds_and_the_ad_after_five()
    {
        var (m, platform) = GameFixture.Started();
        m.onwarningimage(m.Warning("lowPower"));
        m.onadsimage();

        // The steps add up to 4 and then 5 seconds, which checks that each image goes at its limit
        // and not only after it. Both were raised at the same moment.
        m.Frame(3.9f);
        Assert.True(platform.IsShown("warningimage"));
        m.Frame(0.1f);
        Assert.False(platform.IsShown("warningimage"));
        Assert.Equal(4f, m.Wtime);
        Assert.True(platform.IsShown("adsimage"));

        m.Frame(1f);
        Assert.False(platform.IsShown("adsimage"));
        Assert.Equal(5f, m.adstime);
    }

    [Fact]
    public void Warnings_raised_together_are_each_shown_four_seconds_in_order()
    {
        var (m, platform) = GameFixture.Started();
        m.onwarningimage(m.Warning("foodFalling"));
        m.onwarningimage(m.Warning("lowWorkRate"));
        m.onwarningimage(m.Warning("lowPower"));

        // Only the first warning is visible, and the number in brackets counts those still waiting
        // behind it.
        Assert.Equal("식량 생산량이 -입니다. 식량 관리에 주의하세요 (+2)", platform.TextOf("warning"));
        m.Frame(4f);
        Assert.Equal("일률이 낮습니다. 인구수를 증가시키세요 (+1)", platform.TextOf("warning"));
        // The second warning's four seconds start when it appears, not when it was raised, so it
        // is still up 3.9 seconds later.
        m.Frame(3.9f);
        Assert.True(platform.IsShown("warningimage"));
        m.Frame(0.1f);
        Assert.Equal("전력이 부족합니다. 발전소를 증가시키세요", platform.TextOf("warning"));
        m.Frame(4f);
        Assert.False(platform.IsShown("warningimage"));
        Assert.Null(m.ShownWarning);
    }

    private const string Food = "식량 생산량이 -입니다. 식량 관리에 주의하세요";
    private const string Work = "일률이 낮습니다. 인구수를 증가시키세요";
    private const string Power = "전력이 부족합니다. 발전소를 증가시키세요";

    [Fact]
    public void A_warning_raised_again_while_shown_or_waiting_is_counted_and_the_log_keeps_each()
    {
        var (m, platform) = GameFixture.Started();
        m.onwarningimage(m.Warning("foodFalling"));
        m.onwarningimage(m.Warning("lowPower"));
        m.onwarningimage(m.Warning("lowPower"));
        m.Frame(3f);
        m.onwarningimage(m.Warning("foodFalling"));

        Assert.Equal($"{Food} (×2) (+1)", platform.TextOf("warning"));
        // Raised again, the shown warning stays its full time from then.
        m.Frame(3.9f);
        Assert.Equal($"{Food} (×2) (+1)", platform.TextOf("warning"));
        m.Frame(0.1f);
        Assert.Equal($"{Power} (×2)", platform.TextOf("warning"));
        Assert.Equal(4, m.Events.Entries.Count);
    }

    [Fact]
    public void A_new_turns_warnings_replace_those_still_waiting_from_earlier_turns()
    {
        var (m, platform) = GameFixture.Started();
        m.onwarningimage(m.Warning("foodFalling"));
        m.onwarningimage(m.Warning("lowWorkRate"));
        m.onwarningimage(m.Warning("lowPower"));

        m.turngage += 1;
        m.onwarningimage(m.Warning("lowPower"));

        Assert.Equal($"{Food} (+1)", platform.TextOf("warning"));
        m.Frame(4f);
        Assert.Equal(Power, platform.TextOf("warning"));
        m.Frame(4f);
        Assert.False(platform.IsShown("warningimage"));
        Assert.Equal(4, m.Events.Entries.Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_banner_shows_the_news_of_this_turn_and_the_one_before_and_none_older(int turnsLater, bool shown)
    {
        var (m, platform) = GameFixture.Started();
        m.onwarningimage(m.Warning("foodFalling"));
        m.onwarningimage(m.Warning("lowWorkRate"));

        m.turngage += turnsLater;
        m.Frame(0.01f);

        Assert.Equal(shown, platform.IsShown("warningimage"));
        Assert.Equal(shown, m.ShownWarning is not null);
        // What waited behind it is as old: it is not shown either.
        m.Frame(4f);
        Assert.Equal(shown, platform.IsShown("warningimage"));
    }

    [Fact]
    public void A_second_ad_press_keeps_the_image_for_five_seconds_after_it()
    {
        var (m, platform) = GameFixture.Started();
        m.onadsimage();
        m.Frame(3f);
        // The second press at 3 seconds moves the end from 5 to 8: the image is up at 7.9 and gone
        // at 8.1.
        m.onadsimage();

        m.Frame(4.9f);
        Assert.True(platform.IsShown("adsimage"));
        m.Frame(0.2f);
        Assert.False(platform.IsShown("adsimage"));
    }

    [Fact]
    public void A_warning_shown_again_after_it_faded_is_shown()
    {
        var (m, platform) = GameFixture.Started();
        m.onwarningimage(m.Warning("lowPower"));
        m.Frame(4.5f);
        Assert.False(platform.IsShown("warningimage"));

        m.onwarningimage(m.Warning("atWar"));

        Assert.True(platform.IsShown("warningimage"));
        Assert.Equal("전쟁중입니다!!!!!! 병력을 생산하세요", platform.TextOf("warning"));
    }

    [Fact]
    public void Great_persons_bought_either_way_take_effect_after_the_refresh_and_stay()
    {
        var (m, _) = GameFixture.Started();
        m.greatshort9 = 1;
        m.greatlong20 = 1;

        m.Frame(0.01f);
        Assert.Equal(1, m.greatreal9);
        Assert.Equal(1, m.greatreal20);
        // The institute output read the flag before it was set this frame.
        Assert.Equal(10, m.pstudy);

        // Clearing the purchase flag does not clear greatreal9, and this second frame is the first
        // whose institute output sees it, so 10 becomes 12.
        m.greatshort9 = 0;
        m.Frame(0.01f);
        Assert.Equal(1, m.greatreal9);
        Assert.Equal(12, m.pstudy);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://statecraft.example/newer")]
    [InlineData("not an address")]
    public void Alam_is_not_shown_without_a_usable_address(string? address)
    {
        // Set before the game starts, as start-up decides whether the notice is shown.
        StoreAddresses.NewerGame = address;
        try
        {
            var (m, platform) = GameFixture.Started();
            Assert.False(platform.IsShown("Alam"));

            m.alamOn();
            Assert.Empty(platform.AddressesOpened);
        }
        finally
        {
            // The address is static and outlives the test, so a leftover value could show the
            // notice in other tests; StartUpTests expects it hidden.
            StoreAddresses.NewerGame = null;
        }
    }

    [Fact]
    public void Alam_opens_the_newer_games_page_and_stays_closed_for_that_address()
    {
        StoreAddresses.NewerGame = "https://statecraft.example/newer";
        try
        {
            var (m, platform) = GameFixture.Started();
            Assert.True(platform.IsShown("Alam"));

            m.alamOn();
            m.alamclose();
            Assert.Equal(["https://statecraft.example/newer"], platform.AddressesOpened);
            Assert.False(platform.IsShown("Alam"));

            // Closing is remembered in the stores for that one address, so a restart keeps the
            // notice hidden until the address changes.
            Assert.False(RestartedOn(platform).IsShown("Alam"));

            StoreAddresses.NewerGame = "https://statecraft.example/newest";
            Assert.True(RestartedOn(platform).IsShown("Alam"));
        }
        finally
        {
            StoreAddresses.NewerGame = null;
        }
    }

    // A new launch on the same stores.
    private static HeadlessPlatform RestartedOn(HeadlessPlatform before)
    {
        // Both stores are handed over, while the shown objects and texts start anew, so only saved
        // data can carry over.
        var platform = new HeadlessPlatform(1, before.Store, before.PlainStore);
        var m = new Main(platform);
        m.WakeUp();
        m.StartUp();
        return platform;
    }
}
