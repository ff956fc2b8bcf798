using Statecraft.Generators;

namespace Statecraft.Core;

// Name-indexed access to every integer field of the nation state, for the save, the start-up
// tables and the label refresh. The table and its switches are written at build time from the
// fields declared, so a read or a write by index costs a jump.
[IntegerFieldTable(typeof(Main))]
public static partial class StateFields
{
    private static readonly Dictionary<string, int> byName;

    // Runs after the generated table's initialisers, whichever file the compiler reads first.
    static StateFields()
    {
        byName = fieldNames.Select((name, i) => (name, i)).ToDictionary(p => p.name, p => p.i, StringComparer.Ordinal);
    }

    public static int Count => fieldNames.Length;

    public static string NameOf(int index) => fieldNames[index];

    // True for the 32-bit fields: a value written to them keeps its low 32 bits.
    public static bool Is32Bit(int index) => fieldIs32Bit[index];

    public static bool TryIndexOf(string name, out int index) => byName.TryGetValue(name, out index);

    public static int IndexOf(string name) =>
        byName.TryGetValue(name, out int i) ? i : throw new ArgumentException($"The nation state has no field '{name}'.", nameof(name));

    public static long Get(Main main, int index) => ReadField(main, index);

    public static void Set(Main main, int index, long value) => WriteField(main, index, value);

    public static long Get(Main main, string name) => ReadField(main, IndexOf(name));

    public static void Set(Main main, string name, long value) => WriteField(main, IndexOf(name), value);

    public static long[] NewSnapshot() => new long[fieldNames.Length];

    // Copies every field into values, by index: one pass of loads, far cheaper than a Get per field
    // when the whole state is read (the label refresh, the save, the simulator's checks).
    public static void Snapshot(Main main, long[] values) => CopyFields(main, values);
}
