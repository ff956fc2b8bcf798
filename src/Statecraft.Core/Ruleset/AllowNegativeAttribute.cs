namespace Statecraft.Core;

// Marks a rule field that may hold a negative number (a malus, a signed offset). Every other
// whole-number field of a rule file must be zero or more.
[AttributeUsage(AttributeTargets.Property)]
public sealed class AllowNegativeAttribute : Attribute;
