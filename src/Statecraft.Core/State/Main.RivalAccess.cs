using Statecraft.Generators;

namespace Statecraft.Core;

// The fields of rival k by number, for the code that walks over all fifteen countries. The
// switches are written at build time from the fields declared.
public partial class Main
{
    [NumberedFields("whocontry{0}")]
    internal partial ref long WhoContry(int k);

    [NumberedFields("firstcontry{0}")]
    internal partial ref int FirstContryRef(int k);

    [NumberedFields("diplocontry{0}")]
    internal partial ref long DiploContry(int k);

    [NumberedFields("diplocode{0}")]
    internal partial ref long DiploCode(int k);

    [NumberedFields("isitwar{0}")]
    internal partial ref long IsItWar(int k);

    [NumberedFields("echono{0}")]
    internal partial ref long Echono(int k);

    [NumberedFields("ecityhp{0}")]
    internal partial ref long ECityHp(int k);

    [NumberedFields("cangetground{0}")]
    internal partial ref long CangetGround(int k);

    [NumberedFields("cangetoil{0}")]
    internal partial ref long CangetOil(int k);

    [NumberedFields("cangetcoal{0}")]
    internal partial ref long CangetCoal(int k);

    [NumberedFields("cangeturanium{0}")]
    internal partial ref long CangetUranium(int k);

    [NumberedFields("cangetgold{0}")]
    internal partial ref long CangetGold(int k);

    // Army group j (1..11) of country k (1..15).
    [NumberedFields("earmy{0}s{1}")]
    internal partial ref long EArmy(int j, int k);

    internal int FirstContry(int k) => FirstContryRef(k);
}
