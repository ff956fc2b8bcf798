using Raylib_cs;
using Statecraft.Core;

namespace Statecraft.Desktop.App;

// The keyboard's keys by the names bindings use. The keypad's digits and Enter are the same keys
// as the main ones, so a binding to "1" answers both.
public static class KeyboardChords
{
    public static readonly (KeyboardKey Key, string Name)[] Names = [.. Build()];

    private static IEnumerable<(KeyboardKey, string)> Build()
    {
        foreach (string name in KeyChord.Keys)
        {
            if (name.Length == 1 && char.IsAsciiDigit(name[0]))
            {
                int digit = name[0] - '0';
                yield return (KeyboardKey.Zero + digit, name);
                yield return (KeyboardKey.Kp0 + digit, name);
            }
            else if (name == KeyChord.Escape)
            {
                yield return (KeyboardKey.Escape, name);
            }
            else
            {
                yield return (Enum.Parse<KeyboardKey>(name), name);
                if (name == "Enter")
                {
                    yield return (KeyboardKey.KpEnter, name);
                }
            }
        }
    }

    public static (bool Ctrl, bool Alt, bool Shift) Held() => (
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl),
        Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt),
        Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift));

    // The first key pressed this frame with the modifiers held, or null; a modifier alone is none.
    public static KeyChord? Pressed()
    {
        foreach (var (key, name) in Names)
        {
            if (Raylib.IsKeyPressed(key))
            {
                var (ctrl, alt, shift) = Held();
                return new KeyChord(name, ctrl, alt, shift);
            }
        }
        return null;
    }
}
