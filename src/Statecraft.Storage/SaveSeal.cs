using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Statecraft.Storage;

// Seals a whole save at once with AES-128-GCM. The generation number, the turn and the time are
// bound in as associated data, so a sealed save moved to another generation, or any changed,
// removed or replayed part of it, fails to open as a whole. Saves and chunks are sealed in the
// present form and opened in it or in the form before it, which the purpose tells apart: a
// generation of the form before carries no rows of history, and its chunks hold eight bytes a
// number.
internal sealed class SaveSeal : IDisposable
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    // Also what the key is derived for, so it stays as it was.
    private static readonly byte[] Purpose = "statecraft save 1"u8.ToArray();
    private static readonly byte[] GenerationPurpose = "statecraft save 2"u8.ToArray();
    private static readonly byte[] FixedChunkPurpose = "statecraft history 1"u8.ToArray();
    private static readonly byte[] ChunkPurpose = "statecraft history 2"u8.ToArray();

    private readonly AesGcm cipher;

    public SaveSeal(ReadOnlySpan<byte> masterKey)
    {
        byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, masterKey.ToArray(), 16, info: Purpose);
        cipher = new AesGcm(key, TagSize);
        CryptographicOperations.ZeroMemory(key);
    }

    public byte[] Seal(in SaveStamp stamp, byte[] plain) => Seal(plain, Associated(stamp));

    // A chunk of history is sealed on its own, bound to its lineage, place, row count and width:
    // a chunk moved, cut or copied from another line of history fails to open.
    public byte[] Seal(in ChunkStamp stamp, byte[] plain) => Seal(plain, Associated(ChunkPurpose, stamp));

    // Opens a chunk into `into`, which takes exactly its rows, row-major; false when it does not
    // open or its rows are not what its stamp says.
    public bool TryOpen(in ChunkStamp stamp, byte[] sealedChunk, Span<long> into)
    {
        int fixedLength = into.Length * sizeof(long);
        // Only a chunk of the form before is exactly eight bytes a number long.
        if (sealedChunk.Length - NonceSize - TagSize == fixedLength
            && Open(sealedChunk, Associated(FixedChunkPurpose, stamp)) is { } plainFixed)
        {
            return HistoryChunk.TryDecodeFixed(plainFixed, into);
        }
        return Open(sealedChunk, Associated(ChunkPurpose, stamp)) is { } plain
            && HistoryChunk.TryDecode(plain, (int)stamp.Width, (int)stamp.Rows, into);
    }

    // Whether the chunk opens under this key, in either form.
    public bool Opens(in ChunkStamp stamp, byte[] sealedChunk) =>
        Open(sealedChunk, Associated(ChunkPurpose, stamp)) is not null || Open(sealedChunk, Associated(FixedChunkPurpose, stamp)) is not null;

    // The save's bytes and whether it is of the present form, which carries the rows of the
    // history's open chunk; null when the save was not sealed under this key with this stamp, or
    // has changed since.
    public (byte[] Plain, bool CarriesRows)? Open(in SaveStamp stamp, byte[] sealedSave) =>
        Open(sealedSave, Associated(stamp)) is { } plain ? (plain, true)
        : Open(sealedSave, AssociatedBefore(stamp)) is { } before ? (before, false)
        : null;

    private byte[] Seal(byte[] plain, byte[] associated)
    {
        byte[] sealedSave = new byte[NonceSize + plain.Length + TagSize];
        var nonce = sealedSave.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        cipher.Encrypt(nonce, plain, sealedSave.AsSpan(NonceSize, plain.Length), sealedSave.AsSpan(NonceSize + plain.Length), associated);
        CryptographicOperations.ZeroMemory(plain);
        return sealedSave;
    }

    private byte[]? Open(byte[] sealedSave, byte[] associated)
    {
        int length = sealedSave.Length - NonceSize - TagSize;
        if (length < 0)
        {
            return null;
        }
        byte[] plain = new byte[length];
        try
        {
            cipher.Decrypt(sealedSave.AsSpan(0, NonceSize), sealedSave.AsSpan(NonceSize, length), sealedSave.AsSpan(NonceSize + length), plain, associated);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    public void Dispose() => cipher.Dispose();

    private static byte[] Associated(in SaveStamp stamp) =>
        Numbers(GenerationPurpose, [stamp.Generation, stamp.Turn, stamp.SavedAtMs, stamp.HistoryLineage, stamp.HistoryLength]);

    // The form before: a save that went with a history also bound the history's lineage and
    // length; one without was bound as before histories were kept.
    private static byte[] AssociatedBefore(in SaveStamp stamp)
    {
        bool withHistory = stamp.HistoryLineage != 0 || stamp.HistoryLength != 0;
        return Numbers(Purpose, withHistory
            ? [stamp.Generation, stamp.Turn, stamp.SavedAtMs, stamp.HistoryLineage, stamp.HistoryLength]
            : [stamp.Generation, stamp.Turn, stamp.SavedAtMs]);
    }

    private static byte[] Associated(byte[] purpose, in ChunkStamp stamp) =>
        Numbers(purpose, [stamp.Lineage, stamp.Chunk, stamp.Rows, stamp.Width]);

    private static byte[] Numbers(byte[] purpose, ReadOnlySpan<long> numbers)
    {
        byte[] data = new byte[purpose.Length + (8 * numbers.Length)];
        purpose.CopyTo(data, 0);
        for (int i = 0; i < numbers.Length; i++)
        {
            BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(purpose.Length + (8 * i)), numbers[i]);
        }
        return data;
    }
}

// What identifies one sealed save: its generation number, the game's turn and when it was made,
// and the history it goes with: the lineage and the number of its rows.
internal readonly record struct SaveStamp(long Generation, long Turn, long SavedAtMs, long HistoryLineage = 0, long HistoryLength = 0);

// What identifies one sealed chunk of history.
internal readonly record struct ChunkStamp(long Lineage, long Chunk, long Rows, long Width);
