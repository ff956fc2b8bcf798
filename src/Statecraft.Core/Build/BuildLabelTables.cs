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

    // The units whose price labels carry an upkeep caption, and their levels. The captions are
    // the catalogue's only: the upkeep actually charged is the army's running-cost table.
    private static readonly (string Stem, int Levels)[] unitsWithUpkeepCaptions =
    [
        ("marine", 3),
        ("tank", 3),
        ("art", 3),
        ("anti", 3),
        ("fly", 3),
        ("bomber", 3),
        ("destroyer", 3),
        ("cruiser", 3),
        ("submarine", 3),
        ("aircraft", 2),
        ("craftfly", 2),
    ];

    private const string Component = "build";

    private static readonly NumberCaption output = new(Component, "output");

    private static NumberLabel Captioned(string widget, string field) =>
        NumberLabel.Of(widget, field, new NumberCaption(Component, widget));

    public static readonly NumberLabel[] All = Collect();

    private static NumberLabel[] Collect()
    {
        var labels = new List<NumberLabel>();
        for (int k = 1; k <= 6; k++)
        {
            labels.Add(new($"housetext{k}", $"house{k}"));
            labels.Add(new($"school{k}text", $"school{k}"));
            labels.Add(new($"prpeopletext{k}", $"prpeople{k}"));
        }
        for (int k = 1; k <= 3; k++)
        {
            labels.Add(new($"farmtext{k}", $"farm{k}"));
            labels.Add(new($"cleantext{k}", $"clean{k}"));
        }
        labels.AddRange(namedCounts.Select(c => new NumberLabel(c.Widget, c.Field)));
        labels.AddRange(sameStem.Select(f => new NumberLabel(f + "text", f)));

        foreach (var kind in BuildingInfo.All)
        {
            if (kind.PriceField is { } price && !price.StartsWith("prpeople", StringComparison.Ordinal) && kind.Id != Building.Institute)
            {
                labels.Add(new(price + "text", price));
                labels.Add(NumberLabel.Of(kind.OutputField + "text", kind.OutputField!, output));
            }
        }
        labels.Add(Captioned("prstudytext", "prstudy"));
        labels.Add(Captioned("pstudytext", "pstudy"));

        foreach (var (stem, levels) in unitsWithUpkeepCaptions)
        {
            for (int level = 1; level <= levels; level++)
            {
                string unit = stem + level;
                labels.Add(Captioned($"pr{unit}text", $"pr{unit}"));
                if (stem != "aircraft")
                {
                    labels.Add(NumberLabel.Of($"p{unit}text", $"p{unit}", output));
                }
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
