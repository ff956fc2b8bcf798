/*
 * Compares the index table of StateFields with the fields reflection finds on Main, so a field
 * added to the class but missing from the table fails here. The first test compares names and
 * widths, the second sends a value through every index, and the third covers narrow fields and an
 * index past the end.
 */
using System.Reflection;

namespace Statecraft.Core.Tests.State;

// The index table of the nation state against the fields the class really has.
public class StateFieldsTests
{
    /// <summary>
    /// Constants and readonly fields are left out because they cannot be written; static fields are
    /// kept, so the table must hold those too.
    /// </summary>
    private static readonly FieldInfo[] Declared = typeof(Main)
        .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
        .Where(f => !f.IsLiteral && !f.IsInitOnly && (f.FieldType == typeof(long) || f.FieldType == typeof(int)))
        .ToArray();

    [Fact]
    public void The_table_holds_every_public_writable_integer_field_once()
    {
        var names = Enumerable.Range(0, StateFields.Count).Select(StateFields.NameOf).ToArray();

        Assert.Equal(names.Length, names.Distinct().Count());
        // Both sides are sorted, so the order of the table is free.
        Assert.Equal(Declared.Select(f => f.Name).Order(), names.Order());
        Assert.All(Declared, f => Assert.Equal(f.FieldType == typeof(int), StateFields.Is32Bit(StateFields.IndexOf(f.Name))));
    }

    [Fact]
    public void Every_index_reads_writes_and_copies_its_own_field()
    {
        var m = GameFixture.Bare();
        for (int i = 0; i < StateFields.Count; i++)
        {
            // Every index gets its own value, and all are written before any is read, so two
            // indexes sharing a field would show.
            StateFields.Set(m, i, 1000 + i);
        }
        var copy = StateFields.NewSnapshot();
        StateFields.Snapshot(m, copy);

        foreach (var f in Declared)
        {
            int i = StateFields.IndexOf(f.Name);
            // Reflection takes no instance for a static field, and the conversion lets int and
            // long fields share one comparison.
            Assert.Equal(1000L + i, Convert.ToInt64(f.GetValue(f.IsStatic ? null : m)));
            Assert.Equal(1000L + i, StateFields.Get(m, i));
            Assert.Equal(1000L + i, copy[i]);
        }
    }

    [Fact]
    public void A_32_bit_field_keeps_the_low_32_bits_and_an_index_past_the_end_writes_nothing()
    {
        var m = GameFixture.Bare();
        var before = StateFields.NewSnapshot();
        StateFields.Snapshot(m, before);
        int wide = Enumerable.Range(0, StateFields.Count).First(StateFields.Is32Bit);

        // 2^32 + 5 keeps only its low 32 bits, which is 5. On the next line an index equal to
        // Count is ignored by Set, while Get throws for it.
        StateFields.Set(m, wide, (1L << 32) + 5);
        StateFields.Set(m, StateFields.Count, 7);

        Assert.Equal(5, StateFields.Get(m, wide));
        Assert.Throws<ArgumentOutOfRangeException>(() => StateFields.Get(m, StateFields.Count));
        var after = StateFields.NewSnapshot();
        StateFields.Snapshot(m, after);
        // Putting back the one entry that was meant to change lets the full comparison prove that
        // no other field moved.
        after[wide] = before[wide];
        Assert.Equal(before, after);
    }
}
