using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Raylib_cs;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Bench;

// The start and memory benchmark: how long the process took from its start (the dotnet host's
// included) to its first drawn frame, and what its resident memory is made of, for the game and,
// in the same run, for a bare raylib window of the same size as the anchor.
public static class StartBench
{
    private const int BareFrames = 120;
    private const int MappingsShown = 8;
    private static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    public static double SecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    // The compiler's share of it tells what ReadyToRun code saved.
    public static void FirstFrame(string who, double seconds)
    {
        Console.WriteLine(string.Create(culture, $"{who} first drawn frame: {seconds:F3} s after the process started"));
        Console.WriteLine(string.Create(culture, $"{who} methods compiled by then: {JitInfo.GetCompiledMethodCount()}, in {JitInfo.GetCompilationTime().TotalSeconds:F3} s"));
    }

    // Peak and present resident memory, the managed heap's share and the largest mappings.
    public static long Memory(string who, Texture2D? atlas = null)
    {
        using var self = Process.GetCurrentProcess();
        long peak = self.PeakWorkingSet64;
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(culture, $"{who} resident: peak {Mb(peak)} MB, now {Mb(self.WorkingSet64)} MB, managed heap {Mb(heap.TotalCommittedBytes)} MB committed"));
        if (atlas is Texture2D texture)
        {
            // The renderer keeps the atlas as 8-bit grey and alpha, with its mipmaps a third more.
            long bytes = (long)texture.Width * texture.Height * 2 * 4 / 3;
            Console.WriteLine(string.Create(culture, $"{who} font atlas: {texture.Width}x{texture.Height}, {texture.Mipmaps} mipmap levels, about {Mb(bytes)} MB"));
        }
        if (Mappings() is { Count: > 0 } mappings)
        {
            var largest = mappings.OrderByDescending(m => m.Value).Take(MappingsShown).Select(m => string.Create(culture, $"{m.Key} {Mb(m.Value)}"));
            Console.WriteLine($"{who} resident by mapping (MB): {string.Join(", ", largest)}");
        }
        return peak;
    }

    // The game's report ends with the anchor's: the same program opening only a window.
    public static void CompareWithBareWindow(Options options, long gamePeak)
    {
        var (width, height) = options.Window ?? (540, 960);
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started through the dotnet host, the game's assembly comes first; an app host is the game.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            info.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        }
        info.ArgumentList.Add(GameCommandLine.BareWindowFlag);
        info.ArgumentList.Add("--window");
        info.ArgumentList.Add($"{width}x{height}");
        using var bare = Process.Start(info)!;
        string output = bare.StandardOutput.ReadToEnd();
        bare.WaitForExit();
        Console.Write(output);
        var peakLine = output.Split('\n').FirstOrDefault(l => l.StartsWith("bare window resident: peak ", StringComparison.Ordinal));
        if (peakLine is not null && double.TryParse(peakLine.Split(' ')[4], NumberStyles.Float, culture, out double barePeak))
        {
            Console.WriteLine(string.Create(culture, $"resident above the bare window: {Mb(gamePeak) - barePeak:F1} MB at the peak (target 40 MB at most)"));
        }
    }

    // The anchor: a window of the same size, cleared for two seconds of frames.
    public static int BareWindow(Options options)
    {
        var (width, height) = options.Window ?? (540, 960);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "bare window");
        if (!Raylib.IsWindowReady())
        {
            return Program.ExitNoDisplay;
        }
        Raylib.SetTargetFPS(60);
        for (int i = 0; i < BareFrames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.EndDrawing();
            if (i == 0)
            {
                FirstFrame("bare window", SecondsSinceProcessStart());
            }
        }
        Memory("bare window");
        Raylib.CloseWindow();
        return 0;
    }

    private static double Mb(long bytes) => Math.Round(bytes / (1024.0 * 1024.0), 1);

    // Resident bytes by what is mapped: a library or file by its name, the rest as anonymous.
    private static Dictionary<string, long> Mappings()
    {
        var sizes = new Dictionary<string, long>(StringComparer.Ordinal);
        const string smaps = "/proc/self/smaps";
        if (!File.Exists(smaps))
        {
            return sizes;
        }
        string name = "anonymous";
        foreach (string line in File.ReadLines(smaps))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = parts.Length < 6 || parts[5].StartsWith('[') && parts[5] != "[heap]" ? "anonymous" : Path.GetFileName(parts[5].Trim());
                if (name.StartsWith("memfd:doublemapper", StringComparison.Ordinal))
                {
                    name = "jitted code";
                }
                else if (name.Length == 0)
                {
                    name = "anonymous";
                }
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long kb = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), culture);
                sizes[name] = sizes.GetValueOrDefault(name) + (kb * 1024);
            }
        }
        return sizes;
    }
}
