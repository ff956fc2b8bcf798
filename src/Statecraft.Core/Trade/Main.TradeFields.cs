using Statecraft.Generators;

namespace Statecraft.Core;

// The stock and the standing orders of good k by its market number.
public partial class Main
{
    // The nation's stock of good k.
    [FieldsByNumber(
        nameof(food), nameof(mineral), nameof(oil), nameof(metal), nameof(alloy), nameof(reoil),
        nameof(fuel), nameof(plastic), nameof(process), nameof(computer), nameof(uranium), nameof(coal))]
    internal partial ref long GoodStock(int k);

    // Units of good k sold every turn.
    [NumberedFields("auto{0}")]
    internal partial ref long AutoRef(int k);

    // 1 while the whole stock of good k is sold every turn.
    [NumberedFields("autosell{0}")]
    internal partial ref long AutoSellRef(int k);

    // Units of good k bought every turn.
    [NumberedFields("bauto{0}")]
    internal partial ref long BautoRef(int k);
}
