/*
 * Checks the accessors generated for families of numbered fields, such as house1 to house3, and
 * for listed fields. One sample class is compiled once and called through reflection to see which
 * field a number reaches. Other tests read the generated source text, or compile small families
 * that do not fit and expect one error with its id and reason. The last runs the generator twice
 * to check that an unrelated edit leaves its results as they were.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Statecraft.Generators.Tests;

public class NumberedFieldsTests
{
    /// <summary>
    /// The accessors are private partial methods that the generator fills in; the public methods
    /// around them are what reflection calls. The list for Good names oil before food, against
    /// their declaration order, so that a test can tell the two orders apart.
    /// </summary>
    private const string Nation = """
        using Statecraft.Generators;

        namespace Sample;

        public partial class Nation
        {
            public long house1, house2, house3;
            public long earmy1s1, earmy1s2, earmy1s3, earmy2s1, earmy2s2, earmy2s3;
            public static long stock1, stock2;
            public long food, oil, coal;

            // Not of the family: another prefix, a leading zero, a number and a suffix.
            public long ehouse1, house04, house1x;

            [NumberedFields("house{0}")]
            private partial ref long House(int k);

            [NumberedFields("earmy{0}s{1}")]
            private partial ref long Army(int j, int k);

            [NumberedFields("stock{0}")]
            private static partial ref long Stock(int k);

            [FieldsByNumber(nameof(oil), nameof(food), nameof(coal))]
            private partial long Good(int k);

            public void SetHouse(int k, long value) => House(k) = value;

            public void SetArmy(int j, int k, long value) => Army(j, k) = value;

            public static void SetStock(int k, long value) => Stock(k) = value;

            public long GetGood(int k) => Good(k);
        }
        """;

    /// <summary>
    /// Compiled once and shared, so the static stock fields keep their values between tests. One
    /// test alone writes them, and it relies on stock1 still being 0.
    /// </summary>
    private static readonly Lazy<Type> NationType = new(() => GeneratorRun.Of(Nation).Load().GetType("Sample.Nation")!);

    /// <summary>
    /// The target is null for a static method. An exception from the method is unwrapped, so that
    /// tests see its own type.
    /// </summary>
    private static object Call(object? target, string method, params object[] arguments)
    {
        try
        {
            return NationType.Value.GetMethod(method)!.Invoke(target, arguments)!;
        }
        catch (TargetInvocationException e)
        {
            throw e.InnerException!;
        }
    }

    private static long Field(object? target, string name) => (long)NationType.Value.GetField(name)!.GetValue(target)!;

    [Fact]
    public void EveryNumberReachesItsOwnFieldAndNoOther()
    {
        object nation = Activator.CreateInstance(NationType.Value)!;
        for (int k = 1; k <= 3; k++)
        {
            Call(nation, "SetHouse", k, 10L + k);
        }
        for (int j = 1; j <= 2; j++)
        {
            for (int k = 1; k <= 3; k++)
            {
                // Each pair gives another value, 2 and 3 giving 203, so swapped or mixed-up
                // numbers would show in the wrong field.
                Call(nation, "SetArmy", j, k, (100L * j) + k);
            }
        }

        Assert.Equal([11L, 12, 13], new[] { "house1", "house2", "house3" }.Select(f => Field(nation, f)));
        Assert.Equal([101L, 102, 103, 201, 202, 203],
            new[] { "earmy1s1", "earmy1s2", "earmy1s3", "earmy2s1", "earmy2s2", "earmy2s3" }.Select(f => Field(nation, f)));
        // The lookalikes stay at 0: the accessor must neither reach them nor be refused because of
        // them.
        Assert.Equal([0L, 0, 0], new[] { "ehouse1", "house04", "house1x" }.Select(f => Field(nation, f)));
    }

    [Fact]
    public void StaticFieldsAreReachedFromAStaticAccessor()
    {
        Call(null, "SetStock", 2, 7L);

        Assert.Equal((0L, 7L), (Field(null, "stock1"), Field(null, "stock2")));
    }

    [Fact]
    public void ListedFieldsAreNumberedInTheOrderNamedAndReadByValue()
    {
        object nation = Activator.CreateInstance(NationType.Value)!;
        NationType.Value.GetField("oil")!.SetValue(nation, 1L);
        NationType.Value.GetField("food")!.SetValue(nation, 2L);
        NationType.Value.GetField("coal")!.SetValue(nation, 3L);

        // Number 1 is oil, the first one listed. By declaration order the result would be 2, 1, 3.
        Assert.Equal([1L, 2, 3], Enumerable.Range(1, 3).Select(k => (long)Call(nation, "GetGood", k)));
    }

    /// <summary>
    /// Numbers start at 1. The cases go below the first field, past the last one, and past the end
    /// in either of the two numbers alone.
    /// </summary>
    [Theory]
    [InlineData("SetHouse", new[] { 0 })]
    [InlineData("SetHouse", new[] { 4 })]
    [InlineData("SetArmy", new[] { 3, 1 })]
    [InlineData("SetArmy", new[] { 1, 4 })]
    [InlineData("SetArmy", new[] { 0, 0 })]
    public void ANumberWithoutAFieldIsRefused(string method, int[] numbers)
    {
        object nation = Activator.CreateInstance(NationType.Value)!;
        // The ints are boxed one by one and the value to write follows them: { 3, 1 } becomes 3,
        // 1, 1L. As an object array it is taken as the argument list itself.
        object[] arguments = [.. numbers.Cast<object>(), 1L];

        Assert.Throws<ArgumentOutOfRangeException>(() => Call(nation, method, arguments));
    }

    [Fact]
    public void TheAccessorIsAJumpOverTheFieldsNotALookUp()
    {
        // The generated source is named after namespace, class and method.
        string source = GeneratorRun.Of(Nation).Generated("Sample.Nation.Army.g.cs");

        Assert.Contains("switch (j)", source);
        Assert.Contains("switch (k)", source);
        // The last case of the inner switch for j = 2: the fields are named outright, and returned
        // by reference so that the caller can assign to them.
        Assert.Contains("case 3: return ref this.earmy2s3;", source);
        Assert.DoesNotContain("Reflection", source);
    }

    [Fact]
    public void AFieldAddedToTheFamilyJoinsTheSwitch()
    {
        string three = GeneratorRun.Of(Nation).Generated("Sample.Nation.House.g.cs");
        // The replaced text must match the sample's declaration exactly; otherwise nothing is
        // replaced and the check for house4 below fails.
        string four = GeneratorRun.Of(Nation.Replace("house1, house2, house3;", "house1, house2, house3, house4;"))
            .Generated("Sample.Nation.House.g.cs");

        Assert.DoesNotContain("house4", three);
        Assert.Contains("case 4: return ref this.house4;", four);
    }

    // A family the accessor cannot be written for stops the build with a reason.
    [Theory]
    [InlineData("public long x1, x2, x4;", "[NumberedFields(\"x{0}\")] private partial ref long X(int k);", "SCG001", "'x3' is missing")]
    [InlineData("public long x2, x3;", "[NumberedFields(\"x{0}\")] private partial ref long X(int k);", "SCG001", "'x1' is missing")]
    [InlineData("public long a1b1, a1b2, a2b1;", "[NumberedFields(\"a{0}b{1}\")] private partial ref long A(int j, int k);", "SCG001", "'a2b2' is missing")]
    [InlineData("public long y1;", "[NumberedFields(\"x{0}\")] private partial ref long X(int k);", "SCG002", "'x{0}'")]
    [InlineData("public long x1; public int x2;", "[NumberedFields(\"x{0}\")] private partial ref long X(int k);", "SCG004", "'x2' is int")]
    [InlineData("public long x1;", "[NumberedFields(\"x{0}\")] private partial ref long X(int j, int k);", "SCG003", "takes 1 number(s), the method 2")]
    [InlineData("public long x1;", "[NumberedFields(\"x{0}\")] private partial ref long X(long k);", "SCG003", "plain ints")]
    [InlineData("public long a11;", "[NumberedFields(\"a{0}{1}\")] private partial ref long A(int j, int k);", "SCG003", "the pattern")]
    [InlineData("public long food;", "[FieldsByNumber(\"food\", \"oil\")] private partial ref long Good(int k);", "SCG005", "no field 'oil'")]
    public void AFamilyThatDoesNotFitIsACompileError(string fields, string accessor, string id, string reason)
    {
        // With two dollar signs double braces insert a value and single ones are plain text, so
        // the class braces need no escaping.
        var run = GeneratorRun.Of($$"""
            using Statecraft.Generators;

            public partial class Sample
            {
                {{fields}}

                {{accessor}}
            }
            """);

        // Exactly one problem per case, counting the generators' own diagnostics and not the
        // compiler's. The numbers have to run from 1 without a gap, and two numbers have to fill a
        // whole grid: a1b1, a1b2 and a2b1 span 2 by 2, so a2b2 is missing.
        var problem = Assert.Single(run.GeneratorDiagnostics);
        Assert.Equal(id, problem.Id);
        Assert.Contains(reason, problem.GetMessage(), StringComparison.Ordinal);
        Assert.Equal(Microsoft.CodeAnalysis.DiagnosticSeverity.Error, problem.Severity);
    }

    // An edit elsewhere in the program rebuilds no accessor: the generator's results compare equal.
    [Fact]
    public void AnUnrelatedEditWritesNothingAgain()
    {
        var parse = new CSharpParseOptions(LanguageVersion.Latest);
        var first = CSharpCompilation.Create(
            "Sample", [CSharpSyntaxTree.ParseText(Nation, parse)], GeneratorRun.References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // Without step tracking the run result would hold no output steps to look at. The parse
        // options are those of the trees, so that generated code is parsed the same way.
        GeneratorDriver driver = CSharpGeneratorDriver.Create(
            [new NumberedFieldsGenerator().AsSourceGenerator()], parseOptions: parse,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));
        // This run fills the cache held by the returned driver. Going on from the old driver would
        // make the second run start afresh.
        driver = driver.RunGenerators(first);

        // Adding a tree gives a new compilation and keeps the sample's tree as it was. The added
        // x1 looks like a numbered field but belongs to no accessor.
        driver = driver.RunGenerators(first.AddSyntaxTrees(CSharpSyntaxTree.ParseText("public class Elsewhere { public long x1; }", parse)));

        var outputs = driver.GetRunResult().Results.Single().TrackedOutputSteps.SelectMany(step => step.Value).SelectMany(run => run.Outputs);
        // Assert.All passes on an empty sequence, so this makes sure there is something to check.
        Assert.NotEmpty(outputs);
        // Cached means that the step did not run again, Unchanged that it ran and its result
        // compared equal. New or Modified would mean that source was written again.
        Assert.All(outputs, output => Assert.Contains(output.Reason, new[] { IncrementalStepRunReason.Cached, IncrementalStepRunReason.Unchanged }));
    }
}
