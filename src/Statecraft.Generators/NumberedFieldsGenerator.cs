using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Statecraft.Generators;

// Writes the body of every accessor marked [NumberedFields] or [FieldsByNumber]: a switch that
// returns the field of the number asked for, built from the fields the type declares, so that a
// field added, removed or renamed changes the switch with it or stops the build.
[Generator(LanguageNames.CSharp)]
public sealed class NumberedFieldsGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        context.RegisterPostInitializationOutput(static c => c.AddSource("NumberedFieldsAttributes.g.cs", Attributes.Source));

        var numbered = context.SyntaxProvider.ForAttributeWithMetadataName(
            Attributes.NumberedFields,
            static (node, _) => node is MethodDeclarationSyntax,
            static (c, _) => AccessorBuilder.FromPattern(c));
        var listed = context.SyntaxProvider.ForAttributeWithMetadataName(
            Attributes.FieldsByNumber,
            static (node, _) => node is MethodDeclarationSyntax,
            static (c, _) => AccessorBuilder.FromList(c));

        context.RegisterSourceOutput(numbered, Emit);
        context.RegisterSourceOutput(listed, Emit);
    }

    private static void Emit(SourceProductionContext context, GeneratedAccessor accessor)
    {
        if (accessor.Problem is not null)
        {
            context.ReportDiagnostic(accessor.Problem);
            return;
        }
        context.AddSource(accessor.HintName, accessor.Source!);
    }
}

// What one accessor becomes: its source, or the reason it cannot be written. Compared by value,
// so an edit that leaves the accessor as it was writes nothing again.
internal readonly struct GeneratedAccessor : IEquatable<GeneratedAccessor>
{
    public GeneratedAccessor(string hintName, string? source, Diagnostic? problem)
    {
        HintName = hintName;
        Source = source;
        Problem = problem;
    }

    public string HintName { get; }

    public string? Source { get; }

    public Diagnostic? Problem { get; }

    public static GeneratedAccessor Fail(Diagnostic problem) => new("", null, problem);

    public bool Equals(GeneratedAccessor other) =>
        HintName == other.HintName && Source == other.Source && Equals(Problem, other.Problem);

    public override bool Equals(object? obj) => obj is GeneratedAccessor other && Equals(other);

    public override int GetHashCode() => (HintName, Source, Problem).GetHashCode();
}
