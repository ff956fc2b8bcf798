namespace Statecraft.Core;

// The stock and the standing orders of good k by its market number.
public partial class Main
{
    // The nation's stock of good k.
    internal ref long GoodStock(int k)
    {
        switch (k)
        {
            case 1: return ref food;
            case 2: return ref mineral;
            case 3: return ref oil;
            case 4: return ref metal;
            case 5: return ref alloy;
            case 6: return ref reoil;
            case 7: return ref fuel;
            case 8: return ref plastic;
            case 9: return ref process;
            case 10: return ref computer;
            case 11: return ref uranium;
            case 12: return ref coal;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Goods are numbered 1 to 12.");
        }
    }

    // Units of good k sold every turn.
    internal ref long AutoRef(int k)
    {
        switch (k)
        {
            case 1: return ref auto1;
            case 2: return ref auto2;
            case 3: return ref auto3;
            case 4: return ref auto4;
            case 5: return ref auto5;
            case 6: return ref auto6;
            case 7: return ref auto7;
            case 8: return ref auto8;
            case 9: return ref auto9;
            case 10: return ref auto10;
            case 11: return ref auto11;
            case 12: return ref auto12;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Goods are numbered 1 to 12.");
        }
    }

    // 1 while the whole stock of good k is sold every turn.
    internal ref long AutoSellRef(int k)
    {
        switch (k)
        {
            case 1: return ref autosell1;
            case 2: return ref autosell2;
            case 3: return ref autosell3;
            case 4: return ref autosell4;
            case 5: return ref autosell5;
            case 6: return ref autosell6;
            case 7: return ref autosell7;
            case 8: return ref autosell8;
            case 9: return ref autosell9;
            case 10: return ref autosell10;
            case 11: return ref autosell11;
            case 12: return ref autosell12;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Goods are numbered 1 to 12.");
        }
    }

    // Units of good k bought every turn.
    internal ref long BautoRef(int k)
    {
        switch (k)
        {
            case 1: return ref bauto1;
            case 2: return ref bauto2;
            case 3: return ref bauto3;
            case 4: return ref bauto4;
            case 5: return ref bauto5;
            case 6: return ref bauto6;
            case 7: return ref bauto7;
            case 8: return ref bauto8;
            case 9: return ref bauto9;
            case 10: return ref bauto10;
            case 11: return ref bauto11;
            case 12: return ref bauto12;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Goods are numbered 1 to 12.");
        }
    }
}
