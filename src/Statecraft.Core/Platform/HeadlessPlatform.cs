namespace Statecraft.Core.Platform;

// The whole platform in memory, for tests and the simulator: it remembers what the game
// showed, played, loaded and logged so that a test can read it back.
public sealed class HeadlessPlatform : IPlatform, IWidgets, IAudio, IScenes, IBrowser, IDebugLog, IAdService
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IDeferredText> deferredTexts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> shown = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> fills = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HistoryChart> charts = new(StringComparer.Ordinal);
    private readonly HashSet<string> playing = new(StringComparer.Ordinal);
    private readonly List<string> log = [];
    private readonly List<string> scenes = [];
    private readonly List<string> clipsPlayed = [];
    private readonly List<string> addresses = [];

    private readonly IPreferenceStore? store;
    private readonly IPreferenceStore? plainStore;
    private readonly IHistoryStore? history;

    public HeadlessPlatform(int seed = 0)
    {
        Random = new SeededRandom(seed);
    }

    // The map drawn from a seed of its own: the game's stream still advances past the map's
    // draws, so that a map seed equal to the seed plays the very game the seed alone plays.
    public HeadlessPlatform(int seed, int mapSeed)
        : this(seed)
    {
        MapRandom = new MapDraws(new SeededRandom(mapSeed), Random);
    }

    private sealed class MapDraws(IRandomSource map, IRandomSource game) : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive)
        {
            _ = game.Range(minInclusive, maxExclusive);
            return map.Range(minInclusive, maxExclusive);
        }

        public float Range(float minInclusive, float maxInclusive)
        {
            _ = game.Range(minInclusive, maxInclusive);
            return map.Range(minInclusive, maxInclusive);
        }
    }

    // Everything in memory but the preference stores: a real store on disk, for instance.
    public HeadlessPlatform(int seed, IPreferenceStore store, IPreferenceStore plainStore, IHistoryStore? history = null)
        : this(seed)
    {
        this.store = store;
        this.plainStore = plainStore;
        this.history = history;
    }

    public IWidgets Widgets => this;

    public IAudio Audio => this;

    public IScenes Scenes => this;

    public IBrowser Browser => this;

    public IDebugLog DebugLog => this;

    public MemoryPreferenceStore MemoryStore { get; } = new();

    public MemoryPreferenceStore MemoryPlainStore { get; } = new();

    // The memory stores serve unless other stores were given.
    public IPreferenceStore Store => store ?? MemoryStore;

    public IPreferenceStore PlainStore => plainStore ?? MemoryPlainStore;

    public MemoryHistoryStore MemoryHistory { get; } = new();

    public IHistoryStore History => history ?? MemoryHistory;

    public IRandomSource Random { get; set; }

    // The game's own stream unless a map seed holds the map apart.
    public IRandomSource MapRandom
    {
        get => mapRandom ?? Random;
        set => mapRandom = value;
    }

    private IRandomSource? mapRandom;

    public VariantShelf Variants { get; set; } = VariantShelf.DefaultOnly;

    public IAdService Ads => this;

    public RecordingSpeech Speech { get; } = new();

    public Speaker Speaker => speaker ??= new Speaker(Speech, PlainStore);

    private Speaker? speaker;

    public IReadOnlyList<string> Log => log;

    public IReadOnlyList<string> ScenesLoaded => scenes;

    public IReadOnlyList<string> ClipsPlayed => clipsPlayed;

    public IReadOnlyList<string> AddressesOpened => addresses;

    public bool QuitRequested { get; private set; }

    // What the rewarded-ad service answers; a test may change it.
    public bool AdReady { get; set; } = true;

    public AdResult AdOutcome { get; set; } = AdResult.Finished;

    // Number of label writes that reached the widgets, to check that unchanged labels are not rewritten.
    public int TextWrites { get; private set; }

    // A deferred text is made here, when it is read, as a drawn widget would make it.
    public string? TextOf(string widget) =>
        deferredTexts.TryGetValue(widget, out var deferred) ? deferred.Text()
        : texts.TryGetValue(widget, out string? t) ? t : null;

    public bool IsShown(string widget) => shown.TryGetValue(widget, out bool s) && s;

    // What the game last said of the widget, or null when it never said: the layout's own default holds.
    public bool? ShownState(string widget) => shown.TryGetValue(widget, out bool s) ? s : null;

    public float FillOf(string widget) => fills.TryGetValue(widget, out float f) ? f : 0f;

    public bool IsPlaying(string source) => playing.Contains(source);

    public HistoryChart? ChartOf(string widget) => charts.GetValueOrDefault(widget);

    void IWidgets.SetText(string widget, string text)
    {
        texts[widget] = text;
        deferredTexts.Remove(widget);
        TextWrites++;
    }

    void IWidgets.SetText(string widget, IDeferredText text)
    {
        deferredTexts[widget] = text;
        texts.Remove(widget);
        TextWrites++;
    }

    void IWidgets.SetShown(string widget, bool isShown) => shown[widget] = isShown;

    void IWidgets.SetFill(string widget, float amount) => fills[widget] = amount;

    void IWidgets.SetChart(string widget, HistoryChart chart) => charts[widget] = chart;

    void IAudio.Play(string source) => playing.Add(source);

    void IAudio.Pause(string source) => playing.Remove(source);

    void IAudio.PlayOnce(string clip) => clipsPlayed.Add(clip);

    void IScenes.LoadScene(string name) => scenes.Add(name);

    void IScenes.Quit() => QuitRequested = true;

    void IBrowser.Open(string address) => addresses.Add(address);

    void IDebugLog.Write(string line) => log.Add(line);

    bool IAdService.IsReady(string placement) => AdReady;

    void IAdService.Show(string placement, Action<AdResult> onResult) => onResult(AdOutcome);
}
