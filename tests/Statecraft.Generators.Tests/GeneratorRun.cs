/*
 * Gives the generator tests one way to compile a small source with additional files. Of parses the
 * source, runs the generators and keeps the resulting compilation, the generators' diagnostics and
 * the run result. From there a test can read a generated source by name, list the errors, or go on
 * to Load and call the compiled code by reflection.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Statecraft.Generators.Tests;

// Runs the generator over a small source the way the compiler does, and compiles the result.
internal sealed class GeneratorRun
{
    /// <summary>
    /// The runtime's own list of assembly paths, so the sample compiles against the assemblies the
    /// test process was started with. It is built once and shared by the runs.
    /// </summary>
    public static readonly MetadataReference[] References =
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
        .Split(Path.PathSeparator)
        .Select(path => MetadataReference.CreateFromFile(path))
        .ToArray();

    private GeneratorRun(Compilation output, ImmutableArray<Diagnostic> generatorDiagnostics, GeneratorDriverRunResult result)
    {
        Output = output;
        GeneratorDiagnostics = generatorDiagnostics;
        Result = result;
    }

    public Compilation Output { get; }

    public ImmutableArray<Diagnostic> GeneratorDiagnostics { get; }

    public GeneratorDriverRunResult Result { get; }

    // The files are the additional files the compiler hands the generators, by path.
    public static GeneratorRun Of(string source, params (string Path, string Text)[] files)
    {
        var input = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Latest))],
            References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // All four generators run together, so a clash between their sources would show up as
        // well. The generated code is parsed with the sample's options, because the trees of one
        // compilation must agree on the language version.
        GeneratorDriver driver = CSharpGeneratorDriver.Create(
            [new NumberedFieldsGenerator().AsSourceGenerator(), new IntegerFieldTableGenerator().AsSourceGenerator(), new RowHandlerGenerator().AsSourceGenerator(), new DrawnCharactersGenerator().AsSourceGenerator()],
            [.. files.Select(f => (AdditionalText)new MemoryText(f.Path, f.Text))],
            (CSharpParseOptions)input.SyntaxTrees[0].Options);
        // The driver is immutable: only the returned one knows the results, so it has to replace
        // the old one before GetRunResult is called.
        driver = driver.RunGeneratorsAndUpdateCompilation(input, out var output, out var diagnostics);
        return new GeneratorRun(output, diagnostics, driver.GetRunResult());
    }

    private sealed class MemoryText(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }

    /// <summary>
    /// Throws unless exactly one generated source has this name.
    /// </summary>
    public string Generated(string hintName) =>
        Result.Results.SelectMany(r => r.GeneratedSources).Single(s => s.HintName == hintName).SourceText.ToString();

    /// <summary>
    /// The generators' reports are not among the compilation's own diagnostics, so the two are
    /// joined. Warnings are dropped.
    /// </summary>
    public IEnumerable<string> Errors() =>
        GeneratorDiagnostics.Concat(Output.GetDiagnostics())
            .Where(d => d.Severity == DiagnosticSeverity.Error)
            .Select(d => $"{d.Id}: {d.GetMessage()}");

    // Compiles the generated program and loads it, for calling the accessors through the sample's own methods.
    public Assembly Load()
    {
        Assert.Empty(Errors());
        using var image = new MemoryStream();
        var emitted = Output.Emit(image);
        Assert.True(emitted.Success, string.Join("\n", emitted.Diagnostics));
        // Emit leaves the stream at its end, and loading reads from the current position.
        image.Position = 0;
        // Each run compiles an assembly called Sample; a load context of its own keeps one from
        // clashing with another.
        return new AssemblyLoadContext(null, isCollectible: true).LoadFromStream(image);
    }
}
