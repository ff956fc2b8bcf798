using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The player's keys: each action's keys, the defaults overlaid with what the preferences keep.
// The store holds one entry, "action=Key,Key;action=Key", for the actions bound otherwise than by
// default; an entry that names no action or no key, or a key another action holds, is passed
// over and that action keeps its default.
public sealed class KeyBindings(IPreferenceStore store)
{
    public const string StoreKey = "keybindings";

    private string? readFrom;
    private Dictionary<string, KeyChord[]> bound = [];

    // Why a binding was refused: the action that holds the key already, or the fixed key asked for.
    public sealed record Refusal(KeyAction? HeldBy);

    // The keys of the action as bound now.
    public IReadOnlyList<KeyChord> KeysOf(KeyAction action) => Current()[action.Name];

    // The actions a chord sets off, the one that yields first.
    public IEnumerable<KeyAction> ActionsOf(KeyChord chord) =>
        KeyActions.All.Where(a => KeysOf(a).Contains(chord)).OrderBy(a => a.Yields ? 0 : 1);

    // The bindings as the store keeps them: it changes exactly when they do (the window rebuilds its
    // key table then), and Restore puts them back.
    public string Kept => store.GetString(StoreKey);

    public void Restore(string kept) => store.SetString(StoreKey, kept);

    // Binds the action to the one key; null when done, else why nothing changed.
    public Refusal? Bind(KeyAction action, KeyChord chord)
    {
        if (action.Fixed || chord.IsEscape)
        {
            return new Refusal(null);
        }
        if (HolderOf(chord, action) is KeyAction holder)
        {
            return new Refusal(holder);
        }
        var next = new Dictionary<string, KeyChord[]>(Current(), StringComparer.Ordinal) { [action.Name] = [chord] };
        store.SetString(StoreKey, Write(next));
        return null;
    }

    // The other action that keeps the chord from this one; an action that yields shares its keys.
    private KeyAction? HolderOf(KeyChord chord, KeyAction action) =>
        action.Yields ? null : KeyActions.All.FirstOrDefault(a => a != action && !a.Yields && KeysOf(a).Contains(chord));

    public void ResetToDefaults() => store.SetString(StoreKey, "");

    private Dictionary<string, KeyChord[]> Current()
    {
        string text = store.GetString(StoreKey);
        if (!string.Equals(text, readFrom, StringComparison.Ordinal))
        {
            bound = Read(text);
            readFrom = text;
        }
        return bound;
    }

    // Only the actions whose keys differ from their defaults are written.
    private static string Write(Dictionary<string, KeyChord[]> keys) => string.Join(';', KeyActions.All
        .Where(a => keys.TryGetValue(a.Name, out var chords) && !chords.SequenceEqual(a.Defaults))
        .Select(a => a.Name + "=" + string.Join(',', keys[a.Name])));

    private static Dictionary<string, KeyChord[]> Read(string text)
    {
        var keys = KeyActions.All.ToDictionary(a => a.Name, a => a.Defaults.AsSpan().ToArray(), StringComparer.Ordinal);
        var kept = new List<string>();
        foreach (string entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int equals = entry.IndexOf('=');
            if (equals <= 0 || KeyActions.Find(entry[..equals]) is not KeyAction action || action.Fixed)
            {
                continue;
            }
            var chords = entry[(equals + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(KeyChord.Parse).ToArray();
            if (chords.Length > 0 && chords.All(c => c is KeyChord { IsEscape: false }))
            {
                keys[action.Name] = [.. chords.Select(c => c!.Value).Distinct()];
                kept.Add(action.Name);
            }
        }
        // A kept binding that takes another action's key goes back to its default, until none does.
        for (bool changed = true; changed;)
        {
            changed = false;
            foreach (string name in kept)
            {
                var action = KeyActions.Find(name)!;
                if (!action.Yields && keys[name].Any(c => KeyActions.All.Any(o => o != action && !o.Yields && keys[o.Name].Contains(c))))
                {
                    keys[name] = action.Defaults.AsSpan().ToArray();
                    kept.Remove(name);
                    changed = true;
                    break;
                }
            }
        }
        return keys;
    }
}
