namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The market's packs and markup. A pack of nothing would be a button that trades nothing.
    private static readonly RuleRecord<MarketInfo> market = new(
        "market.json",
        (rules, value) => rules.Market = value,
        (value, file) =>
        {
            foreach (var (field, size) in new[]
            {
                (nameof(MarketInfo.SmallPack), value.SmallPack),
                (nameof(MarketInfo.LargePack), value.LargePack),
                (nameof(MarketInfo.HugePack), value.HugePack),
            })
            {
                if (size == 0)
                {
                    throw RulesetException.At(file, null, field, "must be at least 1 (a pack of no units)");
                }
            }
        });

    public MarketInfo Market { get; private set; } = null!;
}
