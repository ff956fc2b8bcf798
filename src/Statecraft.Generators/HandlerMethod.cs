/*
 * Checks the marked methods and works out, row by row, the names and argument texts of the
 * handlers to write. HandlerMethod.From reads a method's signature and attributes once and gives
 * either a full description with its bindings or one that carries only a Problem.
 * RowHandlerGenerator then hands each rule row to each binding's Target, which answers with a
 * handler, nothing, or a diagnostic that ends the work on that type. Refusals and cost lines are
 * resolved in From as HandlerCall, so later steps deal in C# text.
 */
using Microsoft.CodeAnalysis;

namespace Statecraft.Generators;

// A method marked [RowHandler] or [NumberedRowHandler] as the generator needs it: where it is,
// the kind type its first parameter takes (none for a numbered table), and each field or table of
// the rows it serves with the argument, refusal and cost line.
internal sealed class HandlerMethod
{
    private HandlerMethod(IMethodSymbol method, INamedTypeSymbol? kind, List<HandlerBinding> bindings, Location location)
    {
        var owner = method.ContainingType;
        // The fully qualified form starts with "global::", so the generated code resolves it from
        // whatever namespace it lands in. The generator also groups methods by this text.
        Owner = owner.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        OwnerName = owner.Name;
        // Null for the global namespace, where the generator then leaves out the namespace line.
        Namespace = owner.ContainingNamespace.IsGlobalNamespace ? null : owner.ContainingNamespace.ToDisplayString();
        Name = method.Name;
        IsStatic = method.IsStatic;
        KindType = kind?.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat) ?? "";
        // Keeps only the enum's constants, by name. The comparison is ordinal, so a row's kind
        // must match the member's case exactly.
        KindMembers = kind is null
            ? []
            : new HashSet<string>(kind.GetMembers().OfType<IFieldSymbol>().Where(f => f.HasConstantValue).Select(f => f.Name), StringComparer.Ordinal);
        Bindings = bindings;
        Location = location;
    }

    /// <summary>
    /// The failed form. Its texts and lists are empty so that nothing is null, but they mean
    /// nothing: a reader must look at Problem first.
    /// </summary>
    private HandlerMethod(Diagnostic problem, Location location)
    {
        Problem = problem;
        Location = location;
        Owner = OwnerName = Name = KindType = "";
        KindMembers = [];
        Bindings = [];
    }

    public string Owner { get; }

    public string OwnerName { get; }

    public string? Namespace { get; }

    public string Name { get; }

    public bool IsStatic { get; }

    public string KindType { get; }

    public HashSet<string> KindMembers { get; }

    public List<HandlerBinding> Bindings { get; }

    public Location Location { get; }

    public Diagnostic? Problem { get; }

    public static HandlerMethod From(GeneratorAttributeSyntaxContext context, bool numbered)
    {
        var method = (IMethodSymbol)context.TargetSymbol;
        var location = context.TargetNode.GetLocation();
        HandlerMethod Fail(string problem) => new(Diagnostic.Create(Diagnostics.BadAccessor, location, method.Name, problem), location);

        var owner = method.ContainingType;
        // The generator writes a plain "partial class Name" directly in the namespace, which could
        // not join up with a nested or generic type.
        if (owner.ContainingType is not null || owner.IsGenericType)
        {
            return Fail("its type must be neither nested nor generic");
        }
        INamedTypeSymbol? kind = null;
        if (numbered)
        {
            if (method.Parameters.Length != 1 || method.Parameters[0].Type.SpecialType != SpecialType.System_Int32)
            {
                return Fail("it must take the row's number (an int)");
            }
        }
        else if (method.Parameters.Length != 2 || method.Parameters[0].Type is not INamedTypeSymbol { TypeKind: TypeKind.Enum } enumType
            || method.Parameters[1].Type.SpecialType != SpecialType.System_Int32)
        {
            return Fail("it must take the row's kind (an enum) and an int");
        }
        else
        {
            kind = enumType;
        }
        // The number of arguments a handler passes: one for a numbered table, two for a kind. A
        // refusal takes as many and a cost line one more for the language, so a method by kind
        // looks for a refusal of two parameters and a cost line of three.
        int taken = method.Parameters.Length;
        var bindings = new List<HandlerBinding>();
        // The attribute can stand more than once on a method, and each one becomes a binding. One
        // that fails refuses the whole method.
        foreach (var attribute in context.Attributes)
        {
            var arguments = attribute.ConstructorArguments;
            if (arguments.Length != 2 || arguments[0].Value is not string first
                || (numbered ? arguments[1].Value is not string : arguments[1].Value is not int))
            {
                return Fail(numbered ? "the attribute needs the rule file and the pattern" : "the attribute needs the row's field and the argument");
            }
            HandlerCall? refusal = null;
            HandlerCall? cost = null;
            foreach (var named in attribute.NamedArguments)
            {
                // A named argument set to null counts as not given.
                if (named.Value.Value is not string target)
                {
                    continue;
                }
                bool isCost = named.Key == "Cost";
                var call = HandlerCall.Find(owner, target, isCost ? taken + 1 : taken);
                if (call is null)
                {
                    string takes = numbered ? "the number" : "the kind, the argument";
                    return Fail($"'{owner.Name}' has no method '{target}' taking {takes}{(isCost ? " and the language" : "")}");
                }
                if (isCost)
                {
                    cost = call;
                }
                else
                {
                    refusal = call;
                }
            }
            // The casts hold because the check at the top of the loop has settled the second
            // argument's type for this mode.
            bindings.Add(numbered
                ? HandlerBinding.ByNumber(first, (string)arguments[1].Value!, refusal, cost)
                : HandlerBinding.ByKind(first, (int)arguments[1].Value!, refusal, cost));
        }
        return new HandlerMethod(method, kind, bindings, location);
    }
}

// One attribute of a method: the handlers a field of the rows names, called with the row's kind
// and the argument; or the handlers a pattern names for each row of a numbered table.
internal sealed class HandlerBinding
{
    private const string KindField = "Id";
    private const string NumberField = "Number";

    /// <summary>
    /// Decides the mode: when set, the binding works by kind and uses argument; when null, it works
    /// by number and file and pattern are set.
    /// </summary>
    private readonly string? rowField;
    private readonly int argument;
    private readonly string? file;
    private readonly string? pattern;

    private HandlerBinding(string? field, int argument, string? file, string? pattern, HandlerCall? refusal, HandlerCall? cost)
    {
        rowField = field;
        this.argument = argument;
        this.file = file;
        this.pattern = pattern;
        Refusal = refusal;
        Cost = cost;
    }

    public static HandlerBinding ByKind(string field, int argument, HandlerCall? refusal, HandlerCall? cost) =>
        new(field, argument, null, null, refusal, cost);

    public static HandlerBinding ByNumber(string file, string pattern, HandlerCall? refusal, HandlerCall? cost) =>
        new(null, 0, file, pattern, refusal, cost);

    // What the rows must give: the field, or the table's file.
    public string Source => rowField ?? file!;

    public HandlerCall? Refusal { get; }

    public HandlerCall? Cost { get; }

    // The handler the row gives and the arguments its call passes; null when the row gives none.
    public (string Handler, string Arguments)? Target(HandlerMethod method, string path, Dictionary<string, object?> row, out Diagnostic? problem)
    {
        // A null result with no problem only means that this row is not for this binding; with a
        // problem, the caller reports it and stops.
        problem = null;
        if (rowField is null)
        {
            // Slashes are made alike so that a Windows path matches too:
            // "C:\game\rules\default\a.json" ends with "/rules/default/a.json" when file is
            // "a.json".
            if (!path.Replace('\\', '/').EndsWith(RowHandlerGenerator.RulesFolder + file, StringComparison.Ordinal))
            {
                return null;
            }
            // Once the file matches, each of its rows must have a whole number. The reader gives
            // numbers as doubles, so 3 and 3.0 pass while 3.5, a text or a missing field is a
            // problem.
            if (!row.TryGetValue(NumberField, out var value) || value is not double number || number != Math.Floor(number))
            {
                problem = Diagnostic.Create(Diagnostics.BadRow, method.Location, pattern, $"a row of {path} has no whole {NumberField}");
                return null;
            }
            // Goes through long and the invariant culture so that the text is plain digits, fit
            // for a method name as well as an argument.
            string text = ((long)number).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // With the pattern "Build{0}" and the number 3 this gives the handler "Build3" and the
            // argument "3".
            return (pattern!.Replace("{0}", text), text);
        }
        // Rows need not have the field; those without it, or with something other than a text
        // there, are passed over.
        if (!row.TryGetValue(rowField, out var named) || named is not string handler)
        {
            return null;
        }
        // A row that does name a handler must also name a member of the enum, since that name is
        // written into the code as it stands and would not compile otherwise.
        if (!row.TryGetValue(KindField, out var kindValue) || kindValue is not string kind || !method.KindMembers.Contains(kind))
        {
            problem = Diagnostic.Create(Diagnostics.BadRow, method.Location, handler, $"its row in {path} names no kind of {method.KindType} in {KindField}");
            return null;
        }
        // For the kind Farm of global::Game.Kind and the argument 2 this is
        // "global::Game.Kind.Farm, 2", the two parameters From has checked.
        return (handler, $"{method.KindType}.{kind}, {argument}");
    }
}

// A method of the owner a lookup calls: its name, whether it is static and what it returns.
internal sealed class HandlerCall(string name, bool isStatic, string returnType)
{
    public string Name { get; } = name;

    public string ReturnType { get; } = returnType;

    /// <summary>
    /// An instance method is called on "owner", the parameter name of the lambdas the generator
    /// writes, so the two must stay the same. A static one is called on the type's full name.
    /// </summary>
    public string Target(string owner) => (isStatic ? owner : "owner") + "." + Name;

    /// <summary>
    /// Picks the first method of that name declared on the type itself with this many parameters
    /// and a result; inherited methods are not searched. Null when there is none, which From turns
    /// into a problem.
    /// </summary>
    public static HandlerCall? Find(INamedTypeSymbol owner, string name, int parameters) =>
        owner.GetMembers(name).OfType<IMethodSymbol>()
            .Where(m => m.Parameters.Length == parameters && !m.ReturnsVoid)
            .Select(m => new HandlerCall(m.Name, m.IsStatic, m.ReturnType.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)))
            .FirstOrDefault();
}
