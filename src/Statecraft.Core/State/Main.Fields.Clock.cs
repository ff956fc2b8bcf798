namespace Statecraft.Core;

// Turn clock, store marks and settings.
public partial class Main
{
    public float turntime;
    public long realturntime, realturn, turngage;
    public float Wtime, adstime;
    public int firstgamesave, Iplayfirstgame, updateload, updateload1, updateload2, updateload3, updateload4, webgold;

    // Marks the group of turn-state keys that older saves lack.
    public int updateload5;

    // 1 = main music off; 1 = turn sound off.
    public long soundonoff, tsoundonoff;
}
