using System.Diagnostics;

namespace Statecraft.Desktop.Tests;

// A virtual X screen of a given size started for one test, on a display number nobody uses, so
// that a window can be as large as a monitor the test's own display could not hold.
internal sealed class OwnScreen : IDisposable
{
    private static readonly TimeSpan limit = TimeSpan.FromSeconds(30);
    private static int lastTried = 140;
    private readonly Process server;

    public OwnScreen(int width, int height)
    {
        GameProcess.RequireDisplay();
        int number = FreeDisplayNumber();
        Display = ":" + number;
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in new[] { Display, "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" })
        {
            info.ArgumentList.Add(argument);
        }
        server = Process.Start(info)!;
        var said = server.StandardError.ReadToEndAsync();
        _ = server.StandardOutput.ReadToEndAsync();
        // The server is up once its socket is there.
        var until = DateTime.UtcNow + limit;
        while (!Path.Exists(SocketOf(number)))
        {
            if (server.WaitForExit(50) || DateTime.UtcNow > until)
            {
                Dispose();
                Assert.Fail($"Xvfb {Display} did not open its socket: {(said.IsCompleted ? said.Result : "")}");
            }
        }
    }

    public string Display { get; }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }
        server.Dispose();
    }

    private static string SocketOf(int number) => $"/tmp/.X11-unix/X{number}";

    private static int FreeDisplayNumber()
    {
        while (true)
        {
            int number = Interlocked.Increment(ref lastTried);
            if (!Path.Exists(SocketOf(number)) && !Path.Exists($"/tmp/.X{number}-lock"))
            {
                return number;
            }
        }
    }
}
