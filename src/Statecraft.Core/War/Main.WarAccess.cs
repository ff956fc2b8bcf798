using Statecraft.Generators;

namespace Statecraft.Core;

// The war fields by group number, for the code that walks over the eleven army groups.
public partial class Main
{
    // The player's strength in army group k (1..11), as the frame's statistics left it.
    [FieldsByNumber(
        nameof(smarinepower), nameof(stankpower), nameof(sartpower), nameof(santipower), nameof(sflypower), nameof(sbomberpower),
        nameof(sdestroyerpower), nameof(scruiserpower), nameof(ssubmarinepower), nameof(scraftflypower), nameof(aircrafthp))]
    internal partial long PlayerGroupPower(int k);

    [NumberedFields("ewarpower{0}")]
    internal partial ref long EWarPower(int k);

    [NumberedFields("warterm{0}")]
    internal partial ref long WarTerm(int k);

    [NumberedFields("diffpower{0}")]
    private partial ref float DiffPower(int k);
}
