using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The one place that decides where the game keeps its preferences: the kept games of the data
// directory, each a database with its backup, beside the key and the lock they share.
public static class PreferenceStores
{
    public static GameShelf Open(string dataDir) => GameShelf.Open(dataDir);
}
