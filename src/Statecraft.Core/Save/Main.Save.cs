namespace Statecraft.Core;

// Saving, loading and resetting the game: not built yet, so nothing is kept between runs.
public partial class Main
{
    public void datasave()
    {
    }

    public void loaddata()
    {
    }

    public void loaddatasave() => datasave();
}
