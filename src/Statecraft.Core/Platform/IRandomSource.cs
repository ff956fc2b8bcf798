namespace Statecraft.Core.Platform;

public interface IRandomSource
{
    // Uniform integer in [minInclusive, maxExclusive).
    int Range(int minInclusive, int maxExclusive);

    // Uniform single-precision number in [minInclusive, maxInclusive], both ends included.
    float Range(float minInclusive, float maxInclusive);
}
