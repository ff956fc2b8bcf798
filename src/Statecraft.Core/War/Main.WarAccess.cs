namespace Statecraft.Core;

// The war fields by group number, for the code that walks over the eleven army groups.
public partial class Main
{
    // The player's strength in army group k (1..11), as the frame's statistics left it.
    internal long PlayerGroupPower(int k) => k switch
    {
        1 => smarinepower,
        2 => stankpower,
        3 => sartpower,
        4 => santipower,
        5 => sflypower,
        6 => sbomberpower,
        7 => sdestroyerpower,
        8 => scruiserpower,
        9 => ssubmarinepower,
        10 => scraftflypower,
        11 => aircrafthp,
        _ => throw new ArgumentOutOfRangeException(nameof(k), k, "Army groups are numbered 1 to 11."),
    };

    internal ref long EWarPower(int k)
    {
        switch (k)
        {
            case 1: return ref ewarpower1;
            case 2: return ref ewarpower2;
            case 3: return ref ewarpower3;
            case 4: return ref ewarpower4;
            case 5: return ref ewarpower5;
            case 6: return ref ewarpower6;
            case 7: return ref ewarpower7;
            case 8: return ref ewarpower8;
            case 9: return ref ewarpower9;
            case 10: return ref ewarpower10;
            case 11: return ref ewarpower11;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Army groups are numbered 1 to 11.");
        }
    }

    internal ref long WarTerm(int k)
    {
        switch (k)
        {
            case 1: return ref warterm1;
            case 2: return ref warterm2;
            case 3: return ref warterm3;
            case 4: return ref warterm4;
            case 5: return ref warterm5;
            case 6: return ref warterm6;
            case 7: return ref warterm7;
            case 8: return ref warterm8;
            case 9: return ref warterm9;
            case 10: return ref warterm10;
            case 11: return ref warterm11;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Army groups are numbered 1 to 11.");
        }
    }

    private ref float DiffPower(int k)
    {
        switch (k)
        {
            case 1: return ref diffpower1;
            case 2: return ref diffpower2;
            case 3: return ref diffpower3;
            case 4: return ref diffpower4;
            case 5: return ref diffpower5;
            case 6: return ref diffpower6;
            case 7: return ref diffpower7;
            case 8: return ref diffpower8;
            case 9: return ref diffpower9;
            case 10: return ref diffpower10;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Balance bars are numbered 1 to 10.");
        }
    }
}
