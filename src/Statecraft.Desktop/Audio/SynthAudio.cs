using Raylib_cs;
using Statecraft.Core.Platform;

namespace Statecraft.Desktop.Audio;

// The game's audio through raylib. Without a sound device it keeps the same playing state
// silently, so the music toggle still reads and flips as it would with sound.
public sealed unsafe class SynthAudio : IAudio, IDisposable
{
    private readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> looping = new(StringComparer.Ordinal);
    private readonly HashSet<string> playing = new(StringComparer.Ordinal);
    private readonly HashSet<string> paused = new(StringComparer.Ordinal);
    private readonly bool device;

    public SynthAudio(Action<string> log)
    {
        AlsaQuiet.Apply();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        device = Raylib.IsAudioDeviceReady();
        if (!device)
        {
            log("no audio device: the game plays silently");
            return;
        }
        Add(AudioNames.MainMusic, Tunes.MainMusic(), loop: true);
        Add(AudioNames.TurnMusic, Tunes.TurnMusic(), loop: true);
        Add(AudioNames.TurnSound, Tunes.TurnSound(), loop: false);
    }

    public void Play(string source)
    {
        playing.Add(source);
        if (!device || !sounds.TryGetValue(source, out var sound))
        {
            return;
        }
        if (paused.Remove(source))
        {
            Raylib.ResumeSound(sound);
        }
        else if (!Raylib.IsSoundPlaying(sound))
        {
            Raylib.PlaySound(sound);
        }
    }

    public void Pause(string source)
    {
        if (!playing.Remove(source))
        {
            return;
        }
        if (device && sounds.TryGetValue(source, out var sound))
        {
            paused.Add(source);
            Raylib.PauseSound(sound);
        }
    }

    public bool IsPlaying(string source) => playing.Contains(source);

    public void PlayOnce(string clip)
    {
        if (device && sounds.TryGetValue(clip, out var sound))
        {
            Raylib.PlaySound(sound);
        }
    }

    // Once a frame: a finished loop starts over.
    public void Update()
    {
        if (!device)
        {
            return;
        }
        foreach (string source in looping)
        {
            var sound = sounds[source];
            if (playing.Contains(source) && !paused.Contains(source) && !Raylib.IsSoundPlaying(sound))
            {
                Raylib.PlaySound(sound);
            }
        }
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }
        if (device)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private void Add(string name, short[] samples, bool loop)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = Tunes.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sounds[name] = Raylib.LoadSoundFromWave(wave);
        }
        if (loop)
        {
            looping.Add(name);
        }
    }
}
