namespace Statecraft.Core;

// The two store pages the game links to. Each can be set through the environment.
public static class StoreAddresses
{
    public static string NewerGame { get; set; } =
        Environment.GetEnvironmentVariable("STATECRAFT_NEWER_GAME_URL") ?? "https://statecraft.example/newer-game";

    public static string ThisGame { get; set; } =
        Environment.GetEnvironmentVariable("STATECRAFT_GAME_URL") ?? "https://statecraft.example/statecraft";
}
