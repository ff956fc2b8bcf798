namespace Statecraft.Core.Tests.Tables;

// The tables are read by position (good k, country k, a kind's enum value): a row out of place
// would hand one kind another's facts.
public sealed class TableOrderTests
{
    [Fact]
    public void Every_row_stands_at_the_position_of_its_number_or_kind()
    {
        Assert.Equal(Enumerable.Range(1, 15), CountryInfo.All.Select(c => c.Number));
        Assert.Equal(Enumerable.Range(1, 12), GoodInfo.All.Select(g => g.Number));
        Assert.Equal(Enum.GetValues<Building>(), BuildingInfo.All.Select(b => b.Id));
        Assert.Equal(Enum.GetValues<Unit>(), UnitInfo.All.Select(u => u.Id));
    }

    [Fact]
    public void Every_difficulty_and_country_has_its_texts_in_both_languages()
    {
        foreach (var difficulty in DifficultyInfo.All)
        {
            Assert.NotEqual(difficulty.Label(english: false), difficulty.Label(english: true));
        }
        foreach (var country in CountryInfo.All)
        {
            Assert.NotEqual(country.Name(english: false), country.Name(english: true));
            for (int line = 1; line <= CountryInfo.InfoLines; line++)
            {
                Assert.False(string.IsNullOrEmpty(country.InfoLine(line, english: false)), $"{country.Number}/{line}");
            }
        }
    }
}
