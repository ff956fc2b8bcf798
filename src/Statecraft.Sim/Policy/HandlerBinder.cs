using System.Reflection;
using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// Finds the game's button handlers by name, once, and turns each into a delegate that any game can
// be pressed with. A name the game does not have (yet) resolves to null and is skipped.
internal static class HandlerBinder
{
    private const BindingFlags Handlers = BindingFlags.Public | BindingFlags.Instance;

    public static Action<Main>? Bind(string name, int? argument)
    {
        if (argument is int value)
        {
            var withNumber = typeof(Main).GetMethod(name, Handlers, [typeof(int)]);
            if (withNumber is null || withNumber.ReturnType != typeof(void))
            {
                return null;
            }
            var press = (Action<Main, int>)Delegate.CreateDelegate(typeof(Action<Main, int>), withNumber);
            return game => press(game, value);
        }
        var method = typeof(Main).GetMethod(name, Handlers, Type.EmptyTypes);
        return method is null || method.ReturnType != typeof(void)
            ? null
            : (Action<Main>)Delegate.CreateDelegate(typeof(Action<Main>), method);
    }
}
