namespace Statecraft.Core;

// The start menu. Its choices live in class-level fields so that they outlive a change of scene
// and reach the main scene.
public partial class start
{
    public static int contry;
    public static int resetorstart;
    public static int difficultgame;
    public static int languagecode;
    public static long startwarpower;
    public static long warmaxturn;
    public static int hardeasy;

    // 1 once the tutorial has been finished; kept in the plain store.
    public int notuto;
}
