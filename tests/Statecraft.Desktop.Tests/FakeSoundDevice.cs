/*
 * Stands in for a sound device without playing anything: calls are logged as text in Calls, loaded
 * samples are kept in Loaded, and a set of handles tracks what is sounding.
 */
using Statecraft.Desktop.Audio;

namespace Statecraft.Desktop.Tests;

// A sound card whose presence the test chooses; it records what the game asked of it.
internal sealed class FakeSoundDevice(bool present) : ISoundDevice
{
    /// <summary>
    /// Play and Resume add a handle, Pause and Finish remove it, so IsPlaying is false for a paused
    /// sound as well as for an ended one.
    /// </summary>
    private readonly HashSet<int> sounding = [];

    public List<string> Calls { get; } = [];

    public List<short[]> Loaded { get; } = [];

    public bool Open()
    {
        Calls.Add("open");
        return present;
    }

    public int Load(short[] samples, int sampleRate)
    {
        // The handle is the sample's index in Loaded: the first load returns 0, the second 1.
        Loaded.Add(samples);
        Calls.Add($"load {Loaded.Count - 1}");
        return Loaded.Count - 1;
    }

    public void Play(int sound)
    {
        Calls.Add($"play {sound}");
        sounding.Add(sound);
    }

    public void Pause(int sound)
    {
        Calls.Add($"pause {sound}");
        sounding.Remove(sound);
    }

    public void Resume(int sound)
    {
        Calls.Add($"resume {sound}");
        sounding.Add(sound);
    }

    public bool IsPlaying(int sound) => sounding.Contains(sound);

    public void Unload(int sound) => Calls.Add($"unload {sound}");

    public void Close() => Calls.Add("close");

    // The sound reached its end.
    public void Finish(int sound) => sounding.Remove(sound);
}
