namespace Statecraft.Storage;

// The game's key cannot be had or does not open the game: the key set through the environment
// is not a key or opens nothing in the data directory, or the key file cannot be read. Nothing
// in the data directory was changed.
public sealed class StoreKeyException(string message) : Exception(message);

// The data directory is there but cannot be read: its game, if any, cannot be looked at.
public sealed class DataDirectoryUnreadableException(string dataDirectory)
    : Exception($"the data directory {dataDirectory} cannot be read");
