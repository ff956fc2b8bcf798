namespace Statecraft.Desktop.App;

// Where the game keeps its data when --data-dir names no directory: $XDG_DATA_HOME/statecraft, or
// ~/.local/share/statecraft. As the XDG rules have it, a relative XDG_DATA_HOME counts as unset;
// so does an empty or relative HOME, and then the account's home is asked. Never the working
// directory.
internal static class DataHome
{
    public const string NoHome =
        "no data directory: neither XDG_DATA_HOME nor HOME names an absolute directory; give one with --data-dir DIR";

    // accountHome: the home directory of the account the game runs as.
    public static string? Find(Func<string, string?> environment, Func<string?> accountHome)
    {
        if (Absolute(environment("XDG_DATA_HOME")) is string xdg)
        {
            return Path.Combine(xdg, "statecraft");
        }
        string? home = Absolute(environment("HOME")) ?? Absolute(accountHome());
        return home is null ? null : Path.Combine(home, ".local", "share", "statecraft");
    }

    public static string? AccountHome()
    {
        try
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }

    private static string? Absolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) ? path : null;
}
