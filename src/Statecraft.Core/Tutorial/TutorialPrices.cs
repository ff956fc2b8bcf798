namespace Statecraft.Core;

// What the tutorial's actions cost and give. Ten at once costs ten times one.
internal static class TutorialPrices
{
    public const int House = 200;
    public const int Farm = 500;
    public const int Mineraler = 700;
    public const int Metaler = 2000;
    public const int Marine = 50;
    public const int School = 300;

    public const int ResearchPoints = 3;
    public const int ResearchMoney = 100;

    public const int FoodSold = 100;
    public const int FoodSaleMoney = 50;
}
