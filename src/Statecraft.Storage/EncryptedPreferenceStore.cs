using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// The game's keys on top of the plain store: every value sealed with AES-128-GCM under a fresh
// nonce, every key name replaced by an HMAC of it, so the file neither lists the fields nor shows
// which values are equal, and any changed byte is detected. The key name is bound into each
// value, so values cannot be swapped between keys either.
public sealed class EncryptedPreferenceStore : IPreferenceStore, IDisposable
{
    // Sealed names start with this mark; plain entries ("notuto") never do.
    private const string NameMark = "~";
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const byte IntegerKind = (byte)'i';
    private const byte TextKind = (byte)'s';

    private readonly SqlitePreferenceStore inner;
    private readonly AesGcm cipher;
    private readonly byte[] nameKey;
    private readonly Dictionary<string, string> sealedNames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PlainEntry> plain = new(StringComparer.Ordinal);
    private readonly HashSet<string> unreadable = new(StringComparer.Ordinal);

    public EncryptedPreferenceStore(SqlitePreferenceStore inner, ReadOnlySpan<byte> masterKey)
    {
        this.inner = inner;
        byte[] valueKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, masterKey.ToArray(), 16, info: "statecraft values"u8.ToArray());
        nameKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, masterKey.ToArray(), 32, info: "statecraft names"u8.ToArray());
        cipher = new AesGcm(valueKey, TagSize);
        CryptographicOperations.ZeroMemory(valueKey);
        (SealedCount, FailedCount) = CheckAll();
    }

    // Sealed entries in the file, and how many of them failed authentication when opened.
    public int SealedCount { get; }

    public int FailedCount { get; }

    public int GetInt(string key, int defaultValue = 0) =>
        Read(key) is { Kind: IntegerKind } entry && int.TryParse(entry.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Read(key) is { Kind: TextKind } entry ? entry.Text : defaultValue;

    public bool HasKey(string key) => plain.ContainsKey(key) || inner.HasKey(SealedName(key));

    public void SetInt(string key, int value) => Write(key, new PlainEntry(IntegerKind, value.ToString(CultureInfo.InvariantCulture)));

    public void SetString(string key, string value) => Write(key, new PlainEntry(TextKind, value));

    public IDisposable BeginBatch() => inner.BeginBatch();

    public void Dispose()
    {
        cipher.Dispose();
        CryptographicOperations.ZeroMemory(nameKey);
    }

    // Unchanged values are neither sealed again nor written: the cache compares plain text.
    private void Write(string key, PlainEntry entry)
    {
        if (plain.TryGetValue(key, out var old) && old.Equals(entry))
        {
            return;
        }
        string name = SealedName(key);
        inner.SetString(name, Seal(name, entry));
        plain[key] = entry;
        unreadable.Remove(key);
    }

    private PlainEntry? Read(string key)
    {
        if (plain.TryGetValue(key, out var cached))
        {
            return cached;
        }
        if (unreadable.Contains(key))
        {
            return null;
        }
        string name = SealedName(key);
        if (!inner.HasKey(name))
        {
            return null;
        }
        if (Open(name, inner.GetString(name)) is { } entry)
        {
            plain[key] = entry;
            return entry;
        }
        unreadable.Add(key);
        return null;
    }

    private string SealedName(string key)
    {
        if (!sealedNames.TryGetValue(key, out string? name))
        {
            name = NameMark + Convert.ToHexString(HMACSHA256.HashData(nameKey, Encoding.UTF8.GetBytes(key)));
            sealedNames[key] = name;
        }
        return name;
    }

    // Random nonces drawn from the system a batch at a time: one call per value made a full save
    // spend most of its time asking the kernel for twelve bytes.
    private const int NoncesPerDraw = 256;
    private readonly byte[] nonces = new byte[NonceSize * NoncesPerDraw];
    private int noncesUsed = NoncesPerDraw;

    private void NextNonce(Span<byte> nonce)
    {
        if (noncesUsed == NoncesPerDraw)
        {
            RandomNumberGenerator.Fill(nonces);
            noncesUsed = 0;
        }
        var drawn = nonces.AsSpan(noncesUsed * NonceSize, NonceSize);
        drawn.CopyTo(nonce);
        // A nonce is used once: wipe it from the pool as it goes.
        drawn.Clear();
        noncesUsed++;
    }

    private string Seal(string name, PlainEntry entry)
    {
        int textLength = Encoding.UTF8.GetByteCount(entry.Text);
        byte[] message = new byte[1 + textLength];
        message[0] = entry.Kind;
        Encoding.UTF8.GetBytes(entry.Text, message.AsSpan(1));
        byte[] sealedValue = new byte[NonceSize + message.Length + TagSize];
        var nonce = sealedValue.AsSpan(0, NonceSize);
        NextNonce(nonce);
        cipher.Encrypt(nonce, message, sealedValue.AsSpan(NonceSize, message.Length),
            sealedValue.AsSpan(NonceSize + message.Length), Encoding.UTF8.GetBytes(name));
        CryptographicOperations.ZeroMemory(message);
        return Convert.ToBase64String(sealedValue);
    }

    // Null when the value was not sealed under this key and name or has been changed since.
    private PlainEntry? Open(string name, string sealedText)
    {
        byte[] sealedValue;
        try
        {
            sealedValue = Convert.FromBase64String(sealedText);
        }
        catch (FormatException)
        {
            return null;
        }
        int length = sealedValue.Length - NonceSize - TagSize;
        if (length < 1)
        {
            return null;
        }
        byte[] message = new byte[length];
        try
        {
            cipher.Decrypt(sealedValue.AsSpan(0, NonceSize), sealedValue.AsSpan(NonceSize, length),
                sealedValue.AsSpan(NonceSize + length), message, Encoding.UTF8.GetBytes(name));
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
        byte kind = message[0];
        if (kind is not (IntegerKind or TextKind))
        {
            return null;
        }
        return new PlainEntry(kind, Encoding.UTF8.GetString(message, 1, length - 1));
    }

    // Authenticates every sealed entry of the file once, when the store opens.
    private (int Sealed, int Failed) CheckAll()
    {
        int count = 0, failed = 0;
        foreach (string name in inner.Keys)
        {
            if (!name.StartsWith(NameMark, StringComparison.Ordinal))
            {
                continue;
            }
            count++;
            if (Open(name, inner.GetString(name)) is null)
            {
                failed++;
            }
        }
        return (count, failed);
    }

    private readonly record struct PlainEntry(byte Kind, string Text);
}
