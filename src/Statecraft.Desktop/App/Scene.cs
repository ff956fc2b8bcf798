using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// A scene being shown: fresh widgets from its layout and its controller, with the buttons bound.
public sealed class Scene
{
    // The confirmation card of a scene that has buttons asking first; its buttons call the scene.
    public const string ConfirmCard = "confirmcard";
    public const string ConfirmText = "confirmtext";
    public const string ConfirmYes = "confirmyes";
    public const string ConfirmNo = "confirmno";

    // The keys (and the undo button's handler) that take back the turn's last action and do it again.
    public const string UndoKey = KeyActions.Undo;
    public const string RedoKey = KeyActions.Redo;
    public const string UndoHandler = "undoaction";

    // The play-until button's handler and key: the window plays the turns, so the scene hands the press on.
    public const string PlayHandler = "playuntil";
    public const string PlayKey = KeyActions.PlayUntil;

    // The story card's export: the window writes the file into the data directory.
    public const string ExportStoryHandler = "exportstory";

    // The settings' button that steps through the text sizes, and shows the one in force.
    public const string TextSizeHandler = "settingtextsize";

    private readonly Dictionary<Widget, Action> closers = [];
    private readonly TurnUndo undo = new();
    private readonly List<Widget> refusable = [];
    private readonly List<Widget> choices = [];
    private readonly Action? exit;
    private readonly Action skipAd;
    private readonly ExplanationLine explanation;
    private Action? awaitingConfirmation;

    // Where the palette chosen is kept.
    private IPreferenceStore? colourStore;
    private readonly TextSizeSettings textSize;

    private Scene(string name, WidgetTree tree, ISceneController controller, Action? exit, Action skipAd, Speaker speaker, TextSizeSettings textSize)
    {
        this.skipAd = skipAd;
        this.textSize = textSize;
        Name = name;
        Tree = tree;
        Controller = controller;
        this.exit = exit;
        explanation = new ExplanationLine(tree, speaker);
        Focus = new KeyboardFocus(tree);
    }

    public string Name { get; }

    public WidgetTree Tree { get; }

    public ISceneController Controller { get; }

    public KeyboardFocus Focus { get; }

    // What the play-until button does; set by the window that plays the turns.
    public Action? PlayUntil { get; set; }

    public Action? ExportStory { get; set; }

    // What the window does before the scene is laid out at a new text size: the glyphs for it.
    public Action? TextSizeChanging { get; set; }

    // Asks the question on the confirmation card, whose yes button says yes; the action runs only
    // on that button.
    public void Ask(string question, string yes, Action action)
    {
        awaitingConfirmation = action;
        Tree.SetText(ConfirmText, question);
        Tree.SetText(ConfirmYes, yes);
        Tree.SetShown(ConfirmCard, true);
    }

    private void Answer(bool yes)
    {
        var action = awaitingConfirmation;
        awaitingConfirmation = null;
        Tree.SetShown(ConfirmCard, false);
        if (yes)
        {
            action?.Invoke();
        }
    }

    // The handlers the scene answers itself rather than its controller.
    public static bool OwnsHandler(string handler) => handler is ConfirmYes or ConfirmNo or UndoHandler or PlayHandler or ExportStoryHandler or TextSizeHandler or LocalAdService.SkipHandler or ColourChoice.Handler;

    private Action? Bind(object target, string handler, long? arg, bool english) => handler switch
    {
        ConfirmYes => () => Answer(yes: true),
        ConfirmNo => () => Answer(yes: false),
        UndoHandler => () => Undo(english),
        PlayHandler => () => PlayUntil?.Invoke(),
        ExportStoryHandler => () => ExportStory?.Invoke(),
        TextSizeHandler => () => NextTextSize(english),
        LocalAdService.SkipHandler => skipAd,
        ColourChoice.Handler => () => ColourChoice.Next(Tree, colourStore!, english),
        _ => Handlers.Bind(target, handler, arg),
    };

    // The next text size, kept, and every scene laid out with it from now on, this one at once.
    private void NextTextSize(bool english)
    {
        textSize.Next();
        TextSizeChanging?.Invoke();
        Tree.TextScale = textSize.Scale;
        ShowTextSize(english);
    }

    private void ShowTextSize(bool english) =>
        Tree.SetText(TextSizeHandler, string.Format(CultureInfo.InvariantCulture, Captions.Get(TextSizeCaptions, TextSizeHandler, english), textSize.Percent));

    private const string TextSizeCaptions = "main.settings";

    // Takes back the turn's last action (or does again the last one taken back); the explanation
    // line names it, or says why nothing was. Null: the script line succeeded either way.
    public string? Undo(bool english) => Controller.Target is Main game ? Told(undo.Undo(game), english) : NoActions;

    public string? Redo(bool english) => Controller.Target is Main game ? Told(undo.Redo(game), english) : NoActions;

    private string NoActions => $"the scene {Name} has no actions to take back";

    private string? Told(UndoOutcome outcome, bool english)
    {
        explanation.Tell(outcome.Text(english));
        return null;
    }

    // A press of the game's own button, kept so that it can be taken back when it changed the state.
    private Action Recorded(Main game, Widget widget, Action action, bool english) => () =>
    {
        undo.Before(game);
        action();
        undo.After(game, ActionNames.Of(widget) ?? Captions.Get(UndoOutcome.Component, TurnUndo.UnnamedActionKey, english));
    };

    public static Scene Load(string name, string layoutRoot, DesktopPlatform platform, bool english) =>
        Load(SceneLayout.Load(layoutRoot, name), platform, english);

    // A layout read beforehand (the first scene's, beside the window's opening).
    public static Scene Load(SceneLayout layout, DesktopPlatform platform, bool english)
    {
        string name = layout.Scene;
        var tree = new WidgetTree(layout, english, CaptionCatalogue.Game) { Metrics = platform.Metrics, TextScale = platform.TextSize.Scale };
        // The controller's start-up already writes to the widgets of its own scene.
        platform.Tree = tree;
        var controller = SceneCatalog.Create(name, platform)
            ?? throw new LayoutException($"no scene named '{name}'");
        var target = controller.Target;
        var scene = new Scene(name, tree, controller, Handlers.Bind(target, SceneCatalog.ExitHandler, null), platform.LocalAds.Skip, platform.Speaker, platform.TextSize) { colourStore = platform.PlainStore };
        ColourChoice.Apply(tree, platform.PlainStore, english);
        scene.ShowTextSize(english);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var widget in tree.DrawOrder)
        {
            widget.Hint ??= FigureHints.For(widget.Name, english) ?? LockHints.For(widget.Name, english) ?? HoverLines.Hint(widget.Name, english);
            if (target is Main lockedRows && HoverLines.ForWidget(widget.Name) is { } lockLine)
            {
                widget.LiveHint = () => lockLine(lockedRows);
            }
            if (widget.Definition.Handler is string handler)
            {
                widget.Invoke = scene.Bind(target, handler, widget.Definition.Arg, english);
                if (widget.Invoke is null)
                {
                    missing.Add(handler);
                }
                else
                {
                    var game = target as Main;
                    if (game is not null)
                    {
                        BindFeedback(widget, game, handler, scene.refusable);
                        if (!OwnsHandler(handler))
                        {
                            widget.Invoke = scene.Recorded(game, widget, widget.Invoke, english);
                        }
                    }
                    if ((ChosenButtons.For(widget.Name) ?? ChosenButtons.For(handler)) is { } chosen)
                    {
                        widget.ChosenQuery = () => chosen(game);
                        scene.choices.Add(widget);
                    }
                    if (widget.Definition.Confirm is string confirm)
                    {
                        widget.Invoke = scene.Confirmed(widget, confirm, widget.Invoke, english);
                    }
                    if (game is not null && widget.Definition.Arg is long choice && ChoiceQuestions.For(handler, choice) is { } question)
                    {
                        widget.Invoke = scene.AskedFirst(game, question, widget.Invoke, english);
                    }
                }
            }
            if (widget.Definition.Close is string close)
            {
                var closer = scene.Bind(target, close, null, english) ?? PressOf(tree, close);
                if (closer is null)
                {
                    missing.Add(close);
                }
                else
                {
                    scene.closers[widget] = closer;
                }
            }
        }
        if (missing.Count > 0)
        {
            platform.Write($"scene {name}: no handler yet for {string.Join(", ", missing)}; those buttons are greyed");
        }
        controller.Start();
        return scene;
    }

    // A card whose close button the app binds itself (the earlier turns' card): Esc presses that
    // button, with whatever the app has bound to it by then.
    private static Action? PressOf(WidgetTree tree, string name) =>
        tree.Find(name) is Widget button && button.Definition.Handler is null ? () => button.Invoke?.Invoke() : null;

    private Action Confirmed(Widget widget, string caption, Action action, bool english)
    {
        if (Tree.Find(ConfirmCard) is null || !CaptionCatalogue.TrySplit(caption, out string component, out string key))
        {
            throw new LayoutException($"{widget.Definition.SourceFile}: widget '{widget.Name}' asks {caption}, but the scene has no {ConfirmCard} or the caption is not component/key");
        }
        string question = CaptionCatalogue.Game(component, key, english);
        string yes = Tree.Find(ConfirmYes)?.Text ?? "";
        return () => Ask(question, yes, action);
    }

    // A choice that cannot be taken back asks first what the game says it changes; one the game
    // refuses goes straight to its handler, which explains why.
    private Action AskedFirst(Main game, Func<Main, bool, string?> question, Action action, bool english)
    {
        if (Tree.Find(ConfirmCard) is null)
        {
            throw new LayoutException($"the scene {Name} has choices that ask first, but no {ConfirmCard}");
        }
        string yes = ChoiceQuestions.Yes(english);
        return () =>
        {
            if (question(game, english) is string asked)
            {
                Ask(asked, yes, action);
            }
            else
            {
                action();
            }
        };
    }

    private static void BindFeedback(Widget widget, Main main, string handler, List<Widget> refusable)
    {
        var query = widget.Definition.Arg is long arg ? ButtonRefusals.For(handler, arg) : ButtonRefusals.For(handler);
        if (query is not null)
        {
            widget.RefusalQuery = () => query(main);
            refusable.Add(widget);
        }
        if (ButtonCosts.For(handler) is not null)
        {
            widget.CostLine = () => main.CostLine(handler) ?? "";
        }
        else if (HoverLines.ForButton(handler, widget.Definition.Arg) is { } line)
        {
            widget.LiveHint = () => line(main);
        }
    }

    // After the game's frame: every shown button that can be refused or stands for a choice
    // asks the core once, and the explanation line follows the pointer.
    public void AfterFrame(Pointer pointer)
    {
        Tree.Settle();
        foreach (var widget in refusable)
        {
            if (WidgetTree.IsVisible(widget))
            {
                widget.AskRefusal();
            }
        }
        foreach (var widget in choices)
        {
            if (WidgetTree.IsVisible(widget))
            {
                widget.AskChosen();
            }
        }
        Focus.AfterFrame(pointer);
        explanation.Update(pointer, Focus.Explained(pointer));
    }

    // Enter or Space on a focused button presses it as a click would; on nothing (or on a figure)
    // the key keeps its own meaning. True when it pressed the focused button.
    public bool PressFocused(Pointer pointer)
    {
        if (Focus.Shown is not { Clickable: true } button)
        {
            return false;
        }
        pointer.Press(button);
        return true;
    }

    // A key presses its shown button unless a card lies over it; a card that lets keys pass
    // (the trade card) leaves Space to the next turn beneath it. A key that opens a card of its own
    // (L, F1) and is kept beneath a card says why in the explanation line.
    // The keys that page through the encyclopedia card while it is open.
    public const string BackKey = KeyActions.EncyclopediaBack;
    public const string ForwardKey = KeyActions.EncyclopediaForward;

    // Whether the key's button would act now: shown, and no card lies over it.
    public bool KeyReaches(string name) => Tree.ForKey(name) is Widget widget && Tree.CardAbove(widget) is null;

    public string? PressKey(string name, bool english)
    {
        if (Tree.ForKey(name) is not Widget widget)
        {
            return $"no shown button answers the key {name}";
        }
        if (Tree.CardAbove(widget) is Widget card)
        {
            if (widget.Opens is null)
            {
                return $"'{widget.Name}' is beneath the card '{card.Name}'";
            }
            // Its own card is open already.
            if (card == widget.Opens)
            {
                return null;
            }
            explanation.Tell(Captions.Get("Feedback", "KeyBeneathCard", english));
            return null;
        }
        if (widget.Invoke is not Action press)
        {
            return $"'{widget.Name}' has no handler to call";
        }
        press();
        return null;
    }

    // Says something in the explanation line until the pointer explains something else.
    public void Tell(string text) => explanation.Tell(text);

    // Esc: the topmost open card closes, or else the exit confirmation opens.
    public void Escape()
    {
        var top = Tree.TopModal();
        if (top is not null)
        {
            if (closers.TryGetValue(top, out var close))
            {
                close();
            }
            return;
        }
        exit?.Invoke();
    }
}
