using System.Diagnostics;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The game's outside world on the desktop: the widgets of the current scene, raylib audio,
// scene requests honoured between frames, the system browser and a log on standard error.
public sealed class DesktopPlatform : IPlatform, IWidgets, IScenes, IBrowser, IDebugLog
{
    private readonly bool openBrowser;
    private string? requestedScene;

    // history: the store's, or one in memory; speech: none unless given.
    public DesktopPlatform(
        IAudio audio, IPreferenceStore store, IPreferenceStore plainStore, IRandomSource random, bool openBrowser, IHistoryStore? history = null, ISpeech? speech = null)
    {
        plain = new FollowingStore(plainStore);
        Speaker = new Speaker(speech ?? NoSpeech.Instance, plain);
        History = history ?? new MemoryHistoryStore();
        Audio = audio;
        Store = store;
        TextSize = new TextSizeSettings(plain);
        Random = random;
        this.openBrowser = openBrowser;
    }

    public IWidgets Widgets => this;

    public IAudio Audio { get; }

    public IScenes Scenes => this;

    public IBrowser Browser => this;

    public IDebugLog DebugLog => this;

    public IPreferenceStore Store { get; private set; }

    private readonly FollowingStore plain;

    public IPreferenceStore PlainStore => plain;

    public IHistoryStore History { get; private set; }

    // Another kept game takes over: the scenes loaded from now on play it.
    public void UseGame(IPreferenceStore store, IPreferenceStore plainStore, IHistoryStore history)
    {
        Store = store;
        plain.Target = plainStore;
        History = history;
    }

    // The player's text size, which every scene is laid out with.
    public TextSizeSettings TextSize { get; }

    public IRandomSource Random { get; }

    public VariantShelf Variants { get; init; } = VariantShelf.DefaultOnly;

    public IAdService Ads => LocalAds;

    public Speaker Speaker { get; }

    public LocalAdService LocalAds { get; } = new(LocalAdService.PerDayFromEnvironment(), () => DateOnly.FromDateTime(DateTime.Now));

    // The widgets the game's writes reach: those of the scene being shown.
    public WidgetTree? Tree { get; set; }

    // The font's measures, for the game's questions whether a text fits its widget; without them
    // (a scene run without its font) every text is taken to fit.
    public IGlyphMetrics? Metrics { get; set; }

    public bool QuitRequested { get; private set; }

    // The scene the game asked for during the frame, taken once.
    public string? TakeSceneRequest()
    {
        string? scene = requestedScene;
        requestedScene = null;
        return scene;
    }

    void IWidgets.SetText(string widget, string text) => Tree?.SetText(widget, text);

    void IWidgets.SetShown(string widget, bool shown) => Tree?.SetShown(widget, shown);

    void IWidgets.SetFill(string widget, float amount) => Tree?.SetFill(widget, amount);

    void IWidgets.SetChart(string widget, HistoryChart chart) => Tree?.SetChart(widget, chart);

    bool IWidgets.Fits(string widget, string text) => Metrics is null || Tree?.Find(widget) is not { } w || w.Fits(text, Metrics);

    void IScenes.LoadScene(string name) => requestedScene = name;

    void IScenes.Quit() => QuitRequested = true;

    public void Open(string address)
    {
        Write($"open {address}");
        if (!openBrowser)
        {
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo("xdg-open", address) { UseShellExecute = false })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Write($"could not open the browser: {e.Message}");
        }
    }

    public void Write(string line) => Log(line);

    // The front end's own notes go to the same log as the game's.
    public static void Log(string line) => Console.Error.WriteLine($"[statecraft] {line}");
}
