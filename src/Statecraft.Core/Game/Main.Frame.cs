namespace Statecraft.Core;

// The frame loop and the real-time turn clock. The clock only offers a turn; the player plays it.
public partial class Main
{
    public void Frame(float dt)
    {
        AnnouncementAndLandmarks();
        ImageTimers(dt);

        if (AllCountriesHeld())
        {
            gamewin();
        }
        if (cityHp <= 0)
        {
            if (realturntime != TurnLengths.Lost)
            {
                SayCaptions("Lang9", "Wl1", "Wl2");
            }
            realturntime = TurnLengths.Lost;
            SetShown("gameloseimage", true);
            OfferLastBattle("lastreportlost");
        }

        StatisticsBeforeClock();

        turntime += dt;
        realturn = (long)((float)(realturntime + 1) - turntime);

        StatisticsAfterClock();

        // While a due turn waits, the game is saved in every frame.
        if (turntime > (float)realturntime)
        {
            datasave();
            SetShown("turnimage", true);
        }

        StatisticsAfterTurnDue();
        DisplayRefresh();
        GreatPersonFlags();
        DisplayRefreshEnd();
    }

    public void gamewin()
    {
        // Held every frame once won; said when the card first opens.
        if (realturntime != TurnLengths.Won)
        {
            SayCaptions("Lang9", "Wg1", "Wg2");
        }
        realturntime = TurnLengths.Won;
        SetShown("warwin", false);
        SetShown("gamewinimage", true);
        OfferLastBattle("lastreportwon");
    }

    // Closing remembers the address, so the same announcement never comes back; a new address
    // announces again.
    public void alamclose()
    {
        SetShown("Alam", false);
        if (AnnouncementAddress() is string address)
        {
            platform.Store.SetString(AnnouncementClosedKey, address);
        }
    }

    public void alamOn()
    {
        if (AnnouncementAddress() is string address)
        {
            platform.Browser.Open(address);
        }
    }

    private const string AnnouncementClosedKey = "alamclosed";

    private static string? AnnouncementAddress() => StoreAddresses.Usable(StoreAddresses.NewerGame);

    // The state the next frame ends the game in: every country held, or the capital fallen.
    internal bool Ending => AllCountriesHeld() || cityHp <= 0;

    private bool AllCountriesHeld() =>
        whocontry1 + whocontry2 + whocontry3 + whocontry4 + whocontry5 + whocontry6 + whocontry7 + whocontry8
        + whocontry9 + whocontry10 + whocontry11 + whocontry12 + whocontry13 + whocontry14 + whocontry15 == 15;
}
