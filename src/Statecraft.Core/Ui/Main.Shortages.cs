namespace Statecraft.Core;

// Panel titles turn red when something runs short.
public partial class Main
{
    private const string Grey = "#323232FF";
    private const string Red = "#DB0000FF";

    private sealed record Title(string Widget, string Korean, string English)
    {
        public readonly string KoreanGrey = Tag(Grey, Korean);
        public readonly string KoreanRed = Tag(Red, Korean);
        public readonly string EnglishGrey = Tag(Grey, English);
        public readonly string EnglishRed = Tag(Red, English);

        public string Text(bool english, bool red) => english ? (red ? EnglishRed : EnglishGrey) : (red ? KoreanRed : KoreanGrey);
    }

    internal static string Tag(string colour, string word) => $"<color={colour}>{word}</color>";

    private static readonly Title peopleTitle = new("peoplered", "인구", "Peo");
    private static readonly Title workTitle = new("workeffred", "인구수", "People");
    private static readonly Title foodTitle = new("foodred", "식량", "food");
    private static readonly Title resourceTitle = new("resourcered", "자원", "Res");
    private static readonly Title electricTitle = new("electricred", "전기", "Electric");
    private static readonly Title environmentTitle = new("echored", "환경", "Environment");
    private static readonly Title industryTitle = new("industred", "공업", "Ind");
    private static readonly Title metalTitle = new("metalred", "광물", "Mineral");
    private static readonly Title oilTitle = new("reoilred", "석유", "Oil");
    private static readonly Title highTechTitle = new("processred", "첨단", "HighTech");
    private static readonly Title warTitle = new("armyfuelred", "전쟁", "War");

    private void ShowTitle(Title title, bool red) => SetText(title.Widget, title.Text(English, red));

    private void PanelTitles()
    {
        ShowTitle(peopleTitle, redwork + redfood >= 1);
        ShowTitle(workTitle, redwork == 1);
        ShowTitle(foodTitle, redfood == 1);
        ShowTitle(resourceTitle, redelectric + redecho >= 1);
        ShowTitle(electricTitle, redelectric == 1);
        ShowTitle(environmentTitle, redecho == 1);
        ShowTitle(industryTitle, redmetal + redalloy + redreoil + redfuel + redplastic + redprocess + redcomputer >= 1);
        ShowTitle(metalTitle, redmetal + redalloy >= 2);
        ShowTitle(oilTitle, redreoil + redfuel + redplastic >= 2);
        ShowTitle(highTechTitle, redprocess + redcomputer >= 2);
        ShowTitle(warTitle, redarmyfuel == 1);
    }

    // Each flag is re-evaluated only while its condition can be judged; otherwise it keeps its value.
    private void ShortageFlags()
    {
        if (workman >= 1)
        {
            redwork = workeff <= 50 ? 1 : 0;
        }
        if (people >= 1)
        {
            if (food > 0)
            {
                redfood = 0;
            }
            else if (turnfood <= 0)
            {
                redfood = 1;
            }
        }
        if (useelectric >= 1 && turnele >= 0)
        {
            redelectric = 0;
        }
        redecho = dirtyeff >= 30 ? 1 : 0;
        if (minusarmyfuel >= 1)
        {
            redarmyfuel = fuel <= 0 ? 1 : 0;
        }
        if (metaler >= 1) redmetal = coal <= 0 || mineral <= 0 ? 1 : 0;
        if (alloyer >= 1) redalloy = coal <= 0 || metal <= 0 ? 1 : 0;
        if (reoiler >= 1) redreoil = oil <= 0 ? 1 : 0;
        if (fueler >= 1) redfuel = oil <= 0 ? 1 : 0;
        if (plasticer >= 1) redplastic = reoil <= 0 ? 1 : 0;
        if (processer >= 1) redprocess = alloy <= 0 || plastic <= 0 ? 1 : 0;
        if (computerer >= 1) redcomputer = process <= 0 || alloy <= 0 ? 1 : 0;
    }
}
