namespace Statecraft.Core;

// The count, price and output labels of the build panels.
internal static class BuildLabelTables
{
    // Count labels whose names do not follow the count field's name.
    private static readonly (string Widget, string Field)[] namedCounts =
    [
        ("minertext1", "mieraler1"), ("minertext2", "mieraler2"),
        ("oilertext1", "oiler1"), ("oilertext2", "oiler2"),
        ("coalertext1", "coaler1"), ("coalertext2", "coaler2"),
        ("uraniumertext1", "uraniumer1"),
        ("eletext1", "elewind"), ("eletext2", "elecoal"), ("eletext3", "eleoil"), ("eletext4", "elesun"), ("eletext5", "eleuranium"),
        ("metalertext", "metaler"), ("alloyertext", "alloyer"), ("reoilertext", "reoiler"), ("fuelertext", "fueler"),
        ("plasticertext", "plasticer"), ("processertext", "processer"), ("compuerertext", "computerer"),
        ("faitherertext1", "faitherer1"), ("faitherertext2", "faitherer2"),
    ];

    // Fields shown in decimal on the label of the same stem.
    private static readonly string[] sameStem =
    [
        "aircraft1", "aircraft2", "craftfly1", "craftfly2",
        "temple1", "temple2", "temple3", "temple4",
        "busstation", "trainstation", "airport", "ferry",
        "shop1", "shop2", "shop3", "casino1", "casino2", "casino3", "casino4",
    ];

    private const string Component = "build";

    private static readonly NumberCaption output = new(Component, "output");

    // The labels with the rows' cost lines of the active rules.
    public static NumberLabel[] All => all.Value;

    private static readonly RuleDerived<NumberLabel[]> all = new(_ => Collect());

    // The label of a building's cost line where its price changes; null for the fixed prices.
    public static string? PriceWidget(BuildingInfo kind) => kind.PriceField switch
    {
        null => null,
        _ when kind.Id == Building.Institute => "prstudytext",
        var price when price.StartsWith("prpeople", StringComparison.Ordinal) => "prpeopletext" + price[^1],
        var price => price + "text",
    };

    private static NumberLabel[] Collect()
    {
        var labels = new List<NumberLabel>();
        for (int k = 1; k <= 6; k++)
        {
            labels.Add(new($"housetext{k}", $"house{k}"));
            labels.Add(new($"school{k}text", $"school{k}"));
        }
        for (int k = 1; k <= 3; k++)
        {
            labels.Add(new($"farmtext{k}", $"farm{k}"));
            labels.Add(new($"cleantext{k}", $"clean{k}"));
        }
        labels.AddRange(namedCounts.Select(c => new NumberLabel(c.Widget, c.Field)));
        labels.AddRange(sameStem.Select(f => new NumberLabel(f + "text", f)));

        // Every price label shows the row's whole cost line around the price.
        foreach (var kind in BuildingInfo.All)
        {
            if (PriceWidget(kind) is not { } widget)
            {
                continue;
            }
            labels.Add(NumberLabel.Of(widget, kind.PriceField!, RowCosts.Of(kind)));
            if (kind.Id != Building.Institute && kind.OutputField is { } field)
            {
                labels.Add(NumberLabel.Of(field + "text", field, output));
            }
        }
        labels.Add(NumberLabel.Of("pstudytext", "pstudy", new NumberCaption(Component, "pstudytext")));

        foreach (var unit in UnitInfo.All)
        {
            labels.Add(NumberLabel.Of($"pr{unit.Count}text", unit.PriceField, RowCosts.Of(unit)));
            if (unit.PowerField is { } power)
            {
                labels.Add(NumberLabel.Of(power + "text", power, output));
            }
        }
        // Carriers and their planes are counted on labels of their own stem (above).
        foreach (var unit in UnitInfo.All.Where(u => u.Group is not (UnitGroup.Carrier or UnitGroup.CarrierPlane)))
        {
            // The infantry counts are numbered after the word, every other unit before it.
            labels.Add(unit.Group == UnitGroup.Marine
                ? new($"marinetext{unit.Count[^1]}", unit.Count)
                : new($"{unit.Count}text", unit.Count));
        }

        for (int k = 1; k <= 15; k++)
        {
            labels.Add(new($"upgradecost{k}text", $"upgradecost{k}"));
        }
        for (int k = 1; k <= 8; k++)
        {
            labels.Add(new($"prfaith{k}text", $"prfaith{k}"));
            labels.Add(new($"levfaith{k}text", $"levfaith{k}"));
        }
        return [.. labels];
    }
}
