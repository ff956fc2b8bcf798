namespace Statecraft.Core;

// The two store pages the game links to, each set through the environment and kept by the game's
// session. An address that is not an absolute https one counts as none, and what would open it
// is not offered.
public static class StoreAddresses
{
    public static string? NewerGame { get => GameSession.Current.NewerGameAddress; set => GameSession.Current.NewerGameAddress = value; }

    public static string? ThisGame { get => GameSession.Current.ThisGameAddress; set => GameSession.Current.ThisGameAddress = value; }

    public static string? Usable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri.AbsoluteUri : null;
}
