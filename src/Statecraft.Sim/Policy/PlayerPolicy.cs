using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// Presses the policy's handlers on the screen, a frame after each press. The handlers are bound
// once; those the game lacks are left out, so the same policy plays every build of the game.
internal sealed class PlayerPolicy : IPlayer
{
    private readonly PolicyView view;
    private readonly (string Handler, Action<Main> Press, Func<PolicyView, bool> When)[] bound;

    public PlayerPolicy(Main game, int seed, IReadOnlyList<PolicyEntry> entries)
    {
        Screen = new Screen(game);
        view = new PolicyView(game, seed);
        var present = new List<(string, Action<Main>, Func<PolicyView, bool>)>();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (HandlerBinder.Bind(entry.Handler, entry.Argument) is Action<Main> press)
            {
                present.Add((entry.Handler, press, entry.When));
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

    public Screen Screen { get; }

    public int Lines { get; }

    public int BoundLines => bound.Length;

    // Handler names the game does not have.
    public IReadOnlyCollection<string> Missing { get; }

    public void Act()
    {
        view.BeginTurn();
        foreach (var (handler, press, when) in bound)
        {
            if (when(view))
            {
                Screen.Press(handler, press);
            }
        }
    }
}
