/*
 * Plays named sounds through an ISoundDevice and keeps its own record of which are meant to be
 * playing. The constructor opens the device and loads the tunes; Play and Pause then change the
 * record first and the device second, and Update restarts loops that ran out. If the device did
 * not open, no sound is loaded, so the lookups fail and only the record changes.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Desktop.Audio;

// The game's audio. Without a sound device it keeps the same playing state silently, so the
// music toggle still reads and flips as it would with sound.
public sealed class SynthAudio : IAudio, IDisposable
{
    public const string DeviceReady = "audio: playing through the sound device";
    public const string NoDevice = "no audio device: the game plays silently";

    private readonly ISoundDevice device;
    private readonly bool opened;
    private readonly Dictionary<string, int> sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds only names that Add has also put in sounds, so Update can index sounds directly.
    /// </summary>
    private readonly HashSet<string> looping = new(StringComparer.Ordinal);
    /// <summary>
    /// What was asked for, not what the device is doing: a loop that has just ended stays here
    /// until Pause.
    /// </summary>
    private readonly HashSet<string> playing = new(StringComparer.Ordinal);
    /// <summary>
    /// Names whose device sound is halted midway; Play uses this to resume instead of starting from
    /// the beginning.
    /// </summary>
    private readonly HashSet<string> paused = new(StringComparer.Ordinal);

    public SynthAudio(Action<string> log)
        : this(new RaylibSoundDevice(), log)
    {
    }

    internal SynthAudio(ISoundDevice device, Action<string> log)
    {
        this.device = device;
        opened = device.Open();
        log(opened ? DeviceReady : NoDevice);
        if (!opened)
        {
            return;
        }
        Add(AudioNames.MainMusic, Tunes.MainMusic(), loop: true);
        Add(AudioNames.TurnMusic, Tunes.TurnMusic(), loop: true);
        Add(AudioNames.TurnSound, Tunes.TurnSound(), loop: false);
    }

    public void Play(string source)
    {
        // Recorded before the lookup, so that IsPlaying answers true even for a name with no
        // loaded sound.
        playing.Add(source);
        if (!sounds.TryGetValue(source, out int sound))
        {
            return;
        }
        if (paused.Remove(source))
        {
            device.Resume(sound);
        }
        else if (!device.IsPlaying(sound))
        {
            // Reached only when the sound is idle, so a repeated Play doesn't restart music
            // already running.
            device.Play(sound);
        }
    }

    public void Pause(string source)
    {
        // Pausing a name that isn't playing must not mark it paused, or the next Play would resume
        // a sound that was never halted.
        if (!playing.Remove(source))
        {
            return;
        }
        if (sounds.TryGetValue(source, out int sound))
        {
            paused.Add(source);
            device.Pause(sound);
        }
    }

    public bool IsPlaying(string source) => playing.Contains(source);

    /// <summary>
    /// Leaves the record alone, so IsPlaying does not report the clip, and a second call starts it
    /// again.
    /// </summary>
    public void PlayOnce(string clip)
    {
        if (sounds.TryGetValue(clip, out int sound))
        {
            device.Play(sound);
        }
    }

    // Once a frame: a finished loop starts over.
    public void Update()
    {
        foreach (string source in looping)
        {
            int sound = sounds[source];
            if (playing.Contains(source) && !device.IsPlaying(sound))
            {
                device.Play(sound);
            }
        }
    }

    public void Dispose()
    {
        // Sounds are unloaded while the device is still open; with no device the dictionary is
        // empty and neither step runs.
        foreach (int sound in sounds.Values)
        {
            device.Unload(sound);
        }
        if (opened)
        {
            device.Close();
        }
    }

    private void Add(string name, short[] samples, bool loop)
    {
        sounds[name] = device.Load(samples, Tunes.SampleRate);
        if (loop)
        {
            looping.Add(name);
        }
    }
}
