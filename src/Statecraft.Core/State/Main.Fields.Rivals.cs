/*
 * Holds the war and diplomacy state as plain numbered fields, so that each value has a name of its
 * own. For the families listed in the RivalAccess part of the class, the generated accessors turn
 * a country number, or a group and a country number, into a reference to the matching field.
 * StateFields reaches the integer fields by name or index, for the save and the label refresh. The
 * names are therefore part of the contract: a renamed field drops out of its accessor's pattern
 * and is no longer found under the old name.
 */
namespace Statecraft.Core;

// Rival countries and the war.
public partial class Main
{
    // One record per country k = 1..15.
    public long contrycode1, contrycode2, contrycode3, contrycode4, contrycode5, contrycode6, contrycode7, contrycode8, contrycode9, contrycode10, contrycode11, contrycode12, contrycode13, contrycode14, contrycode15;
    /// <summary>
    /// WhoContry(k) returns a reference to one of these and not a copy, so assigning to
    /// WhoContry(3) changes whocontry3 itself.
    /// </summary>
    public long whocontry1, whocontry2, whocontry3, whocontry4, whocontry5, whocontry6, whocontry7, whocontry8, whocontry9, whocontry10, whocontry11, whocontry12, whocontry13, whocontry14, whocontry15;
    /// <summary>
    /// These are 32-bit, unlike the other per-country families, and FirstContryRef returns a ref
    /// int, so field and accessor must change type together. A write through StateFields keeps the
    /// low 32 bits: 4294967297 is stored as 1.
    /// </summary>
    public int firstcontry1, firstcontry2, firstcontry3, firstcontry4, firstcontry5, firstcontry6, firstcontry7, firstcontry8, firstcontry9, firstcontry10, firstcontry11, firstcontry12, firstcontry13, firstcontry14, firstcontry15;
    public long diplocontry1, diplocontry2, diplocontry3, diplocontry4, diplocontry5, diplocontry6, diplocontry7, diplocontry8, diplocontry9, diplocontry10, diplocontry11, diplocontry12, diplocontry13, diplocontry14, diplocontry15;
    /// <summary>
    /// A separate family from diplocontry despite the similar name: DiploCode(k) reaches this one,
    /// DiploContry(k) the other.
    /// </summary>
    public long diplocode1, diplocode2, diplocode3, diplocode4, diplocode5, diplocode6, diplocode7, diplocode8, diplocode9, diplocode10, diplocode11, diplocode12, diplocode13, diplocode14, diplocode15;
    public long isitwar1, isitwar2, isitwar3, isitwar4, isitwar5, isitwar6, isitwar7, isitwar8, isitwar9, isitwar10, isitwar11, isitwar12, isitwar13, isitwar14, isitwar15;
    public long echono1, echono2, echono3, echono4, echono5, echono6, echono7, echono8, echono9, echono10, echono11, echono12, echono13, echono14, echono15;
    public long ecityhp1, ecityhp2, ecityhp3, ecityhp4, ecityhp5, ecityhp6, ecityhp7, ecityhp8, ecityhp9, ecityhp10, ecityhp11, ecityhp12, ecityhp13, ecityhp14, ecityhp15;
    public long cangetground1, cangetground2, cangetground3, cangetground4, cangetground5, cangetground6, cangetground7, cangetground8, cangetground9, cangetground10, cangetground11, cangetground12, cangetground13, cangetground14, cangetground15;
    public long cangetoil1, cangetoil2, cangetoil3, cangetoil4, cangetoil5, cangetoil6, cangetoil7, cangetoil8, cangetoil9, cangetoil10, cangetoil11, cangetoil12, cangetoil13, cangetoil14, cangetoil15;
    public long cangetcoal1, cangetcoal2, cangetcoal3, cangetcoal4, cangetcoal5, cangetcoal6, cangetcoal7, cangetcoal8, cangetcoal9, cangetcoal10, cangetcoal11, cangetcoal12, cangetcoal13, cangetcoal14, cangetcoal15;
    public long cangeturanium1, cangeturanium2, cangeturanium3, cangeturanium4, cangeturanium5, cangeturanium6, cangeturanium7, cangeturanium8, cangeturanium9, cangeturanium10, cangeturanium11, cangeturanium12, cangeturanium13, cangeturanium14, cangeturanium15;
    public long cangetgold1, cangetgold2, cangetgold3, cangetgold4, cangetgold5, cangetgold6, cangetgold7, cangetgold8, cangetgold9, cangetgold10, cangetgold11, cangetgold12, cangetgold13, cangetgold14, cangetgold15;

    // Army group j of country k: 1 infantry, 2 tanks, 3 artillery, 4 anti-tank, 5 fighters, 6 bombers,
    // 7 destroyers, 8 cruisers, 9 submarines, 10 carrier aircraft, 11 carriers.
    public long earmy1s1, earmy2s1, earmy3s1, earmy4s1, earmy5s1, earmy6s1, earmy7s1, earmy8s1, earmy9s1, earmy10s1, earmy11s1;
    /// <summary>
    /// The group comes first and the country second, in the names as in EArmy(j, k): the tanks of
    /// country 2 are earmy2s2, its carriers earmy11s2, which is EArmy(11, 2).
    /// </summary>
    public long earmy1s2, earmy2s2, earmy3s2, earmy4s2, earmy5s2, earmy6s2, earmy7s2, earmy8s2, earmy9s2, earmy10s2, earmy11s2;
    public long earmy1s3, earmy2s3, earmy3s3, earmy4s3, earmy5s3, earmy6s3, earmy7s3, earmy8s3, earmy9s3, earmy10s3, earmy11s3;
    public long earmy1s4, earmy2s4, earmy3s4, earmy4s4, earmy5s4, earmy6s4, earmy7s4, earmy8s4, earmy9s4, earmy10s4, earmy11s4;
    public long earmy1s5, earmy2s5, earmy3s5, earmy4s5, earmy5s5, earmy6s5, earmy7s5, earmy8s5, earmy9s5, earmy10s5, earmy11s5;
    public long earmy1s6, earmy2s6, earmy3s6, earmy4s6, earmy5s6, earmy6s6, earmy7s6, earmy8s6, earmy9s6, earmy10s6, earmy11s6;
    public long earmy1s7, earmy2s7, earmy3s7, earmy4s7, earmy5s7, earmy6s7, earmy7s7, earmy8s7, earmy9s7, earmy10s7, earmy11s7;
    public long earmy1s8, earmy2s8, earmy3s8, earmy4s8, earmy5s8, earmy6s8, earmy7s8, earmy8s8, earmy9s8, earmy10s8, earmy11s8;
    public long earmy1s9, earmy2s9, earmy3s9, earmy4s9, earmy5s9, earmy6s9, earmy7s9, earmy8s9, earmy9s9, earmy10s9, earmy11s9;
    public long earmy1s10, earmy2s10, earmy3s10, earmy4s10, earmy5s10, earmy6s10, earmy7s10, earmy8s10, earmy9s10, earmy10s10, earmy11s10;
    public long earmy1s11, earmy2s11, earmy3s11, earmy4s11, earmy5s11, earmy6s11, earmy7s11, earmy8s11, earmy9s11, earmy10s11, earmy11s11;
    /// <summary>
    /// The "s" keeps the two numbers apart: without it, earmy1s12 and earmy11s2 would both read
    /// earmy112.
    /// </summary>
    public long earmy1s12, earmy2s12, earmy3s12, earmy4s12, earmy5s12, earmy6s12, earmy7s12, earmy8s12, earmy9s12, earmy10s12, earmy11s12;
    public long earmy1s13, earmy2s13, earmy3s13, earmy4s13, earmy5s13, earmy6s13, earmy7s13, earmy8s13, earmy9s13, earmy10s13, earmy11s13;
    public long earmy1s14, earmy2s14, earmy3s14, earmy4s14, earmy5s14, earmy6s14, earmy7s14, earmy8s14, earmy9s14, earmy10s14, earmy11s14;
    /// <summary>
    /// The last valid k. A sixteenth country would need a row here and a further field in each
    /// per-country family, because the accessors' switches are built from the declared fields.
    /// </summary>
    public long earmy1s15, earmy2s15, earmy3s15, earmy4s15, earmy5s15, earmy6s15, earmy7s15, earmy8s15, earmy9s15, earmy10s15, earmy11s15;

    // War aggregates and the war page.
    public long n;
    /// <summary>
    /// Numbered to 11, like the army groups, and not to 15 like the countries.
    /// </summary>
    public long ewarpower1, ewarpower2, ewarpower3, ewarpower4, ewarpower5, ewarpower6, ewarpower7, ewarpower8, ewarpower9, ewarpower10, ewarpower11;
    public long warterm1, warterm2, warterm3, warterm4, warterm5, warterm6, warterm7, warterm8, warterm9, warterm10, warterm11;
    public long ecityhpterm, notrade, goodcontrymoney, totalecityHp;
    public int warnumber, contrynumber;
    /// <summary>
    /// Floats, so they lie outside the integer table of StateFields: TryIndexOf returns false for
    /// them, Get and Set by name throw, and a snapshot does not carry them.
    /// </summary>
    public float diffpower1, diffpower2, diffpower3, diffpower4, diffpower5, diffpower6, diffpower7, diffpower8, diffpower9, diffpower10;
}
