namespace Statecraft.Core;

// The fifteen upgrades: each raises every listed output or power field and price field by a tenth.
internal static class UpgradeCatalogue
{
    private static string[] Levels(string stem, int levels) =>
        Enumerable.Range(1, levels).SelectMany(k => new[] { $"p{stem}{k}", $"pr{stem}{k}" }).ToArray();

    private static string[] Stems(params string[] stems) => stems.SelectMany(s => new[] { "p" + s, "pr" + s }).ToArray();

    public static readonly string[][] Fields =
    [
        Levels("farm", 3),
        [.. Levels("mieraler", 2), .. Levels("coaler", 2)],
        Levels("oiler", 2),
        Stems("elewind", "elecoal", "eleoil", "elesun", "eleuranium"),
        Stems("metaler", "alloyer"),
        // The refinery's output field is "preoiler" and its price field "prreoiler".
        Stems("reoiler", "fueler", "plasticer"),
        Stems("processer", "computerer"),
        Levels("marine", 3),
        Levels("tank", 3),
        Levels("art", 3),
        Levels("anti", 3),
        [.. Levels("fly", 3), .. Levels("bomber", 3)],
        [.. Levels("destroyer", 3), .. Levels("cruiser", 3)],
        Levels("submarine", 3),
        Levels("craftfly", 2),
    ];

    /// <summary>
    /// Same shape as Fields, row for row.
    /// </summary>
    internal static readonly int[][] FieldIndices = Fields.Select(f => f.Select(StateFields.IndexOf).ToArray()).ToArray();

    /// <summary>
    /// Element 0 holds the index of "upgradecost1", so a new row in Fields also needs its own cost
    /// field.
    /// </summary>
    internal static readonly int[] CostIndices = Enumerable.Range(1, Fields.Length).Select(k => StateFields.IndexOf($"upgradecost{k}")).ToArray();
}
