using Statecraft.Core;

namespace Statecraft.Desktop.App;

// Play until something happens, as the script's play command starts it: one turn a frame, each
// drawn once, until the run stops; then the explanation line says why.
public sealed partial class GameApp
{
    private TurnRun? run;

    public bool Playing => run is not null;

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
        run = new TurnRun(game, turns);
        return null;
    }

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
