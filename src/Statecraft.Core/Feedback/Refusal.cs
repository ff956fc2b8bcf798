namespace Statecraft.Core;

// Why an action cannot be done now. Each reason reads as one caption of the feedback catalogue.
public enum RefusalReason : byte
{
    None,

    // Amount: the money the action takes.
    NeedsMoney,

    // Amount: the units needed; Subject: the market number of the good.
    NeedsGood,

    // Amount: the research points the action takes.
    NeedsResearchPoints,

    // Amount: the free land the buildings occupy.
    NeedsLand,

    // Amount: the free deposits needed; Subject: the market number of the good they hold.
    NeedsDeposit,

    // Subject: the research item that unlocks the kind.
    NeedsResearch,

    // The research items before this one are not done yet.
    NeedsPrerequisite,

    AlreadyResearched,

    // A school of which only one may stand.
    AlreadyBuilt,

    // Amount: how many must stand before they can be demolished.
    NotEnoughBuilt,

    // Amount: how many must serve before they can be disbanded.
    NotEnoughUnits,

    // Amount: the planes the carriers still have room for.
    CarrierFull,

    // Amount: the purchasable land a pack takes.
    NoLandToBuy,

    // Subject: the market number of the good.
    NothingToSell,

    // Amount: the turns still to play before the action is possible.
    PeacePeriod,

    // A country held from the start without being ours: it takes no part in this game.
    OutOfPlay,

    // The player's own country.
    OwnCountry,

    // A rival the player conquered.
    Conquered,

    // A delegation cannot go to a rival at war.
    AtWar,

    // Amount: the faith the action takes.
    NeedsFaith,

    // Amount: the gold the action takes.
    NeedsGold,

    // Amount: the land in total a culture building needs; it need not be free.
    NeedsTotalLand,

    // Amount: how many landmarks may stand.
    LandmarkLimit,

    // The choice or order is in force already (a doctrine, selling a whole stock).
    AlreadyChosen,

    // There is no standing order to cancel.
    NoStandingOrder,

    // Nothing on this machine can read the game aloud.
    NoSpeechService,
}

// The answer of a refusal query: None when the action can be done. A small value, so a front end
// can ask for every button in every frame; it is turned into text only when shown.
public readonly record struct Refusal(RefusalReason Reason, long Amount = 0, int Subject = 0)
{
    public static Refusal None => default;

    public bool Refused => Reason != RefusalReason.None;

    public static Refusal Money(long amount) => new(RefusalReason.NeedsMoney, amount);

    public static Refusal Good(int good, long amount) => new(RefusalReason.NeedsGood, amount, good);

    public static Refusal Faith(long amount) => new(RefusalReason.NeedsFaith, amount);

    public static Refusal Gold(long amount) => new(RefusalReason.NeedsGold, amount);

    public static Refusal ResearchPoints(long amount) => new(RefusalReason.NeedsResearchPoints, amount);

    // The message that tells the player this reason; null when nothing was refused.
    public GameMessage? ToMessage(long? turn = null) => Reason switch
    {
        RefusalReason.None => null,
        RefusalReason.NeedsGood or RefusalReason.NeedsDeposit =>
            Feedback(turn, MessageValue.Grouped(Amount), FeedbackCaptions.GoodName(Subject)),
        RefusalReason.NothingToSell => Feedback(turn, FeedbackCaptions.GoodName(Subject)),
        RefusalReason.NeedsResearch => Feedback(turn, FeedbackCaptions.ResearchName(Subject)),
        // Turns stay plain; every other amount is a quantity.
        RefusalReason.PeacePeriod => Feedback(turn, MessageValue.Of(Amount)),
        _ => Feedback(turn, MessageValue.Grouped(Amount)),
    };

    private GameMessage Feedback(long? turn, params MessageValue[] values) =>
        new(FeedbackCaptions.ComponentOf(Reason), FeedbackCaptions.KeyOf(this), turn, values);
}
