namespace Statecraft.Core;

// The two store pages the game links to, each set through the environment. An address that is
// not an absolute https one counts as none, and what would open it is not offered.
public static class StoreAddresses
{
    public static string? NewerGame { get; set; } = Usable(Environment.GetEnvironmentVariable("STATECRAFT_NEWER_GAME_URL"));

    public static string? ThisGame { get; set; } = Usable(Environment.GetEnvironmentVariable("STATECRAFT_GAME_URL"));

    public static string? Usable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri.AbsoluteUri : null;
}
