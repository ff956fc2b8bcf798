using System.Globalization;

namespace Statecraft.Core;

// Why a run of turns stopped, the weightiest first: when one turn brings several, the run names
// the first of them (the event log keeps them all).
public enum PaceStop
{
    // The turns asked for are played.
    PlayedAll,

    // The player stopped it.
    ByPlayer,

    // Ends the game, but says more than the end.
    CapitalFallen,
    GameOver,
    Conquest,

    // A rival's diplomacy fell into the war band.
    WarOnUs,

    // A turn of war: the battle report's entry.
    Battle,
    Famine,
    MoneyBelow,
    FoodBelow,

    // Money and research points now suffice for a research item they did not before.
    ResearchReady,
    Warning,

    // Any other entry of the event log.
    Event,
}

// Play until something happens: turns played one after another through the next-turn button's
// own handler (the turn, its save, its sound) without waiting for the clock, until the turns asked
// for are played, the game is over, or a turn brings something the player should see: an entry of
// the event log (a warning, a battle, a conquest, a fallen capital, a famine), a rival's war on us,
// research within reach, or money or food fallen below the player's threshold. It presses nothing
// else; why it stopped goes to the event log.
public sealed class TurnRun
{
    public const string Component = "pace";

    private readonly Main game;
    private readonly int turns;
    private readonly long? moneyBelow;
    private readonly long? foodBelow;

    // turns: the most to play, at least 1; the thresholds: null for none.
    public TurnRun(Main game, int turns, long? moneyBelow = null, long? foodBelow = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(turns, 1);
        this.game = game;
        this.turns = turns;
        this.moneyBelow = moneyBelow;
        this.foodBelow = foodBelow;
    }

    // A run with the player's settings: their turn count and thresholds.
    public static TurnRun WithSettings(Main game) => new(game, game.Pace.Turns, game.Pace.MoneyBelow, game.Pace.FoodBelow);

    public int Played { get; private set; }

    // Why the run stopped, as the event log keeps it; null while it goes on.
    public GameMessage? Stopped { get; private set; }

    public PaceStop Kind { get; private set; }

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
            Stop(PaceStop.GameOver, "gameOver");
            return false;
        }
        var before = Watch.Of(game);
        long logged = game.Events.Added;
        game.gogogogoturn();
        Played++;
        Judge(before, Watch.Of(game), game.Events.Added - logged);
        if (Stopped is null && Played == turns)
        {
            Stop(PaceStop.PlayedAll, "playedAll");
        }
        return Stopped is null;
    }

    // Esc, a click or a key: the run ends after the turn in progress, which a step never leaves half done.
    public void StopByPlayer()
    {
        if (Stopped is null)
        {
            Stop(PaceStop.ByPlayer, "stoppedByPlayer");
        }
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

    private void Judge(Watch before, Watch after, long added)
    {
        var kind = PaceStop.PlayedAll;
        GameMessage? entry = null;
        var entries = game.Events.Entries;
        for (int i = (int)Math.Min(added, entries.Count) - 1; i >= 0; i--)
        {
            var found = KindOf(entries[i]);
            if (Outweighs(found, kind))
            {
                (kind, entry) = (found, entries[i]);
            }
        }
        int war = FirstBit(after.Wars & ~before.Wars);
        int research = FirstBit(before.ResearchRefused & ~after.ResearchRefused);
        if (Outweighs(PaceStop.GameOver, kind) && game.Ending)
        {
            Stop(PaceStop.GameOver, "gameOver");
        }
        else if (Outweighs(PaceStop.WarOnUs, kind) && war > 0)
        {
            Stop(PaceStop.WarOnUs, "warOnUs", Main.CountryName(war));
        }
        else if (Outweighs(PaceStop.MoneyBelow, kind) && Fell(before.Money, after.Money, moneyBelow) is long money)
        {
            Stop(PaceStop.MoneyBelow, "moneyFell", MessageValue.Grouped(money));
        }
        else if (Outweighs(PaceStop.FoodBelow, kind) && Fell(before.Food, after.Food, foodBelow) is long food)
        {
            Stop(PaceStop.FoodBelow, "foodFell", MessageValue.Grouped(food));
        }
        else if (Outweighs(PaceStop.ResearchReady, kind) && research > 0)
        {
            Stop(PaceStop.ResearchReady, "researchReady", FeedbackCaptions.ResearchName(research));
        }
        else if (entry is not null)
        {
            Event = entry;
            Stop(kind, "stoppedByEvent");
        }
    }

    // True when a stop of this kind outweighs the one found so far (none while that is PlayedAll).
    private static bool Outweighs(PaceStop kind, PaceStop found) => found == PaceStop.PlayedAll || kind < found;

    // The threshold when the figure was at or above it before the turn and is below it after.
    private static long? Fell(long before, long after, long? threshold) =>
        threshold is long t && before >= t && after < t ? t : null;

    // The lowest number whose bit is set (bit k for number k), 0 for none.
    private static int FirstBit(ulong bits) => bits == 0 ? 0 : System.Numerics.BitOperations.TrailingZeroCount(bits);

    private static PaceStop KindOf(GameMessage entry) => (entry.Component, entry.Key) switch
    {
        (Main.WarningComponent, _) => PaceStop.Warning,
        (EventCaptions.Component, "capitalFallen") => PaceStop.CapitalFallen,
        (EventCaptions.Component, "conquered") => PaceStop.Conquest,
        (EventCaptions.Component, "warTurn") => PaceStop.Battle,
        (EventCaptions.Component, "famine") => PaceStop.Famine,
        _ => PaceStop.Event,
    };

    private void Stop(PaceStop kind, string key, MessageValue? subject = null)
    {
        Kind = kind;
        Stopped = new GameMessage(Component, key, game.turngage, subject is MessageValue value ? [MessageValue.Of(Played), value] : [MessageValue.Of(Played)]);
        game.Record(Stopped);
    }

    // What a turn is judged by: the rivals at war with us by their scores (bit k for rival k), the
    // research items out of reach (bit k for item k), the money and the food.
    private readonly record struct Watch(ulong Wars, ulong ResearchRefused, long Money, long Food)
    {
        public static Watch Of(Main game)
        {
            ulong wars = 0;
            for (int k = 1; k <= 15; k++)
            {
                // The band the next frame derives from the score, worked out on copies.
                long score = game.DiploContry(k), band = 0, atWar = 0;
                Main.contrynamecolor(ref score, ref band, game.WhoContry(k), ref atWar);
                wars |= (ulong)atWar << k;
            }
            ulong refused = 0;
            for (int item = 1; item <= ResearchCatalogue.Count; item++)
            {
                if (ResearchCatalogue.Of(item).HasButton && game.ResearchRefusal(item).Refused)
                {
                    refused |= 1UL << item;
                }
            }
            return new Watch(wars, refused, game.money, game.food);
        }
    }
}
