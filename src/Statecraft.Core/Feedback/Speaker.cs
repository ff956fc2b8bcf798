using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The game's voice: while the player has speech on and a service can speak, what the screen
// tells (the item under the pointer, each warning, each report) is read aloud. What a frame
// tells is said as one utterance when the frame ends, in the order it was told, so that a turn's
// famine, warnings and battle report do not cut each other short; the next utterance cuts short
// the last.
public sealed class Speaker(ISpeech speech, IPreferenceStore store)
{
    // Kept with the preferences that outlive a game: 1 when speech is on.
    public const string SettingKey = "speech";

    private readonly List<string> told = [];
    private bool? on;

    // Read from the store once; the toggle writes through.
    public bool On => on ??= store.GetInt(SettingKey) == 1;

    public bool Available => speech.IsAvailable;

    // Whether anything told is said: a caller can skip making a text nobody hears.
    public bool Listening => On && speech.IsAvailable;

    public void Toggle()
    {
        bool now = !On;
        on = now;
        store.SetInt(SettingKey, now ? 1 : 0);
        if (!now)
        {
            told.Clear();
            speech.Cancel();
        }
    }

    // What a frame tells twice is said once: a text another text of the frame holds (the famine,
    // and the run it stopped, which names it) is said only within that one.
    public void Say(string text)
    {
        if (text.Length == 0 || !Listening)
        {
            return;
        }
        foreach (string earlier in told)
        {
            if (earlier.Contains(text, StringComparison.Ordinal))
            {
                return;
            }
        }
        told.RemoveAll(earlier => text.Contains(earlier, StringComparison.Ordinal));
        told.Add(text);
    }

    public void EndFrame(bool english)
    {
        if (told.Count == 0)
        {
            return;
        }
        speech.Speak(told.Count == 1 ? told[0] : string.Join('\n', told), english);
        told.Clear();
    }
}
