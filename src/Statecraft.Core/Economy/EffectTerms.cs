using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;

namespace Statecraft.Core;

// The effects of a ruleset compiled, once per ruleset, into one small method that reads every
// condition field straight from the nation state and writes each figure's sum of amount times
// value: one call a frame, as cheap as the literal sums it replaces, and without allocation.
internal sealed class EffectTerms
{
    private static readonly RuleDerived<EffectTerms> active = new(r => new EffectTerms(r.Effects));

    private readonly Action<Main, long[]> fill;

    private EffectTerms(ImmutableArray<EffectInfo> effects)
    {
        fill = Compile(effects);
    }

    public static int Targets { get; } = Enum.GetValues<EffectTarget>().Length;

    public static EffectTerms Active => active.Value;

    // Writes the sum of every figure's effects in the game's present state into sums, by figure.
    public void Fill(Main main, long[] sums) => fill(main, sums);

    private static Action<Main, long[]> Compile(ImmutableArray<EffectInfo> effects)
    {
        var method = new DynamicMethod("SumEffects", null, [typeof(Main), typeof(long[])], typeof(EffectTerms).Module);
        var il = method.GetILGenerator();
        foreach (var target in Enum.GetValues<EffectTarget>())
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Ldc_I4, (int)target);
            il.Emit(OpCodes.Ldc_I8, 0L);
            foreach (var effect in effects.Where(e => e.Target == target))
            {
                var field = typeof(Main).GetField(effect.Field, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)!;
                if (field.IsStatic)
                {
                    il.Emit(OpCodes.Ldsfld, field);
                }
                else
                {
                    il.Emit(OpCodes.Ldarg_0);
                    il.Emit(OpCodes.Ldfld, field);
                }
                if (field.FieldType == typeof(int))
                {
                    il.Emit(OpCodes.Conv_I8);
                }
                il.Emit(OpCodes.Ldc_I8, effect.Amount);
                il.Emit(OpCodes.Mul);
                il.Emit(OpCodes.Add);
            }
            il.Emit(OpCodes.Stelem_I8);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Main, long[]>>();
    }
}
