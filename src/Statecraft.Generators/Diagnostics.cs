/*
 * Holds the build errors the generators report, each a fixed id with a message whose placeholders
 * Diagnostic.Create fills in order from the arguments after the location. A caller must therefore
 * pass its arguments in the order the message uses them. They all have error severity and are on
 * by default, so a reported one fails the build.
 */
using Microsoft.CodeAnalysis;

namespace Statecraft.Generators;

internal static class Diagnostics
{
    private const string Category = "NumberedFields";

    public static readonly DiagnosticDescriptor Gap = new(
        "SCG001", "A numbered family has a gap",
        "The fields '{0}' have a gap: '{1}' is missing", Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor NoField = new(
        "SCG002", "No field matches the pattern",
        "No field of '{0}' fits the pattern '{1}'", Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Shared by both kinds of generation: HandlerMethod.From uses it for a marked method it
    /// refuses, and the row generator for refusals or cost lines of one type that return different
    /// types.
    /// </summary>
    public static readonly DiagnosticDescriptor BadAccessor = new(
        "SCG003", "The accessor cannot be generated",
        "'{0}' cannot be generated: {1}", Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor WrongType = new(
        "SCG004", "A field's type differs from the accessor's",
        "The field '{0}' is {1}, but '{2}' returns {3}", Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor Missing = new(
        "SCG005", "A listed field does not exist",
        "'{0}' has no field '{1}'", Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor BadRuleFile = new(
        "SCG006", "A rule file cannot be read",
        "The rule file '{0}' cannot be read: {1}", RowsCategory, DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// The argument is the binding's Source: the row field's name, or the file of a numbered table.
    /// </summary>
    public static readonly DiagnosticDescriptor NoRow = new(
        "SCG007", "No rule row names a handler",
        "No row of the rules (AdditionalFiles under rules/default/) gives a handler for '{0}'", RowsCategory, DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor BadRow = new(
        "SCG008", "A rule row's handler cannot be written",
        "The handler '{0}' cannot be written: {1}", RowsCategory, DiagnosticSeverity.Error, isEnabledByDefault: true);

    private const string RowsCategory = "RowHandlers";
}
