namespace Statecraft.Desktop.Tests;

// The story of a game in a real window: opened from the end card once the game is over and from
// the history card, closed with Esc, and its Export CSV writes the history into the data directory
// and says where.
public class StoryWindowTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    public void The_story_opens_from_the_end_card_and_the_history_card_and_exports_the_history(int language, bool won, bool landscape)
    {
        string end = won ? "won" : "lost";
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        GameEndWindowTests.SaveAGameBeforeItsLastTurn(data, language, won);
        string Shot(string name) => Path.Combine(folder, $"story-{end}-{language}-{(landscape ? "landscape" : "portrait")}-{name}.png");
        string file = Path.Combine(data, "story-turn4.csv");
        string exported = language == 0 ? $"턴마다 한 줄씩 {file}에 썼습니다" : $"The history was written to {file}, one row per turn";
        string outcome = (language, won) switch
        {
            (0, true) => "4턴에 승리했습니다",
            (0, false) => "4턴에 패배했습니다",
            (_, true) => "Victory on turn 4",
            _ => "Defeat on turn 4",
        };

        using var game = GameProcess.PlayFromMenu(
            folder,
            landscape ? "window 1200x675" : "frames 1", "frames 2", "wait 7.5", "click gogogogoturn", "frames 2",
            // The last battle's report lies over the end card; the story opens from the card.
            "key escape", "frames 1", "screenshot " + Shot("card"), "click storyopen" + end, "frames 1", "screenshot " + Shot("end"),
            "expect storyoutcome " + outcome,
            "click exportstory", "frames 1", "expect explainline " + exported,
            // Esc closes the story and leaves the end card; the history card opens it too.
            "key escape", "frames 1", "click storyopen" + end, "key escape", "frames 1",
            "key h", "frames 1", "screenshot " + Shot("historycard"), "click historystory", "frames 1", "screenshot " + Shot("history"),
            "key escape", "frames 1", "click closehistory", "frames 1", "click storyopen" + end);
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.All(["card", "end", "historycard", "history"], name => Assert.True(File.Exists(Shot(name)), name));
        string[] lines = File.ReadAllLines(file);
        Assert.Equal("turn,money,people,food,research,economy_value,army_power,rivals_at_war", lines[0]);
        Assert.Equal(["1", "2", "3", "4"], lines[1..].Select(l => l.Split(',')[0]));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }
}
