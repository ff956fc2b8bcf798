using System.Collections.Concurrent;
using System.Reflection;

namespace Statecraft.Desktop.Ui;

// Finds the public methods of a scene's controller by name, once per controller type, and binds
// them as delegates so that a click costs one call.
public static class Handlers
{
    // A controller's public methods by name, once per type: a scene binds hundreds of handlers among them.
    private static readonly ConcurrentDictionary<Type, ILookup<string, MethodInfo>> byName = new();

    // A handler without parameter, or with one integer parameter when arg is given; null when the
    // controller has no such method.
    public static Action? Bind(object controller, string name, long? arg)
    {
        var method = Find(controller.GetType(), name, arg is not null);
        if (method is null)
        {
            return null;
        }
        if (arg is not long value)
        {
            return method.CreateDelegate<Action>(controller);
        }
        if (method.GetParameters()[0].ParameterType == typeof(int))
        {
            var call = method.CreateDelegate<Action<int>>(controller);
            int number = checked((int)value);
            return () => call(number);
        }
        var callLong = method.CreateDelegate<Action<long>>(controller);
        return () => callLong(value);
    }

    public static MethodInfo? Find(Type controller, string name, bool hasArg) =>
        byName.GetOrAdd(controller, type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance).ToLookup(m => m.Name, StringComparer.Ordinal))[name]
            .FirstOrDefault(m => m.ReturnType == typeof(void) && Fits(m.GetParameters(), hasArg));

    private static bool Fits(ParameterInfo[] parameters, bool hasArg) =>
        hasArg
            ? parameters.Length == 1 && (parameters[0].ParameterType == typeof(int) || parameters[0].ParameterType == typeof(long))
            : parameters.Length == 0;
}
