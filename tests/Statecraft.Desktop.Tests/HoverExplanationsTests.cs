/*
 * Drives the real main scene to a given state, puts the pointer over one widget and compares the
 * text of the explanation line with the expected sentence. A case sets state fields first, then
 * plays its clicks with a frame after each, and only then hovers. A second theory reads the
 * captions beside the two sound toggles before and after both are clicked. Language 0 expects
 * Korean and 1 English.
 */
using Statecraft.Core;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// What the explanation line says over the widgets that used to leave it empty, in a new game of
// Russia on the real layout, after the clicks and with the fields given.
public class HoverExplanationsTests
{
    /// <summary>
    /// These paths are widget names separated by spaces, clicked from left to right; a case may
    /// append more, as Faith + " yBuytemple1" does to own a temple before hovering over its
    /// demolish button.
    /// </summary>
    private const string Research = "openmainstudy openbustudy1";
    private const string Faith = "openmainregion";
    private const string Politics = "openmainculture opendemo";
    private const string WarMap = "openmainwar openwarground";

    /// <summary>
    /// The columns are language, clicks, field assignments, the widget hovered and the text
    /// expected. Rows often differ in one column only: startlock7 asks for the hygiene research and
    /// the great person by default, but for the great person alone once studylock6 is 2 and
    /// studylock7 is 1.
    /// </summary>
    public static TheoryData<int, string, string, string, string> Hovers => new()
    {
        { 1, Research, "", "startlock2", "needs Concrete first" },
        { 0, Research, "", "startlock7", "먼저 위생 연구를 마치고 위대한 과학자 알렉산더 플레밍을 영입해야 합니다 (위대한 인물)" },
        { 1, Research, "studylock6=2 studylock7=1", "startlock7", "needs the great person Alexander Fleming first (Great People)" },
        { 1, Faith, "", "yBuytemple1", "costs: 500 G, 1 land" },
        { 0, Faith, "", "yBuytemple101", "비용: 5,000골드, 토지 10" },
        { 1, Faith, "", "yDeletetemple1", "not enough to demolish: 1 needed" },
        { 1, Faith + " yBuytemple1", "", "yDeletetemple1", "demolishes 1: nothing is refunded" },
        { 0, Faith + " yBuytemple101", "", "yDeletetemple101", "10개 철거: 환불은 없습니다" },
        { 1, "openbufood upfarm1", "", "farmdestroy1", "demolishes 1: nothing is refunded" },
        { 1, Politics, "", "demos1", "hire the great person Cosimo de Medici to choose this government (Great People)" },
        { 0, Politics, "", "demos3", "위대한 사상가 카를 마르크스를 영입하면 이 정치 체제를 고를 수 있습니다 (위대한 인물)" },
        { 1, "onsetting", "", "backsound", "press to turn the music off" },
        { 0, "onsetting backsound", "", "backsound", "누르면 배경음악을 켭니다" },
        { 1, "onsetting turnsound", "", "turnsound", "press to turn on the sound each turn makes" },
        { 1, WarMap, "", "openctry1", "this is our own country" },
        { 0, WarMap, "whocontry3=1 firstcontry3=1", "openctry3", "이번 게임에서 빠진 나라입니다: 성장하지도 전쟁하지도 않으며, 승리 조건에서는 우리가 가진 나라로 칩니다" },
        { 1, WarMap, "whocontry4=1 firstcontry4=0", "openctry4", "we conquered this country" },
        { 1, WarMap, "", "balancetitle", "left: our combat power; right: that of all the rivals at war with us together; the bar shows our share" },
        { 0, WarMap, "", "egaptext2", "전쟁 중인 적국 모두가 가진 이 병과의 군사력 합계" },
    };

    [Theory]
    [MemberData(nameof(Hovers))]
    public void HoveringExplainsWhatTheWidgetDoesOrWaitsFor(int language, string clicks, string fields, string hovered, string text)
    {
        var scene = new MainSceneFixture(language);
        // "studylock6=2 studylock7=1" becomes two Set calls, with 2 and 1. An empty string gives
        // no entries; without RemoveEmptyEntries it would give one empty entry, and parts[1] would
        // be out of range.
        foreach (string assignment in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = assignment.Split('=');
            StateFields.Set(scene.Game, parts[0], long.Parse(parts[1]));
        }
        // The fields are set before this first frame, so the clicks that follow already meet a
        // scene drawn from the changed state.
        scene.Frame();
        foreach (string click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            scene.Click(click);
            scene.Frame();
        }
        scene.Scene.AfterFrame(scene.Pointer);
        Assert.Null(scene.Pointer.HoverOver(scene.Tree, scene.Tree.FindTarget(hovered)!));
        // AfterFrame runs again now that the pointer is over the widget, and the line is read only
        // after it; the call before the hover ran with the pointer elsewhere.
        scene.Scene.AfterFrame(scene.Pointer);
        Assert.Equal(text, scene.Tree.Find(ExplanationLine.LineName)!.Text);
    }

    [Theory]
    [InlineData(1, "Music: on", "Sound effects: on", "Music: off", "Sound effects: off")]
    [InlineData(0, "배경음악: 켜짐", "효과음: 켜짐", "배경음악: 꺼짐", "효과음: 꺼짐")]
    public void TheSoundTogglesShowWhetherTheyAreOn(int language, string musicOn, string soundOn, string musicOff, string soundOff)
    {
        var scene = new MainSceneFixture(language);
        scene.Frame();
        scene.Click("onsetting");
        scene.Frame();
        Assert.Equal((musicOn, soundOn), (scene.Tree.Find("backsoundstate")!.Text, scene.Tree.Find("turnsoundstate")!.Text));
        scene.Click("backsound");
        scene.Click("turnsound");
        scene.Frame();
        // Both toggles are clicked before a single frame, and comparing the captions as a pair
        // shows that each follows its own switch.
        Assert.Equal((musicOff, soundOff), (scene.Tree.Find("backsoundstate")!.Text, scene.Tree.Find("turnsoundstate")!.Text));
    }
}
