using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Statecraft.Generators;

// Writes a public method for every handler a row of the shipped rules names (the AdditionalFiles
// under rules/default/), calling the method marked [RowHandler] with the row's kind, or for every
// row of a numbered table ([NumberedRowHandler]) with the row's number, and the lookups of the
// handlers' refusals and cost lines by name: a button is then declared by its row alone.
[Generator(LanguageNames.CSharp)]
public sealed class RowHandlerGenerator : IIncrementalGenerator
{
    public const string RulesFolder = "/rules/default/";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var byKind = context.SyntaxProvider.ForAttributeWithMetadataName(
            Attributes.RowHandler,
            static (node, _) => node is MethodDeclarationSyntax,
            static (c, _) => HandlerMethod.From(c, numbered: false)).Collect();
        var byNumber = context.SyntaxProvider.ForAttributeWithMetadataName(
            Attributes.NumberedRowHandler,
            static (node, _) => node is MethodDeclarationSyntax,
            static (c, _) => HandlerMethod.From(c, numbered: true)).Collect();
        var methods = byKind.Combine(byNumber).Select(static (pair, _) => pair.Left.AddRange(pair.Right));
        var files = context.AdditionalTextsProvider
            .Where(static f => f.Path.Replace('\\', '/').Contains(RulesFolder) && f.Path.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            .Select(static (f, token) => new RuleFile(f.Path, f.GetText(token)?.ToString() ?? ""))
            .Collect();
        context.RegisterSourceOutput(methods.Combine(files), static (output, input) => Emit(output, input.Left, input.Right));
    }

    private static void Emit(SourceProductionContext output, ImmutableArray<HandlerMethod> methods, ImmutableArray<RuleFile> files)
    {
        if (methods.IsEmpty)
        {
            return;
        }
        var rows = new List<(string File, Dictionary<string, object?> Fields)>();
        foreach (var file in files.OrderBy(f => f.Path, StringComparer.Ordinal))
        {
            try
            {
                foreach (var row in RuleRows.Read(file.Text) ?? [])
                {
                    rows.Add((file.Path, row));
                }
            }
            catch (FormatException e)
            {
                output.ReportDiagnostic(Diagnostic.Create(Diagnostics.BadRuleFile, Location.None, file.Path, e.Message));
                return;
            }
        }
        foreach (var owner in methods.GroupBy(m => m.Owner))
        {
            Emit(output, owner.ToList(), rows);
        }
    }

    private static void Emit(SourceProductionContext output, List<HandlerMethod> methods, List<(string File, Dictionary<string, object?> Fields)> rows)
    {
        var first = methods[0];
        var wrappers = new StringBuilder();
        var refusals = new StringBuilder();
        var costs = new StringBuilder();
        var names = new HashSet<string>(StringComparer.Ordinal);
        string? refusalType = null;
        string? costType = null;
        foreach (var method in methods)
        {
            if (method.Problem is not null)
            {
                output.ReportDiagnostic(method.Problem);
                return;
            }
            foreach (var binding in method.Bindings)
            {
                var targets = new List<(string Handler, string Arguments)>();
                foreach (var (file, fields) in rows)
                {
                    var target = binding.Target(method, file, fields, out var problem);
                    if (problem is not null)
                    {
                        output.ReportDiagnostic(problem);
                        return;
                    }
                    if (target is { } found)
                    {
                        targets.Add(found);
                    }
                }
                if (targets.Count == 0)
                {
                    output.ReportDiagnostic(Diagnostic.Create(Diagnostics.NoRow, method.Location, binding.Source));
                    return;
                }
                foreach (var (handler, arguments) in targets)
                {
                    if (!names.Add(handler))
                    {
                        output.ReportDiagnostic(Diagnostic.Create(Diagnostics.BadRow, method.Location, handler, "is named by two rows or fields"));
                        return;
                    }
                    wrappers.Append("    public ").Append(method.IsStatic ? "static " : "").Append("void ").Append(handler)
                        .Append("() => ").Append(method.Name).Append('(').Append(arguments).AppendLine(");");
                    if (binding.Refusal is { } refusal)
                    {
                        if (refusalType is not null && refusalType != refusal.ReturnType)
                        {
                            output.ReportDiagnostic(Diagnostic.Create(Diagnostics.BadAccessor, method.Location, refusal.Name, "every refusal must return the same type"));
                            return;
                        }
                        refusalType = refusal.ReturnType;
                        refusals.Append("            (\"").Append(handler).Append("\", static owner => ").Append(refusal.Target(first.Owner))
                            .Append('(').Append(arguments).AppendLine(")),");
                    }
                    if (binding.Cost is { } cost)
                    {
                        if (costType is not null && costType != cost.ReturnType)
                        {
                            output.ReportDiagnostic(Diagnostic.Create(Diagnostics.BadAccessor, method.Location, cost.Name, "every cost line must return the same type"));
                            return;
                        }
                        costType = cost.ReturnType;
                        costs.Append("            (\"").Append(handler).Append("\", static (owner, english) => ").Append(cost.Target(first.Owner))
                            .Append('(').Append(arguments).AppendLine(", english)),");
                    }
                }
            }
        }

        var source = new StringBuilder();
        source.AppendLine("// <auto-generated/>");
        source.AppendLine("#nullable enable");
        if (first.Namespace is not null)
        {
            source.Append("namespace ").Append(first.Namespace).AppendLine(";");
        }
        source.AppendLine();
        source.Append("partial class ").AppendLine(first.OwnerName);
        source.AppendLine("{");
        source.Append(wrappers);
        if (refusalType is not null)
        {
            string query = $"global::System.Func<{first.Owner}, {refusalType}>";
            source.AppendLine();
            source.AppendLine("    // The refusal query of every handler written from the rows, by handler name.");
            source.Append("    internal static (string Handler, ").Append(query).AppendLine(" Query)[] RowHandlerRefusals() =>");
            source.Append("        new (string, ").Append(query).AppendLine(")[]");
            source.AppendLine("        {");
            source.Append(refusals);
            source.AppendLine("        };");
        }
        if (costType is not null)
        {
            string line = $"global::System.Func<{first.Owner}, bool, {costType}>";
            source.AppendLine();
            source.AppendLine("    // The cost line of every handler written from the rows that has one, by handler name.");
            source.Append("    internal static (string Handler, ").Append(line).AppendLine(" Line)[] RowHandlerCosts() =>");
            source.Append("        new (string, ").Append(line).AppendLine(")[]");
            source.AppendLine("        {");
            source.Append(costs);
            source.AppendLine("        };");
        }
        source.AppendLine("}");
        output.AddSource($"{first.Owner.Replace("global::", "")}.RowHandlers.g.cs", source.ToString());
    }

    private sealed class RuleFile(string path, string text)
    {
        public string Path { get; } = path;

        public string Text { get; } = text;
    }
}
