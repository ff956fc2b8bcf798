namespace Statecraft.Core;

// Where the texts of the messages live in the catalogue.
internal static class FeedbackCaptions
{
    public const string Component = "Feedback";

    // The research names are the item names of the research panel.
    private const string ResearchComponent = "Lang5";

    private static readonly string[] goodKeys = Main.Numbered("good", GoodInfo.Count);

    private static readonly Lazy<Dictionary<int, string>> researchKeys = new(() =>
        Captions.Keys(ResearchComponent)
            .Select(key => Captions.Entry(ResearchComponent, key))
            .Where(c => c.Item is not null && c.Key.StartsWith('U') && char.IsAsciiDigit(c.Key[1]))
            .ToDictionary(c => c.Item!.Value, c => c.Key));

    // Why a country on the map is held is told with the other explanations of the map.
    public static string ComponentOf(RefusalReason reason) =>
        reason is RefusalReason.OutOfPlay or RefusalReason.OwnCountry or RefusalReason.Conquered ? HoverLines.Component : Component;

    public static string KeyOf(Refusal refusal) => refusal.Reason switch
    {
        // "1 turns" reads wrong; the last turn has its own text.
        RefusalReason.PeacePeriod when refusal.Amount == 1 => "PeacePeriodLastTurn",
        RefusalReason.None => throw new ArgumentException("Nothing was refused.", nameof(refusal)),
        _ => refusal.Reason.ToString(),
    };

    // Goods are numbered as on the market, 1 to 12.
    public static MessageValue GoodName(int good) => MessageValue.Caption(Component, goodKeys[good - 1]);

    // The research panel's caption naming the item; null for an item without a button of its own.
    public static Caption? ResearchCaption(int item) =>
        researchKeys.Value.TryGetValue(item, out var key) ? Captions.Entry(ResearchComponent, key) : null;

    public static MessageValue ResearchName(int item) => MessageValue.Caption(ResearchComponent, researchKeys.Value[item]);
}
