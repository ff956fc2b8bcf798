namespace Statecraft.Core;

// Marks a rule field that names a button handler of the game. The handlers are written from the
// shipped rows when the game is built, so a variant may not name another one.
[AttributeUsage(AttributeTargets.Property)]
public sealed class HandlerNameAttribute : Attribute;
