namespace Statecraft.Core;

// The main scene's labels naming the chosen difficulty and country, captions of the "mainscene"
// component by their codes. For a country the English text is its bonus summary of the start menu.
public static class MainSceneLabels
{
    private const string Component = "mainscene";

    public static bool HasDifficulty(long hardeasy) => Captions.Keys(Component).Contains(DifficultyKey(hardeasy));

    public static string Difficulty(long hardeasy, bool english) => Captions.Get(Component, DifficultyKey(hardeasy), english);

    public static bool HasCountry(long contry) => contry is >= 0 and <= 14;

    public static string Country(long contry, bool english) => Captions.Get(Component, "country" + contry, english);

    private static string DifficultyKey(long hardeasy) => "difficulty" + hardeasy;
}

public partial class Main
{
    // An unknown code leaves a label as it was.
    private void SetStartLabels()
    {
        if (MainSceneLabels.HasDifficulty(start.hardeasy))
        {
            SetText("easynomaltext", MainSceneLabels.Difficulty(start.hardeasy, English));
        }
        if (MainSceneLabels.HasCountry(start.contry))
        {
            SetText("contrytext", MainSceneLabels.Country(start.contry, English));
        }
    }
}
