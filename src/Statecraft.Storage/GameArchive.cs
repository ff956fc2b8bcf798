/*
 * Packs a stored game into one encrypted file and turns such a file back into an ImportedGame.
 * Export takes a snapshot, Content serializes it, Seal wraps it in a clear header, AES-GCM
 * ciphertext, tag and SHA-256 digest, and the result reaches its path through a temporary file.
 * Read loads the bytes, Open checks and decrypts them, and Parse undoes Content. Seal and Open
 * must agree on field order, as must Content and Parse. Expected failures leave as
 * ArchiveException, whose ArchiveRefusal tells the caller which check failed.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// Why a game file was not written or not taken. Nothing in the store changes on any of them.
public enum ArchiveRefusal
{
    NoGame,
    ShortPassphrase,
    CannotWrite,
    CannotRead,
    /// <summary>
    /// Given for a file without the magic bytes, and also for one over MaxFileBytes, which is
    /// refused before its content is looked at.
    /// </summary>
    Foreign,
    NewerVersion,
    /// <summary>
    /// The file ends before the lengths in its own header say it should; surplus bytes count as
    /// Damaged instead.
    /// </summary>
    Truncated,
    Damaged,
    /// <summary>
    /// Told apart from Damaged by the check bytes in the header, which are compared only after the
    /// digest has matched.
    /// </summary>
    WrongPassphrase,
    RulesMissing,
}

public sealed class ArchiveException(ArchiveRefusal refusal, string message) : Exception(message)
{
    public ArchiveRefusal Refusal { get; } = refusal;

    // The rules a refused game is played under, when they are what is missing.
    public string? RulesName { get; init; }
}

// A game read from a game file and checked whole, ready to be written into a store.
public sealed class ImportedGame
{
    internal ImportedGame(string rulesName, string rulesHash, long turn, Dictionary<string, SavedValue> entries, HistoryRowBuffer history)
    {
        RulesName = rulesName;
        RulesHash = rulesHash;
        Turn = turn;
        Entries = entries;
        History = history;
    }

    public string RulesName { get; }

    public string RulesHash { get; }

    /// <summary>
    /// Taken from the clear header, not from the encrypted content; the GCM tag covers it, so an
    /// altered turn fails decryption.
    /// </summary>
    public long Turn { get; }

    internal Dictionary<string, SavedValue> Entries { get; }

    internal HistoryRowBuffer History { get; }
}

// A game carried to another machine in one file, sealed under a key derived from a passphrase the
// player types (never the machine's key): the newest state with its event log, its whole history,
// and the name and hash of the rules it is played under. The layout is in docs/game-file.md.
public static class GameArchive
{
    public const string Extension = ".stcgame";
    /// <summary>
    /// Counted in UTF-16 units and enforced by Export alone. Reading takes a passphrase of any
    /// length, and a short one simply fails to match.
    /// </summary>
    public const int MinPassphraseLength = 8;

    // No game file comes near this; a bigger one is not read into memory.
    public const long MaxFileBytes = 256L << 20;

    /// <summary>
    /// Measured on the trimmed name before the extension is added, so a finished name can reach 88
    /// characters.
    /// </summary>
    public const int MaxFileNameLength = 80;

    /// <summary>
    /// Export's cost for new files. Seal writes the count into the header and Open uses the count
    /// it finds there, so changing this keeps existing files readable as long as it stays within
    /// MaxIterations.
    /// </summary>
    internal const int Iterations = 600_000;
    /// <summary>
    /// Bounds the key derivation work that a file's header can ask of Open.
    /// </summary>
    private const int MaxIterations = 10_000_000;
    private const ushort Version = 1;
    private const byte Pbkdf2Sha256 = 1;
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    /// <summary>
    /// The first 16 derived bytes, stored in clear so that a wrong passphrase can be recognized
    /// without decrypting. The AES key is the 32 bytes after them.
    /// </summary>
    private const int CheckSize = 16;
    private const int KeySize = 32;
    private const int TagSize = 16;
    private const int DigestSize = 32;
    /// <summary>
    /// Keeps the casts to ushort in Seal from overflowing, as both lengths are stored in two bytes.
    /// </summary>
    private const int MaxNameBytes = 1024;
    private static ReadOnlySpan<byte> Magic => "STCFGAME"u8;

    // Magic, version, KDF, iterations, salt, nonce, passphrase check.
    private const int FixedHeader = 8 + 2 + 1 + 4 + SaltSize + NonceSize + CheckSize;

    // Writes the store's game into `path`, replacing a file there only once the new one is whole.
    public static void Export(GameStorage storage, string path, string passphrase)
    {
        // Both refusals come before the snapshot and before any file is touched, so a file already
        // at the path stays as it was.
        if (passphrase.Length < MinPassphraseLength)
        {
            throw new ArchiveException(ArchiveRefusal.ShortPassphrase, $"the passphrase needs at least {MinPassphraseLength} characters");
        }
        if (!storage.HoldsGame)
        {
            throw new ArchiveException(ArchiveRefusal.NoGame, "there is no game in play to export");
        }
        var (entries, history, turn) = storage.Snapshot();
        // A game saved before the rules were kept plays the default ones.
        string rulesName = storage.Store.GetString(start.RulesNameKey, Ruleset.DefaultName);
        string rulesHash = storage.Store.GetString(start.RulesHashKey);
        byte[] plain = Content(entries, history);
        byte[] file;
        try
        {
            file = Seal(plain, passphrase, rulesName, rulesHash, turn, Iterations);
        }
        finally
        {
            // Runs even when Seal throws, so the unencrypted game does not linger in this array.
            CryptographicOperations.ZeroMemory(plain);
        }
        // Beside the target, so that the move stays in one directory and is a rename rather than a
        // copy between volumes.
        string temporary = path + ".part";
        try
        {
            // The file must exist before the stream opens, because FileMode.Truncate fails on a
            // missing one. Truncating also keeps the access rights the file was created with.
            OwnerOnly.Create(temporary);
            using (var stream = new FileStream(temporary, FileMode.Truncate, FileAccess.Write))
            {
                stream.Write(file);
                // The bytes must be on disk before the move; otherwise a power cut could leave the
                // final name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StoreFiles.TryDelete(temporary);
            throw new ArchiveException(ArchiveRefusal.CannotWrite, $"{path} cannot be written: {e.Message}");
        }
    }

    // Reads and checks a game file; `hasRules` tells whether rules of that name and hash are on
    // this machine.
    public static ImportedGame Read(string path, string passphrase, Func<string, string, bool> hasRules)
    {
        byte[] file;
        try
        {
            var info = new FileInfo(path);
            // FileInfo.Exists is false for a directory too. The ArchiveExceptions thrown inside
            // this try pass the catch below, which takes only I/O and access errors.
            if (!info.Exists)
            {
                throw new ArchiveException(ArchiveRefusal.CannotRead, $"{path} is not there");
            }
            if (info.Length > MaxFileBytes)
            {
                throw new ArchiveException(ArchiveRefusal.Foreign, $"{path} is not a game file of Statecraft");
            }
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArchiveException(ArchiveRefusal.CannotRead, $"{path} cannot be read: {e.Message}");
        }
        return Open(file, passphrase, hasRules);
    }

    // Where a file the player names lies: always in `directory` itself, with the game file's
    // ending; null for a name that could reach anywhere else or means anything to a shell.
    public static string? PlaceIn(string directory, string name)
    {
        // Trimming comes first, so the length and the leading dot are judged on the name that will
        // be used. "my game" becomes "my game.stcgame"; "../x" fails on its first dot and "a/b" on
        // the slash.
        name = name.Trim();
        if (name.Length is 0 or > MaxFileNameLength || name[0] == '.'
            || !name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '_' or '.'))
        {
            return null;
        }
        if (!name.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
        {
            name += Extension;
        }
        string place = Path.Combine(Path.GetFullPath(directory), name);
        // A second guard after the character test: the combined path's parent must be the
        // directory itself. The trailing separator is trimmed because GetDirectoryName returns
        // none.
        return Path.GetDirectoryName(place) == Path.GetFullPath(directory).TrimEnd(Path.DirectorySeparatorChar) ? place : null;
    }

    /// <summary>
    /// Lays out width and row count as 7-bit integers, a four-byte history length, the encoded
    /// history, then the entries up to the end. Parse reads exactly this order.
    /// </summary>
    internal static byte[] Content(Dictionary<string, SavedValue> entries, HistoryRowBuffer history)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write7BitEncodedInt(history.Width);
            writer.Write7BitEncodedInt(history.Count);
        }
        // The encoded size is unknown until Encode has run, so four bytes are held here and filled
        // in afterwards. With width 5 and 100 rows, one byte each, lengthAt is 2; if encoding ends
        // at position 506, the length is 506 - 2 - 4 = 500.
        long lengthAt = buffer.Position;
        buffer.Write(stackalloc byte[sizeof(int)]);
        HistoryChunk.Encode(history, 0, history.Count, buffer);
        int length = (int)(buffer.Position - lengthAt - sizeof(int));
        // GetBuffer must be called after Encode, since a growing stream moves to a new array and a
        // span taken earlier would patch the old one.
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetBuffer().AsSpan((int)lengthAt, sizeof(int)), length);
        SavedEntries.Write(entries, buffer);
        byte[] content = buffer.ToArray();
        // ToArray made a copy, so clearing the stream's buffer leaves the result intact. Clearing
        // that result is the caller's task.
        CryptographicOperations.ZeroMemory(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        return content;
    }

    internal static byte[] Seal(byte[] plain, string passphrase, string rulesName, string rulesHash, long turn, int iterations)
    {
        byte[] name = Encoding.UTF8.GetBytes(rulesName);
        byte[] hash = Encoding.UTF8.GetBytes(rulesHash);
        if (name.Length > MaxNameBytes || hash.Length > MaxNameBytes)
        {
            throw new ArgumentException("The rules' name or hash is too long for a game file.");
        }
        // The fixed part is 59 bytes and the lengths, turn and content size add 16, so a 7-byte
        // name and a 64-byte hash give 59 + 16 + 71 = 146. This must equal what the Writer calls
        // below put down, because the ciphertext starts at this offset.
        int headerLength = FixedHeader + 2 + name.Length + 2 + hash.Length + 8 + 4;
        byte[] file = new byte[headerLength + plain.Length + TagSize + DigestSize];
        var at = new Writer(file);
        at.Bytes(Magic);
        at.UInt16(Version);
        at.Byte(Pbkdf2Sha256);
        at.UInt32((uint)iterations);
        // Reserve returns a view into the file, so filling the salt, nonce and check writes them
        // straight into the header. Both random values are new on each call, so sealing the same
        // game twice gives different files.
        var salt = at.Reserve(SaltSize);
        RandomNumberGenerator.Fill(salt);
        var nonce = at.Reserve(NonceSize);
        RandomNumberGenerator.Fill(nonce);
        var check = at.Reserve(CheckSize);
        byte[] derived = Derive(passphrase, salt, iterations);
        try
        {
            derived.AsSpan(0, CheckSize).CopyTo(check);
            at.UInt16((ushort)name.Length);
            at.Bytes(name);
            at.UInt16((ushort)hash.Length);
            at.Bytes(hash);
            at.Int64(turn);
            at.UInt32((uint)plain.Length);
            using var cipher = new AesGcm(derived.AsSpan(CheckSize, KeySize), TagSize);
            // The whole header goes in as associated data and must therefore be complete by now.
            // It stays readable, but changing the turn or the rules' name later makes decryption
            // fail.
            cipher.Encrypt(nonce, plain, file.AsSpan(headerLength, plain.Length), file.AsSpan(headerLength + plain.Length, TagSize), file.AsSpan(0, headerLength));
        }
        finally
        {
            CryptographicOperations.ZeroMemory(derived);
        }
        // Covers everything before it, the tag included, and needs no passphrase, so Open can
        // report damage before it spends time on key derivation.
        SHA256.HashData(file.AsSpan(0, file.Length - DigestSize), file.AsSpan(file.Length - DigestSize));
        return file;
    }

    // Checks in the order that tells the player most: whose file it is, whether it is whole,
    // whether the passphrase is the one it was sealed with, then whether its rules are here.
    internal static ImportedGame Open(byte[] file, string passphrase, Func<string, string, bool> hasRules)
    {
        if (file.Length < Magic.Length || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            throw new ArchiveException(ArchiveRefusal.Foreign, "the file is not a game file of Statecraft");
        }
        var at = new Reader(file, Magic.Length);
        if (at.UInt16() is not ushort version)
        {
            throw Truncated();
        }
        // Judged before another field is read, because a later version may lay out the rest
        // differently.
        if (version > Version)
        {
            throw new ArchiveException(ArchiveRefusal.NewerVersion, "the file was written by a newer version of the game");
        }
        if (version != Version)
        {
            throw Damaged();
        }
        // These reads go on past a missing field: once one runs out, the later ones give null as
        // well, and the single test below catches them together.
        byte? kdf = at.Byte();
        uint? iterations = at.UInt32();
        var salt = at.Take(SaltSize);
        var nonce = at.Take(NonceSize);
        var check = at.Take(CheckSize);
        int? nameLength = at.UInt16();
        var name = nameLength is int n ? at.Take(n) : null;
        int? hashLength = at.UInt16();
        var hash = hashLength is int h ? at.Take(h) : null;
        long? turn = at.Int64();
        uint? length = at.UInt32();
        if (length is not uint sealedLength || hash is null || name is null || check is null || nonce is null || salt is null
            || turn is null || iterations is null || kdf is null)
        {
            throw Truncated();
        }
        int headerLength = at.Position;
        // Added up as long because the stored length can be near 4 billion. A 146-byte header with
        // 1000 bytes of content makes 1194: a file of 1193 is Truncated, one of 1195 Damaged. Once
        // this has passed, the length fits the int casts below.
        long whole = (long)headerLength + sealedLength + TagSize + DigestSize;
        if (file.Length < whole)
        {
            throw Truncated();
        }
        // The derivation method and iteration count are checked here, before Derive uses them;
        // PBKDF2 does not accept a count of zero.
        if (file.Length > whole || !SHA256.HashData(file.AsSpan(0, file.Length - DigestSize)).AsSpan().SequenceEqual(file.AsSpan(file.Length - DigestSize))
            || kdf != Pbkdf2Sha256 || iterations is 0 or > MaxIterations)
        {
            throw Damaged();
        }
        byte[] derived = Derive(passphrase, salt, (int)iterations);
        byte[] plain = new byte[sealedLength];
        try
        {
            // Without this test a wrong passphrase would surface as a tag mismatch and be reported
            // as damage.
            if (!CryptographicOperations.FixedTimeEquals(derived.AsSpan(0, CheckSize), check))
            {
                throw new ArchiveException(ArchiveRefusal.WrongPassphrase, "the passphrase does not open this game file");
            }
            using var cipher = new AesGcm(derived.AsSpan(CheckSize, KeySize), TagSize);
            cipher.Decrypt(nonce, file.AsSpan(headerLength, (int)sealedLength), file.AsSpan(headerLength + (int)sealedLength, TagSize), plain, file.AsSpan(0, headerLength));
        }
        catch (AuthenticationTagMismatchException)
        {
            throw Damaged();
        }
        finally
        {
            CryptographicOperations.ZeroMemory(derived);
        }
        string rulesName = Encoding.UTF8.GetString(name);
        string rulesHash = Encoding.UTF8.GetString(hash);
        var game = Parse(plain, rulesName, rulesHash, turn.Value) ?? throw Damaged();
        CryptographicOperations.ZeroMemory(plain);
        // Asked last, when the name and hash have been authenticated and the content parsed, so a
        // refusal here means that only the rules are lacking.
        if (!hasRules(rulesName, rulesHash))
        {
            throw new ArchiveException(ArchiveRefusal.RulesMissing, $"the game is played under the rules '{rulesName}', which are not on this machine as they were")
            {
                RulesName = rulesName,
            };
        }
        return game;
    }

    /// <summary>
    /// Returns null for content that does not add up, which Open reports as Damaged.
    /// </summary>
    private static ImportedGame? Parse(byte[] plain, string rulesName, string rulesHash, long turn)
    {
        int at = 0;
        // Dividing rather than multiplying keeps huge values from overflowing: 1000 bytes at width
        // 5 allow at most 200 rows. Past this test rows * width is no more than the content's
        // length, so the int casts below hold. Zero rows of width zero, an empty history, pass.
        if (!HistoryChunk.TryRead(plain, ref at, out ulong width) || width > SavedHistory.MaxWidth
            || !HistoryChunk.TryRead(plain, ref at, out ulong rows) || (rows > 0 && width == 0)
            // Every number takes at least a byte: more rows than the bytes hold are not ours.
            || (width > 0 && rows > (ulong)plain.Length / width)
            || plain.Length - at < sizeof(int))
        {
            return null;
        }
        int length = BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(at));
        at += sizeof(int);
        // The history must fit in what is left and hold at least one byte per number, so 100 rows
        // of width 5 need a length of 500 or more.
        if (length < 0 || length > plain.Length - at || (ulong)length < rows * width)
        {
            return null;
        }
        long[] numbers = new long[(int)rows * (int)width];
        if (!HistoryChunk.TryDecode(plain.AsSpan(at, length), (int)width, (int)rows, numbers)
            || SavedEntries.Deserialize(plain, at + length) is not { } entries)
        {
            return null;
        }
        var history = new HistoryRowBuffer();
        history.Reserve((int)width, HistoryRowBuffer.RoomFor((int)rows));
        for (int r = 0; r < (int)rows; r++)
        {
            history.Append(numbers.AsSpan(r * (int)width, (int)width));
        }
        return new ImportedGame(rulesName, rulesHash, turn, entries, history);
    }

    /// <summary>
    /// One PBKDF2 run yields 48 bytes: 0 to 15 are the check, 16 to 47 the AES key. Seal and Open
    /// slice them alike, and both clear the returned array.
    /// </summary>
    private static byte[] Derive(string passphrase, ReadOnlySpan<byte> salt, int iterations)
    {
        byte[] secret = Encoding.UTF8.GetBytes(passphrase);
        try
        {
            return Rfc2898DeriveBytes.Pbkdf2(secret, salt, iterations, HashAlgorithmName.SHA256, CheckSize + KeySize);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(secret);
        }
    }

    private static ArchiveException Truncated() => new(ArchiveRefusal.Truncated, "the game file is cut short");

    private static ArchiveException Damaged() => new(ArchiveRefusal.Damaged, "the game file is damaged");

    /// <summary>
    /// Writes little-endian fields one after another. Each call moves the position, so the order of
    /// calls in Seal is the file's layout.
    /// </summary>
    private ref struct Writer(Span<byte> file)
    {
        private readonly Span<byte> file = file;
        private int at;

        public Span<byte> Reserve(int count)
        {
            var part = file.Slice(at, count);
            at += count;
            return part;
        }

        public void Bytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Reserve(bytes.Length));

        public void Byte(byte value) => Reserve(1)[0] = value;

        public void UInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), value);

        public void UInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value);

        public void Int64(long value) => BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);
    }

    // Each read is null once the file runs out.
    private ref struct Reader(byte[] file, int from)
    {
        private readonly byte[] file = file;

        public int Position { get; private set; } = from;

        public byte[]? Take(int count)
        {
            // On a shortfall the position jumps to the end, so a smaller field read next cannot
            // pick up leftover bytes: with 3 bytes left, a failed UInt32 makes a following Byte
            // null too.
            if (file.Length - Position < count)
            {
                Position = file.Length;
                return null;
            }
            // A copy, so the returned field does not share memory with the file's bytes.
            byte[] part = file.AsSpan(Position, count).ToArray();
            Position += count;
            return part;
        }

        public byte? Byte() => Take(1) is { } b ? b[0] : null;

        public ushort? UInt16() => Take(2) is { } b ? BinaryPrimitives.ReadUInt16LittleEndian(b) : null;

        public uint? UInt32() => Take(4) is { } b ? BinaryPrimitives.ReadUInt32LittleEndian(b) : null;

        public long? Int64() => Take(8) is { } b ? BinaryPrimitives.ReadInt64LittleEndian(b) : null;
    }
}
