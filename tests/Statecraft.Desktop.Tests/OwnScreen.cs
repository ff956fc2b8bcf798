using System.Diagnostics;

namespace Statecraft.Desktop.Tests;

// A virtual X screen of a given size started for one test, so that a window can be as large as
// a monitor the test's own display could not hold. The server picks a free display number itself
// and reports it once it listens.
internal sealed class OwnScreen : IDisposable
{
    private static readonly TimeSpan limit = TimeSpan.FromSeconds(30);
    private readonly Process server;

    public OwnScreen(int width, int height)
    {
        GameProcess.RequireDisplay();
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" })
        {
            info.ArgumentList.Add(argument);
        }
        server = Process.Start(info)!;
        var said = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(limit) || number.Result is not string display || display.Length == 0)
        {
            Dispose();
            Assert.Fail($"Xvfb reported no display: {(said.IsCompleted ? said.Result : "")}");
        }
        Display = ":" + number.Result!.Trim();
    }

    public string Display { get; } = "";

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }
        server.Dispose();
    }
}
