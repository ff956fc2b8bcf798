/*
 * Tests the rules for which key sets off which action, using KeyBindings over an in-memory
 * preference store. Bind answers null when it takes the key and a refusal when it does not, and a
 * binding it takes is written to the store at once. A new KeyBindings over the same store reads
 * those bindings back, and damaged entries fall back to the defaults of KeyActions. The small
 * helpers turn names and key texts into actions and chords, so the tests can be written as plain
 * strings.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Keys;

public class KeyBindingsTests
{
    private static KeyAction Action(string name) => KeyActions.Find(name)!;

    /// <summary>
    /// Text that does not parse gives null, and Value then throws, so a mistyped chord in a test
    /// fails at once.
    /// </summary>
    private static KeyChord Chord(string text) => KeyChord.Parse(text)!.Value;

    /// <summary>
    /// Keeps the order in which the bindings answer, as some tests check which action comes first.
    /// </summary>
    private static string[] ActionsOf(KeyBindings bindings, string chord) => [.. bindings.ActionsOf(Chord(chord)).Select(a => a.Name)];

    // The keys the window answered before they could be bound, each to what it did.
    [Theory]
    [InlineData("Space", "press space")]
    [InlineData("Enter", "press space")]
    [InlineData("Esc", "escape")]
    [InlineData("P", "p")]
    [InlineData("1", "1")]
    [InlineData("7", "7")]
    [InlineData("L", "l")]
    [InlineData("H", "h")]
    [InlineData("F1", "f1")]
    [InlineData("F11", "f11")]
    [InlineData("Ctrl+Z", "ctrl+z")]
    [InlineData("Ctrl+Y", "ctrl+y")]
    [InlineData("Alt+Left", "alt+left")]
    [InlineData("Alt+Right", "alt+right")]
    [InlineData("Tab", "tab")]
    [InlineData("Shift+Tab", "shift+tab")]
    [InlineData("Left", "left")]
    [InlineData("Z", "")]
    [InlineData("8", "")]
    public void A_default_key_sets_off_its_actions(string chord, string actions)
    {
        var bindings = new KeyBindings(new MemoryPreferenceStore());
        // Several actions are written with a space between them, in the order they answer.
        // Removing empty entries turns "" into no actions; a plain split would give one empty
        // name.
        Assert.Equal(actions.Split(' ', StringSplitOptions.RemoveEmptyEntries), ActionsOf(bindings, chord));
    }

    [Fact]
    public void No_two_actions_share_a_default_key_unless_one_yields()
    {
        // The actions press and space both have Space and Enter, so at least one of them must be
        // marked Yields. Among the actions that do not yield, a chord may appear once only.
        var shared = KeyActions.All
            .SelectMany(a => a.Defaults.Select(chord => (a, chord)))
            .Where(p => !p.a.Yields)
            .GroupBy(p => p.chord)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key.ToString());
        Assert.Empty(shared);
    }

    [Fact]
    public void A_rebound_action_answers_its_new_key_only_and_the_old_key_nothing()
    {
        var bindings = new KeyBindings(new MemoryPreferenceStore());

        // Bind replaces the action's whole list of keys and does not add to it, so H is left with
        // no action.
        Assert.Null(bindings.Bind(Action("h"), Chord("G")));

        Assert.Equal(["h"], ActionsOf(bindings, "G"));
        Assert.Empty(ActionsOf(bindings, "H"));
        Assert.Equal([Chord("G")], bindings.KeysOf(Action("h")));
    }

    /// <summary>
    /// In the f1 row Enter is answered by both press and space, and the refusal names space as the
    /// holder.
    /// </summary>
    [Theory]
    [InlineData("h", "L", "l")]
    [InlineData("l", "Ctrl+Z", "ctrl+z")]
    [InlineData("f1", "Enter", "space")]
    [InlineData("tab", "Alt+Left", "alt+left")]
    public void A_key_another_action_holds_is_refused_with_that_action_and_nothing_changes(string action, string chord, string holder)
    {
        var store = new MemoryPreferenceStore();
        var bindings = new KeyBindings(store);
        // Copied into an array before the bind, so the later comparison is against the old keys.
        var before = bindings.KeysOf(Action(action)).ToArray();

        var refusal = bindings.Bind(Action(action), Chord(chord));

        Assert.Equal(holder, refusal?.HeldBy?.Name);
        Assert.Equal(before, bindings.KeysOf(Action(action)));
        // A refused key must not reach the store either, or the next reader would have to deal
        // with it.
        Assert.Equal("", store.GetString(KeyBindings.StoreKey));
    }

    [Fact]
    public void Esc_is_neither_given_to_another_action_nor_taken_from_its_own()
    {
        var bindings = new KeyBindings(new MemoryPreferenceStore());

        // The two ways of breaking the rule: Esc for another action, and another key for escape.
        Assert.NotNull(bindings.Bind(Action("h"), Chord("Esc")));
        Assert.NotNull(bindings.Bind(Action("escape"), Chord("Q")));

        Assert.Equal(["escape"], ActionsOf(bindings, "Esc"));
        Assert.Empty(ActionsOf(bindings, "Q"));
    }

    [Fact]
    public void Pressing_the_focused_button_may_share_the_next_turn_keys_and_takes_them_first()
    {
        var bindings = new KeyBindings(new MemoryPreferenceStore());

        // Binding press to Space alone also drops its default Enter, which is why only space
        // answers Enter below.
        Assert.Null(bindings.Bind(Action("press"), Chord("Space")));

        Assert.Equal(["press", "space"], ActionsOf(bindings, "Space"));
        Assert.Equal(["space"], ActionsOf(bindings, "Enter"));
    }

    [Fact]
    public void A_swap_needs_a_free_key_between_and_then_holds()
    {
        var bindings = new KeyBindings(new MemoryPreferenceStore());

        // Binding h straight to L would be refused while l holds it. Moving h to F5 frees H, l
        // then takes H and frees L, and h can take L.
        Assert.Null(bindings.Bind(Action("h"), Chord("F5")));
        Assert.Null(bindings.Bind(Action("l"), Chord("H")));
        Assert.Null(bindings.Bind(Action("h"), Chord("L")));

        Assert.Equal(["l"], ActionsOf(bindings, "H"));
        Assert.Equal(["h"], ActionsOf(bindings, "L"));
    }

    [Fact]
    public void Reset_brings_every_default_back()
    {
        var bindings = new KeyBindings(new MemoryPreferenceStore());
        bindings.Bind(Action("h"), Chord("G"));
        // The action space has two default keys, so this bind checks that the reset restores a
        // whole list and not just one key.
        bindings.Bind(Action("space"), Chord("N"));

        bindings.ResetToDefaults();

        Assert.All(KeyActions.All, a => Assert.Equal(a.Defaults, bindings.KeysOf(a)));
    }

    [Fact]
    public void Bindings_kept_in_the_store_are_read_by_the_next_reader_of_it()
    {
        var store = new MemoryPreferenceStore();
        // Each line makes its own KeyBindings, so the second bind must keep what the first one
        // stored and not write over it.
        new KeyBindings(store).Bind(Action("ctrl+z"), Chord("Ctrl+Shift+Z"));
        new KeyBindings(store).Bind(Action("f11"), Chord("F12"));

        var later = new KeyBindings(store);

        Assert.Equal(["ctrl+z"], ActionsOf(later, "Ctrl+Shift+Z"));
        Assert.Equal(["f11"], ActionsOf(later, "F12"));
        Assert.Empty(ActionsOf(later, "Ctrl+Z"));
    }

    // What a store may hold, damaged or from another version: whatever cannot be read keeps the
    // action's default, and what can is kept.
    [Theory]
    [InlineData("nosuchaction=K;h=J", "h", "J")]
    [InlineData("nosuchaction=K;h=J", "l", "L")]
    [InlineData("h=NoSuchKey", "h", "H")]
    [InlineData("h=Ctrl+Ctrl+G", "h", "H")]
    [InlineData("h=", "h", "H")]
    [InlineData("h", "h", "H")]
    [InlineData("=G", "h", "H")]
    [InlineData("%%;;==", "space", "Space,Enter")]
    [InlineData("h=Esc", "h", "H")]
    [InlineData("escape=Q", "escape", "Esc")]
    [InlineData("h=L", "h", "H")]
    [InlineData("h=L", "l", "L")]
    [InlineData("h=L;l=H", "h", "L")]
    [InlineData("l=Space;h=L", "h", "H")]
    [InlineData("space=N,Enter", "space", "N,Enter")]
    public void A_stored_binding_that_cannot_be_kept_leaves_the_default(string stored, string action, string keys)
    {
        var store = new MemoryPreferenceStore();
        // Entries are parted by semicolons and the keys of one entry by commas. "h=L;l=H" is kept
        // because the entries are judged together, and after both no key is held twice. In
        // "l=Space;h=L" l cannot have Space, so it keeps L, and that in turn leaves h on H.
        store.SetString(KeyBindings.StoreKey, stored);

        var bindings = new KeyBindings(store);

        Assert.Equal(keys, string.Join(',', bindings.KeysOf(Action(action))));
    }

    /// <summary>
    /// Reading ignores case and the order of the modifiers, while writing always puts Ctrl before
    /// Alt. A modifier with no key, an unknown modifier or a function key such as f13 gives null
    /// and does not throw.
    /// </summary>
    [Theory]
    [InlineData("space", "Space")]
    [InlineData("ctrl+z", "Ctrl+Z")]
    [InlineData("SHIFT+tab", "Shift+Tab")]
    [InlineData("alt+ctrl+left", "Ctrl+Alt+Left")]
    [InlineData("escape", "Esc")]
    [InlineData("f12", "F12")]
    [InlineData("ctrl+", null)]
    [InlineData("meta+a", null)]
    [InlineData("f13", null)]
    public void A_key_reads_from_its_name_and_writes_as_the_player_reads_it(string text, string? label) =>
        Assert.Equal(label, KeyChord.Parse(text)?.ToString());
}
