using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The game controller of the main scene: it owns the nation state for the life of the scene.
// Its parts live beside this file, one per subsystem.
public partial class Main
{
    private readonly IPlatform platform;

    // The game's session, shared with the start menu that chose it: read here without asking the
    // thread, since the frame reads the language for every label it writes.
    private readonly GameSession session = GameSession.Current;

    public Main(IPlatform platform)
    {
        this.platform = platform;
        contrycode1 = 1; contrycode2 = 2; contrycode3 = 3; contrycode4 = 4; contrycode5 = 5;
        contrycode6 = 6; contrycode7 = 7; contrycode8 = 8; contrycode9 = 9; contrycode10 = 10;
        contrycode11 = 11; contrycode12 = 12; contrycode13 = 13; contrycode14 = 14; contrycode15 = 15;
        prfaith1 = prfaith2 = prfaith3 = prfaith4 = prfaith5 = prfaith6 = prfaith7 = prfaith8 = 50;
        display = new DisplayCache();
        ConnectWar();
    }

    public IPlatform Platform => platform;

    private IWidgets Widgets => platform.Widgets;

    private bool English => session.languagecode != 0;
}
