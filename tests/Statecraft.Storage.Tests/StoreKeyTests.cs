/*
 * Checks how StoreKey.Load finds its key: from the string passed as second argument, or, when that
 * is null, from a hex file in the data directory. xUnit builds a new instance for each test case,
 * so every case starts with an empty directory that Dispose removes. Loading twice from one
 * directory shows reuse.
 */
namespace Statecraft.Storage.Tests;

public sealed class StoreKeyTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_first_run_creates_a_random_key_file_readable_by_its_owner_only_and_reuses_it()
    {
        var first = StoreKey.Load(dir.Path, null);
        string file = dir.File(StoreKey.FileName);

        // The text must match exactly, so the file holds 32 uppercase hex digits for 16 bytes and
        // no line ending.
        Assert.Equal(Convert.ToHexString(first.Bytes), File.ReadAllText(file));
        Assert.Equal(16, first.Bytes.Length);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
        Assert.Equal(first.Bytes.ToArray(), StoreKey.Load(dir.Path, null).Bytes.ToArray());

        using var other = new TempDirectory();
        Assert.NotEqual(first.Bytes.ToArray(), StoreKey.Load(other.Path, null).Bytes.ToArray());
    }

    [Fact]
    public void The_environment_key_wins_and_leaves_no_file()
    {
        var key = StoreKey.Load(dir.Path, "00112233445566778899aabbccddeeff");

        Assert.Equal(Convert.FromHexString("00112233445566778899AABBCCDDEEFF"), key.Bytes.ToArray());
        Assert.False(File.Exists(dir.File(StoreKey.FileName)));
    }

    /// <summary>
    /// The cases are 2 bytes, 32 characters with non-hex ones, and 17 bytes.
    /// </summary>
    [Theory]
    [InlineData("0011")]
    [InlineData("zz112233445566778899aabbccddeeff")]
    [InlineData("00112233445566778899aabbccddeeff00")]
    public void A_malformed_environment_key_is_refused_without_showing_it(string value)
    {
        var error = Assert.Throws<StoreKeyException>(() => StoreKey.Load(dir.Path, value));
        // Ignoring case also catches a message that repeats the key in uppercase.
        Assert.DoesNotContain(value, error.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_key_file_that_holds_no_key_is_kept_aside_and_replaced()
    {
        string file = dir.File(StoreKey.FileName);
        File.WriteAllText(file, "not a key");

        var key = StoreKey.Load(dir.Path, null);

        Assert.True(key.ReplacedDamagedFile);
        Assert.Equal(Convert.ToHexString(key.Bytes), File.ReadAllText(file));
        // Exactly one renamed copy may exist.
        Assert.Single(Directory.GetFiles(dir.Path, StoreKey.FileName + ".damaged-*"));
    }
}
