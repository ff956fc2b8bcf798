namespace Statecraft.Core.Platform;

// A speech service in memory, for tests and the simulator: it keeps what it was told to say.
// There is none unless a test says there is.
public sealed class RecordingSpeech : ISpeech
{
    private readonly List<(string Text, bool English)> spoken = [];

    public bool IsAvailable { get; set; }

    // Every utterance in order, with its language.
    public IReadOnlyList<(string Text, bool English)> Spoken => spoken;

    public int Cancels { get; private set; }

    public void Speak(string text, bool english) => spoken.Add((text, english));

    public void Cancel() => Cancels++;
}
