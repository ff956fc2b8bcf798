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
        if (argument is not int value)
        {
            return Find(name) is MethodInfo method
                ? (Action<Main>)Delegate.CreateDelegate(typeof(Action<Main>), method)
                : null;
        }
        // A button's number may arrive as a 32- or a 64-bit parameter.
        if (Find(name, typeof(int)) is MethodInfo withInt)
        {
            var press = (Action<Main, int>)Delegate.CreateDelegate(typeof(Action<Main, int>), withInt);
            return game => press(game, value);
        }
        if (Find(name, typeof(long)) is MethodInfo withLong)
        {
            var press = (Action<Main, long>)Delegate.CreateDelegate(typeof(Action<Main, long>), withLong);
            return game => press(game, value);
        }
        return null;
    }

    // Exactly these parameter types: the default lookup would also take a widening match.
    private static MethodInfo? Find(string name, params Type[] parameters) =>
        typeof(Main).GetMember(name, MemberTypes.Method, Handlers).Cast<MethodInfo>().FirstOrDefault(m =>
            m.ReturnType == typeof(void) && m.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters));
}
