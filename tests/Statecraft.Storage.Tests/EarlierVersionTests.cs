/*
 * Checks that GameStorage opens saves written in two earlier layouts and plays on from them. Each
 * test first builds its file by hand, with keys derived here from the shared master key, then
 * opens it through GameStorage and reads the values back. WriteEarlierSave makes the layout of one
 * row per entry; WriteSaveWithFixedChunks, with Seal, makes the one of generations and history
 * chunks. Key labels, byte order and the order of the bound numbers belong to those formats, so a
 * change to one of them here yields a file that no longer opens.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// Saves of earlier versions keep their game through the update: the one before generations, and
// the generations whose history lay wholly in chunks of eight bytes a number.
public sealed class EarlierVersionTests : IDisposable
{
    /// <summary>
    /// Sixteen bytes in hex. GameStorage.Open takes the text itself while the writers decode it as
    /// input to HKDF, so both must use the same one.
    /// </summary>
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    // The earlier format: one row per entry, the name an HMAC, the value sealed alone.
    private void WriteEarlierSave(params (string Name, char Kind, string Value)[] entries)
    {
        byte[] master = Convert.FromHexString(Key);
        // The two labels give two separate keys from one master: 32 bytes for the HMAC over names,
        // 16 for AES over values.
        byte[] nameKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 32, info: "statecraft names"u8.ToArray());
        byte[] valueKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 16, info: "statecraft values"u8.ToArray());
        using var cipher = new AesGcm(valueKey, 16);
        using var connection = new SqliteConnection(SaveFile.ConnectionString(dir.Database));
        connection.Open();
        using var command = connection.CreateCommand();
        // The notuto row goes in under its plain name, unlike the sealed rows below, and is
        // expected in PlainStore afterwards.
        command.CommandText =
            "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, number INTEGER, text TEXT) WITHOUT ROWID;" +
            $"PRAGMA application_id={SaveFile.ApplicationId}; INSERT INTO entries VALUES ('notuto', 1, NULL);";
        command.ExecuteNonQuery();
        foreach (var (name, kind, value) in entries)
        {
            string sealedName = "~" + Convert.ToHexString(HMACSHA256.HashData(nameKey, Encoding.UTF8.GetBytes(name)));
            // The kind is sealed along with the text, as its first byte: 's' with "12" makes a
            // message of 3 bytes and a sealed value of 12 + 3 + 16 = 31.
            byte[] message = [(byte)kind, .. Encoding.UTF8.GetBytes(value)];
            byte[] sealedValue = new byte[12 + message.Length + 16];
            RandomNumberGenerator.Fill(sealedValue.AsSpan(0, 12));
            // Nonce, ciphertext and tag lie one after the other. The sealed name is the associated
            // data, which ties a value to its row: under another key it would fail authentication.
            cipher.Encrypt(sealedValue.AsSpan(0, 12), message, sealedValue.AsSpan(12, message.Length), sealedValue.AsSpan(12 + message.Length), Encoding.UTF8.GetBytes(sealedName));
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO entries VALUES ($k, NULL, $t);";
            insert.Parameters.AddWithValue("$k", sealedName);
            insert.Parameters.AddWithValue("$t", Convert.ToBase64String(sealedValue));
            insert.ExecuteNonQuery();
        }
    }

    [Fact]
    public void The_game_of_an_earlier_save_is_carried_over_and_the_file_kept()
    {
        WriteEarlierSave(("money", 's', "4000000000"), ("turngage", 's', "12"), ("resetorstart", 'i', "1"));
        // Read before the first open, because the kept copy must match the file as it was then.
        byte[] earlier = File.ReadAllBytes(dir.Database);

        using (var storage = GameStorage.Open(dir.Path, Key))
        {
            var report = storage.OpenReport;
            Assert.Equal((StoreOpenOutcome.Opened, SaveDamage.EarlierVersion, 12L), (report.Outcome, report.Save, report.Turn));
            Assert.True(report.NeedsNotice);
            Assert.Equal(earlier, File.ReadAllBytes(dir.File(report.SaveKeptAs!)));
            // 4000000000 does not fit an int, so money travels as text, while resetorstart has
            // kind 'i' and comes back as a number.
            Assert.Equal("4000000000", storage.Store.GetString("money"));
            Assert.Equal(1, storage.Store.GetInt("resetorstart"));
            Assert.Equal(1, storage.PlainStore.GetInt("notuto"));
        }

        // The notice is due once: the second open finds a save already carried over and has only
        // the game to show.
        using var reopened = GameStorage.Open(dir.Path, Key);
        Assert.False(reopened.OpenReport.NeedsNotice, reopened.OpenReport.ToString());
        Assert.Equal(12, reopened.OpenReport.Turn);
        Assert.Equal("4000000000", reopened.Store.GetString("money"));
    }

    private const int Width = 3;

    /// <summary>
    /// Row(39) is 39, 39000, -39: each turn has its own numbers, so a shifted row or a lost sign
    /// shows.
    /// </summary>
    private static long[] Row(long turn) => [turn, turn * 1000, -turn];

    // The form before: a generation sealed with its entries alone, its history wholly in chunks,
    // the last one still growing, every number eight bytes little-endian.
    private void WriteSaveWithFixedChunks(long lineage, params long[] turns)
    {
        byte[] master = Convert.FromHexString(Key);
        byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 16, info: "statecraft save 1"u8.ToArray());
        using var cipher = new AesGcm(key, 16);
        using var connection = new SqliteConnection(SaveFile.ConnectionString(dir.Database));
        connection.Open();
        SaveFile.Execute(connection, SaveFile.Schema + $"PRAGMA application_id={SaveFile.ApplicationId};");
        long last = turns.Max();
        // A last turn of 40 gives chunk 0 with 32 rows (768 bytes) and chunk 1 with 8 (192 bytes);
        // chunk 2 would start at 64 and ends the loop.
        for (long chunk = 0; chunk * 32 < last; chunk++)
        {
            long rows = Math.Min(32, last - (chunk * 32));
            byte[] plain = new byte[rows * Width * 8];
            for (long r = 0; r < rows; r++)
            {
                long[] row = Row((chunk * 32) + r + 1);
                for (int c = 0; c < Width; c++)
                {
                    // A row takes 24 bytes, so number 1 of row 2 starts at (2 * 3 + 1) * 8 = 56.
                    BinaryPrimitives.WriteInt64LittleEndian(plain.AsSpan((int)(((r * Width) + c) * 8)), row[c]);
                }
            }
            var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO history VALUES ($l, $c, $r, $w, $b);";
            insert.Parameters.AddWithValue("$l", lineage);
            insert.Parameters.AddWithValue("$c", chunk);
            insert.Parameters.AddWithValue("$r", rows);
            insert.Parameters.AddWithValue("$w", Width);
            insert.Parameters.AddWithValue("$b", Seal(cipher, plain, "statecraft history 1", lineage, chunk, rows, Width));
            insert.ExecuteNonQuery();
        }
        foreach (long turn in turns)
        {
            var entries = new Dictionary<string, SavedValue>(StringComparer.Ordinal)
            {
                ["turngage"] = SavedValue.LongText(turn),
                ["money"] = SavedValue.LongText(turn * 10),
            };
            using var block = new MemoryStream();
            SavedEntries.Write(entries, block);
            byte[] plain = block.ToArray();
            long savedAt = 1_700_000_000_000 + turn;
            var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO saves VALUES ($g, $t, $s, $b, $l, $n);";
            insert.Parameters.AddWithValue("$g", turn);
            insert.Parameters.AddWithValue("$t", turn);
            insert.Parameters.AddWithValue("$s", savedAt);
            // Generation, turn and history length are all the turn here. The save of turn 39
            // therefore claims 39 rows although chunk 1 already reaches row 40, and a reader must
            // take 7 of that chunk's 8 rows.
            insert.Parameters.AddWithValue("$b", Seal(cipher, plain, "statecraft save 1", turn, turn, savedAt, lineage, turn));
            insert.Parameters.AddWithValue("$l", lineage);
            insert.Parameters.AddWithValue("$n", turn);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Chunks and generations are sealed under the same key; the purpose, bound with the numbers,
    /// keeps a block of one kind from passing as the other.
    /// </summary>
    private static byte[] Seal(AesGcm cipher, byte[] plain, string purpose, params long[] bound)
    {
        // The purpose must be ASCII, since its length in characters serves as a byte offset below.
        // "statecraft history 1" with four numbers takes 20 + 32 = 52 bytes.
        byte[] associated = [.. Encoding.UTF8.GetBytes(purpose), .. new byte[8 * bound.Length]];
        for (int i = 0; i < bound.Length; i++)
        {
            BinaryPrimitives.WriteInt64LittleEndian(associated.AsSpan(purpose.Length + (8 * i)), bound[i]);
        }
        byte[] sealedBytes = new byte[12 + plain.Length + 16];
        RandomNumberGenerator.Fill(sealedBytes.AsSpan(0, 12));
        cipher.Encrypt(sealedBytes.AsSpan(0, 12), plain, sealedBytes.AsSpan(12, plain.Length), sealedBytes.AsSpan(12 + plain.Length), associated);
        return sealedBytes;
    }

    /// <summary>
    /// Index i holds turn i + 1, so a lost or repeated row fails at its own index.
    /// </summary>
    private static void AssertRows(GameStorage storage, int turns)
    {
        Assert.Equal(turns, storage.History.Count);
        var row = new long[Width];
        for (int i = 0; i < turns; i++)
        {
            storage.History.Read(i, row);
            Assert.Equal(Row(i + 1), row);
        }
    }

    [Fact]
    public void A_save_whose_history_lay_wholly_in_chunks_opens_goes_on_and_keeps_its_earlier_turns()
    {
        WriteSaveWithFixedChunks(lineage: 4, 39, 40);

        using (var storage = GameStorage.Open(dir.Path, Key))
        {
            Assert.Equal(StoreOpenOutcome.Opened, storage.OpenReport.Outcome);
            Assert.False(storage.OpenReport.NeedsNotice, storage.OpenReport.ToString());
            Assert.Equal("400", storage.Store.GetString("money"));
            AssertRows(storage, 40);

            // A generation of the form before is read back as well, with its shorter history.
            Assert.True(storage.ContinueFrom(storage.Generations.Single(g => g.Turn == 39).Number));
            AssertRows(storage, 39);
            // Turn 40 must be current again before play goes on: after the 39-row history, turn 41
            // would land at index 39, where AssertRows expects turn 40.
            Assert.True(storage.ContinueFrom(storage.Generations.Single(g => g.Turn == 40).Number));
            for (long turn = 41; turn <= 70; turn++)
            {
                using (storage.BeginBatch())
                {
                    storage.History.Append(Row(turn));
                    storage.Store.SetLong("turngage", turn);
                    storage.Store.SetLong("money", turn * 10);
                }
            }
        }

        using var reopened = GameStorage.Open(dir.Path, Key);
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
        Assert.Equal("700", reopened.Store.GetString("money"));
        AssertRows(reopened, 70);
    }
}
