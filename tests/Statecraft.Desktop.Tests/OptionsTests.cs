using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

public class OptionsTests
{
    private static string? NoEnvironment(string name) => name == "HOME" ? "/home/player" : null;

    [Fact]
    public void AllOptionsAreRead()
    {
        var options = Options.Parse(["--data-dir", "/tmp/d", "--seed", "-7", "--window", "540x960", "--script", "s.txt", "--rules", "mods/x"], NoEnvironment, out _);
        Assert.NotNull(options);
        Assert.Equal("/tmp/d", options.DataDir);
        Assert.Equal(-7, options.Seed);
        Assert.Equal((540, 960), options.Window);
        Assert.Equal("s.txt", options.ScriptPath);
        Assert.Equal("mods/x", options.RulesDir);
        Assert.False(options.Help);
    }

    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed x", "--seed needs a whole number, not 'x'")]
    [InlineData("--window 540", "--window needs WIDTHxHEIGHT with both at least 100, not '540'")]
    [InlineData("--window 50x960", "--window needs WIDTHxHEIGHT with both at least 100, not '50x960'")]
    [InlineData("--window -540x960", "--window needs WIDTHxHEIGHT with both at least 100, not '-540x960'")]
    [InlineData("data", "unknown option 'data'")]
    public void BadArgumentsSayWhatIsWrong(string line, string error)
    {
        Assert.Null(Options.Parse(line.Split(' '), NoEnvironment, out string actual));
        Assert.Equal(error, actual);
    }

    [Theory]
    [InlineData("/xdg", "/xdg/statecraft")]
    [InlineData(null, "/home/player/.local/share/statecraft")]
    [InlineData("", "/home/player/.local/share/statecraft")]
    public void TheDataDirectoryDefaultsToTheUsersDataFolder(string? xdg, string expected)
    {
        var options = Options.Parse([], name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => "/home/player", _ => null }, out _);
        Assert.Equal(expected, options!.DataDir);
    }

    [Fact]
    public void HelpIsRecognised()
    {
        Assert.True(Options.Parse(["--help"], NoEnvironment, out _)!.Help);
    }
}
