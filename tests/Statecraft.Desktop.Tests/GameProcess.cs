using System.Diagnostics;
using Statecraft.Desktop.Audio;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The built game started as a process, as a player or a tester would start it.
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(2);
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly List<string> errorLines = [];

    private GameProcess(Process process)
    {
        this.process = process;
        output = process.StandardOutput.ReadToEndAsync();
        errors = ReadErrors(process.StandardError);
    }

    public string Folder { get; private init; } = "";

    // A folder of its own for the data, the script and the screenshots.
    public static string NewFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "statecraft-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    // display: the X display to use; null for none at all. game: the game's program, when not the built one.
    public static GameProcess Start(
        string folder, IEnumerable<string> arguments, string? display, IReadOnlyDictionary<string, string>? environment = null, string? game = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(game ?? TestPaths.GameDll);
        foreach (string argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        // Mesa's software renderer would otherwise take every core.
        info.Environment["LP_NUM_THREADS"] = "2";
        info.Environment.Remove("WAYLAND_DISPLAY");
        // No announcement unless a test configures its address.
        info.Environment.Remove("STATECRAFT_NEWER_GAME_URL");
        // Never the machine's own speech service: a socket and a program that are not there,
        // unless a test gives stand-ins.
        info.Environment[SpeechAddress.AddressVariable] = "unix_socket:" + Path.Combine(folder, "no-speech.sock");
        info.Environment[SpeechAddress.CommandVariable] = Path.Combine(folder, "no-spd-say");
        if (display is null)
        {
            info.Environment.Remove("DISPLAY");
        }
        else
        {
            info.Environment["DISPLAY"] = display;
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            info.Environment[name] = value;
        }
        return new GameProcess(Process.Start(info)!) { Folder = folder };
    }

    // Plays a script in a 540 x 960 window with its own data folder, on a game in progress: the
    // start menu forwards to the game screen at once.
    public static GameProcess Play(string folder, params string[] script) => Play(folder, language: 0, script);

    // language: 0 Korean, 1 English.
    public static GameProcess Play(string folder, int language, params string[] script) =>
        Play(folder, language, environment: null, script);

    // environment: variables set for the game on top of the test's own.
    public static GameProcess Play(string folder, int language, IReadOnlyDictionary<string, string>? environment, params string[] script)
    {
        using (var storage = GameStorage.Open(DataDir(folder)))
        {
            storage.Store.SetInt("resetorstart", 1);
            storage.Store.SetInt("languagecode", language);
        }
        return PlayFromMenu(folder, environment, script);
    }

    // Plays a script from wherever the data folder leads: the start menu when it holds no game.
    public static GameProcess PlayFromMenu(string folder, params string[] script) => PlayFromMenu(folder, environment: null, script);

    private static GameProcess PlayFromMenu(string folder, IReadOnlyDictionary<string, string>? environment, string[] script)
    {
        RequireDisplay();
        string path = Path.Combine(folder, "script.txt");
        File.WriteAllLines(path, script);
        string[] arguments = ["--script", path, "--data-dir", DataDir(folder), "--window", "540x960", "--seed", "1"];
        return Start(folder, arguments, Environment.GetEnvironmentVariable("DISPLAY"), environment);
    }

    public static string DataDir(string folder) => Path.Combine(folder, "data");

    // The window tests need an X display; they fail rather than pass unseen without one.
    public static void RequireDisplay()
    {
        Assert.False(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "the window tests need a display: run them with xvfb-run -a -s \"-screen 0 1280x2000x24\" dotnet test");
    }

    public (int ExitCode, string Output, string Errors) Wait()
    {
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not end within {limit}: {errors.Result}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    public int Id => process.Id;

    // Waits until the game has written a line to its log that matches, and returns it; fails when
    // the game ends or stays silent for the limit, so a slow machine only makes the test slower.
    public string WaitForLogLine(Func<string, bool> matches, int skip = 0)
    {
        lock (errorLines)
        {
            var until = DateTime.UtcNow + limit;
            while (true)
            {
                var found = errorLines.Where(matches).Skip(skip).FirstOrDefault();
                if (found is not null)
                {
                    return found;
                }
                if (errors.IsCompleted || DateTime.UtcNow > until)
                {
                    Assert.Fail($"the game did not log the awaited line: {string.Join("\n", errorLines)}");
                }
                Monitor.Wait(errorLines, TimeSpan.FromSeconds(1));
            }
        }
    }

    private async Task<string> ReadErrors(StreamReader reader)
    {
        var all = new System.Text.StringBuilder();
        while (await reader.ReadLineAsync() is string line)
        {
            all.AppendLine(line);
            lock (errorLines)
            {
                errorLines.Add(line);
                Monitor.PulseAll(errorLines);
            }
        }
        lock (errorLines)
        {
            Monitor.PulseAll(errorLines);
        }
        return all.ToString();
    }

    public bool HasExited => process.HasExited;

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            // Until it is gone, it holds the data directory's lock.
            process.WaitForExit();
        }
        process.Dispose();
        if (Folder.Length > 0 && Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
