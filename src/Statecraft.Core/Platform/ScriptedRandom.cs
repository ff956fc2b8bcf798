/*
 * Answers draws from two first-in, first-out queues, one for integers and one for floats, so the
 * order between the two kinds is not checked. Ints and Floats add to the queues and can be
 * chained; a draw from an empty queue throws.
 */
namespace Statecraft.Core.Platform;

// Draws given in advance, for tests that need to know every roll.
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> ints = new();
    private readonly Queue<float> floats = new();

    public ScriptedRandom Ints(params int[] values)
    {
        foreach (int v in values)
        {
            ints.Enqueue(v);
        }
        return this;
    }

    public ScriptedRandom Floats(params float[] values)
    {
        foreach (float v in values)
        {
            floats.Enqueue(v);
        }
        return this;
    }

    public int RemainingInts => ints.Count;

    public int RemainingFloats => floats.Count;

    /// <summary>
    /// The bounds serve only the error text: a scripted 9 is returned even for [0, 5).
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) =>
        ints.TryDequeue(out int v)
            ? v
            : throw new InvalidOperationException($"No scripted integer left for a draw in [{minInclusive}, {maxExclusive}).");

    public float Range(float minInclusive, float maxInclusive) =>
        floats.TryDequeue(out float v)
            ? v
            : throw new InvalidOperationException($"No scripted number left for a draw in [{minInclusive}, {maxInclusive}].");
}
