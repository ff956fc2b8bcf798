/*
 * Drives the tutorial scene by name: clicks go through a Pointer to widgets of the loaded layout,
 * and Frame advances the controller by a sixtieth of a second. xUnit builds a new instance of the
 * class for each test, so the constructor gives each one a freshly loaded scene that has already
 * run one frame. Step and PlayTurn build on Click and Frame to walk the guidance, whose progress
 * is read from tutonum. Leaving the scene is seen in the platform's pending scene request and in
 * the stored preference.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The tutorial scene from its real layout, on an in-memory platform, without a window.
public class TutorialSceneTests
{
    /// <summary>
    /// Kept in a field, apart from the other store given to the platform, because the walk through
    /// the guidance reads notuto back from it.
    /// </summary>
    private readonly MemoryPreferenceStore plain = new();
    private readonly DesktopPlatform platform;
    private readonly Scene scene;
    private readonly Pointer pointer = new();

    public TutorialSceneTests()
    {
        TestPaths.ResetMenu();
        platform = new DesktopPlatform(new HeadlessPlatform(1).Audio, new MemoryPreferenceStore(), plain, new SeededRandom(1), openBrowser: false);
        scene = Scene.Load(SceneNames.Tutorial, TestPaths.LayoutRoot, platform, english: true);
        Frame();
    }

    private Tutorial Tutorial => (Tutorial)scene.Controller.Target;

    /// <summary>
    /// The order here matters: the visible panels are filtered from this list and compared in
    /// sequence, so each expected string must name set, infor and buset in that order.
    /// </summary>
    private static readonly string[] panels =
    [
        "set1", "set2", "set3", "set4", "set5",
        "infor1s1", "infor2s1", "infor3s1", "infor4s1", "infor5s1",
        "buset1s1", "buset1s2", "buset2s1", "buset3s1", "buset4s1", "buset5s1", "buset5s2",
    ];

    [Theory]
    [InlineData("", "set1 infor1s1 buset1s1")]
    [InlineData("openbuset1s2", "set1 infor1s1 buset1s2")]
    [InlineData("openbuset1s2 openbuset1s1", "set1 infor1s1 buset1s1")]
    [InlineData("openset2", "set2 infor2s1 buset2s1")]
    [InlineData("openset3", "set3 infor3s1 buset3s1")]
    [InlineData("openset4 openbuset4", "set4 infor4s1 buset4s1")]
    [InlineData("openset5", "set5 infor5s1 buset5s1")]
    [InlineData("openset5 openbuset5s2", "set5 infor5s1 buset5s2")]
    [InlineData("openset5 openbuset5s2 openset1", "set1 infor1s1 buset1s1")]
    public void EachTabShowsItsBuildingsAndItsNumbers(string clicks, string shown)
    {
        // An empty string splits into no clicks, so the first case checks the tab shown when the
        // scene opens.
        foreach (string click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Click(click);
        }
        // Compares the whole filtered list, so a panel left open by an earlier tab fails the case
        // just as a missing one does.
        Assert.Equal(shown.Split(' '), panels.Where(Visible));
    }

    // Korean whatever the language of the game.
    [Fact]
    public void TheLabelsAreKoreanAndCountTheBuildings()
    {
        Click("phouse");
        Click("phousex10");
        Frame();
        Assert.Equal("11", Text("thouse"));
        Assert.Equal("돈: 997800", Text("moneytext"));
        Assert.Equal("최대 인구수: 165", Text("maxpeopletext"));
        // One house and then ten make 11, which is short of 20, so the guidance must still ask for
        // houses.
        Assert.Contains("(개인 주택을 20채 지으세요)", Text("tutotext"));
    }

    [Fact]
    public void TheGuidanceLeadsThroughEveryStepToTheVictoryAndBackToTheStartMenu()
    {
        // The first argument is the value tutonum must have after the clicks, not before them: two
        // clicks of ten houses reach the 20 asked for and move it to 1.
        Step(1, "phousex10", "phousex10");
        Step(2, "openbuset1s2", "pfarm10");
        Step(3, "tradeon", "sellfood", "tradeoff");
        Step(4, "openset2", "pmineraler");
        // Smelting needs workers: the houses bring people turn by turn, and the second turn smelts.
        Click("openset3");
        Click("pmetaler");
        PlayTurn();
        PlayTurn();
        Assert.Equal(5, Tutorial.tutonum);
        Click("openset5");
        Click("pschool");
        PlayTurn();
        PlayTurn();
        PlayTurn();
        Assert.Equal(6, Tutorial.tutonum);
        Step(7, "openbuset5s2", "unlock");
        Assert.True(Visible("inlock"));
        Assert.False(Visible("unlock"));
        Step(8, "openset4", "pmarine10");
        Step(9, "onoption");
        Step(10, "gowar");
        Assert.True(Visible("warlockimage"));
        Click("offoption");
        // Declaring war and closing the options is not enough; the victory card appears only once
        // a turn has been played.
        Assert.False(Visible("gamewin"));
        PlayTurn();
        Assert.True(Visible("gamewin"));
        // Checked before endtuto is clicked, so that the request found afterwards can only come
        // from that button and not from the victory itself.
        Assert.Null(platform.TakeSceneRequest());

        Click("endtuto");
        Assert.Equal(1, plain.GetInt("notuto"));
        Assert.Equal(SceneNames.StartMenu, platform.TakeSceneRequest());
    }

    [Fact]
    public void WhileTheVictoryIsShownNothingBeneathTakesClicks()
    {
        Click("onoption");
        Click("gowar");
        Click("offoption");
        PlayTurn();
        var house = scene.Tree.FindTarget("phouse")!;
        // Calls the pointer directly because the Click helper demands null, which means the click
        // landed. Here the click must be refused, with a text naming the widget on top.
        Assert.Equal("'phouse' is covered by 'gamewin'", pointer.Click(scene.Tree, house));
    }

    private void Step(int next, params string[] clicks)
    {
        foreach (string click in clicks)
        {
            Click(click);
        }
        Frame();
        Assert.Equal(next, Tutorial.tutonum);
    }

    // Waits for the turn button as a player would, then presses it.
    private void PlayTurn()
    {
        // Waits at most 600 frames, which is 10 seconds of game time at 60 frames a second. If the
        // button never appears the loop still ends, and the click below then fails the test.
        for (int frame = 0; frame < 600 && !Visible("turnimage"); frame++)
        {
            Frame();
        }
        Click("turnimage");
        Frame();
    }

    private void Frame() => scene.Controller.Frame(1f / 60);

    private void Click(string name)
    {
        var widget = scene.Tree.FindTarget(name);
        Assert.True(widget is not null, $"no widget '{name}' in the layout");
        // A null result means nothing covered or blocked the widget, so each click in these tests
        // also proves that the widget could be reached.
        Assert.Null(pointer.Click(scene.Tree, widget));
        Frame();
    }

    private string Text(string name) => scene.Tree.Find(name)!.Text;

    /// <summary>
    /// A name missing from the layout counts as not visible, whereas Text throws for it. A misspelt
    /// name would therefore pass an Assert.False unnoticed.
    /// </summary>
    private bool Visible(string name) => scene.Tree.Find(name) is Widget w && WidgetTree.IsVisible(w);
}
