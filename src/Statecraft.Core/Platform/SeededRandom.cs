namespace Statecraft.Core.Platform;

// Reproducible draws from a seed.
public sealed class SeededRandom(int seed) : IRandomSource
{
    // 2^24 steps keep every float of [0, 1] reachable at single precision, 1 included.
    private const int FloatSteps = 1 << 24;
    private readonly Random random = new(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        float t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return minInclusive + ((maxInclusive - minInclusive) * t);
    }
}
