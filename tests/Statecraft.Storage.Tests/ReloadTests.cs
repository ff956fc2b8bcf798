/*
 * Compares a game with its reloaded self, and counts the commits and allocations that saving
 * costs. GameOnDisk gives each run its own storage and platform over the same directory, while the
 * menu's choices live in static fields that outlast a run. They must therefore be reset between
 * leaving a game and loading it, or old values could pass for loaded ones.
 */
using Statecraft.Core;

namespace Statecraft.Storage.Tests;

// A game saved and loaded again is the same game, and saving costs nothing when nothing changed.
public sealed class ReloadTests : IDisposable
{
    private readonly GameOnDisk disk = new();

    public void Dispose() => disk.Dispose();

    /// <summary>
    /// Copies every state field in StateFields index order, so two snapshots can be compared slot
    /// by slot and a differing slot can be named.
    /// </summary>
    private static long[] Snapshot(Main game)
    {
        var values = new long[StateFields.Count];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = StateFields.Get(game, i);
        }
        return values;
    }

    [Fact]
    public void A_reloaded_game_has_every_field_and_the_first_frames_statistics_of_the_game_it_left()
    {
        var (storage, platform) = disk.Open();
        Main played;
        using (storage)
        {
            played = GameOnDisk.Launch(platform, menu => { menu.settinghard4(); menu.con8(); });
            // Orders and choices that only a turn or the player sets.
            played.money = 5_000_000_000;
            played.house1 = 40;
            played.farm1 = 20;
            played.mieraler1 = 5;
            played.elecoal = 3;
            played.metaler = 2;
            played.autosell1 = 1;
            played.autosell4 = 1;
            played.selectfaith = 3;
            played.selfaith3 = 1;
            for (int turn = 0; turn < 12; turn++)
            {
                played.Frame(0.02f);
                played.gogogogoturn();
            }
        }
        // The loaded game runs one frame before its snapshot, so this one also runs a frame after
        // its last turn; otherwise the figures worked out per frame would be compared at different
        // moments.
        played.Frame(0.02f);
        long[] expected = Snapshot(played);
        GameOnDisk.ResetStatics();

        var (reopened, again) = disk.Open();
        using (reopened)
        {
            var loaded = GameOnDisk.Launch(again);
            loaded.Frame(0.02f);
            long[] actual = Snapshot(loaded);

            // All differing fields are gathered first, so one failure lists each of them with both
            // values.
            var differences = Enumerable.Range(0, expected.Length)
                .Where(i => expected[i] != actual[i])
                .Select(i => $"{StateFields.NameOf(i)}: {expected[i]} != {actual[i]}")
                .ToList();
            Assert.True(differences.Count == 0, string.Join("\n", differences));
            Assert.Equal(7, start.contry);
            Assert.Equal(4, start.hardeasy);
        }
    }

    [Fact]
    public void A_save_with_nothing_changed_writes_nothing_and_allocates_nothing()
    {
        var (storage, platform) = disk.Open();
        using (storage)
        {
            var game = GameOnDisk.Launch(platform);
            // The saves before counting write whatever the launch left changed and take the
            // one-time allocations of first calls, so the loop measures only the repeated case.
            game.datasave();
            game.datasave();
            int commits = storage.Commits;

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                game.datasave();
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(commits, storage.Commits);
            Assert.Equal(0, allocated);

            game.money += 1;
            game.datasave();
            Assert.Equal(commits + 1, storage.Commits);
        }
    }

    [Fact]
    public void A_first_start_commits_the_new_game_and_the_store_marks_together()
    {
        var (storage, platform) = disk.Open();
        using (storage)
        {
            var menu = new start(platform);
            menu.StartUp();
            menu.gamestartg();
            // Commits is a running count: one for leaving the menu, then exactly one more for the
            // main scene, so the marks and the new game's values can't have been written
            // separately.
            Assert.Equal(1, storage.Commits);

            var game = new Main(platform);
            game.StartUp();

            Assert.Equal(2, storage.Commits);
            Assert.Equal(1, platform.Store.GetInt("Iplayfirstgame"));
            Assert.Equal(1, platform.Store.GetInt("firstgamesave"));
            Assert.Equal(1, platform.Store.GetInt("updateload5"));
            Assert.Equal(game.ground.ToString(System.Globalization.CultureInfo.InvariantCulture), platform.Store.GetString("ground"));
        }
    }
}
