namespace Statecraft.Core;

// What, beyond the prerequisite, must hold before an available item is shown as open.
internal enum ResearchCondition
{
    None,
    Person5,
    Person1,
    Person2,
    Person6,
    Person7,
    Item44Done,
}

// One research item: its costs, the items it opens, the rate it raises and its overlays.
internal sealed record ResearchItem(
    int Number,
    long Money,
    long Study,
    int[] Opens,
    bool HasStartOverlay = false,
    string[]? Features = null,
    ResearchCondition Condition = ResearchCondition.None,
    string? Rate = null,
    long RateRaise = 0)
{
    public int LockIndex { get; } = StateFields.IndexOf("studylock" + Number);

    public int RateIndex { get; } = Rate is null ? -1 : StateFields.IndexOf(Rate);

    public string StartOverlay { get; } = "startlock" + Number;

    public string EndOverlay { get; } = "endlock" + Number;

    public string[] FeatureOverlays { get; } = Features ?? [];

    // Items 35 and 36 have no button of their own to cover.
    public bool HasOverlays => Number is not (35 or 36);
}

/// <summary>The research items, numbered 1..<see cref="Count"/>.</summary>
public static class ResearchCatalogue
{
    private const string Growth = "pluspluspeole";
    private const string Food = "plusfarm";

    private static string[] Locks(string stem, params int[] numbers) => numbers.Select(n => stem + n).ToArray();

    // Number, money, points, items opened, then whether a start overlay covers the button while the
    // item is out of reach. Item 40 asks for and takes 700 points, so the test and the debit agree.
    internal static readonly ResearchItem[] All =
    [
        new(1, 1000, 40, [2], Features: ["peoplelock1"]),
        new(2, 3000, 150, [3], true, ["peoplelock2"]),
        new(3, 8000, 600, [4], true, ["peoplelock3"]),
        new(4, 15000, 1000, [], true, ["peoplelock4"]),
        new(5, 800, 40, [6], Rate: Growth, RateRaise: 10),
        new(6, 2000, 250, [7], true, Rate: Growth, RateRaise: 20),
        new(7, 5000, 550, [], true, Condition: ResearchCondition.Person5, Rate: Growth, RateRaise: 40),
        new(8, 1500, 125, [9]),
        new(9, 4000, 445, [10], true),
        new(10, 11000, 900, [], true, Condition: ResearchCondition.Person1),
        new(11, 1750, 125, [12], Rate: Food, RateRaise: 10),
        new(12, 4500, 325, [13], true, Condition: ResearchCondition.Person2, Rate: Food, RateRaise: 20),
        new(13, 7000, 550, [14], true, Condition: ResearchCondition.Person6, Rate: Food, RateRaise: 30),
        new(14, 15000, 900, [], true, Rate: Food, RateRaise: 40),
        new(15, 2000, 125, [16, 17, 19], Features: Locks("minerallock", 2, 4, 6)),
        new(16, 11500, 500, [], true, [.. Locks("minerallock", 1, 3, 5), .. Locks("elelock", 1, 2, 3, 4, 5), "farmlock1"]),
        new(17, 4000, 150, [18], true, ["industlock1"]),
        new(18, 7000, 400, [], true, ["industlock2"]),
        new(19, 6000, 550, [20], true, ["industlock3", "industlock4"]),
        new(20, 8000, 600, [], true, ["industlock5"]),
        new(21, 15000, 800, [22], true, ["industlock6"]),
        new(22, 30000, 1200, [], true, ["industlock7"], ResearchCondition.Person7),
        new(23, 1500, 175, [24], Features: ["groundlock1"]),
        new(24, 7500, 800, [25], true, ["groundlock2"]),
        new(25, 14000, 1500, [], true, ["groundlock3"]),
        new(26, 3000, 350, [27], Features: ["groundlock4"]),
        new(27, 11000, 1000, [28], true, ["groundlock5"]),
        new(28, 19500, 1900, [], true, ["groundlock6"]),
        new(29, 1900, 200, [30], Features: ["groundlock7"]),
        new(30, 8000, 900, [31], true, ["groundlock8"]),
        new(31, 17500, 1700, [], true, ["groundlock9"]),
        new(32, 1500, 225, [33], Features: ["groundlock10"]),
        new(33, 6800, 850, [34], true, ["groundlock11"]),
        new(34, 16500, 1750, [], true, ["groundlock12"]),
        new(35, 2750, 225, [36]),
        new(36, 10000, 950, []),
        new(37, 11000, 1200, [38], Features: Locks("airlock", 1, 4)),
        new(38, 22000, 1900, [39], true, Locks("airlock", 2, 5)),
        new(39, 40000, 3000, [], true, Locks("airlock", 3, 6)),
        new(40, 4900, 700, [41], Features: Locks("sealock", 1, 4)),
        new(41, 10000, 1300, [42], true, Locks("sealock", 2, 5)),
        new(42, 27000, 2400, [], true, Locks("sealock", 3, 6)),
        new(43, 2500, 400, [44], Features: ["sealock7"]),
        new(44, 8500, 900, [], true, ["sealock8"]),
        new(45, 35000, 2800, [46], Features: ["sealock10"]),
        new(46, 60000, 4500, [], true, Locks("sealock", 9, 11), ResearchCondition.Item44Done),
    ];

    public const int ProcessorItem = 21;

    /// <summary>How many research items there are.</summary>
    public static int Count => All.Length;

    /// <summary>The money the dearest research item asks.</summary>
    public static long MostMoney { get; } = All.Max(item => item.Money);

    internal static ResearchItem Of(int number) => All[number - 1];
}
