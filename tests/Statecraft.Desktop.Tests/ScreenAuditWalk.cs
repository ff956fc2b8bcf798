using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// A game prepared through the core for the audit: its name, what makes it so, and the card it
// raises (null: none).
internal sealed record AuditedState(string Name, Action<MainSceneFixture> Prepare, string? Raises = null)
{
    public override string ToString() => Name;
}

// Walks the main scene as a player would reach its screens: every main tab and sub-tab, every card
// and the sub-tabs inside it, laying each out and auditing it, then pressing Esc on each card.
internal sealed class ScreenAuditWalk
{
    // A card, and the clicks from the first tab that open it (or what opens it otherwise); for a
    // card without a close button that Esc leaves open, the button that says no; and the choices
    // on it that change what it shows, by the start of their handlers' names, each pressed in turn.
    public sealed record Opener(string Card, string Clicks, Action<ScreenAuditWalk>? Open = null, string? No = null, string Choices = "");

    // Every card of the main scene the walk opens; the test checks that none is left out.
    private static readonly Opener[] openers =
    [
        new("setting", "onsetting"),
        new("resetimage", "onsetting resetgogo"),
        new("gameendok", "onsetting gameendon"),
        new("keyscard", "onsetting keysopen", Choices: "keysbind keysreset"),
        // The longest line the card says: a key refused, naming the action that holds it.
        new("keyscard", "onsetting keysopen", w => RefuseAKey((Main)w.Game)),
        new("earlier", "onsetting earlieropen"),
        new("earlierconfirm", "onsetting earlieropen earlierrow2", No: "earlierno"),
        // Every 50th turn stepped on to its longest words, back to the start.
        new("keptturns", "onsetting earlieropen keptopen", w => { w.Click("keptfifty"); w.Click("keptfifty"); }),
        new("gamefile", "onsetting earlieropen exportopen"),
        new("gamefile", "onsetting earlieropen importopen gamefilename", w => w.Click("gamefilego")),
        // Asked once a game file opened: its words as the import of a long game would have them.
        new("gamefilereplace", "onsetting earlieropen importopen", w => w.AskToReplace(), No: "gamefileno"),
        new("cashpage", "openmainculture opencash"),
        new("adcard", "openmainculture opencash watchad", w => w.Frame()),
        new("warui", "openmainwar openwarground"),
        new("warpage", "openmainwar openwarground", w => w.OpenFirstRival()),
        new("douwantwar", "openmainwar openwarground", w => { w.OpenFirstRival(); w.Click("gogowar"); }),
        new("landmarktab", "openmainculture openlandmark"),
        new("demoimage", "openmainculture opendemo"),
        new("greatcharacter", "openmainregion opengreat"),
        new("faithoption", "openmainregion onfaith"),
        new("tradescreen", "tradeon1"),
        new("buyground", "gobuyground"),
        new("history", "openhistory", Choices: "historymeasure historyrival"),
        new("story", "openhistory historystory"),
        new("eventlog", "openeventlog"),
        new("encyclopedia", "openencyclopedia"),
        // Each guide page, the longest texts of the card.
        .. Core.Encyclopedia.Active.Entries.Where(e => e.Kind == EntryKind.Topic)
            .Select(topic => new Opener("encyclopedia", "openencyclopedia", w => ((Main)w.Game).OpenEntry(topic.Id))),
        new("guidebook2", "openencyclopedia guideopen"),
        new("confirmcard", "openmainculture xculturebuild2101"),
        // Shown as the start-up shows it when the environment names a newer game.
        new("Alam", "", w => w.Tree.SetShown("Alam", true)),
    ];

    // Every card the walk reaches: opened by clicks, or raised by a state.
    public static IEnumerable<string> ReachedCards => openers.Select(o => o.Card).Concat(States.Select(s => s.Raises).OfType<string>());

    private readonly Scene scene;
    private readonly DesktopPlatform platform;
    private readonly Pointer pointer = new();
    private readonly MainSceneFixture? main;
    private readonly string where;
    private readonly List<AuditFinding> findings = [];
    private bool left;

    private ScreenAuditWalk(Scene scene, DesktopPlatform platform, MainSceneFixture? main, string where)
    {
        this.scene = scene;
        this.platform = platform;
        this.main = main;
        this.where = where;
    }

    public WidgetTree Tree => scene.Tree;

    public object Game => scene.Controller.Target;

    public static readonly AuditedState[] States =
    [
        new("new game", _ => { }),
        new("late game", LateGame),
        new("at war", WarTurn, "battlereport"),
        new("conquest", Conquest, "warwin"),
        new("defeat", f => { f.Game.cityHp = 0; f.Frame(); }, "gameloseimage"),
        new("victory", f => f.Game.gamewin(), "gamewinimage"),
    ];

    // layoutRoot and plant: a layout and a change to the laid-out scene that put a fault in, for
    // the tests that the audit finds it.
    // textSize: the player's text size in per cent.
    public static List<AuditFinding> Walk(AuditedState state, Arrangement arrangement, int language, int textSize = TextSizeSettings.DefaultPercent, string? layoutRoot = null, Action<MainSceneFixture>? plant = null)
    {
        string folder = Path.Combine(Path.GetTempPath(), "statecraft-audit-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var shelf = GameShelf.Open(folder);
            using var storage = shelf.Open(KeptGames.FirstName);
            return Walk(state, arrangement, language, textSize, shelf, storage, layoutRoot, plant);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<AuditFinding> Walk(
        AuditedState state, Arrangement arrangement, int language, int textSize, GameShelf shelf, GameStorage storage, string? layoutRoot, Action<MainSceneFixture>? plant)
    {
        var scene = new MainSceneFixture(language, layoutRoot, textSize, RealFont.At(textSize));
        KeepTwoTurns(storage);
        new EarlierTurns(storage).Attach(scene.Tree, scene.Platform, english: language != 0);
        new KeptGamesCard(shelf, VariantShelf.DefaultOnly).Attach(scene.Tree, scene.Platform, english: language != 0);
        new KeptTurnsCard(storage.PlainStore).Attach(scene.Tree, english: language != 0);
        new GameFileCard(storage, Path.GetTempPath(), () => VariantShelf.DefaultOnly).Attach(scene.Tree, scene.Platform, english: language != 0);
        state.Prepare(scene);
        plant?.Invoke(scene);
        scene.Frame();
        scene.Tree.Arrange(arrangement);
        var walk = new ScreenAuditWalk(scene.Scene, scene.Platform, scene, Where(state.Name, arrangement, language));
        walk.Raised(state.Raises);
        walk.Run(openers);
        return walk.findings;
    }

    // Two kept turns for "continue from an earlier turn" to list, with a large sum of money.
    private static void KeepTwoTurns(GameStorage storage)
    {
        for (long turn = 1; turn <= 2; turn++)
        {
            using (storage.BeginBatch())
            {
                storage.History.Append([turn, 1_234_567_890 * turn]);
                storage.Store.SetLong("turngage", turn);
                storage.Store.SetLong("money", 1_234_567_890 * turn);
            }
        }
    }

    // Another scene (the start menu, the tutorial) as it opens: its tabs, sub-tabs and the cards
    // the clicks given open. saved: what the store holds when the scene starts, and the card that
    // raises (null: none).
    // games: the kept games the start menu's card lists.
    public static List<AuditFinding> WalkScene(
        string name, Arrangement arrangement, int language, int textSize, Opener[] cards, Action<IPreferenceStore>? saved = null, string? raises = null, GameShelf? games = null)
    {
        // The start menu's Import game reads from a store of its own.
        string folder = Path.Combine(Path.GetTempPath(), "statecraft-audit-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var storage = GameStorage.Open(folder);
            return WalkScene(name, arrangement, language, textSize, cards, saved, raises, storage, folder, games);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<AuditFinding> WalkScene(
        string name, Arrangement arrangement, int language, int textSize, Opener[] cards, Action<IPreferenceStore>? saved, string? raises, GameStorage storage, string folder,
        GameShelf? games)
    {
        TestPaths.ResetMenu(language);
        var store = new MemoryPreferenceStore();
        saved?.Invoke(store);
        var plainStore = new MemoryPreferenceStore();
        plainStore.SetInt(TextSizeSettings.Key, textSize);
        var platform = new DesktopPlatform(new HeadlessPlatform(1).Audio, store, plainStore, new SeededRandom(1), openBrowser: false)
        {
            Metrics = RealFont.At(textSize),
        };
        var scene = Scene.Load(name, TestPaths.LayoutRoot, platform, english: language != 0);
        if (games is not null)
        {
            new KeptGamesCard(games, VariantShelf.DefaultOnly).Attach(scene.Tree, platform, english: language != 0);
        }
        new GameFileCard(storage, folder, () => VariantShelf.DefaultOnly).Attach(scene.Tree, platform, english: language != 0);
        scene.Controller.Frame(1f / 60);
        scene.Tree.Arrange(arrangement);
        var walk = new ScreenAuditWalk(scene, platform, null, Where(name, arrangement, language));
        walk.Raised(raises);
        walk.Run(cards);
        return walk.findings;
    }

    private void Raised(string? card)
    {
        if (Tree.TopModal()?.Name != card)
        {
            throw new InvalidOperationException($"{where}: the start raises {Tree.TopModal()?.Name ?? "no card"}, not {card ?? "no card"}");
        }
    }

    public void AskToReplace()
    {
        Tree.SetText(GameFileCard.ReplaceText, StoreNoticeTexts.Format("importReplace", start.languagecode != 0, 123_456, 654_321));
        Tree.SetShown(GameFileCard.Replace, true);
    }

    private static string Where(string what, Arrangement arrangement, int language) =>
        $"{what}, {arrangement.ToString().ToLowerInvariant()}, {(language == 0 ? "Korean" : "English")}";

    private void Run(IEnumerable<Opener> cards)
    {
        // A state may open its own card first (the battle report, the end of the game).
        if (Tree.TopModal() is Widget raised)
        {
            AuditCard(raised, "raised by the state");
            if (left || Tree.TopModal() is not null)
            {
                // The game ends beneath this card: nothing else can be reached.
                return;
            }
        }
        Audit("as it opens");
        var tabs = Tree.DrawOrder.Where(w => w.Definition.Style == "tab" && w.Definition.SelectedWith is not null).ToList();
        foreach (var tab in tabs)
        {
            Click(tab.Name);
            Audit($"tab {tab.Name}");
            SubTabs($"tab {tab.Name}");
        }
        foreach (var opener in cards)
        {
            if (tabs.Count > 0)
            {
                Click(tabs[0].Name);
            }
            foreach (string click in opener.Clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Click(click, opener.Card);
            }
            opener.Open?.Invoke(this);
            Frame();
            if (Tree.Find(opener.Card) is not Widget card || Tree.TopModal() != card)
            {
                throw new InvalidOperationException($"{where}: the clicks '{opener.Clicks}' do not open the card {opener.Card} (in front: {Tree.TopModal()?.Name ?? "none"})");
            }
            AuditCard(card, opener.Clicks, opener.Choices);
            if (left)
            {
                return;
            }
            CloseEverything(opener.No);
        }
    }

    private void AuditCard(Widget card, string how, string choices = "")
    {
        string screen = $"card {card.Name}";
        Audit(screen);
        SubTabs(screen);
        var prefixes = choices.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var choice in ScreenAudit.InFront(Tree).Where(w => w.Clickable && prefixes.Any(p => w.Definition.Handler!.StartsWith(p, StringComparison.Ordinal))).ToList())
        {
            Click(choice.Name);
            Audit($"{screen} / {choice.Name}");
        }
        // The window turned across the square while the card is open, and back.
        var arrangement = Tree.Arrangement;
        var other = arrangement == Arrangement.Portrait ? Arrangement.Landscape : Arrangement.Portrait;
        Tree.Arrange(other);
        Audit($"{screen}, turned to {other.ToString().ToLowerInvariant()}");
        Tree.Arrange(arrangement);
        Audit($"{screen}, turned back");
        scene.Escape();
        Frame();
        // A card whose Esc leaves the scene (the tutorial's last) or the game (the lost rules') ends
        // the walk. A card that cannot close (the end of a game) answers Esc with a question in
        // front of it (whether to quit): Esc is not lost there either.
        left = platform.TakeSceneRequest() is not null || platform.QuitRequested;
        if (WidgetTree.IsVisible(card) && !left && Tree.TopModal() == card)
        {
            findings.Add(new(AuditCheck.ClosesWithEsc, card.Name, $"{where} · {screen}", $"Esc leaves the card open ({card.Definition.SourceFile}, opened by {how})"));
        }
    }

    private void SubTabs(string screen) => SubTabs(SubTabsShown(), screen, []);

    // Each sub-tab once, and after it the sub-tabs it brings into view (the guidebook's pages). The
    // last first: the inner sub-tabs shown from the start come after the outer ones that hide them.
    private void SubTabs(List<Widget> tabs, string screen, HashSet<Widget> visited)
    {
        for (int i = tabs.Count - 1; i >= 0; i--)
        {
            var sub = tabs[i];
            if (!WidgetTree.IsVisible(sub) || !visited.Add(sub))
            {
                continue;
            }
            var before = SubTabsShown();
            Click(sub.Name);
            Audit($"{screen} / {sub.Name}");
            SubTabs([.. SubTabsShown().Except(before)], $"{screen} / {sub.Name}", visited);
        }
    }

    private List<Widget> SubTabsShown() =>
        [.. ScreenAudit.InFront(Tree).Where(w => w.Definition.Style == "subtab" && w.Clickable)];

    // The game's frame and the window's: the ad stand-in's card follows its clock there.
    public void Frame()
    {
        scene.Controller.Frame(1f / 60);
        platform.LocalAds.Tick(Tree, 0, english: start.languagecode != 0);
    }

    private void Audit(string screen)
    {
        Frame();
        scene.AfterFrame(pointer);
        string at = $"{where} · {screen}";
        findings.AddRange(ScreenAudit.Check(Tree, at));
        TabRound(at);
        Hover(at);
    }

    // Tab round the screen in front until the focus comes back to a widget it was on, as a player
    // would: from wherever it was (the last screen's widget, the first of a card just opened). Every
    // button a click reaches and every figure a hover explains is on the way.
    private void TabRound(string at)
    {
        // What a click reaches, and the figures a hover explains.
        var clicked = ScreenAudit.InFront(Tree).Where(w => (w.Clickable && ScreenAudit.Live(Tree, w)) || (w.Explains && Hovered(w))).ToList();
        var focus = scene.Focus;
        var reached = new HashSet<Widget>();
        var front = Tree.TopModal();
        focus.Move(KeyboardFocus.NextKey);
        while (focus.Shown is Widget on && reached.Add(on))
        {
            if (ScreenAudit.CardOf(on) != front)
            {
                findings.Add(new(AuditCheck.ReachedByTab, on.Name, at, $"the focus leaves the screen in front for {on.Name} ({on.Definition.SourceFile})"));
            }
            focus.Move(KeyboardFocus.NextKey);
        }
        foreach (var missed in clicked.Where(w => !reached.Contains(w)))
        {
            findings.Add(new(AuditCheck.ReachedByTab, missed.Name, at, $"a {(missed.Clickable ? "click" : "hover")} reaches it, Tab does not ({missed.Definition.SourceFile})"));
        }
    }

    private bool Hovered(Widget widget) =>
        ScreenAudit.VisibleRect(widget) is Raylib_cs.Rectangle r && Tree.HoverTest(new System.Numerics.Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2))) == widget;

    // Hovers every button of the screen that the rules may refuse or that costs, and reads the
    // explanation line as the player would.
    private void Hover(string at)
    {
        foreach (var button in ScreenAudit.InFront(Tree).Where(w => w.Clickable))
        {
            string? what = button.Refused ? "refused" : button.CostLine is not null ? "costed"
                : IsRowButton(button) ? "build or removal" : Costs(button) ? "costing" : null;
            if (what is null)
            {
                continue;
            }
            if (pointer.HoverOver(Tree, button) is not null)
            {
                CoverExplains(button, at);
                continue;
            }
            scene.AfterFrame(pointer);
            if (ExplanationText().Length == 0)
            {
                findings.Add(new(AuditCheck.ExplainsOnHover, button.Name, at, $"a {what} button leaves the explanation line empty on hover ({button.Definition.SourceFile})"));
            }
        }
        pointer.Reset();
        foreach (var list in Tree.DrawOrder.Where(w => w.Definition.Scroll))
        {
            list.ScrollOffset = 0;
        }
        scene.AfterFrame(pointer);
    }

    // A lock, a cover or a mark that lies over a button keeps its clicks: hovering it says why.
    private void CoverExplains(Widget button, string at)
    {
        if (ScreenAudit.VisibleRect(button) is not Raylib_cs.Rectangle r)
        {
            return;
        }
        var middle = new System.Numerics.Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2));
        if (Tree.HitTest(middle) is not Widget cover || cover == button || cover.Definition.Modal)
        {
            return;
        }
        pointer.Move(Tree, middle);
        scene.AfterFrame(pointer);
        if (ExplanationText().Length == 0)
        {
            findings.Add(new(AuditCheck.ExplainsOnHover, cover.Name, at, $"covers the button {button.Name} and leaves the explanation line empty on hover ({cover.Definition.SourceFile})"));
        }
    }

    private string ExplanationText() => Tree.Find(ExplanationLine.LineName)!.Text.Trim();

    // Whether the rules would refuse the button to a treasury without money, gold, faith or research
    // points: then it takes some, and says what on hover.
    private bool Costs(Widget button)
    {
        if (main?.Game is not Main game || button.RefusalQuery is not Func<Refusal> ask)
        {
            return false;
        }
        var kept = (game.money, game.gold, game.faith, game.study);
        (game.money, game.gold, game.faith, game.study) = (0, 0, 0, 0);
        var reason = ask().Reason;
        (game.money, game.gold, game.faith, game.study) = kept;
        return reason is RefusalReason.NeedsMoney or RefusalReason.NeedsGold or RefusalReason.NeedsFaith or RefusalReason.NeedsResearchPoints;
    }

    // The +1, +10, -1 and -10 of a row: each builds or removes something, which takes or frees a cost.
    private static bool IsRowButton(Widget button) =>
        button.Definition.Text is "+1" or "+10" or "-1" or "-10";

    // toOpen: the card the click is on the way to, for the message when it cannot be clicked.
    public void Click(string name, string? toOpen = null)
    {
        string on = toOpen is null ? "" : $" on the way to the card {toOpen}";
        var widget = Tree.FindTarget(name) ?? throw new InvalidOperationException($"{where}: no widget '{name}'{on}");
        if (pointer.Click(Tree, widget) is string why)
        {
            throw new InvalidOperationException($"{where}: cannot click {name}{on}: {why}");
        }
        Frame();
    }

    // Esc, as a player would, or else the card's close button (×) or its no, so that the game knows the card
    // is closed and opens it again when asked.
    private void CloseEverything(string? no)
    {
        for (int tries = 0; tries < 8 && Tree.TopModal() is Widget top; tries++)
        {
            scene.Escape();
            Frame();
            if (Tree.TopModal() != top)
            {
                continue;
            }
            var front = ScreenAudit.InFront(Tree);
            if ((front.FirstOrDefault(w => w.Definition.Style == "close" && w.Clickable) ?? front.FirstOrDefault(w => w.Name == no)) is Widget close)
            {
                Click(close.Name);
            }
        }
        if (Tree.TopModal() is Widget stuck)
        {
            throw new InvalidOperationException($"{where}: neither Esc nor a close button closes the card {stuck.Name}");
        }
    }

    public void Escape() => scene.Escape();

    private void OpenFirstRival()
    {
        var rival = Enumerable.Range(1, 15).Select(k => Tree.FindTarget("ctryopen" + k)!).First(w => WidgetTree.IsVisible(w) && !w.Refused);
        Click(rival.Name);
    }

    private static void RefuseAKey(Main game)
    {
        game.keysbind(KeyActions.All.IndexOf(KeyActions.Find(KeyActions.FullScreen)!));
        game.BindWaitingKey(KeyChord.Parse("Ctrl+Z")!.Value);
    }

    // Many turns with every rival friendly, then large sums, so that the figures are long.
    private static void LateGame(MainSceneFixture scene)
    {
        var m = scene.Game;
        for (int turn = 0; turn < 150; turn++)
        {
            for (int k = 1; k <= 15; k++)
            {
                StateFields.Set(m, $"diplocontry{k}", 600);
            }
            m.gogogogoturn();
        }
        m.money = 987_654_321;
        m.metal = m.computer = m.fuel = 5_000_000;
        m.marine1 = 1_200;
        m.gogogogoturn();
        scene.Frame();
    }

    // A war turn against Korea (3), whose report opens.
    private static void WarTurn(MainSceneFixture scene) => WarCardsSceneTests.FightAWarTurn(scene);

    // A war turn that takes Korea's capital.
    private static void Conquest(MainSceneFixture scene)
    {
        var m = scene.Game;
        m.marine1 = 5_000;
        scene.Frame();
        m.n = 1;
        m.isitwar3 = 1;
        m.earmy1s3 = 1;
        m.ecityhp3 = 1;
        m.totalecityHp = 1;
        m.warstartgogo();
        scene.Frame();
        // The report of the same turn lies beneath the conquest card.
        m.closebattlereport();
    }
}
