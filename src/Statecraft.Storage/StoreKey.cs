using System.Security.Cryptography;

namespace Statecraft.Storage;

// The 128-bit key of the sealed entries: from STATECRAFT_STORE_KEY (hex) when set, otherwise from
// a key file beside the database, created on first run and readable by its owner only. When the
// file cannot be written yet, the key waits in memory and is written before the first save.
public sealed class StoreKey
{
    public const string EnvironmentVariable = "STATECRAFT_STORE_KEY";
    public const string FileName = "statecraft.key";
    public const string TemporarySuffix = ".tmp";
    private const int KeySize = 16;
    // Room for the key's digits and a line ending or spaces around them.
    private const int MaxFileLength = 256;

    private readonly byte[] key;
    private readonly string? unsavedFile;
    private bool saved;

    private StoreKey(byte[] key, string? unsavedFile)
    {
        this.key = key;
        this.unsavedFile = unsavedFile;
        saved = unsavedFile is null;
    }

    public ReadOnlySpan<byte> Bytes => key;

    // True when the key came from a file that had to be replaced because it was not a key.
    public bool ReplacedDamagedFile { get; private init; }

    public static StoreKey Load(string dataDirectory, string? environmentValue)
    {
        if (!string.IsNullOrWhiteSpace(environmentValue))
        {
            return new StoreKey(ParseOrThrow(environmentValue), null);
        }
        string file = Path.Combine(dataDirectory, FileName);
        bool replaced = false;
        if (FileFacts.KindOf(file) == FileKind.File)
        {
            if (TryParse(ReadOrThrow(file), out byte[]? stored))
            {
                OwnerOnly.TryNarrow(file);
                return new StoreKey(stored, null);
            }
            // Not a key: kept for inspection where possible, and a new one takes its place.
            try
            {
                File.Move(file, StoreFiles.AsideName(file));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Unwritable directory: the new key replaces the file once it can be written.
            }
            replaced = true;
        }
        var created = new StoreKey(RandomNumberGenerator.GetBytes(KeySize), file) { ReplacedDamagedFile = replaced };
        try
        {
            created.EnsureSaved();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The data directory is not writable now; the store retries before it writes.
        }
        return created;
    }

    // The text of a key file; a file far longer than a key is not one and is not read whole.
    private static string ReadOrThrow(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            byte[] start = new byte[MaxFileLength + 1];
            int length = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
            return length > MaxFileLength ? "" : System.Text.Encoding.ASCII.GetString(start, 0, length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreKeyException($"the key file {file} cannot be read: {e.Message}");
        }
    }

    // Writes a new key file once; the store calls it before every write of the database.
    public void EnsureSaved()
    {
        if (saved)
        {
            return;
        }
        string file = unsavedFile!;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string temporary = file + TemporarySuffix;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(Convert.ToHexString(key));
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(temporary, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        File.Move(temporary, file, overwrite: true);
        saved = true;
    }

    private static byte[] ParseOrThrow(string hex) =>
        TryParse(hex, out byte[]? key)
            ? key
            : throw new StoreKeyException($"{EnvironmentVariable} must hold a 128-bit key as 32 hexadecimal digits.");

    private static bool TryParse(string hex, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out byte[]? key)
    {
        key = null;
        hex = hex.Trim();
        if (hex.Length != KeySize * 2)
        {
            return false;
        }
        try
        {
            key = Convert.FromHexString(hex);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
