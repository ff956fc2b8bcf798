namespace Statecraft.Core;

// Prices with a fraction (half a coin of food, 1.1 times a sale price) are kept as whole numbers
// over a denominator, so money never passes through a float and a big treasury stays exact.
internal static class PriceMath
{
    // units × numerator / denominator truncated toward zero, without the overflow of the plain
    // product: the quotient part is scaled exactly, only the remainder is divided.
    public static long Truncated(long units, long numerator, long denominator) =>
        units / denominator * numerator + units % denominator * numerator / denominator;

    // units × numerator / denominator rounded up to the next whole coin.
    public static long RoundedUp(long units, long numerator, long denominator)
    {
        long remainder = units % denominator * numerator;
        long up = remainder % denominator > 0 ? 1 : 0;
        return units / denominator * numerator + remainder / denominator + up;
    }
}
