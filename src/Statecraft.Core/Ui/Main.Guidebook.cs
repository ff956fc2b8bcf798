namespace Statecraft.Core;

// The guidebook: one section of five at a time, a sub-page within the first two, and tabs that
// turn from red to black once opened, afresh for every load of the screen. A section with sub-pages
// opens on the one last read in it (its first at the start), so no tab ever shows an empty page.
public partial class Main
{
    private bool guideStarted;
    private readonly int[] guideSectionPage = [0, 3];

    public void guideopen()
    {
        if (!guideStarted)
        {
            guideStarted = true;
            foreach (string key in Captions.Keys(GuidePages.TabComponent))
            {
                SetText(key, GuidePages.Tab(key, Captions.Entry(GuidePages.TabComponent, key).StartColour ?? "red", English));
            }
            foreach (string page in GuidePages.Pages)
            {
                SetText(page + "text", GuidePages.Page(page, English));
            }
            OpenSection(0, GuidePages.Pages[guideSectionPage[0]]);
        }
        SetShown("guidebook2", true);
    }

    public void guideclose() => SetShown("guidebook2", false);

    public void openm1() => OpenSection(0, GuidePages.Pages[guideSectionPage[0]]);

    public void openm2() => OpenSection(1, GuidePages.Pages[guideSectionPage[1]], nameof(openm2));

    public void openm3() => OpenSection(2, "guidebook7", nameof(openm3));

    public void openm4() => OpenSection(3, "guidebook10", nameof(openm4));

    // The fifth tab has no section of its own: it shows the education page, and stays red.
    public void openm5() => OpenSection(-1, "guidebook11");

    public void open1() => OpenSubPage(0, nameof(open1));

    public void open2() => OpenSubPage(1, nameof(open2));

    public void open3() => OpenSubPage(2, nameof(open3));

    public void open4() => OpenSubPage(3, nameof(open4));

    public void open5() => OpenSubPage(4, nameof(open5));

    public void open6() => OpenSubPage(5, nameof(open6));

    private void OpenSection(int section, string? page, string? opener = null)
    {
        for (int i = 0; i < GuidePages.Sections.Length; i++)
        {
            SetShown(GuidePages.Sections[i], i == section);
        }
        foreach (string p in GuidePages.Pages)
        {
            SetShown(p + "page", p == page);
        }
        SetShown(GuideKeysPage, page == GuideKeysPage);
        Blacken(opener);
    }

    // open1..open3 choose among the first section's pages, open4..open6 among the second's.
    private void OpenSubPage(int index, string opener)
    {
        int first = index < 3 ? 0 : 3;
        guideSectionPage[first / 3] = index;
        for (int i = first; i < first + 3; i++)
        {
            SetShown(GuidePages.Pages[i] + "page", i == index);
        }
        Blacken(opener);
    }

    private void Blacken(string? opener)
    {
        if (opener is not null && GuidePages.TabOpenedBy(opener) is string tab)
        {
            SetText(tab, GuidePages.Tab(tab, "black", English));
        }
    }
}
