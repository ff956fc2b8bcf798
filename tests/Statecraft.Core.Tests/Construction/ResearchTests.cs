/*
 * Checks research: buying an item, the order in which items open, the effects of finished items,
 * and the overlays that cover their buttons. Each item has a studylock field that is 0 while
 * locked, 1 when it can be bought and 2 once researched. The purchase tests set a lock, money and
 * points, press the button and compare the state straight away. The overlay tests need one more
 * step: they change fields, run Frame, and only then ask the headless platform what is shown.
 * Tables feed the theories, while item 21, with its two prerequisites, has tests of its own.
 */
using Statecraft.Core.Platform;
using static Statecraft.Core.Tests.Construction.Buttons;

namespace Statecraft.Core.Tests.Construction;

public class ResearchTests
{
    // Item, money, research points, the items it opens.
    public static TheoryData<int, long, long, int[]> Items => new()
    {
        { 1, 1000, 40, [2] }, { 2, 3000, 150, [3] }, { 3, 8000, 600, [4] }, { 4, 15000, 1000, [] },
        { 5, 800, 40, [6] }, { 6, 2000, 250, [7] }, { 7, 5000, 550, [] },
        { 8, 1500, 125, [9] }, { 9, 4000, 445, [10] }, { 10, 11000, 900, [] },
        { 11, 1750, 125, [12] }, { 12, 4500, 325, [13] }, { 13, 7000, 550, [14] }, { 14, 15000, 900, [] },
        { 15, 2000, 125, [16, 17, 19] }, { 16, 11500, 500, [] }, { 17, 4000, 150, [18] }, { 18, 7000, 400, [] },
        { 19, 6000, 550, [20] }, { 20, 8000, 600, [] }, { 22, 30000, 1200, [] },
        { 23, 1500, 175, [24] }, { 24, 7500, 800, [25] }, { 25, 14000, 1500, [] },
        { 26, 3000, 350, [27] }, { 27, 11000, 1000, [28] }, { 28, 19500, 1900, [] },
        { 29, 1900, 200, [30] }, { 30, 8000, 900, [31] }, { 31, 17500, 1700, [] },
        { 32, 1500, 225, [33] }, { 33, 6800, 850, [34] }, { 34, 16500, 1750, [] },
        { 35, 2750, 225, [36] }, { 36, 10000, 950, [] },
        { 37, 11000, 1200, [38] }, { 38, 22000, 1900, [39] }, { 39, 40000, 3000, [] },
        { 40, 4900, 700, [41] }, { 41, 10000, 1300, [42] }, { 42, 27000, 2400, [] },
        { 43, 2500, 400, [44] }, { 44, 8500, 900, [] }, { 45, 35000, 2800, [46] }, { 46, 60000, 4500, [] },
    };

    /// <summary>
    /// Gives a bare game with this one item buyable and exactly the given money and points, so a
    /// caller can pass a price for a purchase that just succeeds, or a price less one for a
    /// refusal.
    /// </summary>
    private static Main Available(int item, long money, long study)
    {
        var m = GameFixture.Bare();
        Set(m, $"studylock{item}", 1);
        m.money = money;
        m.study = study;
        return m;
    }

    /// <summary>
    /// Lock k sits at index k - 1. Taking all 46 lets a test notice a change to a lock it did not
    /// expect to move.
    /// </summary>
    private static long[] Locks(Main m) => Enumerable.Range(1, 46).Select(k => Field(m, $"studylock{k}")).ToArray();

    [Theory]
    [MemberData(nameof(Items))]
    public void An_available_item_is_bought_once_and_opens_its_successors(int item, long money, long study, int[] opens)
    {
        var m = Available(item, money, study);
        // The expected locks start from the real ones before the press, so only the bought item
        // and its successors are allowed to differ. For item 15 that means index 14 becomes 2 and
        // indexes 15, 16 and 18 become 1.
        var expected = Locks(m);
        expected[item - 1] = 2;
        foreach (int k in opens)
        {
            expected[k - 1] = 1;
        }
        Press(m, $"gostudy{item}");
        // Items 18 and 20 list no successors, so this also requires that buying just one of them
        // leaves lock 21 alone.
        Assert.Equal(expected, Locks(m));
        Assert.Equal((0, 0), (m.money, m.study));

        // The full price is handed out again, so a second purchase can only be refused because the
        // lock is already 2, not for lack of funds.
        m.money = money;
        m.study = study;
        Press(m, $"gostudy{item}");
        Assert.Equal((money, study), (m.money, m.study));
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void A_short_or_locked_item_is_refused(int item, long money, long study, int[] opens)
    {
        // The rows are shared with the purchase theory and carry four values, so the parameter has
        // to be accepted even though a refusal opens nothing.
        _ = opens;
        // Each case breaks one requirement and meets the other two. For item 1 they are 999 money
        // with 40 points, 1000 money with 39 points, and the full price with the lock at 0.
        foreach (var (lockState, haveMoney, haveStudy) in new[] { (1L, money - 1, study), (1L, money, study - 1), (0L, money, study) })
        {
            var m = Available(item, haveMoney, haveStudy);
            // This must follow Available, which has just set the lock to 1; otherwise the locked
            // case would be buyable.
            Set(m, $"studylock{item}", lockState);
            var before = Locks(m);
            Press(m, $"gostudy{item}");
            Assert.Equal(before, Locks(m));
            Assert.Equal((haveMoney, haveStudy), (m.money, m.study));
        }
    }

    [Fact]
    public void The_processor_needs_both_alloy_and_plastic_researched()
    {
        var m = GameFixture.Bare();
        // This is twice the price of 15000 money and 800 points. What is left after the purchase
        // would pay for another, so the last press is refused because the item is done.
        m.money = 30000;
        m.study = 1600;
        m.studylock18 = 2;
        m.studylock20 = 1;
        m.gostudy21();
        Assert.Equal((0, 30000), (m.studylock21, m.money));
        // The test never sets studylock21 to 1: with 18 and 20 both at 2, the press itself takes
        // it from 0 to 2 and opens item 22.
        m.studylock20 = 2;
        m.gostudy21();
        Assert.Equal((2, 1, 15000, 800), (m.studylock21, m.studylock22, m.money, m.study));
        m.gostudy21();
        Assert.Equal((15000, 800), (m.money, m.study));
    }

    [Fact]
    public void The_first_item_uses_up_exactly_the_start_of_the_chain()
    {
        var m = GameFixture.Bare();
        m.money = 1000;
        m.study = 40;
        // No lock is set beforehand, so this also relies on a bare game starting with item 1
        // available.
        m.gostudy1();
        Assert.Equal((0, 0, 2, 1), (m.money, m.study, m.studylock1, m.studylock2));
        // Item 2 is now open but costs 3000 and 150, so the price of item 1 must not be enough and
        // its lock stays at 1.
        m.money = 1000;
        m.study = 40;
        m.gostudy2();
        Assert.Equal(1, m.studylock2);
    }

    [Fact]
    public void A_researched_item_is_never_reopened()
    {
        var m = GameFixture.Bare();
        m.money = 100_000;
        m.study = 10_000;
        // Item 16 is a successor of 15 and is already done. Opening successors must raise only the
        // locked ones, or a finished item would drop from 2 back to 1 and could be bought again.
        m.studylock16 = 2;
        m.gostudy15();
        Assert.Equal((2, 1, 1), (m.studylock16, m.studylock17, m.studylock19));
    }

    [Fact]
    public void The_research_rates_grow_with_their_chains()
    {
        var m = GameFixture.Bare();
        m.money = 1_000_000;
        m.study = 100_000;
        m.greatreal5 = 1;
        m.greatlong2 = 1;
        m.greatshort6 = 1;
        // Order matters: 5 opens 6 and then 7, and 11 opens 12, 13 and 14, so a press made too
        // early would be refused. The seven together cost 36050 money and 2740 points, well within
        // the funds.
        foreach (int item in new[] { 5, 6, 7, 11, 12, 13, 14 })
        {
            Press(m, $"gostudy{item}");
        }
        Assert.Equal((170, 200), (m.pluspluspeole, m.plusfarm));
    }

    /// <summary>
    /// Item 8 alone gives 105. Item 9 adds 10 and item 10 adds 20, each counted without the other,
    /// so all three reach 135.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8 }, 105)]
    [InlineData(new[] { 8, 9 }, 115)]
    [InlineData(new[] { 8, 10 }, 125)]
    [InlineData(new[] { 8, 9, 10 }, 135)]
    public void The_bank_economics_and_wealth_items_raise_the_tax_factor(int[] researched, long plustax)
    {
        var m = GameFixture.Bare();
        foreach (int item in researched)
        {
            Set(m, $"studylock{item}", 2);
        }
        // The factor is worked out by the frame from the locks, so setting them directly is
        // enough, even with a time step of zero.
        m.Frame(0f);
        Assert.Equal(plustax, m.plustax);
    }

    // Item, the overlays over the build buttons it unlocks.
    public static TheoryData<int, string[]> Features => new()
    {
        { 1, ["peoplelock1"] }, { 4, ["peoplelock4"] },
        { 15, ["minerallock2", "minerallock4", "minerallock6"] },
        { 16, ["minerallock1", "minerallock3", "minerallock5", "elelock1", "elelock2", "elelock3", "elelock4", "elelock5", "farmlock1"] },
        { 19, ["industlock3", "industlock4"] }, { 22, ["industlock7"] },
        { 23, ["groundlock1"] }, { 34, ["groundlock12"] },
        { 37, ["airlock1", "airlock4"] }, { 39, ["airlock3", "airlock6"] },
        { 40, ["sealock1", "sealock4"] }, { 42, ["sealock3", "sealock6"] },
        { 43, ["sealock7"] }, { 45, ["sealock10"] }, { 46, ["sealock9", "sealock11"] },
    };

    /// <summary>
    /// Fulfils the extra conditions of items 7, 10, 12, 13, 22 and 46 in advance, so that in the
    /// overlay tests a button's cover depends on the item's own lock.
    /// </summary>
    private static (Main, HeadlessPlatform) Screen()
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        m.greatreal5 = m.greatreal7 = 1;
        m.greatshort1 = m.greatshort2 = m.greatshort6 = 1;
        m.studylock44 = 2;
        return (m, platform);
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void Feature_overlays_cover_the_buttons_until_the_item_is_researched(int item, string[] features)
    {
        var (m, p) = Screen();
        // One game passes through all three states, so the overlays must change on a later frame
        // and not just be right on the first.
        foreach (long state in new long[] { 0, 1, 2 })
        {
            Set(m, $"studylock{item}", state);
            // Item 22 comes after item 21, which itself depends on 18 and 20, so those two are
            // marked as done as well.
            if (item == 21 || item == 22)
            {
                m.studylock18 = m.studylock20 = 2;
            }
            m.Frame(0f);
            // The building stays covered in state 1 too: being able to buy an item unlocks nothing
            // yet. The endlock overlay is the exact opposite and appears only at 2.
            Assert.All(features, f => Assert.Equal(state != 2, p.IsShown(f)));
            Assert.Equal(state == 2, p.IsShown($"endlock{item}"));
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(44)]
    public void The_start_overlay_shows_until_the_item_is_available(int item)
    {
        var (m, p) = Screen();
        foreach (var (state, shown) in new[] { (0L, true), (1L, false), (2L, false) })
        {
            // For item 44 this overwrites the 2 that Screen put there.
            Set(m, $"studylock{item}", state);
            m.Frame(0f);
            Assert.Equal(shown, p.IsShown($"startlock{item}"));
        }
    }

    /// <summary>
    /// Where an item has two rows, such as greatshort1 and greatlong1 for item 10, either one is
    /// enough. The condition shows in the overlay; the purchase theory buys these items with the
    /// lock alone.
    /// </summary>
    [Theory]
    [InlineData(7, "greatreal5")]
    [InlineData(10, "greatshort1")]
    [InlineData(10, "greatlong1")]
    [InlineData(12, "greatshort2")]
    [InlineData(12, "greatlong2")]
    [InlineData(13, "greatshort6")]
    [InlineData(13, "greatlong6")]
    [InlineData(22, "greatreal7")]
    [InlineData(46, "studylock44")]
    public void An_available_item_stays_covered_until_its_extra_condition_holds(int item, string condition)
    {
        var p = new HeadlessPlatform(1);
        var m = GameFixture.Bare(p);
        Set(m, $"studylock{item}", 0);
        m.Frame(0f);
        Assert.True(p.IsShown($"startlock{item}"));
        Set(m, $"studylock{item}", 1);
        m.Frame(0f);
        Assert.True(p.IsShown($"startlock{item}"));
        // A research lock counts as fulfilled at 2, a great person flag at 1.
        Set(m, condition, condition.StartsWith("studylock", StringComparison.Ordinal) ? 2 : 1);
        m.Frame(0f);
        Assert.False(p.IsShown($"startlock{item}"));
    }

    [Fact]
    public void An_item_loaded_available_without_its_great_person_starts_covered()
    {
        var p = new HeadlessPlatform(1);
        var m = GameFixture.Bare(p);
        // The lock is already 1 on the first frame, as after loading, so the cover has to come
        // from the current state and not from a change seen between frames.
        m.studylock7 = 1;
        m.Frame(0f);
        Assert.True(p.IsShown("startlock7"));
        Assert.False(p.IsShown("endlock7"));
    }

    [Fact]
    public void The_processor_item_opens_on_screen_once_both_prerequisites_are_done()
    {
        var p = new HeadlessPlatform(1);
        var m = GameFixture.Bare(p);
        m.studylock18 = 2;
        m.Frame(0f);
        Assert.True(p.IsShown("startlock21"));
        // The second prerequisite alone lifts the start overlay, while industlock6 stays until
        // item 21 itself is researched.
        m.studylock20 = 2;
        m.Frame(0f);
        Assert.False(p.IsShown("startlock21"));
        Assert.True(p.IsShown("industlock6"));
        m.studylock21 = 2;
        m.Frame(0f);
        Assert.True(p.IsShown("endlock21"));
        Assert.False(p.IsShown("industlock6"));
    }

    [Fact]
    public void Items_without_a_button_touch_no_overlay()
    {
        var p = new HeadlessPlatform(1);
        var m = GameFixture.Bare(p);
        // Both are set to researched, the state in which other items show their endlock overlay.
        m.studylock35 = m.studylock36 = 2;
        m.Frame(0f);
        Assert.False(p.IsShown("endlock35"));
        Assert.False(p.IsShown("endlock36"));
    }
}
