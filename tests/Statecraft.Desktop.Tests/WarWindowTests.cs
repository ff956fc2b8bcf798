using Raylib_cs;

namespace Statecraft.Desktop.Tests;

// The war map and a rival's page in a real window, driven by scripts.
public class WarWindowTests
{
    // China (2) and Korea (3) are rivals in the game of seed 1, at the start score of 600.
    [Fact]
    public void TheMapOpensARivalWhosePageShowsItsNumbers()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "map.png");
        using var game = GameProcess.Play(
            folder,
            "click openmainwar", "click openwarground", "frames 2", "screenshot " + shot,
            "expect openctry2 중국", "click ctryopen2", "frames 1",
            "expect econtryname 중국 상세정보", "expect enemydiplo 현재 외교율 :600%",
            "expect earmytext2 전차 :0", "expect earmytext11 항공모함 :0",
            "expect cangetgroundtext 획득 땅 :6,000", "expect cangetcoaltext 획득 석탄 :60",
            "click gogowar", "click iwantwar", "click idontwar", "click offwarpage", "click ctryopen3",
            "frames 1", "expect econtryname 대한민국 상세정보", "expect cangetgroundtext 획득 땅 :1,400", "key escape", "key escape", "frames 1", "click openbuskywar");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);

        // The map is drawn on its mid-dark card (#3A4556), left of the balance labels.
        var image = Raylib.LoadImage(shot);
        try
        {
            var colour = Raylib.GetImageColor(image, 70, 1000);
            Assert.Equal((0x3A, 0x45, 0x56), (colour.R, colour.G, colour.B));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
