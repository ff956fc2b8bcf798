using System.Globalization;

namespace Statecraft.Core;

// The settings of play until something happens and the labels that show them: the button's turn
// count, and the money and food thresholds on their settings buttons.
public partial class Main
{
    public const string PlayUntilLabel = "playuntil";
    public const string MoneyBelowLabel = "pacemoneybelow";
    public const string FoodBelowLabel = "pacefoodbelow";

    // The captions of the button, its settings and its refusals.
    public const string PaceCaptions = "main.pace";

    private PaceSettings? pace;

    public PaceSettings Pace => pace ??= new PaceSettings(platform.Store);

    public void settingplayturns(int turns)
    {
        if (Pace.ChooseTurns(turns))
        {
            PaceLabels();
        }
    }

    public void settingmoneybelow()
    {
        Pace.NextMoneyBelow();
        PaceLabels();
    }

    public void settingfoodbelow()
    {
        Pace.NextFoodBelow();
        PaceLabels();
    }

    private void PaceLabels()
    {
        SetText(PlayUntilLabel, PaceText("button", Pace.Turns));
        SetText(MoneyBelowLabel, Pace.MoneyBelow is long money ? PaceText("moneyBelow", money) : Captions.Get(PaceCaptions, "moneyOff", English));
        SetText(FoodBelowLabel, Pace.FoodBelow is long food ? PaceText("foodBelow", food) : Captions.Get(PaceCaptions, "foodOff", English));
    }

    private string PaceText(string key, long value) =>
        string.Format(CultureInfo.InvariantCulture, Captions.Get(PaceCaptions, key, English), LabelText.Grouped(value));
}
