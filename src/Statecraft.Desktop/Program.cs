using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Bench;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Script;
using Statecraft.Shared;

namespace Statecraft.Desktop;

public static class Program
{
    public const int ExitBadUsage = 2;
    public const int ExitNoDisplay = 3;
    public const int ExitDataDirUnusable = 6;
    public const int ExitAlreadyRunning = 7;

    public static int Main(string[] args)
    {
        // The shipped rules take longer to read than anything else before the first frame: they
        // are read from the first moment, beside the command line's parsing and the window's opening.
        var shippedRules = args.Contains(GameCommandLine.BareWindowFlag) ? Task.CompletedTask : Task.Run(() => _ = Ruleset.Default);
        var options = GameCommandLine.Parse(args, out string error);
        if (options is null)
        {
            Say(error);
            Console.Error.WriteLine("Try --help.");
            return ExitBadUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(GameCommandLine.Help);
            return 0;
        }
        IReadOnlyList<ScriptCommand>? commands = null;
        if (options.ScriptPath is string path)
        {
            try
            {
                commands = ScriptParser.ReadFile(path);
            }
            catch (ScriptException e)
            {
                Say(e.Message);
                return ExitBadUsage;
            }
        }
        // The rules are read and checked beside the window's opening; a fault stops the start there.
        RuleVariant? givenRules = options.RulesDir is string folder ? RuleVariant.FromFolder(folder, folder) : null;
        var rulesChecked = options.BareWindow ? Task.CompletedTask : Task.Run(() => CheckRules(shippedRules, givenRules));
        if (options.ExportPath is not null || options.ImportPath is not null)
        {
            return TransferGameFile(options, givenRules, rulesChecked);
        }
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is string problem)
        {
            // A fault in the rules comes first, window or not: it is the player's to mend.
            if (FaultOf(rulesChecked) is string fault)
            {
                Say(fault);
                return GameApp.ExitFailure;
            }
            Say(problem);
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
            string? dataDir = options.DataDir ?? DataHome.Find(Environment.GetEnvironmentVariable, DataHome.AccountHome);
            if (dataDir is null)
            {
                Say(DataHome.NoHome);
                return ExitDataDirUnusable;
            }
            if (DataDirectoryProblem(dataDir) is string unusable)
            {
                Say($"the data directory {dataDir} cannot be used: {unusable}");
                return ExitDataDirUnusable;
            }
            using var app = new GameApp(options, dataDir, commands, VariantShelf.Discover(dataDir, givenRules), rulesChecked);
            return app.Run();
        }
        catch (Storage.GameAlreadyRunningException e)
        {
            Say(e.Message);
            return ExitAlreadyRunning;
        }
        catch (Exception e) when (e is Storage.StoreKeyException or Storage.DataDirectoryUnreadableException)
        {
            // Nothing in the data directory was changed: the player can mend the key or the rights.
            Console.Error.WriteLine($"statecraft: {e.Message}");
            return ExitDataDirUnusable;
        }
        catch (Exception e) when (e is FontException or LayoutException or IOException)
        {
            Say(e.Message);
            return GameApp.ExitFailure;
        }
        catch (RulesetException e)
        {
            Say(RulesFault(e));
            return GameApp.ExitFailure;
        }
    }

    // --export or --import, without a window: the rules are checked first, as for a start.
    private static int TransferGameFile(Options options, RuleVariant? givenRules, Task rulesChecked)
    {
        if (FaultOf(rulesChecked) is string fault)
        {
            Say(fault);
            return GameApp.ExitFailure;
        }
        string? dataDir = options.DataDir ?? DataHome.Find(Environment.GetEnvironmentVariable, DataHome.AccountHome);
        if (dataDir is null)
        {
            Say(DataHome.NoHome);
            return ExitDataDirUnusable;
        }
        try
        {
            return GameFileCommand.Run(options, dataDir, VariantShelf.Discover(dataDir, givenRules), Environment.GetEnvironmentVariable, Console.In);
        }
        catch (Storage.GameAlreadyRunningException e)
        {
            Say(e.Message);
            return ExitAlreadyRunning;
        }
        catch (Exception e) when (e is Storage.StoreKeyException or Storage.DataDirectoryUnreadableException or IOException or UnauthorizedAccessException)
        {
            Say(e.Message);
            return ExitDataDirUnusable;
        }
    }

    // One line on the error output; what came from outside cannot reach the terminal as control bytes.
    public static void Say(string message) => Console.Error.WriteLine($"statecraft: {Printable.Escape(message)}");

    // The shipped rules and a variant given with --rules are checked at every start: a fault stops
    // it. A variant of mods/ is checked when it is chosen.
    private static void CheckRules(Task shippedRules, RuleVariant? given)
    {
        shippedRules.GetAwaiter().GetResult();
        given?.Load();
    }

    public static string RulesFault(RulesetException e) => $"the rules cannot be used: {e.Message}";

    // Waits for the rules' check; what is wrong with them, or null.
    public static string? FaultOf(Task rulesChecked)
    {
        try
        {
            rulesChecked.GetAwaiter().GetResult();
            return null;
        }
        catch (RulesetException e)
        {
            return RulesFault(e);
        }
    }

    /// <summary>
    /// Returns null when the directory can be used, otherwise the reason. CreateDirectory also
    /// makes missing parents and accepts a directory that already exists.
    /// </summary>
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
