namespace Statecraft.Core;

// Names of the tutorial screen's objects that the logic shows and hides.
internal static class TutorialWidgets
{
    public const string Guidance = "tutotext";
    public const string TurnButton = "turnimage";
    public const string ResearchOpen = "unlock";
    public const string ResearchDone = "inlock";
    public const string TradeGuide = "tradeguide";
    public const string Diplomacy = "option";
    public const string WarMarker = "warlockimage";
    public const string Victory = "gamewin";

    public static readonly string[] ClosedAtStart =
        [TurnButton, ResearchDone, TradeGuide, Diplomacy, WarMarker, Victory];

    // Building panel N (1..5) with its info panel and sub-panels, the first sub-panel opening with it.
    public static readonly BuildingPanel[] Panels =
    [
        new("set1", "infor1s1", ["buset1s1", "buset1s2"]),
        new("set2", "infor2s1", ["buset2s1"]),
        new("set3", "infor3s1", ["buset3s1"]),
        new("set4", "infor4s1", ["buset4s1"]),
        new("set5", "infor5s1", ["buset5s1", "buset5s2"]),
    ];
}

internal sealed record BuildingPanel(string Panel, string Info, string[] SubPanels);
