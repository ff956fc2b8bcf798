using System.Collections.Immutable;

namespace Statecraft.Core;

// What a key does, by the name the screens answer (a button's "keys" in the layout, or the window
// itself), with the keys it has until the player binds others. Fixed: it keeps its keys. Yields:
// it acts only when something takes it (a focused button), and otherwise leaves its keys to the
// action that shares them.
public sealed record KeyAction(string Name, ImmutableArray<KeyChord> Defaults, bool Fixed = false, bool Yields = false)
{
    public static KeyAction Of(string name, params string[] defaults) =>
        new(name, [.. defaults.Select(d => KeyChord.Parse(d) ?? throw new ArgumentException($"no key '{d}'", nameof(defaults)))]);
}

// Every action a key can be bound to, in the order the keys card and the guidebook list them.
public static class KeyActions
{
    public const string Component = "keys.actions";

    public const string NextTurn = "space";
    public const string PlayUntil = "p";
    public const string Close = "escape";
    public const string Encyclopedia = "f1";
    public const string EncyclopediaBack = "alt+left";
    public const string EncyclopediaForward = "alt+right";
    public const string EventLog = "l";
    public const string History = "h";
    public const string Undo = "ctrl+z";
    public const string Redo = "ctrl+y";
    public const string FullScreen = "f11";
    public const string FocusNext = "tab";
    public const string FocusPrevious = "shift+tab";
    public const string FocusUp = "up";
    public const string FocusDown = "down";
    public const string FocusLeft = "left";
    public const string FocusRight = "right";
    public const string PressFocused = "press";

    public static readonly ImmutableArray<KeyAction> All =
    [
        KeyAction.Of(NextTurn, "Space", "Enter"),
        KeyAction.Of(PlayUntil, "P"),
        KeyAction.Of(Close, KeyChord.Escape) with { Fixed = true },
        KeyAction.Of("1", "1"),
        KeyAction.Of("2", "2"),
        KeyAction.Of("3", "3"),
        KeyAction.Of("4", "4"),
        KeyAction.Of("5", "5"),
        KeyAction.Of("6", "6"),
        KeyAction.Of("7", "7"),
        KeyAction.Of(EventLog, "L"),
        KeyAction.Of(History, "H"),
        KeyAction.Of(Encyclopedia, "F1"),
        KeyAction.Of(EncyclopediaBack, "Alt+Left"),
        KeyAction.Of(EncyclopediaForward, "Alt+Right"),
        KeyAction.Of(Undo, "Ctrl+Z"),
        KeyAction.Of(Redo, "Ctrl+Y"),
        KeyAction.Of(FullScreen, "F11"),
        KeyAction.Of(FocusNext, "Tab"),
        KeyAction.Of(FocusPrevious, "Shift+Tab"),
        KeyAction.Of(FocusUp, "Up"),
        KeyAction.Of(FocusDown, "Down"),
        KeyAction.Of(FocusLeft, "Left"),
        KeyAction.Of(FocusRight, "Right"),
        KeyAction.Of(PressFocused, "Enter", "Space") with { Yields = true },
    ];

    private static readonly Dictionary<string, KeyAction> byName = All.ToDictionary(a => a.Name, StringComparer.Ordinal);

    public static KeyAction? Find(string name) => byName.GetValueOrDefault(name);

    public static string Caption(KeyAction action, bool english) => Captions.Get(Component, action.Name, english);
}
