using Statecraft.Core.Platform;

namespace Statecraft.Desktop.App;

// The one place that decides where the game keeps its preferences. For now they live in memory
// for the life of the process; a store on disk under dataDir replaces this method alone.
public static class PreferenceStores
{
    public static (IPreferenceStore Game, IPreferenceStore Plain) Open(string dataDir)
    {
        _ = dataDir;
        return (new MemoryPreferenceStore(), new MemoryPreferenceStore());
    }
}
