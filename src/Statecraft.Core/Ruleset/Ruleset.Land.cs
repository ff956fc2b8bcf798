namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The land packs and their price. A pack of no land would be a button that buys nothing.
    private static readonly RuleRecord<LandInfo> land = new(
        "land.json",
        (rules, value) => rules.Land = value,
        (value, file) =>
        {
            if (value.SmallPack == 0 || value.LargePack == 0)
            {
                throw RulesetException.At(file, null, value.SmallPack == 0 ? nameof(LandInfo.SmallPack) : nameof(LandInfo.LargePack),
                    "must be at least 1 (a pack of no land)");
            }
        });

    public LandInfo Land { get; private set; } = null!;
}
