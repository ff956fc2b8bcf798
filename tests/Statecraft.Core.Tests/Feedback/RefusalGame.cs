using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Feedback;

// Games in which every button can be pressed, and a press that tells whether the handler acted.
internal static class RefusalGame
{
    private const long Plenty = 1_000_000_000;

    // The stocks of the market's goods, in market order.
    public static readonly string[] Goods =
        ["food", "mineral", "oil", "metal", "alloy", "reoil", "fuel", "plastic", "process", "computer", "uranium", "coal"];

    // Rich in everything (faith and gold too), every research done but the processor item, which is available; no
    // building or unit stands; the war-free period (160 turns) is over and no country is held; a
    // speech service speaks.
    public static (Main Game, HeadlessPlatform Platform) Rich()
    {
        var platform = new HeadlessPlatform(1);
        platform.Speech.IsAvailable = true;
        var game = GameFixture.Bare(platform);
        game.money = Plenty;
        game.study = Plenty;
        game.realground = Plenty;
        game.cbground = Plenty;
        game.oilground = game.coalground = game.uraniumground = Plenty;
        foreach (string good in Goods)
        {
            StateFields.Set(game, good, Plenty);
        }
        for (int item = 1; item <= 46; item++)
        {
            StateFields.Set(game, $"studylock{item}", Main.ResearchDone);
        }
        game.studylock21 = Main.ResearchAvailable;
        game.turngage = 161;
        game.faith = game.gold = game.ground = Plenty;
        return (game, platform);
    }

    // Rich, with twenty of every building, unit and preacher, a standing sale and purchase of 100
    // of every good, and every research item only available.
    public static (Main Game, HeadlessPlatform Platform) Stocked()
    {
        var (game, platform) = Rich();
        foreach (var kind in BuildingInfo.All)
        {
            StateFields.Set(game, kind.CountIndex, 20);
        }
        foreach (var kind in UnitInfo.All)
        {
            StateFields.Set(game, kind.CountIndex, 20);
        }
        game.faitherer1 = game.faitherer2 = 20;
        for (int good = 1; good <= GoodInfo.Count; good++)
        {
            StateFields.Set(game, $"auto{good}", 100);
            StateFields.Set(game, $"bauto{good}", 100);
        }
        for (int item = 1; item <= 46; item++)
        {
            StateFields.Set(game, $"studylock{item}", Main.ResearchAvailable);
        }
        return (game, platform);
    }

    // Rich, with the choices an argument stands for in force: the doctrine of that number, and the
    // whole stock of that good sold every turn.
    public static (Main Game, HeadlessPlatform Platform) InForce(long arg)
    {
        var (game, platform) = Rich();
        game.uselectfaith = 1;
        game.selectfaith = arg;
        if (arg >= 1 && arg <= GoodInfo.Count)
        {
            StateFields.Set(game, $"autosell{arg}", 1);
        }
        return (game, platform);
    }

    // Nothing at all, inside the war-free period, every country held, no speech service.
    public static (Main Game, HeadlessPlatform Platform) Empty()
    {
        var platform = new HeadlessPlatform(1);
        var game = GameFixture.Bare(platform);
        for (int k = 1; k <= 15; k++)
        {
            game.WhoContry(k) = 1;
        }
        return (game, platform);
    }

    // Presses the button and tells whether anything of the state changed (or the rival page opened,
    // or the speech setting changed).
    public static bool PressActed(Main game, HeadlessPlatform platform, string handler) =>
        Acted(game, platform, () => Construction.Buttons.Press(game, handler));

    public static bool PressActed(Main game, HeadlessPlatform platform, string handler, long arg) =>
        Acted(game, platform, () => Construction.Buttons.Press(game, handler, arg));

    private static bool Acted(Main game, HeadlessPlatform platform, Action press)
    {
        var before = StateFields.NewSnapshot();
        var after = StateFields.NewSnapshot();
        bool pageBefore = platform.IsShown("warpage");
        bool speechBefore = platform.Speaker.On;
        StateFields.Snapshot(game, before);
        press();
        StateFields.Snapshot(game, after);
        return !before.AsSpan().SequenceEqual(after) || platform.IsShown("warpage") != pageBefore || platform.Speaker.On != speechBefore;
    }
}
