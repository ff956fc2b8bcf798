using System.Reflection;

namespace Statecraft.Core.Tests.Construction;

// Presses a button of the game screen by its handler's name, as the panels bind them.
internal static class Buttons
{
    public static void Press(Main game, string handler)
    {
        var method = typeof(Main).GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"No button handler '{handler}'.");
        method.Invoke(game, null);
    }

    // A button whose handler takes the integer argument the layout gives it.
    public static void Press(Main game, string handler, long arg)
    {
        var method = typeof(Main).GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, [typeof(int)])
            ?? throw new InvalidOperationException($"No button handler '{handler}(int)'.");
        method.Invoke(game, [(int)arg]);
    }

    public static long Field(Main game, string name) => StateFields.Get(game, name);

    public static void Set(Main game, string name, long value) => StateFields.Set(game, name, value);
}
