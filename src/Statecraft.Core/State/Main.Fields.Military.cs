namespace Statecraft.Core;

// Army, air force and navy.
public partial class Main
{
    // Counts, power per unit and price of the nine three-level kinds.
    public long marine1, marine2, marine3, pmarine1, pmarine2, pmarine3, prmarine1, prmarine2, prmarine3;
    public long tank1, tank2, tank3, ptank1, ptank2, ptank3, prtank1, prtank2, prtank3;
    public long art1, art2, art3, part1, part2, part3, prart1, prart2, prart3;
    public long anti1, anti2, anti3, panti1, panti2, panti3, pranti1, pranti2, pranti3;
    public long fly1, fly2, fly3, pfly1, pfly2, pfly3, prfly1, prfly2, prfly3;
    public long bomber1, bomber2, bomber3, pbomber1, pbomber2, pbomber3, prbomber1, prbomber2, prbomber3;
    public long destroyer1, destroyer2, destroyer3, pdestroyer1, pdestroyer2, pdestroyer3, prdestroyer1, prdestroyer2, prdestroyer3;
    public long cruiser1, cruiser2, cruiser3, pcruiser1, pcruiser2, pcruiser3, prcruiser1, prcruiser2, prcruiser3;
    public long submarine1, submarine2, submarine3, psubmarine1, psubmarine2, psubmarine3, prsubmarine1, prsubmarine2, prsubmarine3;

    // Carriers and carrier aircraft.
    public long aircraft1, aircraft2, praircraft1, praircraft2;
    public long craftfly1, craftfly2, pcraftfly1, pcraftfly2, prcraftfly1, prcraftfly2;

    // Group totals of a frame.
    public long sflypower, sbomberpower, sdestroyerpower, scruiserpower, ssubmarinepower, saircraftpower, scraftflypower;
    public long smarinepower, stankpower, sartpower, santipower;
    public long aircrafthp, cityHp;

    // Named by the game but read by no rule; they exist so that every state name does.
    public long tankpower, artpower, antipower, flypower, bomberpower, destroyerpower, cruiserpower;
    public long submarinepower, aircraftpower, craftflypower, upbomberpower, updestroyer, upcruiser, upssubmarine;
}
