/*
 * Switches the visible panels by name through SetShown, so which page is open is not stored in a
 * field here. Opening a main page goes through ShowMainPanel, which leaves one main panel and one
 * info panel showing, and then ShowOnly puts the page on its first tab. The tab buttons call
 * ShowOnly again within their own group, and the industry and war tabs switch an info panel along
 * with the tab. The settings handlers write the turn length and the two sound flags, and the music
 * button also drives the audio player.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// Navigation between the main panels and their tabs, and the settings panel.
public partial class Main
{
    /// <summary>
    /// ShowMainPanel hides only what is listed here, so a new main panel left out would stay on
    /// screen when another page opens.
    /// </summary>
    private static readonly string[] mainPanels =
        ["mainpeople", "mainresource", "mainindust", "mainwar", "mainstudy", "mainreligion", "mainculture"];

    /// <summary>
    /// Includes the sub-panels such as "infor4s1", so that changing page also clears whatever a tab
    /// had opened.
    /// </summary>
    private static readonly string[] infoPanels =
    [
        "infor1", "infor2", "infor2s5", "infor3s1", "infor3s2", "infor3s3",
        "infor4", "infor4s1", "infor4s2", "infor4s3", "infor5", "infor6", "infor7",
    ];

    private static readonly string[] peopleTabs = ["bupeople", "bufood"];
    private static readonly string[] resourceTabs = ["buresource", "buelectric", "buecho"];
    private static readonly string[] industryTabs = ["bumineral", "buoil", "bumega"];
    /// <summary>
    /// Paired by position with industryTabs: index 1 shows "buoil" together with "infor3s2".
    /// Reordering one array means reordering the other.
    /// </summary>
    private static readonly string[] industryInfo = ["infor3s1", "infor3s2", "infor3s3"];
    private static readonly string[] warTabs = ["bugroundwar", "buskywar", "buseawar"];
    /// <summary>
    /// Paired by position with warTabs. "infor4" is left out because it stays up behind all three
    /// war tabs.
    /// </summary>
    private static readonly string[] warInfo = ["infor4s1", "infor4s2", "infor4s3"];
    private static readonly string[] studyTabs = ["buschool", "bustudy1", "bustudy2"];
    private static readonly string[] religionTabs = ["bureligion1", "bureligion2", "bureligion3"];
    private static readonly string[] cultureTabs = ["buculture1", "buculture2", "buculture3"];

    public void openmainpeople()
    {
        ShowMainPanel("mainpeople", "infor1");
        ShowOnly(peopleTabs, 0);
    }

    public void openmainresource()
    {
        ShowMainPanel("mainresource", "infor2");
        ShowOnly(resourceTabs, 0);
    }

    public void openmainindust()
    {
        // "infor3s1" is itself the first entry of industryInfo, so the info panel already matches
        // tab 0 and needs no further call.
        ShowMainPanel("mainindust", "infor3s1");
        ShowOnly(industryTabs, 0);
    }

    public void openmainwar()
    {
        ShowMainPanel("mainwar", "infor4");
        // Has to follow ShowMainPanel, which keeps only "infor4" and would hide this sub-panel
        // again.
        SetShown("infor4s1", true);
        ShowOnly(warTabs, 0);
    }

    public void openmainstudy()
    {
        ShowMainPanel("mainstudy", "infor5");
        ShowOnly(studyTabs, 0);
    }

    public void openmainregion()
    {
        ShowMainPanel("mainreligion", "infor6");
        ShowOnly(religionTabs, 0);
        ShowNone(studyTabs);
    }

    public void openmainculture()
    {
        ShowMainPanel("mainculture", "infor7");
        ShowOnly(cultureTabs, 0);
        SetShown("bureligion1", true);
    }

    public void openbupeople() => ShowOnly(peopleTabs, 0);

    public void openbufood() => ShowOnly(peopleTabs, 1);

    public void openburesource() => ShowOnly(resourceTabs, 0);

    /// <summary>
    /// The electric and echo tabs trade "infor2" and "infor2s5" by hand, each showing one and
    /// hiding the other.
    /// </summary>
    public void openbuelectric()
    {
        ShowOnly(resourceTabs, 1);
        SetShown("infor2", true);
        SetShown("infor2s5", false);
    }

    public void openbuecho()
    {
        ShowOnly(resourceTabs, 2);
        SetShown("infor2s5", true);
        SetShown("infor2", false);
    }

    public void openbumineral() => ShowIndustryTab(0);

    public void openbuoil() => ShowIndustryTab(1);

    public void openbumega() => ShowIndustryTab(2);

    public void openbugroundwar() => ShowWarTab(0);

    public void openbuskywar() => ShowWarTab(1);

    public void openbuseawar() => ShowWarTab(2);

    public void openbuschool() => ShowOnly(studyTabs, 0);

    public void openbustudy1() => ShowOnly(studyTabs, 1);

    public void openbustudy2() => ShowOnly(studyTabs, 2);

    public void openburegion1() => ShowOnly(religionTabs, 0);

    public void openburegion2() => ShowOnly(religionTabs, 1);

    public void openburegion3() => ShowOnly(religionTabs, 2);

    public void openbuculture1() => ShowOnly(cultureTabs, 0);

    public void openbuculture2() => ShowOnly(cultureTabs, 1);

    public void openbuculture3() => ShowOnly(cultureTabs, 2);

    // The review link leads to the store page, and is offered only when there is one.
    public void onsetting()
    {
        SetShown("setting", true);
        SetShown("reviewlink", StoreAddresses.Usable(StoreAddresses.ThisGame) is not null);
    }

    public void offsetting() => SetShown("setting", false);

    public void settingturntime0() => realturntime = TurnLengths.NoWait;

    /// <summary>
    /// The button number is one more than the index, so settingturntime3 takes Choices[2]. Choices
    /// needs at least six entries for settingturntime6 to work.
    /// </summary>
    public void settingturntime1() => realturntime = TurnLengths.Choices[0];

    public void settingturntime2() => realturntime = TurnLengths.Choices[1];

    public void settingturntime3() => realturntime = TurnLengths.Choices[2];

    public void settingturntime4() => realturntime = TurnLengths.Choices[3];

    public void settingturntime5() => realturntime = TurnLengths.Choices[4];

    public void settingturntime6() => realturntime = TurnLengths.Choices[5];

    /// <summary>
    /// Decides by asking the player whether the music is playing, not by reading soundonoff; the
    /// flag is then set to match, 0 for playing and 1 for paused.
    /// </summary>
    public void backsound()
    {
        if (!platform.Audio.IsPlaying(AudioNames.MainMusic))
        {
            soundonoff = 0;
            platform.Audio.Play(AudioNames.MainMusic);
        }
        else
        {
            soundonoff = 1;
            platform.Audio.Pause(AudioNames.MainMusic);
        }
    }

    // Any value other than 0 or 1 is left alone.
    public void turnsound()
    {
        if (tsoundonoff == 0)
        {
            tsoundonoff = 1;
        }
        else if (tsoundonoff == 1)
        {
            tsoundonoff = 0;
        }
    }

    /// <summary>
    /// Both names must appear in their arrays exactly as written, since a name that matches nothing
    /// leaves that whole group hidden. Tabs are not touched, so each caller sets its own.
    /// </summary>
    private void ShowMainPanel(string mainPanel, string infoPanel)
    {
        foreach (string panel in mainPanels)
        {
            SetShown(panel, panel == mainPanel);
        }
        foreach (string panel in infoPanels)
        {
            SetShown(panel, panel == infoPanel);
        }
    }

    private void ShowIndustryTab(int index)
    {
        ShowOnly(industryTabs, index);
        ShowOnly(industryInfo, index);
    }

    private void ShowWarTab(int index)
    {
        ShowOnly(warTabs, index);
        ShowOnly(warInfo, index);
    }

    /// <summary>
    /// Exactly one sibling ends up shown for an index within the array; an index outside it would
    /// hide them all without an error.
    /// </summary>
    private void ShowOnly(string[] siblings, int index)
    {
        for (int i = 0; i < siblings.Length; i++)
        {
            SetShown(siblings[i], i == index);
        }
    }

    private void ShowNone(string[] siblings)
    {
        foreach (string sibling in siblings)
        {
            SetShown(sibling, false);
        }
    }
}
