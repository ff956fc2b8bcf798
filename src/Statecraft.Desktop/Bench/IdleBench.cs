using System.Diagnostics;
using System.Globalization;

namespace Statecraft.Desktop.Bench;

// The processor time the game takes while nothing moves, as a share of one core: measured over the
// seconds asked for, once the script (if any) has run out and a few seconds more have settled what
// the start left running (the runtime's background compilation).
internal sealed class IdleBench(double seconds)
{
    private const double SettleSeconds = 5;
    private readonly Stopwatch since = new();
    private TimeSpan processorAtStart;
    private bool measuring;

    // Called once a frame while nothing drives the game; false once the figure is printed.
    public bool Frame()
    {
        if (!since.IsRunning)
        {
            since.Start();
            return true;
        }
        if (!measuring)
        {
            if (since.Elapsed.TotalSeconds >= SettleSeconds)
            {
                measuring = true;
                processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
                since.Restart();
            }
            return true;
        }
        if (since.Elapsed.TotalSeconds < seconds)
        {
            return true;
        }
        var used = Process.GetCurrentProcess().TotalProcessorTime - processorAtStart;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle: {used.TotalSeconds / since.Elapsed.TotalSeconds:0.000} core over {since.Elapsed.TotalSeconds:0.0} s"));
        return false;
    }
}
