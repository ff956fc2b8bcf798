using Statecraft.Core.Platform;
using Statecraft.Desktop.Audio;

namespace Statecraft.Desktop.Tests;

// The virtual screen has no sound card: the audio runs silently and keeps its state.
public class SynthAudioTests
{
    [Fact]
    public void WithoutADeviceTheMusicStillPlaysAndPausesSilentlyAndSaysSoOnce()
    {
        var log = new List<string>();
        using var audio = new SynthAudio(log.Add);
        Assert.Equal(["no audio device: the game plays silently"], log);
        Assert.False(audio.IsPlaying(AudioNames.MainMusic));
        audio.Play(AudioNames.MainMusic);
        audio.Update();
        Assert.True(audio.IsPlaying(AudioNames.MainMusic));
        audio.PlayOnce(AudioNames.TurnSound);
        Assert.False(audio.IsPlaying(AudioNames.TurnSound));
        audio.Pause(AudioNames.MainMusic);
        Assert.False(audio.IsPlaying(AudioNames.MainMusic));
        audio.Play(AudioNames.MainMusic);
        Assert.True(audio.IsPlaying(AudioNames.MainMusic));
        Assert.Single(log);
    }

    public static TheoryData<string, Func<short[]>> Tunes => new()
    {
        { "main music", Audio.Tunes.MainMusic },
        { "turn music", Audio.Tunes.TurnMusic },
        { "turn sound", Audio.Tunes.TurnSound },
    };

    [Theory]
    [MemberData(nameof(Tunes))]
    public void EveryTuneIsAudibleAndStartsAndEndsQuietly(string name, Func<short[]> tune)
    {
        var samples = tune();
        Assert.True(samples.Length > Audio.Tunes.SampleRate / 4, name);
        Assert.True(samples.Max(s => Math.Abs((int)s)) > 3000, name);
        // No click where a loop joins: the first and last samples are near silence.
        Assert.InRange(Math.Abs((int)samples[0]), 0, 400);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 400);
    }
}
