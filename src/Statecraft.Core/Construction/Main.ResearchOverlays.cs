namespace Statecraft.Core;

// The three-state lock display of research: the start overlay covers an item that cannot be
// started yet, the end overlay marks it researched, and the feature overlays cover the build
// buttons it unlocks until it is researched.
public partial class Main
{
    // The start overlay an available item shows while its extra condition fails is the one it
    // showed before; an item loaded in that state starts covered.
    private readonly bool[] startOverlayShown = Enumerable.Repeat(true, ResearchCatalogue.All.Length).ToArray();

    private void ResearchOverlays()
    {
        foreach (var item in ResearchCatalogue.All)
        {
            if (item.HasButton)
            {
                ItemOverlays(item);
            }
        }
    }

    private void ItemOverlays(ResearchInfo item)
    {
        long state = StateFields.Get(this, item.LockIndex);
        if (state == ResearchDone)
        {
            ShowItemOverlays(item, start: false, end: true, features: false);
        }
        else if (item.Requires.Length > 0 && state == ResearchLocked)
        {
            ShowItemOverlays(item, start: !RequirementsDone(item), end: false, features: true);
        }
        else if (state == ResearchLocked)
        {
            ShowItemOverlays(item, start: true, end: false, features: true);
        }
        else if (state == ResearchAvailable)
        {
            bool open = ConditionHolds(item.Condition);
            ShowItemOverlays(item, start: !open && startOverlayShown[item.Number - 1], end: false, features: true);
        }
    }

    // What each item's overlays last showed, as start | end << 1 | features << 2; an item whose
    // overlays are unchanged costs one comparison instead of a widget lookup per overlay.
    private readonly int[] overlaysShown = Enumerable.Repeat(-1, ResearchCatalogue.All.Length).ToArray();

    private void ShowItemOverlays(ResearchInfo item, bool start, bool end, bool features)
    {
        int shown = (start ? 1 : 0) | (end ? 2 : 0) | (features ? 4 : 0);
        if (overlaysShown[item.Number - 1] == shown)
        {
            return;
        }
        overlaysShown[item.Number - 1] = shown;
        if (item.HasStartOverlay)
        {
            startOverlayShown[item.Number - 1] = start;
            SetShown(item.StartOverlay, start);
        }
        SetShown(item.EndOverlay, end);
        foreach (string overlay in item.Features)
        {
            SetShown(overlay, features);
        }
    }

    private bool ConditionHolds(ResearchCondition condition) => condition switch
    {
        ResearchCondition.Person5 => greatreal5 == 1,
        ResearchCondition.Person1 => greatshort1 == 1 || greatlong1 == 1,
        ResearchCondition.Person2 => greatshort2 == 1 || greatlong2 == 1,
        ResearchCondition.Person6 => greatshort6 == 1 || greatlong6 == 1,
        ResearchCondition.Person7 => greatreal7 == 1,
        ResearchCondition.Item44Done => studylock44 == ResearchDone,
        _ => true,
    };
}
