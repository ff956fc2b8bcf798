/*
 * Runs the game as a process of its own, driven by a script of clicks, hovers and expected texts,
 * and judges it by its exit code and error output. In the first test a fake speech server, whose
 * address goes in through the environment, also records what the game sent. The second test passes
 * no address and checks that play continues.
 */
using Statecraft.Desktop.Audio;

namespace Statecraft.Desktop.Tests;

// In the window, the settings card's toggle turns speech on, and the game then reads the hovered
// item aloud through speech-dispatcher's socket (a stand-in here) in its language; without a
// service the toggle says so and the game plays on.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class SpeechWindowTests
{
    [Theory]
    [InlineData(1, "en", "Speech: on", "press to turn the music off")]
    [InlineData(0, "ko", "음성 안내: 켜짐", "누르면 배경음악을 끕니다")]
    public void The_toggle_turns_speech_on_and_the_hovered_item_reaches_the_service(int language, string code, string on, string hint)
    {
        using var server = new FakeSsipServer();
        string folder = GameProcess.NewFolder();
        // Speech is switched on before the pointer moves to backsound, and the script checks both
        // labels on the way, so a failure shows whether the toggle or the hover went wrong.
        using var game = GameProcess.Play(
            folder,
            language,
            new Dictionary<string, string> { [SpeechAddress.AddressVariable] = server.Address },
            "frames 1", "click onsetting", "frames 1", "click settingspeech", "frames 1", "expect speechtoggle " + on,
            "hover backsound", "frames 1", "expect explainline " + hint, "frames 2");
        // The game has ended by the time the server's records are read.
        var (exit, _, errors) = game.Wait();

        Assert.True(exit == 0, errors);
        Assert.Contains("speech: speaking through speech-dispatcher at " + server.SocketPath, errors, StringComparison.Ordinal);
        // Only the last message is compared with the hint, since other lines may have been spoken
        // before the hover; the language is checked on all of them.
        Assert.Equal((hint, code), server.Messages[^1]);
        Assert.All(server.Messages, m => Assert.Equal(code, m.Language));
        Assert.Matches("^SET self CLIENT_NAME ", server.Commands[0]);
    }

    /// <summary>
    /// The label reports the missing service before anything is pressed; the press then puts the
    /// reason on the explanation line. The closing "play 2" has the game go on after that.
    /// </summary>
    [Fact]
    public void Without_a_service_the_toggle_says_so_and_the_game_plays_on()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(
            folder,
            language: 1,
            "frames 1", "click onsetting", "frames 1", "expect speechtoggle No speech service found", "click settingspeech", "frames 1",
            "expect explainline no speech service (speech-dispatcher) was found: the game goes on silently", "click offsetting", "play 2");
        var (exit, _, errors) = game.Wait();

        Assert.True(exit == 0, errors);
        Assert.Contains("speech: no speech service found", errors, StringComparison.Ordinal);
    }
}
