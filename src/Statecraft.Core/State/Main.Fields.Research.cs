/*
 * Holds one nation's school counts, research state and upgrade costs as plain public fields that
 * StateFields reads and writes by name. BuildingInfo looks up the schools, pstudy and prstudy as
 * strings, so a rename there makes IndexOf throw when its table is built.
 */
namespace Statecraft.Core;

// Schools, research and upgrades.
public partial class Main
{
    /// <summary>
    /// Building counts, not numbered in school order: school5 counts the institutes, which can be
    /// many, and school6 the single graduate school.
    /// </summary>
    public long school1, school2, school3, school4, school5, school6;
    /// <summary>
    /// Per institute, pstudy is the output, 10 at start-up, and prstudy the price, 22000 at
    /// start-up.
    /// </summary>
    public long turnstudy, pstudy, prstudy;

    // Research item state: 0 not available, 1 available, 2 researched.
    public long studylock1, studylock2, studylock3, studylock4, studylock5, studylock6, studylock7, studylock8, studylock9, studylock10;
    public long studylock11, studylock12, studylock13, studylock14, studylock15, studylock16, studylock17, studylock18, studylock19, studylock20;
    public long studylock21, studylock22, studylock23, studylock24, studylock25, studylock26, studylock27, studylock28, studylock29, studylock30;
    public long studylock31, studylock32, studylock33, studylock34, studylock35, studylock36, studylock37, studylock38, studylock39, studylock40;
    public long studylock41, studylock42, studylock43, studylock44, studylock45, studylock46;

    public long plustax, plustax1, plustax2, plustax3;
    public long upgradecost1, upgradecost2, upgradecost3, upgradecost4, upgradecost5, upgradecost6, upgradecost7, upgradecost8;
    public long upgradecost9, upgradecost10, upgradecost11, upgradecost12, upgradecost13, upgradecost14, upgradecost15;
}
