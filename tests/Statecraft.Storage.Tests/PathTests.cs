/*
 * Saves a turn in directories whose names hold URI, connection string and non-ASCII characters,
 * then reopens each one writable and read-only and expects the same turn. A second test saves
 * under a relative path that begins like a URI, for which it moves the process's working
 * directory. That setting is shared by the whole process, so the xunit collection keeps this class
 * from running beside others in it.
 */
namespace Statecraft.Storage.Tests;

// A data directory may have any character in its name, writable or read-only: none of them is
// read as part of a URI or a connection string.
[Collection(WorkingDirectoryCollection.Name)]
public sealed class PathTests : IDisposable
{
    private const string Key = "00112233445566778899AABBCCDDEEFF";
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Decoded as part of a URI, "%41" would become "A" and "what?is=this#part" would end at
    /// "what"; a semicolon would cut a connection string.
    /// </summary>
    public static TheoryData<string> Names => new()
    {
        "%41", "100%", "what?is=this#part", "a b", "semi;colon=1", "quote'\"", "file:x", "한글 폴더",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_game_saves_and_loads_in_a_directory_of_any_name_read_only_or_not(string name)
    {
        string data = dir.File(name);
        using (var storage = GameStorage.Open(data, Key))
        {
            using (storage.BeginBatch())
            {
                storage.Store.SetLong("turngage", 4);
                storage.History.Append([4]);
            }
        }
        Assert.True(File.Exists(Path.Combine(data, StoreFiles.DatabaseName)));

        using (var reopened = GameStorage.Open(data, Key))
        {
            Assert.Equal((StoreOpenOutcome.Opened, (long?)4), (reopened.OpenReport.Outcome, reopened.OpenReport.Turn));
        }
        // Disposal runs in reverse: the storage closes first, and only then is the directory made
        // writable again.
        using (new ReadOnlyDirectory(data))
        using (var readOnly = GameStorage.Open(data, Key))
        {
            Assert.Equal((StoreOpenOutcome.Opened, (long?)4), (readOnly.OpenReport.Outcome, readOnly.OpenReport.Turn));
            Assert.Equal(1, readOnly.History.Count);
        }
    }

    [Fact]
    public void A_relative_data_directory_that_reads_like_a_uri_is_a_directory()
    {
        string cwd = Environment.CurrentDirectory;
        try
        {
            Environment.CurrentDirectory = dir.Path;
            using (var storage = GameStorage.Open("file:data", Key))
            {
                storage.Store.SetLong("turngage", 2);
            }
            Assert.True(File.Exists(dir.File(Path.Combine("file:data", StoreFiles.DatabaseName))));
        }
        finally
        {
            // Restored even after a failure, before Dispose removes the directory the process
            // stands in.
            Environment.CurrentDirectory = cwd;
        }
    }
}
