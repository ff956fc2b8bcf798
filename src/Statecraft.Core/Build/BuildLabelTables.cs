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

    // The upkeep captions after each unit's price, levels 1 to 3. They are captions only: the
    // upkeep actually charged is the army's running-cost table.
    private static readonly (string Stem, string[] Suffixes)[] unitUpkeepCaptions =
    [
        ("marine", [",1/T", ",3/T", ",10/T"]),
        ("tank", [",10/T", ",15/T", ",18/T"]),
        ("art", [",3/T", ",10/T", ",18/T"]),
        ("anti", [",3/T", ",5/T", ",15/T"]),
        ("fly", [" ,12/T", " ,20/T", " ,35/T"]),
        ("bomber", [" ,12/T", " ,20/T", " ,50/T"]),
        ("destroyer", [" ,50/T", " ,110/T", " ,200/T"]),
        ("cruiser", [" ,105/T", " ,155/T", " ,240/T"]),
        ("submarine", [" ,60/T", " ,105/T", " ,230/T"]),
        ("aircraft", [" ,500/T", " ,800/T"]),
        ("craftfly", [" ,18/T", " ,26/T"]),
    ];

    private const string OutputPrefix = "1,";
    private const string OutputSuffix = "P";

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
                labels.Add(new(kind.OutputField + "text", kind.OutputField!, OutputPrefix, OutputSuffix));
            }
        }
        labels.Add(new("prstudytext", "prstudy", "", ", 800/T"));
        labels.Add(new("pstudytext", "pstudy", OutputPrefix, "/T"));

        foreach (var (stem, suffixes) in unitUpkeepCaptions)
        {
            for (int level = 1; level <= suffixes.Length; level++)
            {
                string unit = stem + level;
                labels.Add(new($"pr{unit}text", $"pr{unit}", "", suffixes[level - 1]));
                if (stem != "aircraft")
                {
                    labels.Add(new($"p{unit}text", $"p{unit}", OutputPrefix, OutputSuffix));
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
