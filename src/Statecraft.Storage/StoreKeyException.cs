namespace Statecraft.Storage;

// The key set through the environment is not a key: the game can't open its save with it.
public sealed class StoreKeyException(string message) : Exception(message);
