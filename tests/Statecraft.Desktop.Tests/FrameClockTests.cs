using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

// The loop's own pace: the start-up is not game time, and a frame never comes before its turn.
public class FrameClockTests
{
    [Fact]
    public void TheFirstFrameTakesNoTimeAndTheNextWaitsForItsTurn()
    {
        var clock = new FrameClock();
        Thread.Sleep(50);
        Assert.Equal(0, clock.Tick());
        for (int i = 0; i < 3; i++)
        {
            // Only a lower bound: a slow machine may take longer, never shorter.
            Assert.True(clock.Tick() >= (1f / 60) - 0.001f);
        }
    }
}
