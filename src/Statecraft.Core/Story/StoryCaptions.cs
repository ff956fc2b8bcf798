namespace Statecraft.Core;

// Where the story's texts live in the catalogue, and the event log's captions it adds.
public static class StoryCaptions
{
    public const string Component = "story";

    public const string GreatPersonHired = "greatPersonHired";

    public const string GovernmentChosen = "governmentChosen";

    // "Highest {0}": the word for each peak.
    public static string PeakKey(HistoryMeasure measure) => measure switch
    {
        HistoryMeasure.Money => "peakMoney",
        HistoryMeasure.Army => "peakArmy",
        HistoryMeasure.People => "peakPeople",
        HistoryMeasure.Economy => "peakEconomy",
        _ => throw new ArgumentOutOfRangeException(nameof(measure), measure, "no peak of this measure"),
    };

    // The ranking's row headings.
    public static string RankKey(StoryRankMeasure measure) => measure switch
    {
        StoryRankMeasure.Economy => "rankEconomy",
        StoryRankMeasure.Army => "rankArmy",
        StoryRankMeasure.People => "rankPeople",
        _ => "rankLand",
    };
}
