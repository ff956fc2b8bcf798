namespace Statecraft.Storage;

// The database file cannot serve as this game's save: its content is not ours or not whole.
public sealed class StoreDamagedException(string reason, Exception? inner = null) : Exception(reason, inner)
{
    // What went wrong, in words for the player: "it is not a database", ...
    public string Reason => Message;
}
