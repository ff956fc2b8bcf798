/*
 * Passes argument arrays straight to GameCommandLine.Parse and checks either the Options it
 * returns or, for a refused line, the null result together with the message in the out parameter.
 * The folder search of DataHome.Find is tested through delegates standing in for the environment
 * and the account's home, so the machine's own settings play no part. The tests share no state and
 * can run in any order. Error texts are compared whole, so rewording a message means changing its
 * row here.
 */
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

public class OptionsTests
{
    [Fact]
    public void AllOptionsAreRead()
    {
        // The value -7 begins with a dash and is still taken as the seed.
        var options = GameCommandLine.Parse(["--data-dir", "/tmp/d", "--seed", "-7", "--window", "540x960", "--script", "s.txt", "--rules", "mods/x", "--game", "../campaign"], out _);
        Assert.NotNull(options);
        Assert.Equal("/tmp/d", options.DataDir);
        Assert.Equal(-7, options.Seed);
        Assert.Equal((540, 960), options.Window);
        Assert.Equal("s.txt", options.ScriptPath);
        Assert.Equal("mods/x", options.RulesDir);
        // A name is a name, never a path: the store maps it to a folder of its own.
        Assert.Equal("../campaign", options.Game);
        Assert.False(options.Help);
    }

    [Fact]
    public void NothingGivenIsNull()
    {
        // An empty command line is no error: Parse returns an Options object, with the values left
        // unset and Help false.
        var options = GameCommandLine.Parse([], out _)!;
        Assert.Equal(new Options(null, null, null, null, false), options);
    }

    /// <summary>
    /// A value starting with two dashes counts as the next option, so "--script --seed 3" lacks a
    /// value. A single dash does not: "-540x960" reaches the window check and fails there on its
    /// range.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed x", "--seed needs a whole number, not 'x'")]
    [InlineData("--seed 1 --seed 2", "--seed is given more than once")]
    [InlineData("--window 540", "--window needs WIDTHxHEIGHT with both at least 100, not '540'")]
    [InlineData("--window 50x960", "--window needs WIDTHxHEIGHT with both at least 100, not '50x960'")]
    [InlineData("--window -540x960", "--window needs WIDTHxHEIGHT with both at least 100, not '-540x960'")]
    [InlineData("data", "unknown option 'data'")]
    [InlineData("--data-dir --script s.txt", "--data-dir needs a value")]
    [InlineData("--script --seed 3", "--script needs a value")]
    [InlineData("@args.txt", "unknown option '@args.txt'")]
    public void BadArgumentsSayWhatIsWrong(string line, string error)
    {
        Assert.Null(GameCommandLine.Parse(line.Split(' '), out string actual));
        Assert.Equal(error, actual);
    }

    [Theory]
    [InlineData("--data-dir", "--data-dir needs the name of a directory")]
    [InlineData("--script", "--script needs the name of a file")]
    [InlineData("--game", "--game needs the name of a game: a game needs a name")]
    public void AnEmptyNameIsRefused(string option, string error)
    {
        // The empty string is an argument that was given, so the message differs from the "needs a
        // value" of an option at the end of the line.
        Assert.Null(GameCommandLine.Parse([option, ""], out string actual));
        Assert.Equal(error, actual);
    }

    [Theory]
    [InlineData(" campaign", "a game's name cannot begin or end with a space")]
    [InlineData("two\nlines", "a game's name cannot hold control characters")]
    [InlineData("a-name-of-more-than-thirty-characters", "a game's name has at most 30 characters")]
    public void ANameThatCannotBeAGamesIsRefused(string name, string why)
    {
        // The name goes in as one array element, so its leading space or line break reaches the
        // check intact. The third row has 37 characters against the limit of 30.
        Assert.Null(GameCommandLine.Parse(["--game", name], out string actual));
        Assert.Equal("--game needs the name of a game: " + why, actual);
    }

    // A relative or empty variable counts as unset: the data never lands under the working directory.
    [Theory]
    [InlineData("/xdg", "/home/player", "/account", "/xdg/statecraft")]
    [InlineData(null, "/home/player", "/account", "/home/player/.local/share/statecraft")]
    [InlineData("", "/home/player", "/account", "/home/player/.local/share/statecraft")]
    [InlineData("data", "/home/player", "/account", "/home/player/.local/share/statecraft")]
    [InlineData(null, "", "/account", "/account/.local/share/statecraft")]
    [InlineData(null, null, "/account", "/account/.local/share/statecraft")]
    [InlineData("./xdg", "home", "/account", "/account/.local/share/statecraft")]
    [InlineData(null, "", "", null)]
    [InlineData("xdg", "home", "home", null)]
    public void TheDataDirectoryIsTheUsersDataFolder(string? xdg, string? home, string account, string? expected)
    {
        // XDG_DATA_HOME gets only "statecraft" appended, while HOME and then the account's home
        // get ".local/share/statecraft". With "./xdg", "home" and "/account" the first two are
        // passed over and the third is used; when the account's home is relative or empty too, the
        // result is null.
        string? found = DataHome.Find(name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null }, () => account);
        Assert.Equal(expected, found);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsRecognised(string flag)
    {
        Assert.True(GameCommandLine.Parse([flag], out _)!.Help);
    }

    [Fact]
    public void TheHelpNamesEveryOptionButTheBenchmarksAnchor()
    {
        // Each entry holds the option with its placeholder as the help prints it, so renaming a
        // placeholder there fails this test.
        foreach (string option in new[] { "--data-dir DIR", "--seed N", "--window WxH", "--script FILE", "--bench-frames N", "--bench-start", "--help" })
        {
            Assert.Contains(option, GameCommandLine.Help);
        }
        Assert.DoesNotContain(GameCommandLine.BareWindowFlag, GameCommandLine.Help);
    }
}
