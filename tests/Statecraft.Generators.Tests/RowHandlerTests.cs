/*
 * Follows the handler generator from a marked method and a table of rows to methods that can be
 * called. Two samples are used: Yard, whose rows name their handlers in fields, and Lab, whose
 * handler names are made from a pattern and the row's number. The successful cases load the
 * compiled sample and call it by reflection, or read the generated text. The failing cases change
 * one spot in a sample and look for the exact diagnostic. Both runs also pass a file from a mods
 * folder, which must have no effect.
 */
using System.Reflection;

namespace Statecraft.Generators.Tests;

public class RowHandlerTests
{
    /// <summary>
    /// The second attribute names no Cost, so the ten-fold handlers have a refusal but no cost
    /// line. Price takes the language as a third argument and is static, while Why needs the
    /// instance, which covers both kinds of method.
    /// </summary>
    private const string Yard = """
        using Statecraft.Generators;

        namespace Sample;

        public enum Kind { Hut, Hall }

        public partial class Yard
        {
            public string Log { get; private set; } = "";

            [RowHandler("BuildHandler", 1, Refusal = nameof(Why), Cost = nameof(Price))]
            [RowHandler("BuildTenHandler", 10, Refusal = nameof(Why))]
            private void Build(Kind kind, int times) => Log += $"{kind}x{times};";

            private string Why(Kind kind, int times) => $"why {kind} {times}";

            private static string Price(Kind kind, int times, bool english) => $"{(english ? "costs" : "값")} {kind} {times}";
        }
        """;

    /// <summary>
    /// The comment, the trailing comma and the null are part of the test. Error cases below find
    /// their spot by exact text and expect a line number, so a change of layout here must be
    /// carried over to them.
    /// </summary>
    private const string Huts = """
        { "$schema": "schema/buildings.schema.json", "rows": [
          // comments and trailing commas as the rule files allow them
          { "Id": "Hut", "Land": 1, "BuildHandler": "hutup", "BuildTenHandler": "hutup10", },
          { "Id": "Hall", "Land": 9, "BuildHandler": "hallup", "BuildTenHandler": null }
        ] }
        """;

    /// <summary>
    /// The mod's table has the same file name as the real one, so only its folder tells them apart.
    /// </summary>
    private static GeneratorRun Run(string source = Yard, string rows = Huts) =>
        GeneratorRun.Of(source, ("/game/rules/default/huts.json", rows), ("/game/mods/other/huts.json", """{ "rows": [ { "Id": "Hut", "BuildHandler": "modded" } ] }"""));

    /// <summary>
    /// Compiled once, on first use, and shared. The tests stay independent because each creates its
    /// own Yard, and the log belongs to the instance.
    /// </summary>
    private static readonly Lazy<Assembly> Program = new(() => Run().Load());

    private static Type YardType => Program.Value.GetType("Sample.Yard")!;

    private static object Invoke(MethodInfo method, object? target, params object?[] arguments)
    {
        try
        {
            return method.Invoke(target, arguments)!;
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what the called method throws; passing on the inner exception shows
            // the real failure in the test report.
            throw e.InnerException!;
        }
    }

    /// <summary>
    /// The lookup methods are private and their tuples contain types that exist only in the
    /// compiled sample, so they cannot be cast here. Names given to tuple elements are gone at run
    /// time, which leaves the fields Item1 and Item2.
    /// </summary>
    private static (string Handler, Delegate Call)[] Lookup(string name) =>
        [.. ((Array)Invoke(YardType.GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!, null))
            .Cast<object>()
            .Select(entry => ((string)entry.GetType().GetField("Item1")!.GetValue(entry)!, (Delegate)entry.GetType().GetField("Item2")!.GetValue(entry)!))];

    [Fact]
    public void EachHandlerARowNamesCallsTheMarkedMethodWithTheRowsKindAndTheArgument()
    {
        object yard = Activator.CreateInstance(YardType)!;
        foreach (var handler in new[] { "hutup", "hutup10", "hallup" })
        {
            Invoke(YardType.GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!, yard);
        }

        // The log shows kind and count for each call in order. The Hall row has null for its
        // ten-fold handler, so hallup10 must not exist.
        Assert.Equal("Hutx1;Hutx10;Hallx1;", YardType.GetProperty("Log")!.GetValue(yard));
        Assert.Null(YardType.GetMethod("hallup10"));
        Assert.Null(YardType.GetMethod("modded"));
    }

    [Fact]
    public void TheLookupsHoldEachHandlersRefusalAndCostLineByName()
    {
        object yard = Activator.CreateInstance(YardType)!;

        // The delegates take the owner as their first argument, so one static table serves any
        // Yard. ToDictionary would throw if a handler were listed twice.
        var refusals = Lookup("RowHandlerRefusals").ToDictionary(e => e.Handler, e => (string)e.Call.DynamicInvoke(yard)!);
        // The second argument asks for the English text, hence "costs" in the expected lines.
        var costs = Lookup("RowHandlerCosts").ToDictionary(e => e.Handler, e => (string)e.Call.DynamicInvoke(yard, true)!);

        Assert.Equal(new Dictionary<string, string> { ["hutup"] = "why Hut 1", ["hallup"] = "why Hall 1", ["hutup10"] = "why Hut 10" }, refusals);
        Assert.Equal(new Dictionary<string, string> { ["hutup"] = "costs Hut 1", ["hallup"] = "costs Hall 1" }, costs);
    }

    [Fact]
    public void AHandlerAddedToARowIsOneEdit()
    {
        // Only the data changes and the Yard source stays the same; the new method takes Hall from
        // the row and 10 from the attribute.
        var run = Run(rows: Huts.Replace("\"BuildTenHandler\": null", "\"BuildTenHandler\": \"hallup10\"", StringComparison.Ordinal));

        Assert.Empty(run.Errors());
        Assert.Contains("public void hallup10() => Build(global::Sample.Kind.Hall, 10);", run.Generated("Sample.Yard.RowHandlers.g.cs"));
    }

    // What the handlers cannot be written for stops the build with a reason.
    [Theory]
    [InlineData("\"Id\": \"Hall\"", "\"Id\": \"Tower\"", "SCG008: The handler 'hallup' cannot be written: its row in /game/rules/default/huts.json names no kind of global::Sample.Kind in Id")]
    [InlineData("\"hallup\"", "\"hutup\"", "SCG008: The handler 'hutup' cannot be written: is named by two rows or fields")]
    [InlineData("\"BuildTenHandler\": \"hutup10\"", "\"BuildTenHandler\": null", "SCG007: No row of the rules (AdditionalFiles under rules/default/) gives a handler for 'BuildTenHandler'")]
    [InlineData("\"Land\": 9,", "\"Land\": 9", "SCG006: The rule file '/game/rules/default/huts.json' cannot be read: line 4: ',' or '}' expected")]
    public void ARowTheHandlersCannotBeWrittenForIsReported(string find, string replace, string error)
    {
        // Only the generators' reports are searched, not the compile errors that may follow from
        // them. If the text to replace no longer occurs, the sample stays valid and the expected
        // error is not found, so the test fails instead of passing idly.
        var errors = Run(rows: Huts.Replace(find, replace, StringComparison.Ordinal)).GeneratorDiagnostics.Select(d => $"{d.Id}: {d.GetMessage()}");

        Assert.Contains(error, errors);
    }

    /// <summary>
    /// The first case hits only the ten-fold attribute, since the other one goes on with Cost after
    /// nameof(Why). In the second, Why exists but lacks the language parameter, so a matching name
    /// is not enough.
    /// </summary>
    [Theory]
    [InlineData("Refusal = nameof(Why))]", "Refusal = \"Whom\")]", "SCG003: 'Build' cannot be generated: 'Yard' has no method 'Whom' taking the kind, the argument")]
    [InlineData("Cost = nameof(Price)", "Cost = nameof(Why)", "SCG003: 'Build' cannot be generated: 'Yard' has no method 'Why' taking the kind, the argument and the language")]
    [InlineData("private void Build(Kind kind, int times)", "private void Build(string kind, int times)", "SCG003: 'Build' cannot be generated: it must take the row's kind (an enum) and an int")]
    public void AMarkedMethodTheHandlersCannotCallIsReported(string find, string replace, string error)
    {
        var errors = Run(source: Yard.Replace(find, replace, StringComparison.Ordinal)).GeneratorDiagnostics.Select(d => $"{d.Id}: {d.GetMessage()}");

        Assert.Contains(error, errors);
    }

    /// <summary>
    /// There is no enum here: the {0} in the pattern is replaced by a row's Number, and the same
    /// number is passed to the method, so 12 gives study12 calling Study(12).
    /// </summary>
    private const string Lab = """
        using Statecraft.Generators;

        namespace Sample;

        public partial class Lab
        {
            public string Log { get; private set; } = "";

            [NumberedRowHandler("items.json", "study{0}", Refusal = nameof(Why), Cost = nameof(Price))]
            private void Study(int number) => Log += $"{number};";

            private string Why(int number) => $"why {number}";

            private static string Price(int number, bool english) => $"{(english ? "costs" : "값")} {number}";
        }
        """;

    private const string Items = """{ "rows": [ { "Number": 1, "Money": 10 }, { "Number": 2, "Money": 20 }, { "Number": 12, "Money": 5 } ] }""";

    /// <summary>
    /// The Huts rows have no Number. They would be reported if the generator read them for this
    /// table, so the file name in the attribute must select it.
    /// </summary>
    private static GeneratorRun RunLab(string items = Items) =>
        GeneratorRun.Of(Lab, ("/game/rules/default/items.json", items), ("/game/rules/default/huts.json", Huts), ("/game/mods/more/items.json", """{ "rows": [ { "Number": 3 } ] }"""));

    [Fact]
    public void EachRowOfANumberedTableGetsTheHandlerOfThePatternWithItsNumber()
    {
        var lab = RunLab().Load().GetType("Sample.Lab")!;
        object instance = Activator.CreateInstance(lab)!;
        // Called out of table order, so that the log 12;1;2; shows each handler passing its own
        // number.
        foreach (var handler in new[] { "study12", "study1", "study2" })
        {
            Invoke(lab.GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!, instance);
        }
        var refusals = (Array)Invoke(lab.GetMethod("RowHandlerRefusals", BindingFlags.NonPublic | BindingFlags.Static)!, null);

        Assert.Equal("12;1;2;", lab.GetProperty("Log")!.GetValue(instance));
        Assert.Null(lab.GetMethod("study3"));
        Assert.Equal(3, refusals.Length);
        Assert.Contains("(\"study12\", static (owner, english) => global::Sample.Lab.Price(12, english)),", RunLab().Generated("Sample.Lab.RowHandlers.g.cs"));
    }

    /// <summary>
    /// One row without a number is enough to refuse the table, even if the others are good. An
    /// empty table is an error too, as the marked method would get no handler.
    /// </summary>
    [Theory]
    [InlineData("""{ "rows": [ { "Number": 1 }, { "Money": 20 } ] }""", "SCG008: The handler 'study{0}' cannot be written: a row of /game/rules/default/items.json has no whole Number")]
    [InlineData("""{ "rows": [ { "Number": 1.5 } ] }""", "SCG008: The handler 'study{0}' cannot be written: a row of /game/rules/default/items.json has no whole Number")]
    [InlineData("""{ "rows": [] }""", "SCG007: No row of the rules (AdditionalFiles under rules/default/) gives a handler for 'items.json'")]
    public void ANumberedTableTheHandlersCannotBeWrittenForIsReported(string items, string error) =>
        Assert.Contains(error, RunLab(items).GeneratorDiagnostics.Select(d => $"{d.Id}: {d.GetMessage()}"));
}
