namespace Statecraft.Core.Platform;

// The desktop's speech service, through which the game reads aloud what the player is told.
public interface ISpeech
{
    // False when there is nothing to speak through: no service was found, or it went away.
    bool IsAvailable { get; }

    // Says the text in the game's language, cutting short whatever was being said. Never waits
    // for the service.
    void Speak(string text, bool english);

    // Stops what is being said.
    void Cancel();
}

// No speech service at all.
public sealed class NoSpeech : ISpeech
{
    public static readonly NoSpeech Instance = new();

    public bool IsAvailable => false;

    public void Speak(string text, bool english)
    {
    }

    public void Cancel()
    {
    }
}
