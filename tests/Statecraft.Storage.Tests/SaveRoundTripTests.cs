/*
 * Gives every saved field a value of its own, saves, resets the statics and loads into a new Main
 * to see which fields come back. SaveDistinctGame returns the expected values by key, and Load
 * sets the version marks before calling loaddata, which decides by them which groups to read. As
 * no generated value is 0, a field still at 0 after a load was not read. The last tests store
 * single texts to check how wide values are cut.
 */
using Statecraft.Core;

namespace Statecraft.Storage.Tests;

// The save through the real stores: every group comes back whole, and the version marks decide
// which groups an older save is read for.
public sealed class SaveRoundTripTests : IDisposable
{
    private readonly GameOnDisk disk = new();

    public void Dispose() => disk.Dispose();

    // Keys that only take values the loader accepts, with one such value.
    private static readonly Dictionary<string, long> Checked = new()
    {
        ["contry"] = 7,
        ["difficultgame"] = 3,
        ["realturntime"] = 30,
    };

    /// <summary>
    /// Named here because its static field is a long but loading cuts it to 32 bits, so a wide
    /// value would not come back whole.
    /// </summary>
    private static readonly HashSet<string> WidthCut = ["warmaxturn"];

    // A distinct value per key: negative or beyond 32 bits where the key is 64-bit text.
    private static long ValueFor(string key, int i)
    {
        if (Checked.TryGetValue(key, out long value))
        {
            return value;
        }
        bool narrow = WidthCut.Contains(key) || SaveKeys.IsCutTo32(key) || StateFields.TryIndexOf(key, out int f) && StateFields.Is32Bit(f);
        if (narrow)
        {
            // Even positions are negative: 4 gives -7 and 5 gives 8. Adding 3 keeps position 0
            // away from zero.
            return i % 2 == 0 ? -(i + 3) : i + 3;
        }
        // Position 4 gives -3000000004 and position 5 gives 2^40 + 5, both outside 32 bits, so any
        // cut on the way would show.
        return i % 2 == 0 ? -(3_000_000_000L + i) : (1L << 40) + i;
    }

    private static IEnumerable<string> ReadKeys =>
        SaveKeys.GroupA.Concat(SaveKeys.GroupB).Concat(SaveKeys.GroupBLatest).Concat(SaveKeys.GroupC)
            .Concat(SaveKeys.GroupD).Concat(SaveKeys.GroupE).Concat(SaveKeys.GroupF).Concat(SaveKeys.GroupG);

    /// <summary>
    /// These values are static fields of start, not fields of Main, so StateFields isn't used for
    /// them. A key added here needs its own case in SetMenu and GetMenu, whose default is contry.
    /// </summary>
    private static readonly string[] MenuKeys = ["difficultgame", "startwarpower", "warmaxturn", "contry"];

    private static void SetMenu(string key, long value)
    {
        switch (key)
        {
            case "difficultgame": start.difficultgame = (int)value; break;
            case "startwarpower": start.startwarpower = value; break;
            case "warmaxturn": start.warmaxturn = value; break;
            default: start.contry = (int)value; break;
        }
    }

    private static long GetMenu(string key) => key switch
    {
        "difficultgame" => start.difficultgame,
        "startwarpower" => start.startwarpower,
        "warmaxturn" => start.warmaxturn,
        _ => start.contry,
    };

    // Saves a game whose every saved field holds its distinct value; returns what was saved.
    private Dictionary<string, long> SaveDistinctGame()
    {
        var saved = new Dictionary<string, long>();
        var (storage, platform) = disk.Open();
        using (storage)
        {
            var game = new Main(platform);
            int i = 0;
            // The counter runs on through the menu keys below, so no two generated values are
            // equal. Keys that are written but never read get values too.
            foreach (string key in ReadKeys.Concat(SaveKeys.WrittenOnly))
            {
                saved[key] = ValueFor(key, i++);
                StateFields.Set(game, key, saved[key]);
            }
            foreach (string key in MenuKeys)
            {
                saved[key] = ValueFor(key, i++);
                SetMenu(key, saved[key]);
            }
            game.webgold = -77;
            platform.Store.SetInt("hardeasy", 5);
            game.datasave();
        }
        // Without the reset, the menu values would still be in the statics and a load that skipped
        // them would pass.
        GameOnDisk.ResetStatics();
        return saved;
    }

    private Main Load(Action<Main> marks)
    {
        var (storage, platform) = disk.Open();
        using (storage)
        {
            var game = new Main(platform);
            // Two prices that no save holds, set before the load so that a test can see whether
            // loaddata overwrote them.
            game.praircraft1 = 11;
            game.praircraft2 = 22;
            marks(game);
            game.loaddata();
            // The storage closes on return, so callers should only look at the fields of the game
            // they get.
            return game;
        }
    }

    private static void AllMarks(Main game)
    {
        game.updateload = 3;
        game.updateload1 = game.updateload2 = game.updateload3 = game.updateload4 = game.updateload5 = 1;
    }

    [Fact]
    public void Every_group_comes_back_whole_with_negative_and_wide_values()
    {
        var saved = SaveDistinctGame();

        var game = Load(AllMarks);

        foreach (string key in ReadKeys)
        {
            Assert.True(saved[key] == StateFields.Get(game, key), $"{key}: saved {saved[key]}, loaded {StateFields.Get(game, key)}");
        }
        foreach (string key in MenuKeys)
        {
            Assert.Equal(saved[key], GetMenu(key));
        }
        Assert.Equal(-77, game.webgold);
        Assert.Equal(5, start.hardeasy);
        // Written, never read: the prices the game had before the load stand.
        Assert.Equal((11, 22), (game.praircraft1, game.praircraft2));
        var (storage, platform) = disk.Open();
        using (storage)
        {
            // The saved price did reach the store, so its absence from the loaded game comes from
            // reading, not from writing.
            Assert.Equal(saved["praircraft1"].ToString(System.Globalization.CultureInfo.InvariantCulture), platform.Store.GetString("praircraft1"));
        }
    }

    /// <summary>
    /// Mark 0 reads neither part, 1 and 2 add electricity and the turn count, and 3 adds the sixth
    /// school as well.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void The_first_version_mark_decides_electricity_turns_and_the_sixth_school(int updateload, bool electricAndTurns, bool school6)
    {
        var saved = SaveDistinctGame();

        // AllMarks sets updateload to 3, so the tested value has to be assigned after it.
        var game = Load(g => { AllMarks(g); g.updateload = updateload; });

        Assert.Equal(electricAndTurns ? saved["electric"] : 0, game.electric);
        Assert.Equal(electricAndTurns ? saved["turngage"] : 0, game.turngage);
        Assert.Equal(school6 ? saved["school6"] : 0, game.school6);
        Assert.Equal(saved["money"], game.money);
    }

    public static TheoryData<string, string> LaterGroups => new()
    {
        { "updateload1", "faith" }, { "updateload1", "levfaith8" },
        { "updateload2", "greatlong42" }, { "updateload2", "earmy11s15" }, { "updateload2", "italybonus" },
        { "updateload3", "firstcontry1" },
        { "updateload4", "landmark15" }, { "updateload4", "busstation" },
        { "updateload5", "moneyeff" }, { "updateload5", "autosell12" }, { "updateload5", "totalcasino3s2" },
    };

    [Theory]
    [MemberData(nameof(LaterGroups))]
    public void A_group_is_read_only_when_its_mark_is_one(string mark, string key)
    {
        var saved = SaveDistinctGame();

        var with = Load(AllMarks);
        // Only the mark under test is cleared, so the missing group can't be blamed on another
        // one. Money, which comes back in both loads, shows that the load itself ran.
        var without = Load(g => { AllMarks(g); StateFields.Set(g, mark, 0); });

        Assert.Equal(saved[key], StateFields.Get(with, key));
        Assert.Equal(0, StateFields.Get(without, key));
        Assert.Equal(saved["money"], without.money);
    }

    /// <summary>
    /// 4294967297 is 2^32 + 1, which leaves 1 in the low 32 bits, and 2147483648 has only bit 31
    /// set, which reads as the lowest negative int. Money and fuel are 64-bit and must come back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("greatshort1", "4294967297", 1)]
    [InlineData("landmark2", "4294967298", 2)]
    [InlineData("landmark3", "2147483648", -2147483648)]
    [InlineData("firstcontry4", "-1", -1)]
    [InlineData("money", "4294967297", 4294967297)]
    [InlineData("fuel", "-9223372036854775808", long.MinValue)]
    public void Keys_read_as_32_bits_keep_the_low_32_bits(string key, string stored, long expected)
    {
        var (storage, platform) = disk.Open();
        using (storage)
        {
            platform.Store.SetString(key, stored);
        }

        var game = Load(AllMarks);

        Assert.Equal(expected, StateFields.Get(game, key));
    }

    [Fact]
    public void The_war_free_period_is_cut_to_32_bits_when_read()
    {
        var (storage, platform) = disk.Open();
        using (storage)
        {
            // This is 2^32 + 100, so the low 32 bits are 100.
            platform.Store.SetString("warmaxturn", "4294967396");
        }

        Load(AllMarks);

        Assert.Equal(100, start.warmaxturn);
    }
}
