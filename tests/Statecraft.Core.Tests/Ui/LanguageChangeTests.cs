using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Ui;

// Changing the language lays the game screen out again; the settings card where the choice was
// made is open on the new screen, and only after such a change.
public class LanguageChangeTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_screen_laid_out_in_the_new_language_opens_on_the_settings_card(int from, int to)
    {
        var (game, platform) = GameFixture.Started();
        start.languagecode = from;
        game.onsetting();
        (to == 0 ? (Action)game.settinglang1 : game.settinglang2)();
        Assert.Equal([SceneNames.Game], platform.ScenesLoaded);

        var shown = new HeadlessPlatform(1, platform.Store, platform.PlainStore);
        new Main(shown).StartUp();

        Assert.Equal(to, start.languagecode);
        Assert.True(shown.IsShown("setting"));
        // Once: the next start of the screen opens without it.
        var later = new HeadlessPlatform(1, platform.Store, platform.PlainStore);
        new Main(later).StartUp();
        Assert.False(later.IsShown("setting"));
    }

    [Fact]
    public void Choosing_the_language_in_force_changes_nothing()
    {
        var (game, platform) = GameFixture.Started();
        game.onsetting();
        game.settinglang1();
        Assert.Empty(platform.ScenesLoaded);
        var next = new HeadlessPlatform(1, platform.Store, platform.PlainStore);
        new Main(next).StartUp();
        Assert.False(next.IsShown("setting"));
    }
}
