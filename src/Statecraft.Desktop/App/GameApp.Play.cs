using Raylib_cs;
using Statecraft.Core;

namespace Statecraft.Desktop.App;

// Play until something happens, as the play-until button, its key and the script's play command
// start it: one turn a frame, each drawn once, until the run stops; then the explanation line says
// why. Esc, a click or any key stops it after the turn in progress, and does nothing else.
public sealed partial class GameApp
{
    private TurnRun? run;

    public bool Playing => run is not null;

    // The script's play N, with the player's thresholds; refused for the script to report.
    public string? Play(int turns)
    {
        if (scene!.Controller.Target is not Main game)
        {
            return $"the scene {scene.Name} plays no turns";
        }
        // The next-turn button cannot be pressed beneath a card.
        if (scene.Tree.TopModal() is { } card)
        {
            return $"the next-turn button is beneath the card '{card.Name}'";
        }
        run = new TurnRun(game, turns, game.Pace.MoneyBelow, game.Pace.FoodBelow);
        return null;
    }

    // The button and its key: a run of the turns the settings choose, or in the explanation line
    // why none starts.
    private void PressPlayUntil()
    {
        if (run is not null || scene!.Controller.Target is not Main game)
        {
            return;
        }
        // The end of the game opens its own card: that it is over says more than that a card is open.
        string? refused = game.realturntime is TurnLengths.Won or TurnLengths.Lost ? "refusedOver"
            : scene.Tree.TopModal() is not null ? "refusedCard"
            : null;
        if (refused is not null)
        {
            scene.Tell(Captions.Get(Main.PaceCaptions, refused, start.languagecode != 0));
            return;
        }
        run = TurnRun.WithSettings(game);
    }

    // A key or a click while turns are played stops them; true when it did, and it is spent.
    private bool StoppedByPlayer()
    {
        if (run is null)
        {
            return false;
        }
        run.StopByPlayer();
        return true;
    }

    private bool PlayerInterrupts() =>
        run is not null
        && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right));

    private void PlayRunTurn()
    {
        if (run is null || run.Step())
        {
            return;
        }
        scene!.Tell(run.Explanation(english: start.languagecode != 0));
        platform!.Write($"played {run.Played} turns, stopped: {run.Stopped!.Key}");
        run = null;
    }
}
