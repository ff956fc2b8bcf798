/*
 * Checks that the game's audio keeps the same playing state with and without a sound device, and
 * that it drives a present device correctly. A fake device records each call as text, such as
 * "play 0", and lets a test declare a tune finished; Update is then what starts a loop again. One
 * test uses the machine's own device and accepts either outcome. The last checks the generated
 * samples themselves.
 */
using Statecraft.Core.Platform;
using Statecraft.Desktop.Audio;

namespace Statecraft.Desktop.Tests;

// The audio with a sound device and without one, whichever the machine running the tests has:
// the device's presence is chosen through a stand-in.
public class SynthAudioTests
{
    // The handles the three tunes get, in the order they are loaded.
    private const int MainMusic = 0, TurnMusic = 1, TurnSound = 2;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMusicPlaysAndPausesTheSameWithOrWithoutADevice(bool device)
    {
        var log = new List<string>();
        using var audio = new SynthAudio(new FakeSoundDevice(device), log.Add);

        Assert.False(audio.IsPlaying(AudioNames.MainMusic));
        audio.Play(AudioNames.MainMusic);
        audio.Update();
        Assert.True(audio.IsPlaying(AudioNames.MainMusic));
        audio.PlayOnce(AudioNames.TurnSound);
        // A sound played once is not counted as playing, even straight after the call.
        Assert.False(audio.IsPlaying(AudioNames.TurnSound));
        audio.Pause(AudioNames.MainMusic);
        Assert.False(audio.IsPlaying(AudioNames.MainMusic));
        audio.Play(AudioNames.MainMusic);
        Assert.True(audio.IsPlaying(AudioNames.MainMusic));
        // The whole sequence leaves a single log line, which tells which way the audio runs.
        Assert.Equal([device ? SynthAudio.DeviceReady : SynthAudio.NoDevice], log);
    }

    [Fact]
    public void WithoutADeviceNothingIsLoadedOrPlayedAndTheGameSaysSoOnce()
    {
        var log = new List<string>();
        var card = new FakeSoundDevice(present: false);
        using (var audio = new SynthAudio(card, log.Add))
        {
            audio.Play(AudioNames.MainMusic);
            audio.PlayOnce(AudioNames.TurnSound);
            audio.Update();
            audio.Pause(AudioNames.MainMusic);
        }

        // The audio has been disposed by now, yet the device was only asked to open: one that is
        // absent is not closed either.
        Assert.Equal(["open"], card.Calls);
        Assert.Equal([SynthAudio.NoDevice], log);
    }

    [Fact]
    public void WithADeviceTheThreeTunesAreLoadedOnceAndFreedAtTheEnd()
    {
        var card = new FakeSoundDevice(present: true);
        using (new SynthAudio(card, _ => { }))
        {
            Assert.Equal(["open", "load 0", "load 1", "load 2"], card.Calls);
            // The position in this list is the handle a tune gets, so the order must agree with
            // the constants at the top of the class.
            Assert.Equal([Audio.Tunes.MainMusic(), Audio.Tunes.TurnMusic(), Audio.Tunes.TurnSound()], card.Loaded);
        }

        // Every sound is freed before the device closes.
        Assert.Equal(["unload 0", "unload 1", "unload 2"], card.Calls[4..^1].Order());
        // The first four calls are the open and three loads and the last is the close, so the
        // slice above holds just the unloads. It is sorted because their order among themselves
        // does not matter.
        Assert.Equal("close", card.Calls[^1]);
    }

    [Fact]
    public void WithADevicePlayingAPausedMusicResumesItAndPlayingItAgainDoesNotRestartIt()
    {
        var card = new FakeSoundDevice(present: true);
        using var audio = new SynthAudio(card, _ => { });
        // Drops the open and load calls, so that the list compared below holds only what the test
        // itself causes.
        card.Calls.Clear();

        audio.Play(AudioNames.MainMusic);
        audio.Play(AudioNames.MainMusic);
        audio.Pause(AudioNames.MainMusic);
        audio.Pause(AudioNames.MainMusic);
        audio.Play(AudioNames.MainMusic);

        // Five calls reach the device as three: the second Play and the second Pause change
        // nothing, and a Play after a pause resumes instead of starting over.
        Assert.Equal([$"play {MainMusic}", $"pause {MainMusic}", $"resume {MainMusic}"], card.Calls);
    }

    [Fact]
    public void WithADeviceAFinishedLoopStartsOverButNotWhilePausedAndTheTurnSoundPlaysOnce()
    {
        var card = new FakeSoundDevice(present: true);
        using var audio = new SynthAudio(card, _ => { });
        audio.Play(AudioNames.MainMusic);
        audio.Play(AudioNames.TurnMusic);
        audio.Pause(AudioNames.TurnMusic);
        audio.PlayOnce(AudioNames.TurnSound);
        card.Calls.Clear();

        // Nothing has finished yet, so Update must leave the device alone.
        audio.Update();
        Assert.Empty(card.Calls);

        card.Finish(MainMusic);
        card.Finish(TurnMusic);
        card.Finish(TurnSound);
        audio.Update();

        // All three tunes have ended, but only the main music is a loop that should be playing:
        // the turn music is paused and the turn sound was played once.
        Assert.Equal([$"play {MainMusic}"], card.Calls);
    }

    // The machine's own device, whichever it is: the game says which way it plays, once, and the
    // playing state is the same either way.
    [Fact]
    public void TheMachinesDeviceReportsItsOutcomeOnceAndKeepsThePlayingState()
    {
        var log = new List<string>();
        using var audio = new SynthAudio(log.Add);

        audio.Play(AudioNames.MainMusic);
        audio.Update();
        Assert.True(audio.IsPlaying(AudioNames.MainMusic));
        audio.Pause(AudioNames.MainMusic);
        Assert.False(audio.IsPlaying(AudioNames.MainMusic));
        // The first check wants one of the two known messages, the second rules out any other line
        // beside it.
        Assert.Single(log, line => line is SynthAudio.DeviceReady or SynthAudio.NoDevice);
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
        // The cast to int matters: Math.Abs on a short of -32768 throws an OverflowException,
        // while as an int it gives 32768.
        Assert.True(samples.Max(s => Math.Abs((int)s)) > 3000, name);
        // No click where a loop joins: the first and last samples are near silence.
        Assert.InRange(Math.Abs((int)samples[0]), 0, 400);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 400);
    }
}
