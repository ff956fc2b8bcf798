namespace Statecraft.Core.Tests.Society;

// What each casino class and each landmark adds to the attraction of the three tourist classes,
// and what the two faith landmarks add to faith. Ten casinos of a class, or one landmark, at a
// work efficiency of 100.
public class AttractionTests
{
    [Theory]
    [InlineData(1, 1500, 0, 0)]
    [InlineData(2, 1000, 300, 0)]
    [InlineData(3, 0, 500, 300)]
    [InlineData(4, 0, 0, 500)]
    public void Each_casino_class_draws_its_own_tourist_classes(int casinoClass, long low, long middle, long high)
    {
        var m = GameFixture.Bare();
        m.workeff = 100;
        StateFields.Set(m, $"casino{casinoClass}", 10);

        m.Frame(0.01f);

        Assert.Equal((low, middle, high), (m.culture1, m.culture2, m.culture3));
    }

    // Low, middle or high tourists, and twice the usual draw for the double-weight landmarks.
    [Theory]
    [InlineData(1, 0, 0, 30000)]
    [InlineData(2, 0, 0, 30000)]
    [InlineData(3, 0, 0, 30000)]
    [InlineData(4, 0, 22000, 0)]
    [InlineData(5, 0, 22000, 0)]
    [InlineData(6, 0, 22000, 0)]
    [InlineData(7, 0, 22000, 0)]
    [InlineData(8, 0, 0, 30000)]
    [InlineData(9, 0, 44000, 0)]
    [InlineData(10, 20000, 0, 0)]
    [InlineData(11, 0, 22000, 0)]
    [InlineData(12, 10000, 0, 0)]
    [InlineData(13, 0, 22000, 0)]
    [InlineData(14, 0, 0, 30000)]
    [InlineData(15, 0, 0, 60000)]
    public void Each_landmark_draws_its_tourist_class(int landmark, long low, long middle, long high)
    {
        var m = GameFixture.Bare();
        m.workeff = 100;
        StateFields.Set(m, $"landmark{landmark}", 1);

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
