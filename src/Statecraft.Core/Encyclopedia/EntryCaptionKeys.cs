/*
 * Maps figures, entry kinds and link roles to the keys of their captions, one overload of Of for
 * each enum. The result is a key and not yet text: EntryPages passes it to EntryCaptions.Text,
 * which looks it up for the chosen language. The prefixes "figure", "kind" and "link" keep equal
 * member names apart, so Figure.Research gives "figureResearch" while EntryKind.Research gives
 * "kindResearch".
 */
namespace Statecraft.Core;

// The encyclopedia's caption of each figure, kind and link, named where the catalogue can be
// checked against the code.
internal static class EntryCaptionKeys
{
    /// <summary>
    /// The caption behind a figure's key is a format pattern: EntryPages fills {0} with the amount
    /// and {1} with what the figure is of. The last arm satisfies the compiler, so a figure added
    /// to the enum without an arm here still builds and throws only when a page holding it is
    /// written.
    /// </summary>
    public static string Of(Figure value) => value switch
    {
        Figure.Price => "figurePrice",
        Figure.TenPrice => "figureTenPrice",
        Figure.Land => "figureLand",
        Figure.Deposit => "figureDeposit",
        Figure.Metal => "figureMetal",
        Figure.Computers => "figureComputers",
        Figure.Gold => "figureGold",
        Figure.GoldForGood => "figureGoldForGood",
        Figure.Money => "figureMoney",
        Figure.ResearchPoints => "figureResearchPoints",
        Figure.FirstCost => "figureFirstCost",
        Figure.Upkeep => "figureUpkeep",
        Figure.Fuel => "figureFuel",
        Figure.Uranium => "figureUranium",
        Figure.Electricity => "figureElectricity",
        Figure.Burns => "figureBurns",
        Figure.Output => "figureOutput",
        Figure.Power => "figurePower",
        Figure.Hp => "figureHp",
        Figure.Planes => "figurePlanes",
        Figure.People => "figurePeople",
        Figure.Growth => "figureGrowth",
        Figure.Workers => "figureWorkers",
        Figure.Pollution => "figurePollution",
        Figure.Cleaning => "figureCleaning",
        Figure.Research => "figureResearch",
        Figure.FaithMade => "figureFaithMade",
        Figure.SalePrice => "figureSalePrice",
        Figure.PurchasePrice => "figurePurchasePrice",
        Figure.Ground => "figureGround",
        Figure.BuyableGround => "figureBuyableGround",
        Figure.CoalDeposits => "figureCoalDeposits",
        Figure.OilDeposits => "figureOilDeposits",
        Figure.UraniumDeposits => "figureUraniumDeposits",
        Figure.BorderPenalty => "figureBorderPenalty",
        Figure.StartWarPower => "figureStartWarPower",
        Figure.WarFreeTurns => "figureWarFreeTurns",
        Figure.VictoryGold => "figureVictoryGold",
        Figure.FaithPer => "figureFaithPer",
        Figure.ViewStep => "figureViewStep",
        Figure.ViewPriceStep => "figureViewPriceStep",
        Figure.ConquestFaith => "figureConquestFaith",
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
    };

    /// <summary>
    /// Each kind has its own arm, Temple and CultureBuilding apart from Building, so a new kind
    /// needs both an arm and a caption. A value without an arm throws, which keeps a wrong or empty
    /// heading from being shown.
    /// </summary>
    public static string Of(EntryKind value) => value switch
    {
        EntryKind.Topic => "kindTopic",
        EntryKind.Building => "kindBuilding",
        EntryKind.Temple => "kindTemple",
        EntryKind.CultureBuilding => "kindCultureBuilding",
        EntryKind.Unit => "kindUnit",
        EntryKind.Research => "kindResearch",
        EntryKind.Upgrade => "kindUpgrade",
        EntryKind.Good => "kindGood",
        EntryKind.ReligiousView => "kindReligiousView",
        EntryKind.Landmark => "kindLandmark",
        EntryKind.GreatPerson => "kindGreatPerson",
        EntryKind.Government => "kindGovernment",
        EntryKind.EconomicSystem => "kindEconomicSystem",
        EntryKind.Doctrine => "kindDoctrine",
        EntryKind.Country => "kindCountry",
        EntryKind.Difficulty => "kindDifficulty",
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
    };

    /// <summary>
    /// These captions head the link sections of a page. EntryPages asks for the key of every role
    /// before it knows whether the entry has such links, so a role without an arm would break every
    /// page, even those that never use it. Both directions of a pair need their own key; Neighbour
    /// reads the same from either side and has one.
    /// </summary>
    public static string Of(LinkRole value) => value switch
    {
        LinkRole.Needs => "linkNeeds",
        LinkRole.Opens => "linkOpens",
        LinkRole.Raises => "linkRaises",
        LinkRole.RaisedBy => "linkRaisedBy",
        LinkRole.Makes => "linkMakes",
        LinkRole.MadeBy => "linkMadeBy",
        LinkRole.Uses => "linkUses",
        LinkRole.UsedBy => "linkUsedBy",
        LinkRole.Neighbour => "linkNeighbour",
        LinkRole.Carries => "linkCarries",
        LinkRole.CarriedBy => "linkCarriedBy",
        LinkRole.Mentions => "linkMentions",
        LinkRole.MentionedIn => "linkMentionedIn",
        LinkRole.Grants => "linkGrants",
        LinkRole.GrantedBy => "linkGrantedBy",
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
    };
}
