/*
 * Holds the nation's faith, culture, tourism, great persons, government and bonus levels as flat
 * fields, with no logic of its own. The temples, transport, shops and casinos are plain building
 * counts that BuildingInfo finds by name through StateFields, so those names must match its table.
 * Great persons are spread over three parallel sets in which the same number means the same
 * person, 1 to 42.
 */
namespace Statecraft.Core;

// Faith, culture, tourism, great persons, government and bonuses.
public partial class Main
{
    // Faith.
    public long faith, turnfaith, faither1, faither2, faitherer1, faitherer2, selectfaith, uselectfaith;
    /// <summary>
    /// Counts of temples built. Their prices are fixed in BuildingInfo, so no price field belongs
    /// to them; one temple takes 1, 2, 4 or 6 tiles by kind.
    /// </summary>
    public long temple1, temple2, temple3, temple4;
    public long selfaith1, selfaith2, selfaith3, selfaith4, selfaith5, selfaith6, selfaith7, selfaith8;
    public long levfaith1, levfaith2, levfaith3, levfaith4, levfaith5, levfaith6, levfaith7, levfaith8;
    public long prfaith1, prfaith2, prfaith3, prfaith4, prfaith5, prfaith6, prfaith7, prfaith8;

    // Culture, tourism, casinos and landmarks.
    public long busstation, trainstation, airport, ferry;
    /// <summary>
    /// Counts of buildings with fixed prices. Casinos also have a running cost per building and
    /// turn of 350, 1200, 2800 and 6000 by kind, so three of casino2 cost 3600 a turn.
    /// </summary>
    public long shop1, shop2, shop3, casino1, casino2, casino3, casino4;
    public long culture1, culture2, culture3, maxtourist1, maxtourist2, maxtourist3;
    public long rculture1, rculture2, rculture3, rrculture1, rrculture2, rrculture3;
    public long totalcasino1, totalcasino2, totalcasino3, totalcasino4, totalcasino2s1, totalcasino2s2, totalcasino3s1, totalcasino3s2;
    public long echocasino, dechocasino, Ln;
    public long landmark1, landmark2, landmark3, landmark4, landmark5, landmark6, landmark7, landmark8, landmark9, landmark10, landmark11, landmark12, landmark13, landmark14, landmark15;

    // Great persons: bought for this game, bought for good, and the effect flag rebuilt every frame.
    public int greatshort1, greatshort2, greatshort3, greatshort4, greatshort5, greatshort6, greatshort7, greatshort8, greatshort9, greatshort10, greatshort11, greatshort12, greatshort13, greatshort14;
    public int greatshort15, greatshort16, greatshort17, greatshort18, greatshort19, greatshort20, greatshort21, greatshort22, greatshort23, greatshort24, greatshort25, greatshort26, greatshort27, greatshort28;
    public int greatshort29, greatshort30, greatshort31, greatshort32, greatshort33, greatshort34, greatshort35, greatshort36, greatshort37, greatshort38, greatshort39, greatshort40, greatshort41, greatshort42;
    /// <summary>
    /// Bought for good, these outlast a single game while greatshort does not, so a reset for a new
    /// game has to treat the two sets differently.
    /// </summary>
    public int greatlong1, greatlong2, greatlong3, greatlong4, greatlong5, greatlong6, greatlong7, greatlong8, greatlong9, greatlong10, greatlong11, greatlong12, greatlong13, greatlong14;
    public int greatlong15, greatlong16, greatlong17, greatlong18, greatlong19, greatlong20, greatlong21, greatlong22, greatlong23, greatlong24, greatlong25, greatlong26, greatlong27, greatlong28;
    public int greatlong29, greatlong30, greatlong31, greatlong32, greatlong33, greatlong34, greatlong35, greatlong36, greatlong37, greatlong38, greatlong39, greatlong40, greatlong41, greatlong42;
    /// <summary>
    /// Since these flags are rebuilt every frame, a value written here directly does not last; a
    /// lasting change has to go into the purchase fields.
    /// </summary>
    public int greatreal1, greatreal2, greatreal3, greatreal4, greatreal5, greatreal6, greatreal7, greatreal8, greatreal9, greatreal10, greatreal11, greatreal12, greatreal13, greatreal14;
    public int greatreal15, greatreal16, greatreal17, greatreal18, greatreal19, greatreal20, greatreal21, greatreal22, greatreal23, greatreal24, greatreal25, greatreal26, greatreal27, greatreal28;
    public int greatreal29, greatreal30, greatreal31, greatreal32, greatreal33, greatreal34, greatreal35, greatreal36, greatreal37, greatreal38, greatreal39, greatreal40, greatreal41, greatreal42;

    // Government, economic system and bonus levels.
    public long youselect1, youselect2, whatechosystem, whatdemo;
    public long demo1, demo2, demo3, demo4, demo5;
    public long echonoselect1, echonoselect2;
    public long bonus1, bonus2, bonus3, bonus4, bonus5;
}
