namespace Statecraft.Core;

// What every frame writes to the screen.
public partial class Main
{
    private const string AnnouncementKorean = "신작이 출시되었습니다. 이전 세대보다 더욱 개성있고 디테일한 작품이니 즐겨주시면 감사하겠습니다.";
    private const string AnnouncementEnglish = "The new one is on the market. It's more distinctive and detailed than the previous generation, so I'd appreciate it if you enjoyed it.";

    private static readonly string[] shieldNames = Numbered("shield", 15);
    private static readonly string[] greatLockNames = Numbered("greatlock", 42);

    private readonly NumberLabels statusLabels = new(StatusLabels.All);

    internal static string[] Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(k => stem + k).ToArray();

    // Frame step 1: the announcement and the landmark covers.
    private void AnnouncementAndLandmarks()
    {
        SetText("AlamText", AnnouncementKorean, AnnouncementEnglish);
        for (int k = 1; k <= 15; k++)
        {
            SetShown(shieldNames[k - 1], LandmarkBuilt(k));
        }
    }

    private bool LandmarkBuilt(int k) => k switch
    {
        1 => landmark1 == 1, 2 => landmark2 == 1, 3 => landmark3 == 1, 4 => landmark4 == 1, 5 => landmark5 == 1,
        6 => landmark6 == 1, 7 => landmark7 == 1, 8 => landmark8 == 1, 9 => landmark9 == 1, 10 => landmark10 == 1,
        11 => landmark11 == 1, 12 => landmark12 == 1, 13 => landmark13 == 1, 14 => landmark14 == 1, _ => landmark15 == 1,
    };

    // The display refresh of the frame, after the statistics.
    // The landmark covers were set at the start of the frame and cannot have changed since.
    private void DisplayRefresh()
    {
        for (int k = 1; k <= 42; k++)
        {
            SetShown(greatLockNames[k - 1], GreatReal(k) == 1);
        }
        BuildLabels();
        TradeLabels();
        statusLabels.Refresh(this, English);
        PanelTitles();
        CountryButtons();
        WarPageLabels();
        ResearchOverlays();
        SetShown("notradepanel", notrade == 1);
    }

    internal int GreatReal(int k) => k switch
    {
        1 => greatreal1, 2 => greatreal2, 3 => greatreal3, 4 => greatreal4, 5 => greatreal5, 6 => greatreal6,
        7 => greatreal7, 8 => greatreal8, 9 => greatreal9, 10 => greatreal10, 11 => greatreal11, 12 => greatreal12,
        13 => greatreal13, 14 => greatreal14, 15 => greatreal15, 16 => greatreal16, 17 => greatreal17,
        18 => greatreal18, 19 => greatreal19, 20 => greatreal20, 21 => greatreal21, 22 => greatreal22,
        23 => greatreal23, 24 => greatreal24, 25 => greatreal25, 26 => greatreal26, 27 => greatreal27,
        28 => greatreal28, 29 => greatreal29, 30 => greatreal30, 31 => greatreal31, 32 => greatreal32,
        33 => greatreal33, 34 => greatreal34, 35 => greatreal35, 36 => greatreal36, 37 => greatreal37,
        38 => greatreal38, 39 => greatreal39, 40 => greatreal40, 41 => greatreal41, _ => greatreal42,
    };

    // The end of the refresh: shortage flags for the next frame, government covers, diplomacy
    // bands and the balance bars.
    private void DisplayRefreshEnd()
    {
        ShortageFlags();
        GovernmentGreatPersonCovers();
        RivalBands();
        BalanceBars();
    }
}
