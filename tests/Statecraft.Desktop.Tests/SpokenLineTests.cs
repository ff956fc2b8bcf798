/*
 * Drives the explanation line and the speaker inside the test process, with a RecordingSpeech that
 * keeps what it is asked to say. Scene opens the settings and switches speech on, Hover moves the
 * pointer and EndFrame plays the end of a window frame, which is when speech goes out. The tests
 * count from the number already spoken, because the preparation may have said something itself.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// With speech on, the explanation line reads aloud what it comes to say of each new item the
// pointer (or the keyboard) is on, once, in the game's language; the settings card's toggle says
// whether speech is on.
public class SpokenLineTests
{
    /// <summary>
    /// The recorder must report itself available, or the press on the toggle would leave speech
    /// off.
    /// </summary>
    private static (MainSceneFixture Scene, RecordingSpeech Speech) Scene(int language)
    {
        var speech = new RecordingSpeech { IsAvailable = true };
        var scene = new MainSceneFixture(language, speech: speech);
        scene.Frame();
        scene.Click("onsetting");
        scene.Click(Main.SpeechHandler);
        scene.Frame();
        return (scene, speech);
    }

    // Ends the frame as the window does: the line follows the pointer, and what was told is said.
    private static void EndFrame(MainSceneFixture scene, int language)
    {
        // AfterFrame comes first because it sets what the line tells; the speaker then says it in
        // the same frame.
        scene.Scene.AfterFrame(scene.Pointer);
        scene.Platform.Speaker.EndFrame(english: language != 0);
    }

    /// <summary>
    /// HoverOver answers null when the pointer reaches the widget, so a covered or hidden one fails
    /// here and not later as missing speech.
    /// </summary>
    private static void Hover(MainSceneFixture scene, string name) =>
        Assert.Null(scene.Pointer.HoverOver(scene.Tree, scene.Tree.FindTarget(name)!));

    [Theory]
    [InlineData(1, "press to turn the music off", "press to turn off the sound each turn makes", "press to stop reading aloud")]
    [InlineData(0, "누르면 배경음악을 끕니다", "누르면 턴마다 나는 효과음을 끕니다", "누르면 소리 내어 읽기를 멈춥니다")]
    public void Each_new_item_is_said_once_and_again_when_the_pointer_comes_back(int language, string music, string sound, string speechToggle)
    {
        var (scene, speech) = Scene(language);
        EndFrame(scene, language);
        int before = speech.Spoken.Count;

        Hover(scene, "backsound");
        EndFrame(scene, language);
        // A second frame with the pointer at rest must add nothing; the expected list below holds
        // backsound's text only once at this point.
        EndFrame(scene, language);
        Hover(scene, "turnsound");
        EndFrame(scene, language);
        Hover(scene, Main.SpeechLabel);
        EndFrame(scene, language);
        // Coming back after other items counts as new, so the first text is due again as the
        // fourth.
        Hover(scene, "backsound");
        EndFrame(scene, language);

        Assert.Equal([music, sound, speechToggle, music], speech.Spoken.Skip(before).Select(s => s.Text));
        Assert.All(speech.Spoken, s => Assert.Equal(language != 0, s.English));
    }

    [Fact]
    public void What_a_key_or_a_button_tells_is_said_each_time_it_is_told()
    {
        var (scene, speech) = Scene(language: 1);
        EndFrame(scene, 1);
        int before = speech.Spoken.Count;

        // Nothing has been played, so both calls tell the same text. Unlike a resting pointer, a
        // repeated message must be spoken twice.
        scene.Scene.Undo(english: true);
        EndFrame(scene, 1);
        scene.Scene.Undo(english: true);
        EndFrame(scene, 1);

        string told = scene.Tree.Find(ExplanationLine.LineName)!.Text;
        Assert.NotEmpty(told);
        Assert.Equal([told, told], speech.Spoken.Skip(before).Select(s => s.Text));
    }

    [Fact]
    public void Nothing_is_said_while_speech_is_off()
    {
        var (scene, speech) = Scene(language: 1);
        // Scene has already switched speech on, so this second press switches it off.
        scene.Click(Main.SpeechHandler);
        scene.Frame();
        EndFrame(scene, 1);
        int before = speech.Spoken.Count;

        Hover(scene, "backsound");
        EndFrame(scene, 1);

        Assert.Equal("Speech: off", scene.Tree.Find(Main.SpeechLabel)!.Text);
        Assert.Equal(before, speech.Spoken.Count);
        // Switching off also cancels, exactly once, whatever is being said.
        Assert.Equal(1, speech.Cancels);
    }

    [Theory]
    [InlineData(1, "No speech service found", "no speech service (speech-dispatcher) was found: the game goes on silently")]
    [InlineData(0, "음성 서비스 없음", "음성 서비스(speech-dispatcher)를 찾지 못했습니다: 게임은 소리 없이 계속됩니다")]
    public void Without_a_service_the_toggle_says_so_and_a_press_tells_why_nothing_changed(int language, string label, string why)
    {
        // Without a speech argument the fixture has no service to offer, which is the case under
        // test.
        var scene = new MainSceneFixture(language);
        scene.Frame();
        scene.Click("onsetting");
        scene.Frame();
        scene.Scene.AfterFrame(scene.Pointer);

        scene.Click(Main.SpeechHandler);
        scene.Frame();
        scene.Scene.AfterFrame(scene.Pointer);

        Assert.Equal(label, scene.Tree.Find(Main.SpeechLabel)!.Text);
        Assert.Equal(why, scene.Tree.Find(ExplanationLine.LineName)!.Text);
        // The press must not leave the speaker on, or speech would count as enabled with nothing
        // to carry it.
        Assert.False(scene.Platform.Speaker.On);
    }
}
