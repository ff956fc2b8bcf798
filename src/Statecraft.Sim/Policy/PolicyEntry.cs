namespace Statecraft.Sim.Policy;

// One line of the player's policy: the handler the player presses, by its name in the game, and
// when to press it. A handler that takes a number (the sell-out order) gets its argument here.
internal sealed record PolicyEntry(string Handler, Func<PolicyView, bool> When, int? Argument = null);
