using System.Globalization;

namespace Statecraft.Core;

// Each research button's cost line, written once at start-up from the research table.
public partial class Main
{
    private void SetResearchCostLabels()
    {
        string format = Captions.Get("research", "cost", English);
        foreach (var item in ResearchCatalogue.All.Where(i => i.HasButton))
        {
            SetText("studycost" + item.Number, string.Format(CultureInfo.InvariantCulture, format, item.Money, item.Study));
        }
    }
}
