using Statecraft.Generators;

namespace Statecraft.Core;

// Government, economic system and the bonus levels bought with gold.
public partial class Main
{
    public void setdemo(int num)
    {
        if (num is >= 1 and <= 5)
        {
            whatdemo = num;
            youselect2 = 1;
            Record(new GameMessage(StoryCaptions.Component, StoryCaptions.GovernmentChosen, turngage, [GovernmentName(num)]));
        }
    }

    // Governments 1..5 are named by the politics card's B10..B14.
    private static MessageValue GovernmentName(int government) => MessageValue.Caption("Lang10", "B" + (9 + government));

    public void setechosystem(int num)
    {
        if (num is 1 or 2)
        {
            youselect1 = 1;
            whatechosystem = num;
        }
    }

    public void opendemo() => SetShown("demoimage", true);

    public void closedemo() => SetShown("demoimage", false);

    public void bonusset1() => BuyBonus(1);

    public void bonusset2() => BuyBonus(2);

    public void bonusset3() => BuyBonus(3);

    public void bonusset4() => BuyBonus(4);

    public void bonusset5() => BuyBonus(5);

    private void BuyBonus(int k)
    {
        if (BonusRefusal(k).Refused)
        {
            return;
        }
        ref long level = ref Bonus(k);
        gold -= BonusLevelPrice(level);
        level += 1;
    }

    [NumberedFields("bonus{0}")]
    private partial ref long Bonus(int k);

    public void gameendon() => SetShown("gameendok", true);

    public void gameendoff() => SetShown("gameendok", false);

    public void realgameend()
    {
        datasave();
        platform.Scenes.Quit();
    }

    public void closewarwin() => SetShown("warwin", false);

    public void resetgogo() => SetShown("resetimage", true);

    public void resetclose() => SetShown("resetimage", false);

    // Gold for a won game by the menu's difficulty; a value without a row pays nothing.
    internal static long VictoryGold(int difficulty) => DifficultyInfo.ByMenu(difficulty)?.VictoryGold ?? 0;

    // The next bonus level costs the current level times the price per level.
    internal static long BonusLevelPrice(long level) => level * Ruleset.Active.Gold.BonusPricePerLevel;
}
