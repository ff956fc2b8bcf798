using System.Diagnostics;

namespace Statecraft.Desktop.App;

// Paces the loop at 60 frames a second. raylib paces inside its drawing, which a frame that
// changed nothing skips, so the loop keeps its own time.
public sealed class FrameClock
{
    private const int FramesPerSecond = 60;
    private static readonly long period = Stopwatch.Frequency / FramesPerSecond;
    private readonly Stopwatch watch = new();
    private long due;
    private long last;

    // Waits until the next frame is due; returns the seconds since the previous one. The first
    // frame takes no time: the start-up before it is not game time.
    public float Tick()
    {
        if (!watch.IsRunning)
        {
            watch.Start();
            return 0;
        }
        due += period;
        long now = watch.ElapsedTicks;
        if (due > now)
        {
            Thread.Sleep(TimeSpan.FromSeconds((due - now) / (double)Stopwatch.Frequency));
            now = watch.ElapsedTicks;
        }
        else if (now - due > period)
        {
            // A long stall (a dragged window, a slow disk) is not made up with a burst of frames.
            due = now;
        }
        float seconds = (now - last) / (float)Stopwatch.Frequency;
        last = now;
        return seconds;
    }
}
