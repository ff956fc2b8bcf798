using System.Globalization;

namespace Statecraft.Core;

// Play until something happens: turns played one after another through the next-turn button's
// own handler (the turn, its save, its sound) without waiting for the clock, until the turns asked
// for are played, a turn leaves something in the event log (a warning, a war turn, a conquest, a
// fallen capital, a famine) or the game is over. It presses nothing else; why it stopped goes to
// the event log.
public sealed class TurnRun
{
    public const string Component = "pace";

    private readonly Main game;
    private readonly int turns;

    // turns: the most to play, at least 1.
    public TurnRun(Main game, int turns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(turns, 1);
        this.game = game;
        this.turns = turns;
    }

    public int Played { get; private set; }

    // Why the run stopped, as the event log keeps it; null while it goes on.
    public GameMessage? Stopped { get; private set; }

    // The entry of the event log that stopped the run, when one did.
    public GameMessage? Event { get; private set; }

    // Plays the next turn unless the run is over; true while it goes on.
    public bool Step()
    {
        if (Stopped is not null)
        {
            return false;
        }
        if (game.realturntime is TurnLengths.Won or TurnLengths.Lost)
        {
            Stop("gameOver");
            return false;
        }
        var newest = Newest();
        game.gogogogoturn();
        Played++;
        if (Newest() is GameMessage entry && !ReferenceEquals(entry, newest))
        {
            Event = entry;
            Stop("stoppedByEvent");
        }
        else if (Played == turns)
        {
            Stop("playedAll");
        }
        return Stopped is null;
    }

    // What the explanation line says once the run has stopped: the event itself when one stopped it.
    public string Explanation(bool english)
    {
        if (Stopped is null)
        {
            return "";
        }
        return Event is null
            ? Stopped.Text(english)
            : string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, "stoppedFor", english), Played, Event.Text(english));
    }

    private GameMessage? Newest() => game.Events.Entries.Count > 0 ? game.Events.Entries[0] : null;

    private void Stop(string key)
    {
        Stopped = new GameMessage(Component, key, game.turngage, [MessageValue.Of(Played)]);
        game.Record(Stopped);
    }
}
