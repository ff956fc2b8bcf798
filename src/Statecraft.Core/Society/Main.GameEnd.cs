namespace Statecraft.Core;

// The end of a game: the victory pays its gold, and either panel resets into the next game.
public partial class Main
{
    public void okiwin()
    {
        gold += VictoryGold(start.difficultgame);
        gamereset();
    }

    public void okilose() => gamereset();

    public void gamereset() => resetdata();
}
