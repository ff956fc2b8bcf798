/*
 * Pins the state a freshly opened tutorial begins with: its resources and counters, and the
 * widgets shown or hidden. One further test enters from the game screen and checks that the
 * tutorial scene is loaded.
 */
namespace Statecraft.Core.Tests.Tutorial;

public class TutorialStartTests
{
    [Fact]
    public void A_new_tutorial_starts_rich_in_money_land_and_food_with_one_enemy_city()
    {
        var (t, _) = TutorialFixture.Opened();

        Assert.Equal(3, t.realturntime);
        Assert.Equal(0f, t.turntime);
        Assert.Equal(1000000, t.money);
        Assert.Equal(1000, t.ground);
        Assert.Equal(5000, t.food);
        Assert.Equal(1, t.ecity);
        Assert.Equal(0, t.people);
        Assert.Equal(0, t.workeff);
        Assert.Equal(0, t.tutonum);
        Assert.Equal(0, t.notuto);
    }

    [Fact]
    public void The_scene_opens_on_the_first_building_panel_with_every_overlay_closed()
    {
        var (_, platform) = TutorialFixture.Opened();

        // Exactly one of the five panels is open, with its info and first sub-panel; the loop
        // below covers its second sub-panel, the other panels and the overlays.
        Assert.True(platform.IsShown("set1"));
        Assert.True(platform.IsShown("infor1s1"));
        Assert.True(platform.IsShown("buset1s1"));
        Assert.True(platform.IsShown("unlock"));
        foreach (string hidden in new[]
                 {
                     "buset1s2", "set2", "set3", "set4", "set5", "turnimage", "inlock", "tradeguide", "option",
                     "warlockimage", "gamewin",
                 })
        {
            Assert.False(platform.IsShown(hidden), hidden);
        }
    }

    [Fact]
    public void The_game_screen_opens_the_tutorial_even_when_it_was_finished_before()
    {
        var (game, platform) = GameFixture.Started();
        // endtuto stores the same value under notuto when a lesson ends, so this stands for a
        // player who has finished before. The stored mark must not stop tutorealstart from loading
        // the scene.
        platform.MemoryPlainStore.SetInt("notuto", 1);

        game.tutorealstart();

        Assert.Equal("tutorial", platform.ScenesLoaded[^1]);
    }
}
