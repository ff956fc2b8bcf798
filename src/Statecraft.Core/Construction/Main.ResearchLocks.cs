using System.Text;

namespace Statecraft.Core;

// Why a research row is covered: the items it still waits for, by name, and the great person
// it needs, by name; what is done or held already is left out.
public partial class Main
{
    // Empty for an item whose cover is not shown.
    public string ResearchLockText(int number)
    {
        bool english = English;
        var item = ResearchCatalogue.Of(number);
        var items = MissingPrerequisites(item);
        int person = GreatPersonAwaited(item.Condition);
        string text = (items.Count, person) switch
        {
            (0, 0) => "",
            (_, 0) => HoverLines.Format("researchFirst", english, ItemList(items, english)),
            (0, _) => HoverLines.Format("hireFirst", english, GreatPersonNames.Of(person, english)),
            _ => HoverLines.Format("researchAndHireFirst", english, ItemList(items, english), GreatPersonNames.Of(person, english)),
        };
        return HoverLines.Settled(text, english);
    }

    // The items before this one that are not researched yet: its requirements, or those that
    // open it while it is locked, and the second prerequisite its condition names until that is
    // researched.
    private List<int> MissingPrerequisites(ResearchInfo item)
    {
        var missing = new List<int>();
        if (item.Requires.Length > 0)
        {
            missing.AddRange(item.Requires.Where(n => ResearchState(n) != ResearchDone));
        }
        else if (ResearchState(item.Number) == ResearchLocked)
        {
            missing.AddRange(ResearchCatalogue.All.Where(before => before.Opens.Contains(item.Number) && ResearchState(before.Number) != ResearchDone).Select(before => before.Number));
        }
        if (ResearchCatalogue.ItemAwaited(item.Condition) is int awaited && !ConditionHolds(item.Condition))
        {
            missing.Add(awaited);
        }
        return missing;
    }

    // The great person the item waits for while not held; 0 for none.
    private int GreatPersonAwaited(ResearchCondition condition)
    {
        int slot = condition switch
        {
            ResearchCondition.Person1 => 1,
            ResearchCondition.Person2 => 2,
            ResearchCondition.Person5 => 5,
            ResearchCondition.Person6 => 6,
            ResearchCondition.Person7 => 7,
            _ => 0,
        };
        return slot == 0 || ConditionHolds(condition) ? 0 : slot;
    }

    // "A, B and C" in the game's language.
    private static string ItemList(List<int> items, bool english)
    {
        var list = new StringBuilder();
        for (int i = 0; i < items.Count; i++)
        {
            if (i > 0)
            {
                list.Append(Captions.Get(HoverLines.Component, i == items.Count - 1 ? "listLast" : "listSeparator", english));
            }
            list.Append(FeedbackCaptions.ResearchName(items[i]).Text(english));
        }
        return list.ToString();
    }
}
