/*
 * Checks that, in a family of buttons where one choice holds at a time, the button just pressed is
 * the one shown as chosen. Each test calls the handler by its name through reflection, then asks
 * ChosenButtons about the whole family and expects that handler alone.
 */
namespace Statecraft.Core.Tests;

public class ChosenButtonsTests
{
    // Each button chooses what it then stands for.
    [Theory]
    [InlineData("settinghard1", "settinghard")]
    [InlineData("settinghard6", "settinghard")]
    [InlineData("settinghard11", "settinghard")]
    [InlineData("con1", "con")]
    [InlineData("con15", "con")]
    [InlineData("settinglang2", "settinglang")]
    [InlineData("settinglang1", "settinglang")]
    public void TheMenuButtonJustPressedIsTheOnlyOneChosen(string handler, string stem)
    {
        // The menu is reset before each press, so a choice made by an earlier row can't count.
        GameFixture.ResetMenu(language: 1);
        var menu = new start(new Platform.HeadlessPlatform(1));
        typeof(start).GetMethod(handler)!.Invoke(menu, null);
        // Menu choices are asked with null for the game: they must be answerable before one is
        // running.
        var chosen = ChosenButtons.Handlers.Where(h => IsOf(h, stem) && ChosenButtons.For(h)!(null)).ToArray();
        Assert.Equal([handler], chosen);
    }

    [Theory]
    [InlineData("settingturntime0", 0L)]
    [InlineData("settingturntime1", 3L)]
    [InlineData("settingturntime2", 7L)]
    [InlineData("settingturntime3", 15L)]
    [InlineData("settingturntime4", 20L)]
    [InlineData("settingturntime5", 30L)]
    [InlineData("settingturntime6", 60L)]
    public void TheTurnLengthButtonJustPressedIsTheOnlyOneChosen(string handler, long length)
    {
        var (game, _) = GameFixture.Started();
        typeof(Main).GetMethod(handler)!.Invoke(game, null);
        // Checks the value as well as the highlight, which could agree with itself on a wrong
        // length.
        Assert.Equal(length, game.realturntime);
        var chosen = ChosenButtons.Handlers.Where(h => IsOf(h, "settingturntime") && ChosenButtons.For(h)!(game)).ToArray();
        Assert.Equal([handler], chosen);
        // The turn length belongs to a game, so without one even the button just pressed is not
        // chosen.
        Assert.False(ChosenButtons.For(handler)!(null));
    }

    // The buttons of a family: its stem, then the button's number.
    private static bool IsOf(string handler, string stem) =>
        handler.StartsWith(stem, StringComparison.Ordinal) && char.IsAsciiDigit(handler[stem.Length]);
}
