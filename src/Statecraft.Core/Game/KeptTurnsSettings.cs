using System.Collections.Immutable;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// Which turns the save keeps beside the newest: how many of the last turns, how many every 10th
// turn before them, how many every 50th turn before those (or every one back to the start), and
// always the game's first turn. Kept with the unsealed preferences: the choice is the player's,
// not a turn's, so continuing from an earlier turn does not undo it.
public sealed class KeptTurnsSettings(IPreferenceStore store)
{
    public const string RecentKey = "keptrecent";
    public const string TensKey = "keptten";
    public const string FiftiesKey = "keptfifty";

    // Every 50th turn back to the game's first: the store keeps this as the count.
    public const int All = -1;

    public static readonly ImmutableArray<int> RecentChoices = [5, 10, 20, 50];
    public static readonly ImmutableArray<int> TensChoices = [0, 5, 10, 20, 50];
    public static readonly ImmutableArray<int> FiftiesChoices = [0, 10, 20, 100, All];

    public static readonly KeptTurns Default = new(10, 10, 20);

    public KeptTurns Kept => new(
        Read(RecentKey, RecentChoices, Default.Recent),
        Read(TensKey, TensChoices, Default.Tens),
        Read(FiftiesKey, FiftiesChoices, Default.Fifties));

    public void NextRecent() => Step(RecentKey, RecentChoices, Default.Recent);

    public void NextTens() => Step(TensKey, TensChoices, Default.Tens);

    public void NextFifties() => Step(FiftiesKey, FiftiesChoices, Default.Fifties);

    // A value the store holds that is none of the choices reads as the default.
    private int Read(string key, ImmutableArray<int> choices, int fallback)
    {
        int value = store.GetInt(key, fallback);
        return choices.Contains(value) ? value : fallback;
    }

    private void Step(string key, ImmutableArray<int> choices, int fallback) =>
        store.SetInt(key, choices[(choices.IndexOf(Read(key, choices, fallback)) + 1) % choices.Length]);
}

// How many turns of each kind the save keeps; Fifties is KeptTurnsSettings.All for every 50th
// turn back to the start.
public readonly record struct KeptTurns(int Recent, int Tens, int Fifties)
{
    public const int TenthEvery = 10;
    public const int FiftiethEvery = 50;

    // Whether a save of `turn`, older than the last ones, is kept while the newest is at `newest`;
    // the game's first turn is kept besides.
    public bool KeepsFarBack(long turn, long newest)
    {
        long back = newest - turn;
        if (back < 0)
        {
            return false;
        }
        long tensReach = (long)Tens * TenthEvery;
        if (turn % TenthEvery == 0 && back <= tensReach)
        {
            return true;
        }
        return turn % FiftiethEvery == 0 && (Fifties == KeptTurnsSettings.All || back <= tensReach + ((long)Fifties * FiftiethEvery));
    }
}
