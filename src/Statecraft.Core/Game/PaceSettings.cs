using System.Collections.Immutable;
using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The player's settings for play until something happens, kept with the game's preferences: how
// many turns a run plays at most, and the money and the food below which it stops (off until the
// player sets them).
public sealed class PaceSettings(IPreferenceStore store)
{
    public static readonly ImmutableArray<int> TurnChoices = [5, 10, 25, 100];

    public const int DefaultTurns = 10;

    // The thresholds in the order the settings' buttons step through them; off comes after the last.
    public static readonly ImmutableArray<long> MoneyChoices = [0, 1_000, 10_000, 100_000, 1_000_000];

    // The food stock never ends a turn below 0, so 0 would never stop a run.
    public static readonly ImmutableArray<long> FoodChoices = [1_000, 10_000, 100_000, 1_000_000];

    public const string TurnsKey = "paceturns";
    public const string MoneyKey = "pacemoneybelow";
    public const string FoodKey = "pacefoodbelow";

    // A value the store holds that is none of the choices reads as the default.
    public int Turns
    {
        get
        {
            int turns = store.GetInt(TurnsKey, DefaultTurns);
            return TurnChoices.Contains(turns) ? turns : DefaultTurns;
        }
    }

    public long? MoneyBelow => Threshold(MoneyKey, MoneyChoices);

    public long? FoodBelow => Threshold(FoodKey, FoodChoices);

    // False for a number that is none of the choices: nothing is kept then.
    public bool ChooseTurns(int turns)
    {
        if (!TurnChoices.Contains(turns))
        {
            return false;
        }
        store.SetInt(TurnsKey, turns);
        return true;
    }

    public void NextMoneyBelow() => Step(MoneyKey, MoneyChoices);

    public void NextFoodBelow() => Step(FoodKey, FoodChoices);

    private long? Threshold(string key, ImmutableArray<long> choices) =>
        long.TryParse(store.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) && choices.Contains(value)
            ? value
            : null;

    // Off, the first choice, the next ... the last, off again.
    private void Step(string key, ImmutableArray<long> choices)
    {
        int next = Threshold(key, choices) is long value ? choices.IndexOf(value) + 1 : 0;
        store.SetString(key, next < choices.Length ? choices[next].ToString(CultureInfo.InvariantCulture) : "");
    }
}
