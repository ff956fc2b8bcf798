/*
 * Compiles one sample, an owner class and a table class over it, and calls the generated table
 * through reflection. The table gives the owner's public writable integer fields an index in
 * declaration order, and reads, writes and copies them by it. The compiled sample is shared by the
 * tests, while each test that touches fields creates its own owner.
 */
using System.Reflection;

namespace Statecraft.Generators.Tests;

public class IntegerFieldTableTests
{
    /// <summary>
    /// The sample does not declare fieldNames, fieldIs32Bit, ReadField, WriteField or CopyFields:
    /// the generator adds them to the partial class. The public members wrap them because GetMethod
    /// and GetProperty find only public ones by default.
    /// </summary>
    private const string Sample = """
        using Statecraft.Generators;

        namespace Sample;

        public class Owner
        {
            public long money;
            public int flag;
            public static long shared;
            public long food;

            // Not in the table: constant, read-only, private, not an integer, a property.
            public const long Limit = 1;
            public readonly long fixedAtStart;
            private long hidden;
            public string name = "";
            public long Counted { get; set; }

            public long Hidden => hidden;
        }

        [IntegerFieldTable(typeof(Owner))]
        public static partial class Table
        {
            public static string[] Names => fieldNames;

            public static bool[] Wide32 => fieldIs32Bit;

            public static long Get(Owner owner, int index) => ReadField(owner, index);

            public static void Set(Owner owner, int index, long value) => WriteField(owner, index, value);

            public static long[] Copy(Owner owner)
            {
                var values = new long[fieldNames.Length];
                CopyFields(owner, values);
                return values;
            }
        }
        """;

    /// <summary>
    /// Built on first use and then kept, so the sample is compiled once for the class. Its static
    /// field "shared" therefore outlives a single test.
    /// </summary>
    private static readonly Lazy<Assembly> Program = new(() => GeneratorRun.Of(Sample).Load());

    private static Type Table => Program.Value.GetType("Sample.Table")!;

    private static object Call(string method, params object[] arguments)
    {
        try
        {
            return Table.GetMethod(method)!.Invoke(null, arguments)!;
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what the called method throws. Unwrapping it lets Assert.Throws see
            // the real type.
            throw e.InnerException!;
        }
    }

    private static object NewOwner() => Activator.CreateInstance(Program.Value.GetType("Sample.Owner")!)!;

    [Fact]
    public void TheTableListsThePublicWritableIntegerFieldsInDeclarationOrder()
    {
        Assert.Equal(["money", "flag", "shared", "food"], (string[])Table.GetProperty("Names")!.GetValue(null)!);
        Assert.Equal([false, true, false, false], (bool[])Table.GetProperty("Wide32")!.GetValue(null)!);
    }

    [Fact]
    public void EachIndexReadsWritesAndCopiesItsOwnField()
    {
        object owner = NewOwner();
        for (int i = 0; i < 4; i++)
        {
            // The value must be a long, as reflection does not narrow or guess. Index 2 is the
            // static field, written through the same call as the others.
            Call("Set", owner, i, 10L + i);
        }

        Assert.Equal([10L, 11, 12, 13], Enumerable.Range(0, 4).Select(i => (long)Call("Get", owner, i)));
        Assert.Equal([10L, 11, 12, 13], (long[])Call("Copy", owner));
        // Reads the field past the accessors, since a read and a write with the same wrong index
        // would agree with each other.
        Assert.Equal(13L, (long)owner.GetType().GetField("food")!.GetValue(owner)!);
    }

    [Fact]
    public void AnIntFieldKeepsTheLow32BitsAndAnIndexPastTheEndIsRefusedOrIgnored()
    {
        object owner = NewOwner();

        // Index 1 is the int field "flag": 2^32 + 3 loses its high bits and leaves 3.
        Call("Set", owner, 1, (1L << 32) + 3);
        // The four fields have the indexes 0..3. A write to 4 does nothing, while the read below
        // throws.
        Call("Set", owner, 4, 99L);

        Assert.Equal(3L, (long)Call("Get", owner, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Call("Get", owner, 4));
        // The write to index 4 must not have landed in the private field either, which this
        // property reads.
        Assert.Equal(0L, (long)owner.GetType().GetProperty("Hidden")!.GetValue(owner)!);
    }
}
