/*
 * Loads 16-bit mono samples into raylib and returns each sound's index in a list as the handle by
 * which the other calls find it.
 */
using Raylib_cs;

namespace Statecraft.Desktop.Audio;

// The machine's sound card through raylib.
internal sealed unsafe class RaylibSoundDevice : ISoundDevice
{
    private readonly List<Sound> sounds = [];

    public bool Open()
    {
        // The ALSA handler and the log level must be set before InitAudioDevice, which looks for
        // the device; the level then becomes Warning whether or not one was found.
        AlsaQuiet.Apply();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady();
    }

    public int Load(short[] samples, int sampleRate)
    {
        // The array need only stay pinned during the call, as raylib copies the samples into its
        // own buffer.
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sounds.Add(Raylib.LoadSoundFromWave(wave));
        }
        // The first sound gets 0, the second 1; Unload leaves its entry in the list, so later
        // handles don't shift.
        return sounds.Count - 1;
    }

    public void Play(int sound) => Raylib.PlaySound(sounds[sound]);

    public void Pause(int sound) => Raylib.PauseSound(sounds[sound]);

    public void Resume(int sound) => Raylib.ResumeSound(sounds[sound]);

    public bool IsPlaying(int sound) => Raylib.IsSoundPlaying(sounds[sound]);

    public void Unload(int sound) => Raylib.UnloadSound(sounds[sound]);

    public void Close() => Raylib.CloseAudioDevice();
}
