using System.Globalization;

namespace Statecraft.Core;

// The keys card of the settings: every action with its keys; choosing one waits for the next key
// pressed, which the window hands to BindWaitingKey. The guidebook's keyboard page reads the same
// bindings.
public partial class Main
{
    public const string KeysCard = "keyscard";
    public const string KeysStatus = "keysstatus";
    public const string KeysRow = "keysrow";
    public const string KeysReset = "keysreset";
    public const string GuideKeysPage = "guidekeyspage";
    public const string GuideKeysText = "guidekeystext";
    private const string KeysCaptions = "keys";

    private KeyBindings? keyBindings;
    // The bindings as they were before the last reset, while that reset can still be undone.
    private string? keysBeforeReset;

    public KeyBindings Keys => keyBindings ??= new KeyBindings(platform.PlainStore);

    // The action waiting for its new key, if any: while one waits, every key goes to it.
    public KeyAction? WaitingForKey { get; private set; }

    public void keysopen()
    {
        WaitingForKey = null;
        KeyRows(KeysText("hint"));
        SetShown(KeysCard, true);
    }

    public void keysclose()
    {
        WaitingForKey = null;
        SetShown(KeysCard, false);
    }

    public void keysbind(int index)
    {
        var action = KeyActions.All[index];
        if (action.Fixed)
        {
            WaitingForKey = null;
            SetText(KeysStatus, KeysText("fixed"));
            return;
        }
        WaitingForKey = action;
        SetText(KeysStatus, KeysText("waiting", ActionName(action)));
    }

    // Esc cancels the wait; another key is bound unless another action holds it.
    public void BindWaitingKey(KeyChord chord)
    {
        if (WaitingForKey is not KeyAction action)
        {
            return;
        }
        WaitingForKey = null;
        if (chord.IsEscape)
        {
            SetText(KeysStatus, KeysText("cancelled"));
            return;
        }
        if (Keys.Bind(action, chord) is KeyBindings.Refusal refusal)
        {
            SetText(KeysStatus, refusal.HeldBy is KeyAction holder
                ? KeysText("taken", ActionName(action), chord.ToString(), ActionName(holder))
                : KeysText("fixed"));
            return;
        }
        keysBeforeReset = null;
        KeyRows(KeysText("bound", ActionName(action), chord.ToString()));
    }

    // Resets every key; pressed again straight after, it brings the player's keys back.
    public void keysreset()
    {
        WaitingForKey = null;
        if (keysBeforeReset is string before)
        {
            keysBeforeReset = null;
            Keys.Restore(before);
            KeyRows(KeysText("resetUndone"));
            return;
        }
        if (Keys.Kept.Length == 0)
        {
            KeyRows(KeysText("alreadyDefault"));
            return;
        }
        keysBeforeReset = Keys.Kept;
        Keys.ResetToDefaults();
        KeyRows(KeysText("resetDone"));
    }

    // The guidebook's keyboard page, written afresh from the keys as bound now.
    public void guidekeys()
    {
        OpenSection(-1, GuideKeysPage);
        var lines = KeyActions.All.Select(a => KeysText("guideLine", ActionName(a), KeyList(a)));
        SetText(GuideKeysText, string.Join('\n', lines.Prepend(KeysText("guideTitle"))));
    }

    private void KeyRows(string status)
    {
        for (int i = 0; i < KeyActions.All.Length; i++)
        {
            var action = KeyActions.All[i];
            SetText(KeysRow + i.ToString(CultureInfo.InvariantCulture), KeysText("row", ActionName(action), KeyList(action)));
        }
        SetText(KeysReset, KeysText(keysBeforeReset is null ? "reset" : "undoReset"));
        SetText(KeysStatus, status);
    }

    private string ActionName(KeyAction action) => KeyActions.Caption(action, English);

    private string KeyList(KeyAction action) => string.Join(KeysText("separator"), Keys.KeysOf(action));

    private string KeysText(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Captions.Get(KeysCaptions, key, English), values);
}
