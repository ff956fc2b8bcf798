/*
 * Collects log lines from one thread and lets another wait for one of them; the list is also the
 * lock that guards it and carries the wake-up.
 */
namespace Statecraft.Desktop.Tests;

// The lines the speech service logs, which a test can wait on.
internal sealed class SpeechLog
{
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(1);
    private readonly List<string> lines = [];

    public void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
            Monitor.PulseAll(lines);
        }
    }

    /// <summary>
    /// Lines written before the call count too, so a test cannot miss one by asking late.
    /// </summary>
    public string WaitFor(string part)
    {
        var until = DateTime.UtcNow + limit;
        lock (lines)
        {
            while (true)
            {
                if (lines.Find(l => l.Contains(part, StringComparison.Ordinal)) is string found)
                {
                    return found;
                }
                Assert.True(DateTime.UtcNow < until, $"the speech log did not say \"{part}\": {string.Join(" | ", lines)}");
                // Waiting gives up the lock so that Write can get in; the one-second limit brings
                // the deadline check round even when nothing is logged.
                Monitor.Wait(lines, TimeSpan.FromSeconds(1));
            }
        }
    }
}
