using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The one-line banner about the save: shown once, carried across scenes, gone when clicked or
// after its time.
public class StoreNoticeTests
{
    [Theory]
    [InlineData(SceneNames.StartMenu)]
    [InlineData(SceneNames.Game)]
    public void ANoticeShowsOnceUntilItsTimeIsUp(string scene)
    {
        var tree = Tree(scene);
        var notice = new StoreNotice();
        notice.Attach(tree);
        Assert.False(Visible(tree));

        notice.Post("opening", "the save was restored");
        notice.Tick(tree, 1f / 60);
        Assert.True(Visible(tree));
        Assert.Equal("the save was restored", tree.Find(StoreNotice.Line)!.Text);

        notice.Tick(tree, StoreNotice.Seconds - 0.5f);
        Assert.True(Visible(tree));
        notice.Tick(tree, 0.5f);
        Assert.False(Visible(tree));

        notice.Post("opening", "the save was restored");
        notice.Tick(tree, 1f / 60);
        Assert.False(Visible(tree));
    }

    [Fact]
    public void ANoticeStillDueFollowsToTheNextSceneAndAClickPutsItAway()
    {
        var notice = new StoreNotice();
        var menu = Tree(SceneNames.StartMenu);
        notice.Attach(menu);
        notice.Post("warning", "cannot save now");
        notice.Tick(menu, 1f / 60);

        var game = Tree(SceneNames.Game);
        notice.Attach(game);
        Assert.True(Visible(game));
        Assert.Equal("cannot save now", game.Find(StoreNotice.Line)!.Text);

        Assert.Null(new Pointer().Click(game, game.Find(StoreNotice.Banner)!));
        Assert.False(Visible(game));
        var next = Tree(SceneNames.StartMenu);
        notice.Attach(next);
        notice.Tick(next, 1f / 60);
        Assert.False(Visible(next));
    }

    [Fact]
    public void TheMenuShowsWhereTheDamagedSaveWasKept()
    {
        using var folder = new SavedGameFolder();
        Directory.CreateDirectory(folder.Data);
        File.WriteAllText(folder.Database, "no database");
        TestPaths.ResetMenu();
        using var saves = new SaveKeeper(GameStorage.Open(folder.Data));
        var platform = new DesktopPlatform(new HeadlessPlatform().Audio, saves.Storage.Store, saves.Storage.PlainStore, new SeededRandom(1), openBrowser: false);

        var scene = Scene.Load(SceneNames.StartMenu, TestPaths.LayoutRoot, platform, english: false);
        saves.SceneShown(scene);

        string kept = Path.GetFileName(Assert.Single(Directory.GetFiles(folder.Data, "statecraft.db.damaged-*")));
        Assert.True(Visible(scene.Tree));
        string line = scene.Tree.Find(StoreNotice.Line)!.Text;
        Assert.Contains(kept, line);
        Assert.Contains("새 게임을 시작합니다", line);
    }

    private static WidgetTree Tree(string scene) =>
        new(SceneLayout.Load(TestPaths.LayoutRoot, scene), english: false, CaptionCatalogue.Game);

    private static bool Visible(WidgetTree tree) => WidgetTree.IsVisible(tree.Find(StoreNotice.Banner)!);
}
