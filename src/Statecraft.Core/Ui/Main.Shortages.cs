/*
 * Keeps a 0 or 1 flag for each kind of shortage and colours the panel titles from them.
 * PanelTitles runs within DisplayRefresh and ShortageFlags in DisplayRefreshEnd, so a title shows
 * the flags as they stood before the current frame's evaluation. Each Title builds its four texts
 * once, by language and colour, and a refresh only picks one of them.
 */
namespace Statecraft.Core;

// Panel titles turn red when something runs short.
public partial class Main
{
    private const string Grey = "#323232FF";
    private const string Red = "#DB0000FF";

    // The titles are the tabs' captions of the catalogue, in grey or red.
    private sealed class Title(string widget, string component, string key)
    {
        private readonly string koreanGrey = Tag(Grey, Captions.Get(component, key, english: false));
        private readonly string koreanRed = Tag(Red, Captions.Get(component, key, english: false));
        private readonly string englishGrey = Tag(Grey, Captions.Get(component, key, english: true));
        private readonly string englishRed = Tag(Red, Captions.Get(component, key, english: true));

        public string Widget { get; } = widget;

        public string Text(bool english, bool red) => english ? (red ? englishRed : englishGrey) : (red ? koreanRed : koreanGrey);
    }

    internal static string Tag(string colour, string word) => $"<color={colour}>{word}</color>";

    private static readonly Title peopleTitle = new("peoplered", "Lang", "pMt1");
    private static readonly Title workTitle = new("workeffred", "Lang", "pMt2");
    private static readonly Title foodTitle = new("foodred", "Lang", "fMt1");
    private static readonly Title resourceTitle = new("resourcered", "Lang2", "Mrt1");
    private static readonly Title electricTitle = new("electricred", "Lang2", "Met1");
    private static readonly Title environmentTitle = new("echored", "Lang2", "Meb1");
    private static readonly Title industryTitle = new("industred", "Lang3", "Gitext");
    private static readonly Title metalTitle = new("metalred", "Lang3", "Mitext1");
    private static readonly Title oilTitle = new("reoilred", "Lang3", "Mitext2");
    private static readonly Title highTechTitle = new("processred", "Lang3", "Mitext3");
    private static readonly Title warTitle = new("armyfuelred", "Lang4", "M1");

    private void ShowTitle(Title title, bool red) => SetText(title.Widget, title.Text(English, red));

    private void PanelTitles()
    {
        // Adding the flags works as a logical or because each holds 0 or 1; another value would
        // upset these sums and the thresholds below.
        ShowTitle(peopleTitle, redwork + redfood >= 1);
        ShowTitle(workTitle, redwork == 1);
        ShowTitle(foodTitle, redfood == 1);
        ShowTitle(resourceTitle, redelectric + redecho >= 1);
        ShowTitle(electricTitle, redelectric == 1);
        ShowTitle(environmentTitle, redecho == 1);
        // One shortage anywhere in the industry chain is enough here, while the three tab titles
        // below need two, so this title can be red with all of them grey.
        ShowTitle(industryTitle, redmetal + redalloy + redreoil + redfuel + redplastic + redprocess + redcomputer >= 1);
        ShowTitle(metalTitle, redmetal + redalloy >= 2);
        // Two of the three flags are needed. Oil at 0 with reoiler and fueler both at least 1
        // raises redreoil and redfuel, giving 2 and red; a lack of reoil alone gives 1 and stays
        // grey.
        ShowTitle(oilTitle, redreoil + redfuel + redplastic >= 2);
        ShowTitle(highTechTitle, redprocess + redcomputer >= 2);
        ShowTitle(warTitle, redarmyfuel == 1);
    }

    // Each flag is re-evaluated only while its condition can be judged; otherwise it keeps its value.
    private void ShortageFlags()
    {
        if (workman >= 1)
        {
            // The limit counts as short: 50 raises the flag, 51 clears it.
            redwork = workeff <= 50 ? 1 : 0;
        }
        if (people >= 1)
        {
            // Food in stock clears the flag whatever turnfood is. With none left, the flag rises
            // only if turnfood is zero or less; a positive turnfood leaves it as it was.
            if (food > 0)
            {
                redfood = 0;
            }
            else if (turnfood <= 0)
            {
                redfood = 1;
            }
        }
        // This step only clears the flag; when the condition fails, the earlier value stands.
        if (useelectric >= 1 && turnele >= 0)
        {
            redelectric = 0;
        }
        // The one flag with no guard, so it is set afresh on each call: 29 gives 0, 30 gives 1.
        redecho = dirtyeff >= 30 ? 1 : 0;
        if (minusarmyfuel >= 1)
        {
            redarmyfuel = fuel <= 0 ? 1 : 0;
        }
        // The conditional binds more loosely than the or, so running out of either input gives 1.
        // If metaler drops to 0, redmetal keeps its last value; the lines below follow the same
        // pattern.
        if (metaler >= 1) redmetal = coal <= 0 || mineral <= 0 ? 1 : 0;
        if (alloyer >= 1) redalloy = coal <= 0 || metal <= 0 ? 1 : 0;
        if (reoiler >= 1) redreoil = oil <= 0 ? 1 : 0;
        if (fueler >= 1) redfuel = oil <= 0 ? 1 : 0;
        if (plasticer >= 1) redplastic = reoil <= 0 ? 1 : 0;
        if (processer >= 1) redprocess = alloy <= 0 || plastic <= 0 ? 1 : 0;
        if (computerer >= 1) redcomputer = process <= 0 || alloy <= 0 ? 1 : 0;
    }
}
