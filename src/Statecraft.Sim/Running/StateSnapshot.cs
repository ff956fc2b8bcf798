using System.Linq.Expressions;
using System.Reflection;
using Statecraft.Core;

namespace Statecraft.Sim.Running;

// Copies every integer field of the nation state into an array, in the order of StateFields, with
// one compiled block of loads: the check after every turn reads the whole state for the price of
// a memory copy instead of one indexed call per field.
internal static class StateSnapshot
{
    private static readonly Action<Main, long[]> copy = BuildCopy();

    public static long[] NewBuffer() => new long[StateFields.Count];

    public static void Take(Main game, long[] into) => copy(game, into);

    private static Action<Main, long[]> BuildCopy()
    {
        var game = Expression.Parameter(typeof(Main), "game");
        var into = Expression.Parameter(typeof(long[]), "into");
        var stores = new List<Expression>(StateFields.Count);
        for (int i = 0; i < StateFields.Count; i++)
        {
            var field = typeof(Main).GetField(StateFields.NameOf(i), BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)!;
            var value = field.IsStatic ? Expression.Field(null, field) : Expression.Field(game, field);
            stores.Add(Expression.Assign(Expression.ArrayAccess(into, Expression.Constant(i)), Expression.Convert(value, typeof(long))));
        }
        return Expression.Lambda<Action<Main, long[]>>(Expression.Block(stores), game, into).Compile();
    }
}
