using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The one place that decides where the game keeps its preferences: the database in the data
// directory, with its key and its backup beside it.
public static class PreferenceStores
{
    public static GameStorage Open(string dataDir) => GameStorage.Open(dataDir);
}
