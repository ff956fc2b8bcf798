namespace Statecraft.Desktop.Audio;

// The sound card as the game's audio uses it: opened once, sounds loaded from samples and
// played by handle. Raylib's in the game; a stand-in where the tests choose the outcome.
internal interface ISoundDevice
{
    // False when the machine has no usable device; nothing else is then called but Open.
    bool Open();

    int Load(short[] samples, int sampleRate);

    void Play(int sound);

    void Pause(int sound);

    void Resume(int sound);

    bool IsPlaying(int sound);

    void Unload(int sound);

    void Close();
}
