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
        // Frames keep to a schedule, so a late frame is followed by a shorter one: only the time of
        // several frames together has a lower bound (a millisecond each for the sleep's rounding).
        float elapsed = 0;
        for (int i = 0; i < 3; i++)
        {
            elapsed += clock.Tick();
        }
        Assert.True(elapsed >= (3f / 60) - 0.003f, $"three frames took {elapsed} s");
    }
}
