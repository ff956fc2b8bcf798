using System.Collections.Concurrent;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Policy;

// The game's buttons as a player meets them on screen: one press per frame, the frame running
// between two presses as the window's does, so that every decision reads the figures the last
// press changed; no press on a button that the game shows covered (a research item behind its
// start or end overlay, a build or raise button behind the overlay of the research it waits for);
// and a button on a hidden tab or beneath an open card is reached as a player reaches it: the tab
// pressed, the card closed, a frame after each.
internal sealed class Screen(Main game, ScreenLayout layout)
{
    // Enough to step through the map's seven regions inside a closed tab beneath a card.
    private const int MaxMoves = 12;

    private readonly HeadlessPlatform platform = (HeadlessPlatform)game.Platform;
    private int movesLeft;

    public Screen(Main game)
        : this(game, ScreenLayout.Shipped)
    {
    }

    // Handlers bound once for every game: binding is by name on the game's type.
    private static readonly ConcurrentDictionary<string, Action<Main>> Bound = new(StringComparer.Ordinal);

    // The overlays that cover each handler's button while shown, from the rows of the active rules.
    private static readonly RuleDerived<Dictionary<string, string[]>> Covers = new(CoversOf);

    public Main Game => game;

    public bool PlaysPastEnd { get; set; }

    // Buttons pressed (the moves to reach them among them), and presses refused because the
    // button was covered or could not be reached.
    public long Presses { get; private set; }

    public long Moves { get; private set; }

    public long Refused { get; private set; }

    public bool Press(string handler) => Press(handler, Bound.GetOrAdd(handler, Buttons.Bound));

    // True when the button was pressed; a covered or unreachable one is not (moves made towards it stay made).
    public bool Press(string handler, Action<Main> press)
    {
        movesLeft = MaxMoves;
        if (Covered(handler) || !Reach(handler))
        {
            Refused++;
            return false;
        }
        PressNow(press);
        return true;
    }

    private void PressNow(Action<Main> press)
    {
        press(game);
        Presses++;
        game.Frame(0);
    }

    // Clears what keeps every button of the handler out of reach, one move at a time; a handler no
    // button of the screen carries (a key's) is within reach.
    private bool Reach(string handler)
    {
        var buttons = layout.ButtonsOf(handler);
        if (buttons.Count == 0)
        {
            return true;
        }
        while (true)
        {
            string? move = null;
            foreach (var button in buttons)
            {
                var obstacle = Obstacle(button);
                if (obstacle is null)
                {
                    return true;
                }
                move ??= obstacle;
            }
            // One budget for the press and every move towards it, however deep they nest.
            if (string.IsNullOrEmpty(move) || movesLeft == 0)
            {
                return false;
            }
            movesLeft--;
            if (!Reach(move))
            {
                return false;
            }
            PressNow(Bound.GetOrAdd(move, Buttons.Bound));
            Moves++;
        }
    }

    // The handler of the move that brings the button nearer (the tab of a hidden panel, the close
    // of a card above it), "" when nothing does, or null when the button is in reach.
    private string? Obstacle(ScreenLayout.Node button)
    {
        ScreenLayout.Node? hidden = null;
        for (var n = button; n is not null; n = n.Parent)
        {
            if (!IsShown(n))
            {
                hidden = n;
            }
        }
        if (hidden is not null)
        {
            return hidden.Name is string name && layout.OpenersOf(name).FirstOrDefault()?.Handler is string opener ? opener : "";
        }
        var cards = layout.Cards;
        for (int i = cards.Count - 1; i >= 0 && cards[i].DrawIndex > button.DrawIndex; i--)
        {
            var card = cards[i];
            // The cards that end the game stay up once it has ended; a run past the end plays beneath them.
            if (PlaysPastEnd && card.Name is GameEnd.WonCard or GameEnd.LostCard)
            {
                continue;
            }
            if (!button.IsInside(card) && IsVisible(card))
            {
                return card.Close ?? "";
            }
        }
        return null;
    }

    private bool IsShown(ScreenLayout.Node node) =>
        node.Name is string name ? platform.ShownState(name) ?? node.Definition.Shown : node.Definition.Shown;

    private bool IsVisible(ScreenLayout.Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (!IsShown(n))
            {
                return false;
            }
        }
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
