using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Statecraft.Core;

// What, beyond the prerequisite, must hold before an available item is shown as open.
public enum ResearchCondition
{
    // Nothing more.
    None,

    // Great person 5 serves.
    Person5,

    // Great person 1 is bought, for this game or for good.
    Person1,

    // Great person 2 is bought, for this game or for good.
    Person2,

    // Great person 6 is bought, for this game or for good.
    Person6,

    // Great person 7 serves.
    Person7,

    // Research item 44 is researched.
    Item44Done,
}

/// <summary>One research item: its costs, the items it opens, the rate it raises and the overlays it lifts.</summary>
/// <param name="Number">The item's number, 1..46: the N of `gostudy`N and `studylock`N.</param>
/// <param name="Money">The money the item takes.</param>
/// <param name="Study">The research points the item takes (`study`).</param>
/// <param name="Opens">The items that become available once this one is researched; they form the prerequisite tree and must not lead back to this item.</param>
/// <param name="Requires">The items that must all be researched before this one can be, where they are not the item that opens it: an item with such a list has no available state of its own and is within reach once they are done.</param>
/// <param name="OpenAtStart">True for the items available when a game starts; every other item starts locked.</param>
/// <param name="HasButton">True where the research screen has a button for the item, whose overlays follow its state; false for items held only as saved lock states.</param>
/// <param name="HasStartOverlay">True where a start overlay (`startlock`N) covers the button while the item is out of reach.</param>
/// <param name="Features">The overlays over the build buttons of the kinds the item unlocks, lifted once it is researched.</param>
/// <param name="Condition">What, beyond the prerequisite, must hold before an available item is shown as open.</param>
/// <param name="Rate">The nation-state field of the rate the item raises, in percent; null: none.</param>
/// <param name="RateRaise">Percentage points the item adds to <paramref name="Rate"/>.</param>
public sealed record ResearchInfo(
    int Number,
    long Money,
    long Study,
    ImmutableArray<int> Opens,
    ImmutableArray<int> Requires,
    bool OpenAtStart,
    bool HasButton,
    bool HasStartOverlay,
    ImmutableArray<string> Features,
    ResearchCondition Condition,
    string? Rate,
    long RateRaise)
{
    // The research screen has a lock state for each of 46 items.
    public const int Count = 46;

    [JsonIgnore]
    public int LockIndex { get; } = StateFields.IndexOf("studylock" + Number);

    [JsonIgnore]
    public int RateIndex { get; } = Rate is null ? -1 : StateFields.IndexOf(Rate);

    [JsonIgnore]
    public string StartOverlay { get; } = "startlock" + Number;

    [JsonIgnore]
    public string EndOverlay { get; } = "endlock" + Number;
}
