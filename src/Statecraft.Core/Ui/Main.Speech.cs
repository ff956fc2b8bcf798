using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The speech setting on the settings card and what the game itself reads aloud: each warning as
// it is raised and each report as its card opens (the front end reads the item under the pointer).
public partial class Main
{
    public const string SpeechHandler = "settingspeech";
    public const string SpeechLabel = "speechtoggle";
    public const string SpeechCaptions = "main.speech";

    private Speaker Speaker => platform.Speaker;

    public void settingspeech()
    {
        if (!SpeechRefusal().Refused)
        {
            Speaker.Toggle();
        }
    }

    internal Refusal SpeechRefusal() => Speaker.Available ? Refusal.None : new Refusal(RefusalReason.NoSpeechService);

    internal string SpeechToggleLine() => Captions.Get(SpeechCaptions, Speaker.On ? "pressOff" : "pressOn", English);

    // On, off, or that there is nothing to speak through; the service may go away during play.
    private void SpeechToggleLabel() =>
        SetText(SpeechLabel, Captions.Get(SpeechCaptions, !Speaker.Available ? "noService" : Speaker.On ? "speechOn" : "speechOff", English));

    private void Say(GameMessage message)
    {
        if (Speaker.Listening)
        {
            Speaker.Say(message.Text(English));
        }
    }

    private void Say(IDeferredText text)
    {
        if (Speaker.Listening)
        {
            Speaker.Say(text.Text());
        }
    }

    // A card's fixed texts, as its labels show them, one after another.
    private void SayCaptions(string component, params string[] keys)
    {
        if (Speaker.Listening)
        {
            Speaker.Say(string.Join('\n', keys.Select(key => Captions.Get(component, key, English))));
        }
    }
}
