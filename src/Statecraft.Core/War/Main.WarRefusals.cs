namespace Statecraft.Core;

// Whether an action of the war panel can be taken now, and if not why. The actions act on the
// rival whose page was opened last.
public partial class Main
{
    internal Refusal OpenRivalRefusal(int k) => HeldRefusal(k);

    // War can be declared from the first turn after the war-free period, never on a country the
    // player already holds.
    internal Refusal DeclarationRefusal()
    {
        if (PageRivalHeld())
        {
            return HeldRefusal(contrynumber + 1);
        }
        long wait = TurnsBeforeDeclaration();
        return wait > 0 ? new(RefusalReason.PeacePeriod, wait) : Refusal.None;
    }

    private long TurnsBeforeDeclaration() => Math.Max(start.warmaxturn - turngage + 1, 0);

    internal Refusal WarButtonRefusal() => HeldRefusal(contrynumber + 1);

    // The treasury must cover the last delegation's cost, which is not the one then charged.
    internal Refusal DelegationRefusal()
    {
        if (PageRivalHeld())
        {
            return HeldRefusal(contrynumber + 1);
        }
        if (IsItWar(contrynumber + 1) == 1)
        {
            return new(RefusalReason.AtWar);
        }
        return money < goodcontrymoney ? Refusal.Money(goodcontrymoney) : Refusal.None;
    }

    // What a delegation to the open rival charges, from the rival's economy; the treasury is
    // checked against the last delegation's cost instead, so this is the figure to show.
    public long DelegationCharge() => DiplomacyInfo.Current.DelegationCost(Echono(contrynumber + 1));

    // Terror is possible from the last turn of the war-free period on, whoever the target is.
    internal Refusal TerrorRefusal()
    {
        if (turngage < start.warmaxturn)
        {
            return new(RefusalReason.PeacePeriod, start.warmaxturn - turngage);
        }
        long cost = DiplomacyInfo.Current.TerrorCost;
        return money < cost ? Refusal.Money(cost) : Refusal.None;
    }

    private bool PageRivalHeld() => Held(contrynumber + 1);

    private bool Held(int k) => WhoContry(k) == 1;

    // A held country is ours, out of play since the game was set up, or conquered; ours first,
    // as our own country may be one of those set aside.
    private Refusal HeldRefusal(int k) =>
        !Held(k) ? Refusal.None
        : k == start.contry + 1 ? new(RefusalReason.OwnCountry)
        : FirstContry(k) == 1 ? new(RefusalReason.OutOfPlay)
        : new(RefusalReason.Conquered);
}
