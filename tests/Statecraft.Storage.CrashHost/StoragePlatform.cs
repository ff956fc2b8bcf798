using Statecraft.Core.Platform;

namespace Statecraft.Storage.CrashHost;

// The headless platform with the real stores on disk in place of its memory stores.
public sealed class StoragePlatform(HeadlessPlatform headless, GameStorage storage) : IPlatform
{
    public HeadlessPlatform Headless => headless;

    public IWidgets Widgets => headless.Widgets;

    public IAudio Audio => headless.Audio;

    public IScenes Scenes => headless.Scenes;

    public IBrowser Browser => headless.Browser;

    public IDebugLog DebugLog => headless.DebugLog;

    public IPreferenceStore Store => storage.Store;

    public IPreferenceStore PlainStore => storage.PlainStore;

    public IRandomSource Random => headless.Random;

    public IAdService Ads => headless.Ads;
}
