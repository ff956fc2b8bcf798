using Microsoft.CodeAnalysis;

namespace Statecraft.Generators;

// A method marked [RowHandler] as the generator needs it: where it is, the kind type its first
// parameter takes, and each field of the rows it serves with the argument, refusal and cost line.
internal sealed class HandlerMethod
{
    private HandlerMethod(IMethodSymbol method, INamedTypeSymbol kind, List<HandlerBinding> bindings, Location location)
    {
        var owner = method.ContainingType;
        Owner = owner.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        OwnerName = owner.Name;
        Namespace = owner.ContainingNamespace.IsGlobalNamespace ? null : owner.ContainingNamespace.ToDisplayString();
        Name = method.Name;
        IsStatic = method.IsStatic;
        KindType = kind.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        KindMembers = new HashSet<string>(kind.GetMembers().OfType<IFieldSymbol>().Where(f => f.HasConstantValue).Select(f => f.Name), StringComparer.Ordinal);
        Bindings = bindings;
        Location = location;
    }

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

    public static HandlerMethod From(GeneratorAttributeSyntaxContext context)
    {
        var method = (IMethodSymbol)context.TargetSymbol;
        var location = context.TargetNode.GetLocation();
        HandlerMethod Fail(string problem) => new(Diagnostic.Create(Diagnostics.BadAccessor, location, method.Name, problem), location);

        var owner = method.ContainingType;
        if (owner.ContainingType is not null || owner.IsGenericType)
        {
            return Fail("its type must be neither nested nor generic");
        }
        if (method.Parameters.Length != 2 || method.Parameters[0].Type is not INamedTypeSymbol { TypeKind: TypeKind.Enum } kind
            || method.Parameters[1].Type.SpecialType != SpecialType.System_Int32)
        {
            return Fail("it must take the row's kind (an enum) and an int");
        }
        var bindings = new List<HandlerBinding>();
        foreach (var attribute in context.Attributes)
        {
            if (attribute.ConstructorArguments.Length != 2 || attribute.ConstructorArguments[0].Value is not string field
                || attribute.ConstructorArguments[1].Value is not int argument)
            {
                return Fail("the attribute needs the row's field and the argument");
            }
            HandlerCall? refusal = null;
            HandlerCall? cost = null;
            foreach (var named in attribute.NamedArguments)
            {
                if (named.Value.Value is not string target)
                {
                    continue;
                }
                var call = HandlerCall.Find(owner, target, named.Key == "Cost" ? 3 : 2);
                if (call is null)
                {
                    return Fail($"'{owner.Name}' has no method '{target}' taking the kind, the argument{(named.Key == "Cost" ? " and the language" : "")}");
                }
                if (named.Key == "Cost")
                {
                    cost = call;
                }
                else
                {
                    refusal = call;
                }
            }
            bindings.Add(new HandlerBinding(field, argument, refusal, cost));
        }
        return new HandlerMethod(method, kind, bindings, location);
    }
}

// One [RowHandler] of a method: the handlers in the rows' field call it with the argument.
internal sealed class HandlerBinding(string field, int argument, HandlerCall? refusal, HandlerCall? cost)
{
    public string Field { get; } = field;

    public int Argument { get; } = argument;

    public HandlerCall? Refusal { get; } = refusal;

    public HandlerCall? Cost { get; } = cost;
}

// A method of the owner a lookup calls: its name, whether it is static and what it returns.
internal sealed class HandlerCall(string name, bool isStatic, string returnType)
{
    public string Name { get; } = name;

    public string ReturnType { get; } = returnType;

    public string Target(string owner) => (isStatic ? owner : "owner") + "." + Name;

    public static HandlerCall? Find(INamedTypeSymbol owner, string name, int parameters) =>
        owner.GetMembers(name).OfType<IMethodSymbol>()
            .Where(m => m.Parameters.Length == parameters && !m.ReturnsVoid)
            .Select(m => new HandlerCall(m.Name, m.IsStatic, m.ReturnType.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)))
            .FirstOrDefault();
}
