using System.Linq.Expressions;
using System.Reflection;

namespace Statecraft.Core;

// Name-indexed access to every integer field of the nation state, for the save, the start-up
// tables and the label refresh. Two compiled switches do the work, so a read or a write by index
// costs a jump, not a reflection call.
public static class StateFields
{
    private static readonly FieldInfo[] fields = typeof(Main)
        .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
        .Where(f => !f.IsLiteral && !f.IsInitOnly && (f.FieldType == typeof(long) || f.FieldType == typeof(int)))
        .ToArray();

    private static readonly Dictionary<string, int> byName =
        fields.Select((f, i) => (f.Name, i)).ToDictionary(p => p.Name, p => p.i, StringComparer.Ordinal);

    private static readonly Func<Main, int, long> getter = BuildGetter();
    private static readonly Action<Main, int, long> setter = BuildSetter();
    private static readonly Action<Main, long[]> copier = BuildCopier();

    public static int Count => fields.Length;

    public static string NameOf(int index) => fields[index].Name;

    // True for the 32-bit fields: a value written to them keeps its low 32 bits.
    public static bool Is32Bit(int index) => fields[index].FieldType == typeof(int);

    public static bool TryIndexOf(string name, out int index) => byName.TryGetValue(name, out index);

    public static int IndexOf(string name) =>
        byName.TryGetValue(name, out int i) ? i : throw new ArgumentException($"The nation state has no field '{name}'.", nameof(name));

    public static long Get(Main main, int index) => getter(main, index);

    public static void Set(Main main, int index, long value) => setter(main, index, value);

    public static long Get(Main main, string name) => getter(main, IndexOf(name));

    public static void Set(Main main, string name, long value) => setter(main, IndexOf(name), value);

    public static long[] NewSnapshot() => new long[fields.Length];

    // Copies every field into values, by index: one pass of loads, far cheaper than a Get per field
    // when the whole state is read (the label refresh, the save, the simulator's checks).
    public static void Snapshot(Main main, long[] values) => copier(main, values);

    private static MemberExpression Access(ParameterExpression main, FieldInfo f) =>
        f.IsStatic ? Expression.Field(null, f) : Expression.Field(main, f);

    private static Func<Main, int, long> BuildGetter()
    {
        var main = Expression.Parameter(typeof(Main), "main");
        var index = Expression.Parameter(typeof(int), "index");
        var cases = fields.Select((f, i) => Expression.SwitchCase(
            Expression.Convert(Access(main, f), typeof(long)), Expression.Constant(i)));
        var fail = Expression.Throw(
            Expression.New(typeof(ArgumentOutOfRangeException).GetConstructor([typeof(string)])!, Expression.Constant("index")),
            typeof(long));
        var body = Expression.Switch(index, fail, cases.ToArray());
        return Expression.Lambda<Func<Main, int, long>>(body, main, index).Compile();
    }

    private static Action<Main, long[]> BuildCopier()
    {
        var main = Expression.Parameter(typeof(Main), "main");
        var values = Expression.Parameter(typeof(long[]), "values");
        var stores = fields.Select((f, i) => (Expression)Expression.Assign(
            Expression.ArrayAccess(values, Expression.Constant(i)), Expression.Convert(Access(main, f), typeof(long))));
        return Expression.Lambda<Action<Main, long[]>>(Expression.Block(stores), main, values).Compile();
    }

    private static Action<Main, int, long> BuildSetter()
    {
        var main = Expression.Parameter(typeof(Main), "main");
        var index = Expression.Parameter(typeof(int), "index");
        var value = Expression.Parameter(typeof(long), "value");
        var cases = fields.Select((f, i) => Expression.SwitchCase(
            Expression.Block(typeof(void), Expression.Assign(Access(main, f), Expression.Convert(value, f.FieldType))),
            Expression.Constant(i)));
        var body = Expression.Switch(typeof(void), index, Expression.Empty(), null, cases.ToArray());
        return Expression.Lambda<Action<Main, int, long>>(body, main, index, value).Compile();
    }
}
