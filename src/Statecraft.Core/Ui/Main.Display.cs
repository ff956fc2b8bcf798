namespace Statecraft.Core;

// What every frame writes to the screen.
public partial class Main
{
    private static readonly string announcementKorean = Captions.Get("main.announcement", "AlamText", english: false);
    private static readonly string announcementEnglish = Captions.Get("main.announcement", "AlamText", english: true);

    private static readonly string[] shieldNames = Numbered("shield", 15);
    private static readonly string[] greatLockNames = Numbered("greatlock", 42);

    private readonly NumberLabels statusLabels = new(StatusLabels.All);
    private readonly ReadFigures readFigures = new();

    // The state as the refresh shows it, copied once per frame for the label tables.
    private readonly long[] frameValues = StateFields.NewSnapshot();

    internal static string[] Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(k => stem + k).ToArray();

    // Frame step 1: the announcement and the landmark covers.
    private void AnnouncementAndLandmarks()
    {
        SetText("AlamText", announcementKorean, announcementEnglish);
        for (int k = 1; k <= 15; k++)
        {
            landmarklock(shieldNames[k - 1], StateFields.Get(this, landmarkFields[k - 1]));
        }
    }

    private static readonly int[] landmarkFields = FieldIndices("landmark", LandmarkInfo.Count);
    private static readonly int[] greatRealFields = FieldIndices("greatreal", GreatPersonInfo.Count);

    internal int GreatReal(int k) => (int)StateFields.Get(this, greatRealFields[k - 1]);

    private static int[] FieldIndices(string stem, int count) =>
        Enumerable.Range(1, count).Select(k => StateFields.IndexOf(stem + k)).ToArray();

    // The display refresh of the frame, after the statistics.
    // The landmark covers were set at the start of the frame and cannot have changed since.
    private void DisplayRefresh()
    {
        StateFields.Snapshot(this, frameValues);
        for (int k = 1; k <= 42; k++)
        {
            SetShown(greatLockNames[k - 1], GreatReal(k) == 1);
        }
        BuildLabels();
        TradeLabels();
        statusLabels.Refresh(this, frameValues, English);
        readFigures.Refresh(this, English);
        PanelTitles();
        CountryButtons();
        WarPageLabels();
        ResearchOverlays();
        SoundToggleLabels();
        SpeechToggleLabel();
        SetShown("notradepanel", notrade == 1);
    }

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
