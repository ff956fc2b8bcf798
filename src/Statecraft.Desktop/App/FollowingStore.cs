using Statecraft.Core.Platform;

namespace Statecraft.Desktop.App;

// The unsealed preferences of whichever kept game is being played: what holds on to them (the
// text size, the keys, speech) goes on writing to the game that took over, not the one left.
internal sealed class FollowingStore(IPreferenceStore target) : IPreferenceStore
{
    public IPreferenceStore Target { get; set; } = target;

    public int GetInt(string key, int defaultValue = 0) => Target.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Target.SetInt(key, value);

    public string GetString(string key, string defaultValue = "") => Target.GetString(key, defaultValue);

    public void SetString(string key, string value) => Target.SetString(key, value);

    public bool HasKey(string key) => Target.HasKey(key);

    public void SetLong(string key, long value) => Target.SetLong(key, value);

    public IDisposable BeginBatch() => Target.BeginBatch();
}
