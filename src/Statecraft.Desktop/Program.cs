using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Bench;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Script;

namespace Statecraft.Desktop;

public static class Program
{
    public const int ExitBadUsage = 2;
    public const int ExitNoDisplay = 3;
    public const int ExitDataDirUnusable = 6;
    public const int ExitAlreadyRunning = 7;

    public static int Main(string[] args)
    {
        var options = Options.Parse(args, Environment.GetEnvironmentVariable, out string error);
        if (options is null)
        {
            Console.Error.WriteLine($"statecraft: {error}");
            Console.Error.WriteLine("Try --help.");
            return ExitBadUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        IReadOnlyList<ScriptCommand>? commands = null;
        if (options.ScriptPath is string path)
        {
            try
            {
                commands = ScriptParser.Parse(path, File.ReadLines(path));
            }
            catch (Exception e) when (e is ScriptException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"statecraft: {e.Message}");
                return ExitBadUsage;
            }
        }
        VariantShelf variants;
        try
        {
            variants = Rules(options);
        }
        catch (RulesetException e)
        {
            Console.Error.WriteLine($"statecraft: the rules cannot be used: {e.Message}");
            return GameApp.ExitFailure;
        }
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is string problem)
        {
            Console.Error.WriteLine($"statecraft: {problem}");
            return ExitNoDisplay;
        }
        try
        {
            if (options.BareWindow)
            {
                return StartBench.BareWindow(options);
            }
            if (options.BenchFrames is int frames)
            {
                return new FrameBench(options, frames).Run();
            }
            if (DataDirectoryProblem(options.DataDir) is string unusable)
            {
                Console.Error.WriteLine($"statecraft: the data directory {options.DataDir} cannot be used: {unusable}");
                return ExitDataDirUnusable;
            }
            using var app = new GameApp(options, commands, variants);
            return app.Run();
        }
        catch (Storage.GameAlreadyRunningException e)
        {
            Console.Error.WriteLine($"statecraft: {e.Message}");
            return ExitAlreadyRunning;
        }
        catch (Exception e) when (e is FontException or LayoutException or IOException or Storage.StoreKeyException)
        {
            Console.Error.WriteLine($"statecraft: {e.Message}");
            return GameApp.ExitFailure;
        }
    }

    // The shipped rules and a variant given with --rules are checked before any window: a fault
    // stops the start. A variant of mods/ is checked when it is chosen.
    private static VariantShelf Rules(Options options)
    {
        _ = Ruleset.Default;
        RuleVariant? given = null;
        if (options.RulesDir is string folder)
        {
            given = RuleVariant.FromFolder(folder, folder);
            given.Load();
        }
        return VariantShelf.Discover(options.DataDir, given);
    }

    private static string? DataDirectoryProblem(string dataDir)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
