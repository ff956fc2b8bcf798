using System.Text.RegularExpressions;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Tests;

public partial class ScreenReadsTests
{
    [Fact]
    public void Every_field_a_player_reads_has_a_row_naming_what_shows_it()
    {
        var unshown = new List<string>();
        OnTurns("--turns 1", game =>
        {
            var shown = Table().Select(row => row.Field).ToHashSet(StringComparer.Ordinal);
            unshown.AddRange(FieldsRead().Where(field => !shown.Contains(field)).Order(StringComparer.Ordinal));
        });

        Assert.True(unshown.Count == 0, "read by a player, shown by no widget: " + string.Join(", ", unshown));
    }

    [Theory]
    [InlineData("careful", 0, 1)]
    [InlineData("strong", 9, 2)]
    [InlineData("simple", 3, 0)]
    public void Every_row_shows_on_the_screen_the_value_the_player_reads(string policy, int country, int difficulty)
    {
        var mismatches = new List<string>();
        bool sawWar = false, sawHeld = false;
        int checks = OnTurns($"--turns 1500 --policy {policy} --country {country} --difficulty {difficulty}", game =>
        {
            var screen = (HeadlessPlatform)game.Platform;
            sawWar |= game.n > 0;
            sawHeld |= Enumerable.Range(1, CountryInfo.All.Length).Any(k => StateFields.Get(game, $"whocontry{k}") == 1);
            foreach (var row in Table())
            {
                if (row.Mismatch(game, screen) is string mismatch && mismatches.Count < 20)
                {
                    mismatches.Add($"turn {game.turngage}, {row.Widget}: {mismatch}");
                }
            }
        });

        Assert.True(checks >= 3, $"only {checks} turns checked");
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
        if (policy != "simple")
        {
            Assert.True(sawWar && sawHeld, $"war seen: {sawWar}, a country held: {sawHeld}");
        }
    }

    // The figures the players work out stand for what the state keeps but no label shows.
    [Theory]
    [InlineData("careful", 0, 1)]
    [InlineData("strong", 5, 0)]
    public void The_figures_a_player_works_out_are_those_the_game_keeps(string policy, int country, int difficulty)
    {
        var mismatches = new List<string>();
        bool costs = false, demand = false;
        int checks = OnTurns($"--turns 1500 --past-end --policy {policy} --country {country} --difficulty {difficulty}", game =>
        {
            (string Name, long Worked, long Kept)[] figures =
            [
                ("running costs", ShownFigures.RunningCosts(game), game.mcost),
                ("tax", ShownFigures.Tax(game), game.tax),
                ("electricity demand", ShownFigures.ElectricityDemand(game), game.useelectric),
            ];
            mismatches.AddRange(figures.Where(f => f.Worked != f.Kept).Select(f => $"turn {game.turngage}: {f.Name} {f.Worked}, kept {f.Kept}"));
            costs |= game.mcost > 0;
            demand |= game.useelectric > 0;
        });

        Assert.True(checks >= 3 && costs && demand, $"{checks} turns checked, running costs seen: {costs}, demand seen: {demand}");
        Assert.Empty(mismatches);
    }

    // Runs the simulator and checks the screen on the first turn, every 25th and every turn of a
    // war, after a frame has shown the turn.
    private static int OnTurns(string args, Action<Main> check)
    {
        Exception? failure = null;
        int checks = 0;
        var run = SimRun.Of(args, (game, turn) =>
        {
            if (failure is not null || (turn != 1 && turn % 25 != 0 && game.n == 0))
            {
                return;
            }
            try
            {
                game.Frame(0);
                check(game);
                checks++;
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        if (failure is not null)
        {
            throw new Xunit.Sdk.XunitException(failure.ToString());
        }
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        return checks;
    }

    // Every field the players' code names: those read off the game by name, those named in a text,
    // those named by a stem and a number (each stem must be one of NumberedReads, which says the
    // numbers put in), and those taken from the rows of the buildings and units (counts, prices, powers).
    private static IEnumerable<string> FieldsRead()
    {
        string policy = Path.Combine(RepositoryRoot(), "src", "Statecraft.Sim", "Policy");
        var names = Enumerable.Range(0, StateFields.Count).Select(StateFields.NameOf).ToArray();
        var numbered = NumberedReads();
        var read = new HashSet<string>(StringComparer.Ordinal);
        foreach (string file in Directory.GetFiles(policy, "*.cs"))
        {
            string code = File.ReadAllText(file);
            foreach (Match m in GameField().Matches(code))
            {
                if (StateFields.TryIndexOf(m.Groups[1].Value, out _))
                {
                    read.Add(m.Groups[1].Value);
                }
            }
            foreach (Match m in Text().Matches(code))
            {
                string text = m.Groups[1].Value;
                if (StateFields.TryIndexOf(text, out _))
                {
                    read.Add(text);
                    continue;
                }
                // "earmy{g}s" and "whocontry" + k name the fields "earmy#s" and "whocontry" number.
                string stem = Hole().Replace(text, "#").TrimEnd('#');
                var named = new Regex("^" + string.Join(@"\d+", stem.Split('#').Select(Regex.Escape)) + @"\d+$");
                if (names.Any(named.IsMatch))
                {
                    read.UnionWith(numbered.TryGetValue(stem, out var fields) ? fields : [$"{text} (a numbered read with no entry)"]);
                }
            }
        }
        foreach (var kind in BuildingInfo.All)
        {
            read.Add(kind.Count);
            if (kind.PriceField is string price)
            {
                read.Add(price);
            }
        }
        foreach (var unit in UnitInfo.All)
        {
            read.UnionWith(new[] { unit.Count, unit.PriceField, unit.PowerField }.OfType<string>());
        }
        return read;
    }

    // The numbered fields the players name by a stem, with the numbers they put in: the research
    // items of the careful player's order and those that open a building or unit, every good's
    // standing sale, every rival's band and page, and the ten army groups the page shows.
    private static Dictionary<string, string[]> NumberedReads()
    {
        var rivals = Enumerable.Range(1, CountryInfo.All.Length).ToArray();
        var goods = GoodInfo.All.Select(good => good.Number).ToArray();
        var items = CarefulPolicy.ResearchOrder
            .Concat(BuildingInfo.All.Select(kind => kind.UnlockedBy))
            .Concat(UnitInfo.All.Select(unit => unit.UnlockedBy))
            .Where(item => item > 0).Distinct();
        return new(StringComparer.Ordinal)
        {
            ["studylock"] = [.. items.Select(k => $"studylock{k}")],
            ["auto"] = [.. goods.Select(g => $"auto{g}")],
            ["autosell"] = [.. goods.Select(g => $"autosell{g}")],
            ["whocontry"] = [.. rivals.Select(k => $"whocontry{k}")],
            ["isitwar"] = [.. rivals.Select(k => $"isitwar{k}")],
            ["diplocontry"] = [.. rivals.Select(k => $"diplocontry{k}")],
            ["earmy#s"] = [.. Enumerable.Range(1, 10).SelectMany(g => rivals.Select(k => $"earmy{g}s{k}"))],
        };
    }

    [GeneratedRegex(@"\b[Gg]ame\.([A-Za-z_]\w*)")]
    private static partial Regex GameField();

    [GeneratedRegex(@"""([^""\\]*)""")]
    private static partial Regex Text();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    private static string RepositoryRoot()
    {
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
