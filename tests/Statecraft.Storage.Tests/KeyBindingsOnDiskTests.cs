/*
 * Binds a chord through one storage's PlainStore, closes that storage, and reads the binding back
 * through a second one on the same directory, so that only the disk can have carried it.
 */
using Statecraft.Core;

namespace Statecraft.Storage.Tests;

// The player's keys are kept unsealed beside the save, on disk: the next start reads them.
public sealed class KeyBindingsOnDiskTests : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <summary>
    /// Open passes no key, so both starts take it from this file.
    /// </summary>
    public KeyBindingsOnDiskTests() => File.WriteAllText(dir.File(StoreKey.FileName), "00112233445566778899AABBCCDDEEFF");

    public void Dispose() => dir.Dispose();

    private GameStorage Open() => GameStorage.Open(dir.Path, null);

    private static KeyAction History => KeyActions.Find(KeyActions.History)!;

    [Fact]
    public void A_binding_made_in_one_run_is_the_next_run_s()
    {
        using (var storage = Open())
        {
            storage.Store.SetLong("turngage", 1);
            Assert.Null(new KeyBindings(storage.PlainStore).Bind(History, KeyChord.Parse("Ctrl+G")!.Value));
        }

        using var reopened = Open();
        var bindings = new KeyBindings(reopened.PlainStore);

        // Looked up both ways, from action to chord and from chord to action.
        Assert.Equal([KeyChord.Parse("Ctrl+G")!.Value], bindings.KeysOf(History));
        Assert.Equal([History], bindings.ActionsOf(KeyChord.Parse("Ctrl+G")!.Value));
    }
}
