namespace Statecraft.Core;

// The kinds of the rules the encyclopedia has an entry for, in the contents' order.
public enum EntryKind
{
    Topic, Building, Temple, CultureBuilding, Unit, Research, Upgrade, Good, ReligiousView, Landmark,
    GreatPerson, Government, EconomicSystem, Doctrine, Country, Difficulty,
}

// A number an entry quotes, each with its caption (EntryCaptionKeys).
public enum Figure
{
    Price, TenPrice, Land, Deposit, Metal, Computers, Gold, GoldForGood, Money, ResearchPoints, FirstCost,
    Upkeep, Fuel, Uranium, Electricity, Burns, Output,
    Power, Hp, Planes, People, Growth, Workers, Pollution, Cleaning, Research, FaithMade,
    SalePrice, PurchasePrice, Ground, BuyableGround, CoalDeposits, OilDeposits, UraniumDeposits, BorderPenalty,
    StartWarPower, WarFreeTurns, VictoryGold, FaithPer, ViewStep, ViewPriceStep, ConquestFaith,
}

// Where an entry's figure is shown.
public enum FigureGroup
{
    Costs, EachTurn, Figures,
}

// How one entry stands to another; every link has its inverse on the other entry.
public enum LinkRole
{
    Needs, Opens, Raises, RaisedBy, Makes, MadeBy, Uses, UsedBy, Neighbour, Carries, CarriedBy, Mentions, MentionedIn,
    Grants, GrantedBy,
}

// What an effect's amount is multiplied by.
public enum EffectScope
{
    // The entry's flag: the amount holds while the entry is held, chosen or played.
    Held,

    // The count of the entry's building.
    EachBuilt,

    // The level of a religious view, in percentage points.
    EachLevel,

    // A doctrine's value: one for every so many of its measure.
    PerMeasure,
}

/// <summary>A figure of an entry, read from the rules.</summary>
/// <param name="Figure">What the number is.</param>
/// <param name="Amount">The number, in the unit of the figure.</param>
/// <param name="Of">What the number counts where the caption names it: a good's entry id, or a key of the encyclopedia's captions.</param>
public sealed record EntryFigure(Figure Figure, decimal Amount, string? Of = null)
{
    public FigureGroup Group => Figure switch
    {
        Figure.Price or Figure.TenPrice or Figure.Land or Figure.Deposit or Figure.Metal or Figure.Computers
            or Figure.Gold or Figure.GoldForGood or Figure.Money or Figure.ResearchPoints or Figure.FirstCost => FigureGroup.Costs,
        Figure.Upkeep or Figure.Fuel or Figure.Uranium or Figure.Electricity or Figure.Burns or Figure.Output
            or Figure.Pollution or Figure.Cleaning or Figure.Research or Figure.FaithMade or Figure.Growth => FigureGroup.EachTurn,
        _ => FigureGroup.Figures,
    };
}

/// <summary>A bonus of the effects table that an entry brings.</summary>
/// <param name="Target">The figure it changes.</param>
/// <param name="Amount">The effects' amounts on that figure, summed.</param>
/// <param name="Scope">What the amount is multiplied by.</param>
/// <param name="Field">The nation-state field the effects read; null for a research item's own rate.</param>
public sealed record EntryEffect(EffectTarget Target, long Amount, EffectScope Scope, string? Field);

public sealed record EntryLink(string Target, LinkRole Role);

/// <summary>One entry as the rules make it, in no language.</summary>
/// <param name="Id">"kind/key": "building/House6", "research/4", "good/7".</param>
/// <param name="Kind">The kind of the rules it describes.</param>
/// <param name="Titles">The captions its title is read from (the first; the others are its row's other captions, which lead to it as well).</param>
public sealed record EncyclopediaEntry(string Id, EntryKind Kind, IReadOnlyList<Caption> Titles)
{
    // The caption describing it, where the rules give one that restates none of its figures.
    public Caption? Description { get; set; }

    // A topic's words, with the figures and names they quote still to be filled in (TopicText).
    public Caption? Body { get; init; }

    public List<EntryFigure> Figures { get; } = [];

    public List<EntryEffect> Effects { get; } = [];

    public List<EntryLink> Links { get; } = [];

    // The rules a player trips over, each a caption with the figure it quotes ({0}), if any.
    public List<(Caption Caption, long? Figure)> Notes { get; } = [];

    public string Title(bool english) => Titles[0].Text(english).Trim();

    public decimal? FigureOf(Figure figure) => Figures.FirstOrDefault(f => f.Figure == figure)?.Amount;
}

// One line of an entry as read: its words and, for a link, the entry it leads to.
public sealed record EntryLine(string Text, string? Link = null);

public sealed record EntrySection(string Heading, IReadOnlyList<EntryLine> Lines);

// An entry in one language.
public sealed record EntryPage(string Id, string Title, string? Description, IReadOnlyList<EntrySection> Sections);
