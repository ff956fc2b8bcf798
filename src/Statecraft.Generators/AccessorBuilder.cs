/*
 * Turns a partial method marked with an attribute into a generated accessor that reaches the
 * fields of its type by number, or into a diagnostic saying why it cannot. FromPattern finds the
 * fields through a name pattern, which FieldPattern parses and matches, while FromList takes them
 * from names written in the attribute. Both check the method's shape first or early, build one
 * FieldCase per field with numbers counted from 1, and hand the cases to AccessorWriter. The first
 * problem met ends the work, so the writer only receives a complete set of cases whose field types
 * equal the method's return type.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Statecraft.Generators;

// Reads a marked accessor and the fields of its type, and checks that they fit together.
internal static class AccessorBuilder
{
    public static GeneratedAccessor FromPattern(GeneratorAttributeSyntaxContext context)
    {
        var method = (IMethodSymbol)context.TargetSymbol;
        var location = context.TargetNode.GetLocation();
        var arguments = context.Attributes[0].ConstructorArguments;
        if (arguments.Length != 1 || arguments[0].Value is not string pattern)
        {
            return Fail(Diagnostics.BadAccessor, location, method.Name, "the attribute needs a pattern");
        }
        var problem = CheckMethod(method, location);
        if (problem is not null)
        {
            return GeneratedAccessor.Fail(problem);
        }
        var parsed = FieldPattern.Parse(pattern);
        if (parsed is null)
        {
            return Fail(Diagnostics.BadAccessor, location, method.Name,
                $"the pattern '{pattern}' must hold {{0}}, {{1}}, ... once each, in order, with a letter between two of them");
        }
        if (parsed.Dimensions != method.Parameters.Length)
        {
            return Fail(Diagnostics.BadAccessor, location, method.Name,
                $"the pattern '{pattern}' takes {parsed.Dimensions} number(s), the method {method.Parameters.Length}");
        }

        // Keyed by the joined numbers, so the gap check below can look up each combination
        // whatever order the fields are declared in.
        var family = new Dictionary<string, IFieldSymbol>(StringComparer.Ordinal);
        int[] counts = new int[parsed.Dimensions];
        foreach (var field in method.ContainingType.GetMembers().OfType<IFieldSymbol>())
        {
            var numbers = parsed.Match(field.Name);
            if (numbers is null)
            {
                // A name outside the pattern is ignored, but one that matches with another type
                // fails the whole accessor.
                continue;
            }
            if (!SymbolEqualityComparer.Default.Equals(field.Type, method.ReturnType))
            {
                return WrongType(field, method, location);
            }
            family[Key(numbers)] = field;
            for (int d = 0; d < counts.Length; d++)
            {
                // The highest number seen in each dimension sets its size: earmy1s3 and earmy2s1
                // give counts 2 and 3.
                counts[d] = Math.Max(counts[d], numbers[d]);
            }
        }
        if (family.Count == 0)
        {
            return Fail(Diagnostics.NoField, location, method.ContainingType.Name, pattern);
        }

        var cases = new List<FieldCase>();
        // The fields must fill the whole grid. With earmy1s1, earmy1s2 and earmy2s2 the counts are
        // 2 and 2, and earmy2s1 is reported as the gap. Combinations are produced lazily, so one
        // very high field number does not cause a long run: the loop ends at the first missing
        // name.
        foreach (var numbers in AllNumbers(counts))
        {
            if (!family.TryGetValue(Key(numbers), out var field))
            {
                return Fail(Diagnostics.Gap, location, pattern, parsed.Name(numbers));
            }
            cases.Add(new FieldCase(numbers, field.Name, field.IsStatic));
        }
        var range = parsed.Range(counts);
        return AccessorWriter.Write(method, cases, counts, range);
    }

    /// <summary>
    /// The place in the list is the number, so reordering the names changes which field a number
    /// reaches. The names need share no pattern, and there is only one dimension.
    /// </summary>
    public static GeneratedAccessor FromList(GeneratorAttributeSyntaxContext context)
    {
        var method = (IMethodSymbol)context.TargetSymbol;
        var location = context.TargetNode.GetLocation();
        var problem = CheckMethod(method, location);
        if (problem is not null)
        {
            return GeneratedAccessor.Fail(problem);
        }
        var arguments = context.Attributes[0].ConstructorArguments;
        // A params array arrives as a single constant of kind Array, separate arguments as one
        // constant each. A value that is not a string becomes null and is refused below.
        var names = arguments.Length == 1 && arguments[0].Kind == TypedConstantKind.Array
            ? arguments[0].Values.Select(v => v.Value as string).ToArray()
            : arguments.Select(v => v.Value as string).ToArray();
        if (method.Parameters.Length != 1 || names.Length == 0 || names.Any(n => n is null))
        {
            return Fail(Diagnostics.BadAccessor, location, method.Name, "it needs one int parameter and at least one field name");
        }

        var cases = new List<FieldCase>();
        for (int i = 0; i < names.Length; i++)
        {
            var field = method.ContainingType.GetMembers(names[i]!).OfType<IFieldSymbol>().FirstOrDefault();
            if (field is null)
            {
                return Fail(Diagnostics.Missing, location, method.ContainingType.Name, names[i]!);
            }
            if (!SymbolEqualityComparer.Default.Equals(field.Type, method.ReturnType))
            {
                return WrongType(field, method, location);
            }
            cases.Add(new FieldCase([i + 1], field.Name, field.IsStatic));
        }
        return AccessorWriter.Write(method, cases, [names.Length], $"{names[0]} .. {names[names.Length - 1]}");
    }

    // The accessor's own declaration: a partial method without a body, of int parameters,
    // in a top-level type.
    private static Diagnostic? CheckMethod(IMethodSymbol method, Location location)
    {
        // The tests run from top to bottom and the first that applies gives the reason, so a
        // method with several problems reports one at a time.
        string? why =
            !method.IsPartialDefinition || method.PartialImplementationPart is not null ? "it must be a partial method without a body"
            : method.ContainingType.ContainingType is not null ? "its type must not be nested"
            : method.ContainingType.IsGenericType ? "its type must not be generic"
            : method.ReturnsVoid ? "it must return the field"
            : method.Parameters.Any(p => p.Type.SpecialType != SpecialType.System_Int32 || p.RefKind != RefKind.None) ? "its parameters must be plain ints"
            : null;
        return why is null ? null : Diagnostic.Create(Diagnostics.BadAccessor, location, method.Name, why);
    }

    private static GeneratedAccessor WrongType(IFieldSymbol field, IMethodSymbol method, Location location) =>
        Fail(Diagnostics.WrongType, location, field.Name, field.Type.ToDisplayString(), method.Name, method.ReturnType.ToDisplayString());

    private static GeneratedAccessor Fail(DiagnosticDescriptor descriptor, Location location, params object[] arguments) =>
        GeneratedAccessor.Fail(Diagnostic.Create(descriptor, location, arguments));

    /// <summary>
    /// Arrays compare by reference and would not work as dictionary keys. The comma keeps 1,12
    /// apart from 11,2.
    /// </summary>
    private static string Key(int[] numbers) => string.Join(",", numbers);

    // Every combination of 1..count in each dimension, the last dimension counting fastest.
    private static IEnumerable<int[]> AllNumbers(int[] counts)
    {
        int[] current = Enumerable.Repeat(1, counts.Length).ToArray();
        while (true)
        {
            // The caller keeps the array in a FieldCase while current goes on changing, so each
            // result must be a copy.
            yield return (int[])current.Clone();
            int d = counts.Length - 1;
            // Works like an odometer: full places go back to 1 and the place before them steps up.
            // Counts 2 and 3 give 1,1 then 1,2 then 1,3 then 2,1. When every place was full, d
            // falls to -1 and the run ends. Each count must be at least 1.
            while (d >= 0 && current[d] == counts[d])
            {
                current[d] = 1;
                d--;
            }
            if (d < 0)
            {
                yield break;
            }
            current[d]++;
        }
    }
}

// One case of the switch: the numbers that reach the field.
internal sealed class FieldCase
{
    public FieldCase(int[] numbers, string field, bool isStatic)
    {
        Numbers = numbers;
        Field = field;
        IsStatic = isStatic;
    }

    /// <summary>
    /// One number per dimension, in the order of the pattern's places.
    /// </summary>
    public int[] Numbers { get; }

    public string Field { get; }

    public bool IsStatic { get; }
}

// A field-name pattern such as "earmy{0}s{1}": literal text around numbered places.
internal sealed class FieldPattern
{
    /// <summary>
    /// The text before, between and after the places, so one entry more than there are places;
    /// "earmy{0}s{1}" gives "earmy", "s" and an empty end.
    /// </summary>
    private readonly string[] literals;
    private readonly Regex regex;

    private FieldPattern(string[] literals)
    {
        this.literals = literals;
        // A number has no leading zero and at most nine digits, so zero never matches and
        // int.Parse cannot overflow. Escaping keeps literal text from acting as regex syntax or
        // adding groups, which Match relies on when it reads groups by place.
        string expression = string.Join("([1-9][0-9]{0,8})", literals.Select(Regex.Escape));
        regex = new Regex("^" + expression + "$", RegexOptions.CultureInvariant);
    }

    public int Dimensions => literals.Length - 1;

    public static FieldPattern? Parse(string pattern)
    {
        var literals = new List<string>();
        int start = 0;
        // Looks for {0}, {1} and so on, each after the one before, and stops at the first that is
        // missing; the rest of the pattern is the last literal.
        for (int place = 0; ; place++)
        {
            string token = "{" + place + "}";
            int at = pattern.IndexOf(token, start, StringComparison.Ordinal);
            if (at < 0)
            {
                literals.Add(pattern.Substring(start));
                break;
            }
            literals.Add(pattern.Substring(start, at - start));
            start = at + token.Length;
        }
        // Repeated or misordered places leave a brace in a literal: "a{1}b{0}" yields "a{1}b" and
        // is refused. Text between two places may not be empty, or nothing would show where one
        // number ends; the first and last literal may be.
        bool wellFormed = literals.Count > 1
            && literals.All(l => l.IndexOf('{') < 0 && l.IndexOf('}') < 0)
            && literals.Skip(1).Take(literals.Count - 2).All(l => l.Length > 0);
        return wellFormed ? new FieldPattern(literals.ToArray()) : null;
    }

    public int[]? Match(string name)
    {
        var match = regex.Match(name);
        if (!match.Success)
        {
            return null;
        }
        // Group 0 is the whole match, so the places start at group 1.
        return Enumerable.Range(1, Dimensions).Select(g => int.Parse(match.Groups[g].Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>
    /// The reverse of Match: 2 and 13 give earmy2s13, which lets a gap be reported by the field
    /// name it lacks.
    /// </summary>
    public string Name(int[] numbers)
    {
        var name = new System.Text.StringBuilder(literals[0]);
        for (int d = 0; d < numbers.Length; d++)
        {
            name.Append(numbers[d]).Append(literals[d + 1]);
        }
        return name.ToString();
    }

    public string Range(int[] counts) => $"{Name(counts.Select(_ => 1).ToArray())} .. {Name(counts)}";
}
