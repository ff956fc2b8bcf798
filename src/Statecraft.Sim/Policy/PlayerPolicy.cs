using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// Presses the policy's handlers between frames. The handlers are bound once; those the game lacks
// are left out, so the same policy plays every build of the game.
internal sealed class PlayerPolicy : IPlayer
{
    private readonly Main game;
    private readonly PolicyView view;
    private readonly (Action<Main> Press, Func<PolicyView, bool> When)[] bound;

    public PlayerPolicy(Main game, int seed, IReadOnlyList<PolicyEntry> entries)
    {
        this.game = game;
        view = new PolicyView(game, seed);
        var present = new List<(Action<Main>, Func<PolicyView, bool>)>();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (HandlerBinder.Bind(entry.Handler, entry.Argument) is Action<Main> press)
            {
                present.Add((press, entry.When));
            }
            else
            {
                missing.Add(entry.Handler);
            }
        }
        bound = [.. present];
        Missing = missing;
        Lines = entries.Count;
    }

    public int Lines { get; }

    public int BoundLines => bound.Length;

    // Handler names the game does not have.
    public IReadOnlyCollection<string> Missing { get; }

    public void Act()
    {
        view.BeginTurn();
        foreach (var (press, when) in bound)
        {
            if (when(view))
            {
                press(game);
            }
        }
    }
}
