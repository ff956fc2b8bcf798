namespace Statecraft.Core;

public partial class Main
{
    // The game screen's labels naming the chosen difficulty and country. An unknown code leaves a
    // label as it was.
    private void SetStartLabels()
    {
        if (DifficultyInfo.ByCode(start.hardeasy) is { } difficulty)
        {
            SetText("easynomaltext", difficulty.SceneLabel(English));
        }
        if (CountryInfo.ByMenu(start.contry) is { } country)
        {
            SetText("contrytext", country.SceneLabel(English));
        }
    }
}
