/*
 * Runs the speech service against a fake socket server, a fake spd-say script, or neither, and
 * checks what reached them. Speaking happens on a worker, so the tests wait for a sign of progress
 * before they assert: the Handled event, the server's commands or messages, or a log line. Where
 * the closing QUIT or the final arguments matter, the service is disposed first and the assertions
 * follow its block. An address holds a socket path and a program path, either of which may be
 * null, and the tests choose between them to force each route.
 */
using Statecraft.Desktop.Audio;

namespace Statecraft.Desktop.Tests;

// The desktop's speech service against a stand-in for speech-dispatcher on a real socket, and a
// stand-in spd-say program: what it sends, in which language, what a newer text does to an older
// one, and that a service absent or gone leaves the game silent. speech-dispatcher is a service of
// Unix desktops.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class DesktopSpeechTests
{
    /// <summary>
    /// Only an upper bound for a hung worker; a wait ends as soon as the event comes.
    /// </summary>
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(1);

    // Speaks and waits until the worker has handed the text over (or failed to).
    private static void Say(DesktopSpeech speech, string text, bool english)
    {
        using var handled = new ManualResetEventSlim();
        // Subscribed before speaking, since the worker may finish at once and the event would be
        // missed. It is removed again at the end, before the wait handle is disposed, so that a
        // later text cannot set a disposed handle.
        speech.Handled += handled.Set;
        speech.Speak(text, english);
        Assert.True(handled.Wait(limit), "the speech worker did not hand the text over");
        speech.Handled -= handled.Set;
    }

    [Fact]
    public void The_game_names_itself_sets_the_language_when_it_changes_and_cancels_before_every_text()
    {
        using var server = new FakeSsipServer();
        using (var speech = new DesktopSpeech(new SpeechAddress(server.SocketPath, null), _ => { }))
        {
            Say(speech, "Speech: on", english: true);
            Say(speech, "음성 안내: 켜짐", english: false);
            Say(speech, "패배", english: false);
        }

        // QUIT belongs to closing the connection and is left out, so that the list holds just the
        // naming and the three texts.
        var commands = server.Commands.Where(c => c != "QUIT").ToList();
        Assert.Matches("^SET self CLIENT_NAME [A-Za-z0-9_-]+:statecraft:game$", commands[0]);
        // The third text is Korean like the second, so no LANGUAGE line stands before it, while
        // CANCEL comes before each of the three.
        Assert.Equal(
            [
                "SET self LANGUAGE en", "CANCEL self", "SPEAK", "MESSAGE Speech: on",
                "SET self LANGUAGE ko", "CANCEL self", "SPEAK", "MESSAGE 음성 안내: 켜짐",
                "CANCEL self", "SPEAK", "MESSAGE 패배",
            ],
            commands[1..]);
        Assert.Equal([("Speech: on", "en"), ("음성 안내: 켜짐", "ko"), ("패배", "ko")], server.Messages);
    }

    // A line of a single dot would end the message, and a command in the text would be read as one,
    // were the text not sent as the lines of one message.
    [Theory]
    [InlineData("first\n.\nsecond", "first\n.\nsecond")]
    [InlineData(".starts with a dot\n..two", ".starts with a dot\n..two")]
    [InlineData("a\r\nQUIT\r\nSPEAK\rCANCEL all", "a\nQUIT\nSPEAK\nCANCEL all")]
    [InlineData("<color=#DB0000FF>Food</color> is short\u0007", "Food is short")]
    public void A_text_reaches_the_service_as_one_message_whatever_it_holds(string text, string arrived)
    {
        // The cases cover lone and leading dots, all three kinds of line ending, which arrive as a
        // plain line feed, and colour tags and a control character, which are dropped.
        using var server = new FakeSsipServer();
        using (var speech = new DesktopSpeech(new SpeechAddress(server.SocketPath, null), _ => { }))
        {
            Say(speech, text, english: true);
        }

        Assert.Equal([(arrived, "en")], server.Messages);
        Assert.Single(server.Commands, c => c == "SPEAK");
        Assert.Equal("QUIT", server.Commands[^1]);
        // One text holds a line reading QUIT. A second QUIT among the commands would mean that the
        // line had been taken as a command.
        Assert.Single(server.Commands, c => c == "QUIT");
    }

    [Fact]
    public void A_newer_text_replaces_one_still_waiting_and_cuts_short_the_one_being_said()
    {
        // Starts at zero, so the server holds back its answer to the first message until the test
        // releases it.
        using var hold = new SemaphoreSlim(0);
        using var server = new FakeSsipServer(holdFirstMessage: hold);
        using var speech = new DesktopSpeech(new SpeechAddress(server.SocketPath, null), _ => { });

        speech.Speak("first", english: true);
        // Without this wait the worker might not have taken the first text yet, and the second
        // would replace it instead of queueing behind it.
        server.WaitFor(commands => commands.Contains("SPEAK"));
        // The worker waits on the service's answer to the first text meanwhile.
        speech.Speak("second", english: true);
        // Takes the place of "second", which is still waiting, so that two messages arrive and not
        // three.
        speech.Speak("third", english: true);
        hold.Release();
        server.WaitForMessages(2);

        Assert.Equal(["first", "third"], server.Messages.Select(m => m.Text));
        var commands = server.Commands;
        int first = commands.ToList().IndexOf("MESSAGE first");
        // Looks directly behind the first message: the cancel for "third" must be the next
        // command, with no trace of "second" between.
        Assert.Equal(["CANCEL self", "SPEAK", "MESSAGE third"], commands.Skip(first + 1).Take(3));
    }

    [Fact]
    public void Without_a_socket_or_spd_say_there_is_no_service_and_speaking_does_nothing()
    {
        var log = new SpeechLog();
        string folder = GameProcess.NewFolder();
        // The folder is new, so no socket exists at this path, and null rules out spd-say as well.
        using (var speech = new DesktopSpeech(new SpeechAddress(Path.Combine(folder, "speechd.sock"), null), log.Write))
        {
            Assert.False(speech.IsAvailable);
            // Returns even though nobody is listening, because the worker reports a text as
            // handled when it could not be delivered too.
            Say(speech, "nobody hears this", english: true);
            speech.Cancel();
        }

        log.WaitFor("no speech service found");
    }

    [Fact]
    public void A_service_that_closes_every_connection_is_unavailable()
    {
        var log = new SpeechLog();
        using var server = new FakeSsipServer(closeAtOnce: true);
        using var speech = new DesktopSpeech(new SpeechAddress(server.SocketPath, null), log.Write);

        // Nothing has been spoken here, so the service must look for its connection by itself. The
        // log line is awaited first, as the flag is settled only once that attempt has failed.
        log.WaitFor("speech: no speech service: speech-dispatcher at " + server.SocketPath);
        Assert.False(speech.IsAvailable);
    }

    [Fact]
    public void A_service_that_goes_away_during_play_leaves_the_game_silent()
    {
        var log = new SpeechLog();
        using var server = new FakeSsipServer();
        using var speech = new DesktopSpeech(new SpeechAddress(server.SocketPath, null), log.Write);
        Say(speech, "before", english: true);
        Assert.True(speech.IsAvailable);

        // The connection was good for the first text, so the loss is noticed only when the next
        // one is sent.
        server.Stop();
        Say(speech, "after", english: true);

        log.WaitFor("speech: no speech service");
        Assert.False(speech.IsAvailable);
        Assert.Equal(["before"], server.Messages.Select(m => m.Text));
    }

    // What a stand-in spd-say was given, one argument a NUL-ended entry in a file beside it.
    private static string FakeSpdSay(string folder, int exitCode = 0)
    {
        string program = Path.Combine(folder, "spd-say");
        // The script empties its arguments file, then appends each argument with a NUL behind it.
        // A NUL cannot occur inside an argument, whereas spaces and line feeds can, so the entries
        // stay distinct. Carriage returns are stripped because one at the end of the first line
        // would spoil the interpreter's name.
        File.WriteAllText(program, $"""
            #!/bin/sh
            out="$(dirname "$0")/arguments"
            : > "$out"
            for a in "$@"; do printf '%s\0' "$a" >> "$out"; done
            echo "spd-say stand-in failing" >&2
            [ {exitCode} -eq 0 ] && echo ok >&2
            exit {exitCode}

            """.Replace("\r\n", "\n"));
        // A file written as text is not executable, and the service has to start this one as a
        // program.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return program;
    }

    /// <summary>
    /// Each entry ends in a NUL, so splitting leaves an empty piece at the end, which is dropped:
    /// "a", NUL, "b", NUL gives a, b and an empty string.
    /// </summary>
    private static string[] ArgumentsGiven(string folder) =>
        File.ReadAllText(Path.Combine(folder, "arguments")).Split('\0')[..^1];

    [Theory]
    [InlineData(false, "ko")]
    [InlineData(true, "en")]
    public void Spd_say_gets_the_text_as_one_argument_that_no_shell_reads(bool english, string language)
    {
        string folder = GameProcess.NewFolder();
        string program = FakeSpdSay(folder);
        string planted = Path.Combine(folder, "planted");
        // Opens like an option, which the "--" before it must neutralise, and tries three ways of
        // making a shell create the planted file. It also holds quotes, a pipe and a line feed
        // that must arrive unchanged.
        string text = $"-w it's \"quoted\"; touch {planted}; $(touch {planted}) `touch {planted}`\nnext | line & done";
        var log = new SpeechLog();
        using (var speech = new DesktopSpeech(new SpeechAddress(Path.Combine(folder, "no.sock"), program), log.Write))
        {
            Assert.True(speech.IsAvailable);
            Say(speech, text, english);
            Assert.True(speech.IsAvailable);
        }

        Assert.Equal(["-l", language, "-N", "statecraft", "-P", "text", "--", text], ArgumentsGiven(folder));
        // The file would exist had any shell interpreted the text.
        Assert.False(File.Exists(planted));
        log.WaitFor("speech: speaking through spd-say");
    }

    [Fact]
    public void Spd_say_speaks_when_the_socket_is_there_but_the_service_is_not()
    {
        string folder = GameProcess.NewFolder();
        string program = FakeSpdSay(folder);
        // The socket accepts a connection and drops it, so finding the socket file is not enough
        // and the service has to go on to the program.
        using var server = new FakeSsipServer(closeAtOnce: true);
        using (var speech = new DesktopSpeech(new SpeechAddress(server.SocketPath, program), _ => { }))
        {
            Say(speech, "Speech: on", english: true);
            Assert.True(speech.IsAvailable);
        }

        Assert.Equal("Speech: on", ArgumentsGiven(folder)[^1]);
    }

    [Fact]
    public void A_failing_spd_say_leaves_no_service_and_says_why()
    {
        string folder = GameProcess.NewFolder();
        string program = FakeSpdSay(folder, exitCode: 3);
        var log = new SpeechLog();
        using var speech = new DesktopSpeech(new SpeechAddress(null, program), log.Write);

        Say(speech, "Speech: on", english: true);

        Assert.False(speech.IsAvailable);
        // The log must carry both the exit code and what the program wrote to its error output.
        Assert.Contains("ended with 3: spd-say stand-in failing", log.WaitFor("speech: no speech service"), StringComparison.Ordinal);
    }
}
