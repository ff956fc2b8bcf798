using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Tables;

// The society's rows not pinned by a panel's own tests: what each temple yields, what each
// doctrine counts, what each landmark costs, which great person opens each government and what
// the engineer grants at the start.
public sealed class SocietyTableTests
{
    // Ten temples of a kind at full work efficiency, with nothing else yielding faith.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 10)]
    [InlineData(3, 40)]
    [InlineData(4, 200)]
    public void Each_temple_yields_its_base_faith(int kind, long faith)
    {
        var m = GameFixture.Bare();
        StateFields.Set(m, $"temple{kind}", 10);
        m.workeff = 100;

        m.Frame(0.01f);

        Assert.Equal(10 * faith, m.turnfaith);
    }

    // Each measure is set one short of three times the doctrine's share, so a share one smaller or
    // larger would give another value.
    [Theory]
    [InlineData(1, "", 0, 1)]
    [InlineData(2, "ground", 3 * 250 - 1, 2)]
    [InlineData(3, "people", 3 * 300 - 1, 2)]
    [InlineData(4, "farm2", 3 * 8 - 1, 2)]
    [InlineData(5, "uraniumer1", 3 * 4 - 1, 2)]
    [InlineData(6, "realdirty", -(3 * 700 - 1), 2)]
    [InlineData(7, "turnstudy", 3 * 3 - 1, 2)]
    [InlineData(8, "", 0, 1)]
    public void Each_doctrine_gives_a_point_per_share_of_its_measure(int doctrine, string measure, long amount, long value)
    {
        var m = GameFixture.Bare();
        if (measure.Length > 0)
        {
            StateFields.Set(m, measure, amount);
        }

        m.Mselectfaith(doctrine);

        Assert.Equal(value, StateFields.Get(m, $"selfaith{doctrine}"));
    }

    public static TheoryData<int, long> Landmarks => new()
    {
        { 1, 500000 }, { 2, 500000 }, { 3, 500000 }, { 4, 300000 }, { 5, 300000 },
        { 6, 300000 }, { 7, 300000 }, { 8, 500000 }, { 9, 300000 }, { 10, 100000 },
        { 11, 300000 }, { 12, 100000 }, { 13, 300000 }, { 14, 500000 }, { 15, 500000 },
    };

    [Theory]
    [MemberData(nameof(Landmarks))]
    public void Each_landmark_costs_its_price(int k, long price)
    {
        var m = GameFixture.Bare();
        m.money = price - 1;
        m.xculturebuild(3000 + k);
        Assert.Equal(0, StateFields.Get(m, $"landmark{k}"));

        m.money = price;
        m.xculturebuild(3000 + k);
        Assert.Equal((1, 0), (StateFields.Get(m, $"landmark{k}"), m.money));
    }

    [Theory]
    [InlineData(1, 28)]
    [InlineData(2, 29)]
    [InlineData(3, 30)]
    [InlineData(4, 31)]
    [InlineData(5, 32)]
    public void Each_government_is_uncovered_by_its_great_person(int government, int person)
    {
        var platform = new HeadlessPlatform(1);
        var m = GameFixture.Bare(platform);
        StateFields.Set(m, $"greatshort{person}", 1);

        m.Frame(0.01f);
        m.Frame(0.01f);

        Assert.Equal(
            Enumerable.Range(1, 5).Select(g => g != government),
            Enumerable.Range(1, 5).Select(g => platform.IsShown($"demos{g}")));
    }

    // The nineteenth great person, held for good, brings the steam engine: item 15.
    [Fact]
    public void The_nineteenth_great_person_grants_the_steam_engine_at_the_start()
    {
        Assert.Equal((19, 15), (GreatPersonInfo.StartGranter, Ruleset.Active.GreatPersons.ResearchGrantedAtStart));
    }

    // A variant's landmark price and temple faith reach the purchase and the frame.
    [Fact]
    public void A_variant_prices_a_landmark_and_changes_what_a_temple_yields()
    {
        var variant = new MemoryRuleFiles("mods/test", new Dictionary<string, string>
        {
            ["landmarks.json"] = """{ "rows": [ { "Number": 10, "Price": 7 } ] }""",
            ["temples.json"] = """{ "rows": [ { "Id": "Temple1", "Faith": 5 } ] }""",
        });
        using var rules = Ruleset.Use(Ruleset.Load(new DirectoryRuleFiles(Ruleset.DefaultFolder, "rules/default"), variant, "test"));
        var m = GameFixture.Bare();
        m.money = 7;
        m.temple1 = 10;
        m.workeff = 100;

        m.xculturebuild(3010);
        m.Frame(0.01f);

        Assert.Equal((1, 0, 50), (m.landmark10, m.money, m.turnfaith));
    }
}
