/*
 * Checks that a sweep can be divided among separate processes and put back together without a
 * trace. One test starts the example job script once per shard, merges the files these leave and
 * compares the text with a sweep run in process. Another checks the arithmetic of Shard alone,
 * with no game played. The rest feed bad arguments or damaged shards through SimRun and look at
 * the exit code, the message and what is left on disk. The files written live in a temporary
 * folder that Dispose deletes.
 */
using System.Diagnostics;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Tests;

// A sweep cut into shards, each played by a process of its own as a batch engine's array job
// would, and merged: exactly the CSV of the whole sweep played at once.
public sealed class ShardTests : IDisposable
{
    /// <summary>
    /// Three countries, two difficulties and two seeds make 3 x 2 x 2 = 12 games, so the shard
    /// counts tested below give one shard with the lot, uneven shards, and one game a shard.
    /// </summary>
    private const string Games = "--sweep --countries 2,9,4 --difficulties 5,1 --seeds 3-4 --turns 300 --policy simple";

    /// <summary>
    /// xUnit makes a new instance for each test case, so cases never see one another's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-shard-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PathOf(string name) => Path.Combine(folder, name);

    // Each shard is a task of the example Slurm job array, run here as the batch engine would run
    // it: the script on its own, told its task's number and the array's size.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(12)]
    public void The_job_arrays_shards_merge_into_the_whole_sweeps_csv(int count)
    {
        // This string is split at blanks, so the folder's path must hold none.
        var whole = SimRun.Of($"{Games} --jobs 2 --csv {PathOf("whole.csv")}");
        Assert.True(whole.ExitCode == SimCommand.Success, whole.Errors);

        // ToArray starts the processes here, before the loop below waits for the first, so the
        // shards play side by side as in a real array.
        var tasks = Enumerable.Range(1, count).Select(i => ArrayTask(i, count)).ToArray();
        foreach (var task in tasks)
        {
            // Read to the end before waiting: a child that filled the error pipe with nobody
            // reading would block and never exit.
            string errors = task.StandardError.ReadToEnd();
            task.WaitForExit();
            Assert.True(task.ExitCode == SimCommand.Success, errors);
            task.Dispose();
        }
        // Merge takes the shards in their order, and an ordinal sort gives that only when the
        // numbers in the names have equal width: shard-10 would come before shard-2.
        string[] shards = [.. Directory.GetFiles(PathOf("shards"), "shard-*.csv").Order(StringComparer.Ordinal)];
        Assert.Equal(count, shards.Length);
        var merged = SimRun.Of(["merge", "--csv", PathOf("merged.csv"), .. shards]);
        Assert.True(merged.ExitCode == SimCommand.Success, merged.Errors);

        Assert.Equal(File.ReadAllText(PathOf("whole.csv")), File.ReadAllText(PathOf("merged.csv")));
        Assert.Contains($"12 games from {count} shards", merged.Output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(12, 5)]
    [InlineData(7, 3)]
    [InlineData(2_000_000, 15)]
    public void The_shards_are_equal_runs_that_cover_every_game_once(int games, int count)
    {
        // Shards count from 1, not 0. Twelve games in 5 shards must come out as lengths of 2 and
        // 3, and 2,000,000 in 15 as 133,333 and 133,334.
        var shards = Enumerable.Range(1, count).Select(i => new Shard(i, count)).ToArray();
        Assert.Equal(games, shards.Sum(s => s.Length(games)));
        for (int i = 1; i < count; i++)
        {
            // A shard starts exactly where the one before it stops, so no game is skipped or
            // played twice between neighbours.
            Assert.Equal(shards[i - 1].First(games) + shards[i - 1].Length(games), shards[i].First(games));
        }
        Assert.InRange(shards.Max(s => s.Length(games)) - shards.Min(s => s.Length(games)), 0, 1);
    }

    [Theory]
    [InlineData("--shard 0/3", "--shard needs I/N with I from 1 to N, such as 2/8, not '0/3'")]
    [InlineData("--shard 4/3", "--shard needs I/N with I from 1 to N, such as 2/8, not '4/3'")]
    [InlineData("--shard 2", "--shard needs I/N with I from 1 to N, such as 2/8, not '2'")]
    [InlineData("--shard 1/0", "--shard needs I/N with I from 1 to N, such as 2/8, not '1/0'")]
    [InlineData("--sweep --countries 1 --difficulties 1 --seeds 1 --shard 1/2", "--shard 1/2 holds no game: the sweep names 1")]
    [InlineData("--shard 1/2", "--shard goes with --sweep")]
    [InlineData("--sweep --past-end", "--past-end does not go with --sweep: a sweep's game ends when it is won or lost")]
    public void A_bad_shard_or_a_sweep_past_the_end_is_refused(string args, string error)
    {
        // The rows that test only the shard's form get --sweep put in front, so "--shard 0/3" runs
        // as "--sweep --shard 0/3". The bare "--shard 1/2" stays as it is, because the missing
        // --sweep is what it tests.
        if (!args.Contains("--sweep", StringComparison.Ordinal) && args != "--shard 1/2")
        {
            args = $"--sweep {args}";
        }
        var run = SimRun.Of(args);
        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains($"error: {error}", run.Errors, StringComparison.Ordinal);
    }

    public static TheoryData<string, string, string> BadShards => new()
    {
        { "header", "money,people\n1,2\n", "not a sweep's CSV (its first line is not the sweep's header)" },
        { "cut short", $"{SweepCsv.Header}\n2,5,3,3,lost,200,200,1,2,3,0,war:4\n2,5,4,4,lo", "its last line is cut short" },
        { "columns", $"{SweepCsv.Header}\n2,5,3,3,lost\n", "line 2 has not the 12 columns of the header" },
    };

    [Theory]
    [MemberData(nameof(BadShards))]
    public void A_shard_that_is_not_a_whole_sweep_csv_is_refused_and_nothing_is_written(string name, string text, string why)
    {
        // The good shard comes first in the merge, so the refusal has to come after a valid file
        // was accepted, and the old text in out.csv shows whether anything was written by then.
        File.WriteAllText(PathOf("good.csv"), $"{SweepCsv.Header}\n2,5,3,3,lost,200,200,1,2,3,0,war:4\n");
        File.WriteAllText(PathOf($"{name}.csv"), text);
        File.WriteAllText(PathOf("out.csv"), "kept");
        // Passed as an array because "cut short.csv" holds a blank that the string overload would
        // split.
        var run = SimRun.Of(["merge", "--csv", PathOf("out.csv"), PathOf("good.csv"), PathOf($"{name}.csv")]);
        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains($"{name}.csv: {why}; nothing was written", run.Errors, StringComparison.Ordinal);
        Assert.Equal("kept", File.ReadAllText(PathOf("out.csv")));
    }

    [Theory]
    [InlineData("", "merge needs --csv OUT")]
    [InlineData("--csv out.csv", "merge needs the shards' CSV files, in their order")]
    [InlineData("--csv out.csv missing.csv", "missing.csv")]
    public void A_merge_without_its_files_says_what_is_missing(string args, string error)
    {
        // Names ending in .csv are moved into the test's folder and switches pass unchanged. The
        // empty case leaves the single argument "merge".
        var run = SimRun.Of(["merge", .. args.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(a => a.EndsWith(".csv", StringComparison.Ordinal) ? PathOf(a) : a)]);
        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains(error, run.Errors, StringComparison.Ordinal);
        Assert.False(File.Exists(PathOf("out.csv")));
    }

    // One task of the example job array, in the test's folder, playing the simulator beside the tests.
    private Process ArrayTask(int task, int tasks)
    {
        // The working directory is the test's folder, which is where the shards folder is looked
        // for afterwards. Redirecting a stream and setting the environment both require
        // UseShellExecute to be false.
        var info = new ProcessStartInfo("bash") { RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = folder };
        info.ArgumentList.Add(Path.Combine(RepositoryRoot(), "examples", "sweep-shards.slurm"));
        info.Environment["SLURM_ARRAY_TASK_ID"] = $"{task}";
        info.Environment["SLURM_ARRAY_TASK_COUNT"] = $"{tasks}";
        info.Environment["SLURM_CPUS_PER_TASK"] = "1";
        info.Environment["STATECRAFT_SIM"] = $"dotnet {Path.Combine(AppContext.BaseDirectory, "Statecraft.Sim.dll")}";
        // The script is handed the same sweep as the whole run, less the --sweep switch; a
        // difference in games here would make the final comparison fail.
        info.Environment["SWEEP_ARGS"] = Games.Replace("--sweep ", "", StringComparison.Ordinal);
        return Process.Start(info)!;
    }

    // The folder holding the solution, found upward from the test's build output.
    private static string RepositoryRoot()
    {
        // Parent is null at the root of the drive, which ends the climb and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Statecraft.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("No Statecraft.slnx above " + AppContext.BaseDirectory);
    }
}
