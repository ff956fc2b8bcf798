using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The settings' text size button: each press keeps the next size with the window's preferences,
// lays the scene out with it at once, and says which size is in force; a scene loaded later
// starts with it.
public class TextSizeTests
{
    [Theory]
    [InlineData(0, "글자 크기 {0}%")]
    [InlineData(1, "Text size {0} %")]
    public void APressEnlargesTheTextAtOnceAndTheNextSceneKeepsIt(int language, string shown)
    {
        var scene = new MainSceneFixture(language, metrics: RealFont.Metrics);
        var name = scene.Tree.Find("pt1")!;
        float before = name.LayOut(name.Text, RealFont.Metrics, default).Size;
        scene.Frame();
        scene.Click("onsetting");
        Assert.Equal(string.Format(shown, 100), scene.Tree.Find(Scene.TextSizeHandler)!.Text);
        foreach (int percent in new[] { 115, 130, 150 })
        {
            scene.Click(Scene.TextSizeHandler);
            Assert.Equal(percent, scene.Platform.PlainStore.GetInt(TextSizeSettings.Key));
            Assert.Equal(percent / 100f, scene.Tree.TextScale);
            Assert.Equal(string.Format(shown, percent), scene.Tree.Find(Scene.TextSizeHandler)!.Text);
        }
        // The row's name is drawn larger.
        Assert.True(name.LayOut(name.Text, RealFont.Metrics, default).Size > before);
        var later = Scene.Load(SceneNames.Game, TestPaths.LayoutRoot, scene.Platform, english: language != 0);
        Assert.Equal(1.5f, later.Tree.TextScale);
        scene.Click(Scene.TextSizeHandler);
        Assert.Equal(1f, scene.Tree.TextScale);
        Assert.Equal(before, name.LayOut(name.Text, RealFont.Metrics, default).Size);
    }

    // In a list a name too long for its row at the larger size wraps, and the rows below move
    // down by as much as its box grew, so that no row lies over another and the list scrolls
    // further.
    [Fact]
    public void ARowWhoseNameWrapsPushesTheRowsBelowItDown()
    {
        var small = new MainSceneFixture(1, metrics: RealFont.Metrics);
        var large = new MainSceneFixture(1, textSize: 150, metrics: RealFont.At(150));
        small.Frame();
        large.Frame();
        var list = large.Tree.Find("bupeople")!;
        var rows = list.Children.Where(w => w.Definition.Style == "label" && w.Text.Length > 0).ToList();
        Assert.True(rows.Count >= 3);
        var metrics = RealFont.At(150);
        foreach (var row in rows)
        {
            var layout = row.LayOut(row.Text, metrics, default);
            Assert.True(layout.InkFoot <= row.Bounds.Height + 1, $"{row.Name} is cut off");
        }
        for (int i = 1; i < rows.Count; i++)
        {
            Assert.True(rows[i].Bounds.Y >= rows[i - 1].Bounds.Y + rows[i - 1].Bounds.Height - 8, $"{rows[i].Name} lies over {rows[i - 1].Name}");
        }
        Assert.True(list.ScrollRange > small.Tree.Find("bupeople")!.ScrollRange);
    }
}
