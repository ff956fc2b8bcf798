namespace Statecraft.Core.Platform;

// Everything the game logic needs from the outside world. The desktop front end and the
// headless implementation for tests and the simulator both provide it.
public interface IPlatform
{
    IWidgets Widgets { get; }
    IAudio Audio { get; }
    IScenes Scenes { get; }
    IBrowser Browser { get; }
    IDebugLog DebugLog { get; }

    // The store the game's keys pass through (encrypted on disk).
    IPreferenceStore Store { get; }

    // The store without encryption: "notuto", and the window's place kept by the front end.
    IPreferenceStore PlainStore { get; }

    // The nation's history, kept with the save.
    IHistoryStore History { get; }

    IRandomSource Random { get; }

    // The draw of which countries stay out of play, the map of a game: the game's own stream,
    // unless a simulator holds the map apart from the rest of the game.
    IRandomSource MapRandom => Random;

    // The rules a new game may be played with, and where a saved game's rules are looked for.
    VariantShelf Variants { get; }
    IAdService Ads { get; }

    // The speech service behind the player's speech setting: what the game reads aloud.
    Speaker Speaker { get; }
}
