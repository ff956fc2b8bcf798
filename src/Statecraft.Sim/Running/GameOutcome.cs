using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Sim.Running;

// How a game stands: still running, won (every country held) or lost (the capital has fallen).
internal enum GameOutcome
{
    Running,
    Won,
    Lost,
}

internal static class GameEnd
{
    // The cards the frame shows once the game has ended, and keeps up from then on.
    public const string WonCard = "gamewinimage";
    public const string LostCard = "gameloseimage";

    // Read off the end panels the frame shows, as a player would see them.
    public static GameOutcome Of(Main game)
    {
        var platform = (HeadlessPlatform)game.Platform;
        if (platform.IsShown(LostCard))
        {
            return GameOutcome.Lost;
        }
        return platform.IsShown(WonCard) ? GameOutcome.Won : GameOutcome.Running;
    }

    public static string Word(GameOutcome outcome) => outcome switch
    {
        GameOutcome.Won => "won",
        GameOutcome.Lost => "lost",
        _ => "running",
    };
}
