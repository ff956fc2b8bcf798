using System.Collections.Concurrent;
using System.Reflection;

namespace Statecraft.Desktop.Ui;

// Finds the public methods of a scene's controller by name, once per controller type, and binds
// them as delegates so that a click costs one call.
public static class Handlers
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, bool HasArg), MethodInfo?> methods = new();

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
        methods.GetOrAdd((controller, name, hasArg), key => Lookup(key.Type, key.Name, key.HasArg));

    private static MethodInfo? Lookup(Type type, string name, bool hasArg) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(m => m.Name == name && m.ReturnType == typeof(void) && Fits(m.GetParameters(), hasArg));

    private static bool Fits(ParameterInfo[] parameters, bool hasArg) =>
        hasArg
            ? parameters.Length == 1 && (parameters[0].ParameterType == typeof(int) || parameters[0].ParameterType == typeof(long))
            : parameters.Length == 0;
}
