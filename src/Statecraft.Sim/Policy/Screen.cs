using System.Collections.Concurrent;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Sim.Policy;

// The game's buttons as a player meets them on screen: one press per frame, the frame running
// between two presses as the window's does, so that every decision reads the figures the last
// press changed; and no press on a button that the game shows covered (a research item behind its
// start or end overlay, a build or raise button behind the overlay of the research it waits for).
internal sealed class Screen(Main game)
{
    private readonly HeadlessPlatform platform = (HeadlessPlatform)game.Platform;

    // Handlers bound once for every game: binding is by name on the game's type.
    private static readonly ConcurrentDictionary<string, Action<Main>> Bound = new(StringComparer.Ordinal);

    // The overlays that cover each handler's button while shown, from the rows of the active rules.
    private static readonly RuleDerived<Dictionary<string, string[]>> Covers = new(CoversOf);

    public Main Game => game;

    // Buttons pressed and presses refused because the button was covered.
    public long Presses { get; private set; }

    public long Refused { get; private set; }

    public bool Press(string handler) => Press(handler, Bound.GetOrAdd(handler, Buttons.Bound));

    // True when the button was pressed; a covered one is not, and no frame passes.
    public bool Press(string handler, Action<Main> press)
    {
        if (Covered(handler))
        {
            Refused++;
            return false;
        }
        press(game);
        Presses++;
        game.Frame(0);
        return true;
    }

    public bool Covered(string handler)
    {
        if (!Covers.Value.TryGetValue(handler, out var covers))
        {
            return false;
        }
        foreach (string cover in covers)
        {
            if (platform.IsShown(cover))
            {
                return true;
            }
        }
        return false;
    }

    private static Dictionary<string, string[]> CoversOf(Ruleset rules)
    {
        var covers = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var item in rules.Research.Where(item => item.HasButton))
        {
            covers[ResearchCatalogue.Button(item.Number)] = item.HasStartOverlay ? [item.StartOverlay, item.EndOverlay] : [item.EndOverlay];
        }
        string[] FeaturesOf(int item) => item == 0 ? [] : [.. rules.Research[item - 1].Features];
        foreach (var row in rules.Buildings)
        {
            AddAll(covers, FeaturesOf(row.UnlockedBy), row.BuildHandler, row.BuildTenHandler);
        }
        foreach (var row in rules.Units)
        {
            AddAll(covers, FeaturesOf(row.UnlockedBy), row.RaiseHandler, row.RaiseTenHandler);
        }
        return covers;
    }

    private static void AddAll(Dictionary<string, string[]> covers, string[] overlays, params string?[] handlers)
    {
        if (overlays.Length == 0)
        {
            return;
        }
        foreach (string? handler in handlers)
        {
            if (handler is not null)
            {
                covers[handler] = overlays;
            }
        }
    }
}
