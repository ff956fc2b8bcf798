/*
 * Checks on real files how a data directory splits what a game writes between a plain table and
 * sealed generations, and where the store key comes from. Both tests write through a GameStorage,
 * let its using block end, then look at the directory from outside or through a second GameStorage
 * on the same path. The first storage has to be disposed before the second opens, because a
 * directory in use refuses another open.
 */
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

public sealed class GameStorageTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void The_tutorial_flag_lives_in_plain_sight_beside_the_sealed_game_keys()
    {
        using (var storage = GameStorage.Open(dir.Path, null))
        {
            Assert.Equal(StoreOpenOutcome.Opened, storage.OpenReport.Outcome);
            storage.PlainStore.SetInt("notuto", 1);
            storage.Store.SetInt("resetorstart", 1);
            Assert.False(storage.PlainStore.HasKey("resetorstart"));
            Assert.False(storage.Store.HasKey("notuto"));
        }

        using var connection = new SqliteConnection(SaveFile.ConnectionString(dir.Database));
        connection.Open();
        using var command = connection.CreateCommand();
        // Beside the games list's facts of the game (GamesTests).
        command.CommandText = "SELECT key, number FROM plain WHERE key NOT LIKE 'game.%' ORDER BY key;";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, long?)>();
        while (reader.Read())
        {
            rows.Add((reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetInt64(1)));
        }
        Assert.Equal([("notuto", 1L)], rows);
        // The game's entries are sealed inside the generation: neither the name nor the value shows.
        Assert.DoesNotContain("resetorstart", System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(dir.Database)), StringComparison.Ordinal);
        // With null again, the key has to come from the directory, where the first open left it.
        using var reopened = GameStorage.Open(dir.Path, null);
        Assert.Equal(1, reopened.Store.GetInt("resetorstart"));
        Assert.Single(reopened.Generations);
    }

    [Fact]
    public void A_store_key_from_the_environment_opens_what_it_sealed_and_needs_no_key_file()
    {
        const string key = "8899AABBCCDDEEFF0011223344556677";
        using (var storage = GameStorage.Open(dir.Path, key))
        {
            storage.Store.SetString("money", "12");
        }

        // The key came in as an argument, so Open has no reason to write one beside the save.
        Assert.False(File.Exists(dir.File(StoreKey.FileName)));
        using var reopened = GameStorage.Open(dir.Path, key);
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
        Assert.Equal("12", reopened.Store.GetString("money"));
    }
}
