namespace Statecraft.Core;

// The market numbers of the goods a refusal can name besides the market's own buttons.
internal static class MarketNumber
{
    public const int Oil = 3;
    public const int Metal = 4;
    public const int Computers = 10;
    public const int Uranium = 11;
    public const int Coal = 12;
}
