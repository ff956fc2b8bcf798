namespace Statecraft.Core;

// Money, people, food, land and the economy value.
public partial class Main
{
    // Totals of the economy.
    public long money, study, gold, food, people, maxpeople, pluspeople, tax;
    public long realtax, mcost, minusarmygold, minusarmyfuel, turnfood, ground, realground, workman;
    public long workeff, moneyeff, fueleff;

    // Economy value, its value a turn before, and its growth in hundredths of a percent, newest first.
    public long echogrow, buechogrow, persentechogrow;
    public long echo1, echo2, echo3, echo4, echo5, echo6, echo7, echo8, echo9, echo10;

    // Country of play: 1 for the chosen country.
    public long russiabonus, chinabonus, koreabonus, japanbonus, Indiabonus, Indonessiabonus, usabonus, germanbonus;
    public long vaticanobonus, Turkeybonus, Israelbonus, Saudibonus, Egyptbonus, brazilbonus, italybonus;
}
