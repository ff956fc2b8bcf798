/*
 * Follows texts from the game to a speech service that records them. A text waits in the Speaker
 * until EndFrame hands over what has gathered, so a test ends the frame before it looks for speech
 * in Spoken. The game tests share a helper that sets the language, the service and the setting,
 * while the last two build a Speaker directly over a recording service and a store in memory.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Feedback;

// What the game reads aloud through the speech seam: its warnings and reports in the game's
// language, a frame's texts as one utterance, nothing while the setting is off or there is no
// service; and the setting on the settings card.
public class SpeechTests
{
    /// <summary>
    /// Whether a service exists and whether the player wants speech are set apart, so that a test
    /// can take away either one.
    /// </summary>
    private static (Main Game, HeadlessPlatform Platform) Game(bool english, bool service = true, bool speechOn = true)
    {
        var platform = new HeadlessPlatform(1);
        platform.Speech.IsAvailable = service;
        var game = GameFixture.Bare(platform);
        // The language is set here for the texts, but EndFrame is told it separately and the
        // service records that flag beside the text, so a test passes the same value to both.
        start.languagecode = english ? 1 : 0;
        game.maxpeople = 1_000_000;
        if (speechOn)
        {
            // Speech is off unless the store says otherwise, so a game built with speechOn false
            // leaves the key unset and starts silent.
            platform.MemoryPlainStore.SetInt(Speaker.SettingKey, 1);
        }
        return (game, platform);
    }

    [Theory]
    [InlineData(true, "Electricity is short. Build more power plants")]
    [InlineData(false, "전력이 부족합니다. 발전소를 증가시키세요")]
    public void A_warning_is_said_in_the_games_language_when_the_frame_ends(bool english, string said)
    {
        var (game, platform) = Game(english);

        game.onwarningimage(game.Warning("lowPower"));
        // Nothing may be spoken yet: the warning is held until the frame ends.
        Assert.Empty(platform.Speech.Spoken);
        platform.Speaker.EndFrame(english);

        Assert.Equal([(said, english)], platform.Speech.Spoken);
    }

    [Theory]
    [InlineData(true, "Famine: the population fell by 190\nFood production is negative. Watch your food\nElectricity is short. Build more power plants")]
    [InlineData(false, "기근: 인구가 190명 줄었습니다\n식량 생산량이 -입니다. 식량 관리에 주의하세요\n전력이 부족합니다. 발전소를 증가시키세요")]
    public void A_turns_famine_and_warnings_are_one_utterance_each_said_once(bool english, string said)
    {
        var (game, platform) = Game(english);
        // These figures bring on the famine: with 150 food, a balance of -100 a turn and 1000
        // people, the turn must report 190 lost and warn of the negative food production.
        game.food = 150;
        game.turnfood = -100;
        game.people = 1000;

        game.Turn();
        // Raised twice in the frame: said once.
        game.onwarningimage(game.Warning("lowPower"));
        game.onwarningimage(game.Warning("lowPower"));
        platform.Speaker.EndFrame(english);
        game.onwarningimage(game.Warning("lowPower"));
        platform.Speaker.EndFrame(english);

        // The first utterance holds the three texts of the first frame, joined by line breaks in
        // the order they were raised.
        Assert.Equal(said, platform.Speech.Spoken[0].Text);
        // The next frame's warning is an utterance of its own.
        Assert.Equal(2, platform.Speech.Spoken.Count);
    }

    [Theory]
    [InlineData(true, "Defeat\nWe lost the war.")]
    [InlineData(false, "패배\n전쟁에서 패배했습니다.")]
    public void The_defeat_card_is_said_once_when_it_opens_though_every_frame_shows_it(bool english, string said)
    {
        var (game, platform) = Game(english);
        // With no city health left, the next frame opens the defeat card.
        game.cityHp = 0;

        game.Frame(0.1f);
        platform.Speaker.EndFrame(english);
        // The card is still open in this second frame, and a text said for showing it, not for
        // opening it, would add another entry to Spoken.
        game.Frame(0.1f);
        platform.Speaker.EndFrame(english);

        Assert.Equal([(said, english)], platform.Speech.Spoken);
    }

    [Fact]
    public void The_victory_card_is_said_once()
    {
        var (game, platform) = Game(english: true);

        game.gamewin();
        // Both calls fall in the same frame, so this covers a repeat within one utterance.
        game.gamewin();
        platform.Speaker.EndFrame(english: true);

        Assert.Equal(["Victory!!!!\nWe conquered the whole world."], platform.Speech.Spoken.Select(s => s.Text));
    }

    [Theory]
    [InlineData(true, "Battle report")]
    [InlineData(false, "전투 보고")]
    public void The_battle_report_is_said_as_its_card_shows_it(bool english, string heading)
    {
        var (game, platform) = Game(english);
        // Gives both sides something to fight with before the war with rival 1 is set up, so that
        // the battle leaves a report.
        game.smarinepower = 1000;
        game.marine1 = 10;
        game.cityHp = 300;
        game.earmy1s1 = 100;
        game.ecityhp1 = 2000;
        War.WarFixture.AtWar(game, 1);

        game.warstartgogo();
        platform.Speaker.EndFrame(english);

        // The expected speech is read from the card, so the battle's figures can change without
        // breaking the test. The heading is checked apart, to show that the card does hold a
        // report in the right language.
        string card = platform.TextOf("battlereporttext")!;
        Assert.Contains(heading, card, StringComparison.Ordinal);
        Assert.Equal([(card, english)], platform.Speech.Spoken);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Nothing_is_said_with_speech_off_or_without_a_service(bool speechOn, bool service)
    {
        // Each row takes away one condition and keeps the other, so either one missing is enough
        // for silence.
        var (game, platform) = Game(english: true, service, speechOn);

        game.onwarningimage(game.Warning("lowPower"));
        game.gamewin();
        platform.Speaker.EndFrame(english: true);

        Assert.Empty(platform.Speech.Spoken);
    }

    [Theory]
    [InlineData(true, true, "Speech: off", "Speech: on", "press to stop reading aloud")]
    [InlineData(false, true, "음성 안내: 꺼짐", "음성 안내: 켜짐", "누르면 소리 내어 읽기를 멈춥니다")]
    [InlineData(true, false, "No speech service found", "No speech service found", "no speech service (speech-dispatcher) was found: the game goes on silently")]
    [InlineData(false, false, "음성 서비스 없음", "음성 서비스 없음", "음성 서비스(speech-dispatcher)를 찾지 못했습니다: 게임은 소리 없이 계속됩니다")]
    public void The_settings_toggle_shows_its_state_or_that_there_is_no_service(bool english, bool service, string before, string after, string explained)
    {
        var (game, platform) = Game(english, service, speechOn: false);

        game.Frame(0.1f);
        Assert.Equal(before, platform.TextOf(Main.SpeechLabel));
        // With a service the press turns speech on; without one it changes nothing, so the label
        // stays the same and On stays false.
        game.settingspeech();
        game.Frame(0.1f);

        Assert.Equal(after, platform.TextOf(Main.SpeechLabel));
        Assert.Equal(service, platform.Speaker.On);
        // The explanation has two sources. Without a service the query refuses and the reason's
        // text is shown; with one it does not refuse, and the hover line tells what the next press
        // does.
        var refusal = ButtonRefusals.For(Main.SpeechHandler)!(game);
        Assert.Equal(explained, refusal.Refused ? Main.ReasonText(refusal) : HoverLines.ForButton(Main.SpeechHandler, null)!(game));
    }

    [Theory]
    [InlineData("Famine: the population fell by 190", "Play stopped (turns played: 1): Famine: the population fell by 190", "Play stopped (turns played: 1): Famine: the population fell by 190")]
    [InlineData("Play stopped (turns played: 1): Famine: the population fell by 190", "Famine: the population fell by 190", "Play stopped (turns played: 1): Famine: the population fell by 190")]
    [InlineData("Defeat", "We lost the war.", "Defeat\nWe lost the war.")]
    public void What_a_frame_tells_twice_is_said_once(string first, string second, string said)
    {
        var speech = new RecordingSpeech { IsAvailable = true };
        var speaker = new Speaker(speech, new MemoryPreferenceStore());
        // The new store holds no setting, so speech is off and one toggle turns it on.
        speaker.Toggle();

        speaker.Say(first);
        speaker.Say(second);
        // A text contained in another of the same frame is dropped, whichever came first: the
        // famine line goes and the longer line that includes it stays. "Defeat" and "We lost the
        // war." do not contain each other, so both are said.
        speaker.EndFrame(english: true);

        Assert.Equal([(said, true)], speech.Spoken);
    }

    [Fact]
    public void The_setting_is_kept_and_turning_it_off_stops_what_is_being_said()
    {
        var speech = new RecordingSpeech { IsAvailable = true };
        var store = new MemoryPreferenceStore();
        var speaker = new Speaker(speech, store);
        speaker.Toggle();
        speaker.Say("waiting");

        // A second Speaker on the same store finds the setting on, so the toggle must have written
        // it to the store at once.
        Assert.True(new Speaker(speech, store).On);
        // Turning speech off also drops "waiting", which was still held for the end of the frame,
        // and cancels the service once.
        speaker.Toggle();
        speaker.EndFrame(english: true);

        Assert.False(new Speaker(speech, store).On);
        Assert.Equal(1, speech.Cancels);
        Assert.Empty(speech.Spoken);
    }
}
