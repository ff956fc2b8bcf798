namespace Statecraft.Core.Tests.Society;

// What each casino class and each landmark adds to the attraction of the three tourist classes
// (at a work efficiency of 100), and what the two faith landmarks add to faith.
public class AttractionTests
{
    // Ten casinos of a class draw their own tourist classes; a landmark draws low, middle or high
    // tourists, twice the usual number for the double-weight ones.
    [Theory]
    [InlineData("casino1", 10, 1500, 0, 0)]
    [InlineData("casino2", 10, 1000, 300, 0)]
    [InlineData("casino3", 10, 0, 500, 300)]
    [InlineData("casino4", 10, 0, 0, 500)]
    [InlineData("landmark1", 1, 0, 0, 30000)]
    [InlineData("landmark2", 1, 0, 0, 30000)]
    [InlineData("landmark3", 1, 0, 0, 30000)]
    [InlineData("landmark4", 1, 0, 22000, 0)]
    [InlineData("landmark5", 1, 0, 22000, 0)]
    [InlineData("landmark6", 1, 0, 22000, 0)]
    [InlineData("landmark7", 1, 0, 22000, 0)]
    [InlineData("landmark8", 1, 0, 0, 30000)]
    [InlineData("landmark9", 1, 0, 44000, 0)]
    [InlineData("landmark10", 1, 20000, 0, 0)]
    [InlineData("landmark11", 1, 0, 22000, 0)]
    [InlineData("landmark12", 1, 10000, 0, 0)]
    [InlineData("landmark13", 1, 0, 22000, 0)]
    [InlineData("landmark14", 1, 0, 0, 30000)]
    [InlineData("landmark15", 1, 0, 0, 60000)]
    public void Each_casino_class_and_landmark_draws_its_tourist_classes(string building, long count, long low, long middle, long high)
    {
        var m = GameFixture.Bare();
        m.workeff = 100;
        StateFields.Set(m, building, count);

        m.Frame(0.01f);

        Assert.Equal((low, middle, high), (m.culture1, m.culture2, m.culture3));
    }

    // 1000 missionaries give 100 faith a turn; Notre-Dame adds 50 to it, Christ the Redeemer 20 %.
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0, 1, 150)]
    [InlineData(1, 0, 120)]
    [InlineData(1, 1, 180)]
    public void The_faith_landmarks_add_a_share_and_a_flat_amount(long christTheRedeemer, long notreDame, long faithPerTurn)
    {
        var m = GameFixture.Bare();
        m.faither2 = 1000;
        m.landmark6 = christTheRedeemer;
        m.landmark7 = notreDame;

        m.Frame(0.01f);

        Assert.Equal(faithPerTurn, m.turnfaith);
    }

    public static TheoryData<int> OtherLandmarks() => new(Enumerable.Range(1, 15).Where(k => k is not (6 or 7)));

    // The other landmarks leave faith alone.
    [Theory]
    [MemberData(nameof(OtherLandmarks))]
    public void Other_landmarks_add_no_faith(int landmark)
    {
        var m = GameFixture.Bare();
        m.faither2 = 1000;
        StateFields.Set(m, $"landmark{landmark}", 1);

        m.Frame(0.01f);

        Assert.Equal(100, m.turnfaith);
    }
}
