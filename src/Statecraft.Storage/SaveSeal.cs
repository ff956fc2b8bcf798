using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Statecraft.Storage;

// Seals a whole save at once with AES-128-GCM. The generation number, the turn and the time are
// bound in as associated data, so a sealed save moved to another generation, or any changed,
// removed or replayed part of it, fails to open as a whole.
internal sealed class SaveSeal : IDisposable
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private static readonly byte[] Purpose = "statecraft save 1"u8.ToArray();

    private readonly AesGcm cipher;

    public SaveSeal(ReadOnlySpan<byte> masterKey)
    {
        byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, masterKey.ToArray(), 16, info: Purpose);
        cipher = new AesGcm(key, TagSize);
        CryptographicOperations.ZeroMemory(key);
    }

    public byte[] Seal(in SaveStamp stamp, byte[] plain)
    {
        byte[] sealedSave = new byte[NonceSize + plain.Length + TagSize];
        var nonce = sealedSave.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        cipher.Encrypt(nonce, plain, sealedSave.AsSpan(NonceSize, plain.Length), sealedSave.AsSpan(NonceSize + plain.Length), Associated(stamp));
        CryptographicOperations.ZeroMemory(plain);
        return sealedSave;
    }

    // Null when the save was not sealed under this key with this stamp, or has changed since.
    public byte[]? Open(in SaveStamp stamp, byte[] sealedSave)
    {
        int length = sealedSave.Length - NonceSize - TagSize;
        if (length < 0)
        {
            return null;
        }
        byte[] plain = new byte[length];
        try
        {
            cipher.Decrypt(sealedSave.AsSpan(0, NonceSize), sealedSave.AsSpan(NonceSize, length), sealedSave.AsSpan(NonceSize + length), plain, Associated(stamp));
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    public void Dispose() => cipher.Dispose();

    private static byte[] Associated(in SaveStamp stamp)
    {
        byte[] data = new byte[Purpose.Length + 24];
        Purpose.CopyTo(data, 0);
        BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(Purpose.Length), stamp.Generation);
        BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(Purpose.Length + 8), stamp.Turn);
        BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(Purpose.Length + 16), stamp.SavedAtMs);
        return data;
    }
}

// What identifies one sealed save: its generation number, the game's turn and when it was made.
internal readonly record struct SaveStamp(long Generation, long Turn, long SavedAtMs);
