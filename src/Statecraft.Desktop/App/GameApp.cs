using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Audio;
using Statecraft.Desktop.Bench;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Script;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The window and its loop: input, the game's frame, drawing what changed, scene changes.
public sealed partial class GameApp : IScriptHost, IDisposable
{
    public const int ExitFailure = 1;
    private const float ScriptFrameSeconds = 1f / ScriptParser.FramesPerSecond;
    private static readonly (int Width, int Height) FirstWindow = (540, 960);

    // The bound keys: a raw key with the modifiers held with it, and the names of the actions it
    // sets off (the scenes answer those names, a button's "keys" in the layout), rebuilt whenever
    // the player's bindings change.
    private (KeyboardKey Key, KeyChord Chord, string[] Names)[] keys = [];
    private string? keysKept;
    private KeyBindings? bindings;

    // Frames after a release raylib saw in which a raw release is that same one, read late.
    private const int QuietFrames = 3;

    private readonly Options options;
    private readonly string dataDir;
    private ScriptRunner? script;
    private readonly IdleBench? idleBench;
    private readonly string layoutRoot = Path.Combine(AppContext.BaseDirectory, "assets", "layout");
    private readonly string fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");
    private readonly Pointer pointer = new();
    private readonly FrameClock clock = new();
    private WindowWatch window = new(seesExposure: false);
    private ServerEvents? serverEvents;
    private bool rawReleasePending;
    private int framesSinceRelease = QuietFrames;
    private Vector2? scriptTap;
    private FontAtlas? font;
    private SynthAudio? audio;
    private DesktopSpeech? speech;
    private Renderer? renderer;
    private KeptCanvas? kept;
    private DesktopPlatform? platform;
    private SaveKeeper? saves;
    private Scene? scene;
    private RenderTexture2D? canvasTarget;
    private string? screenshotPath;
    private MouseCursor cursor = MouseCursor.Default;
    private bool drawnOnce;
    private bool heldByScript;
    private Vector2 mouseAtHover;
    // The window's place before it went full screen: kept as the one to come back to.
    private WindowPlacement? windowed;

    private readonly VariantShelf variants;
    private readonly Task rulesChecked;

    public GameApp(Options options, string dataDir, IReadOnlyList<ScriptCommand>? commands, VariantShelf variants, Task rulesChecked)
    {
        this.rulesChecked = rulesChecked;
        this.options = options;
        this.dataDir = dataDir;
        this.variants = variants;
        script = commands is null ? null : new ScriptRunner(commands);
        idleBench = options.BenchIdle is double seconds ? new IdleBench(seconds) : null;
    }

    public int Run()
    {
        // A second game on the same data directory stops here, before any window; the save itself
        // opens beside the window, and with it the first scene's layout is read.
        RunningGameCheck.ThrowIfTaken(dataDir);
        var opening = Task.Run(OpenSaveAndFirstLayout);
        var textScale = TextScaleOnceOpen(opening);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        // The window opens small enough for any screen, and then takes the size asked for, up to the screen's.
        var (width, height) = options.Window ?? FirstWindow;
        // Rasterising the characters of every text takes longer than opening the window: it runs
        // beside it, and only the atlas's upload waits for the window.
        var rasterised = Task.Run(() =>
        {
            byte[] file = FontAtlas.ReadFile(fontPath);
            drawable = Drawable(fontPath, file, GlyphSet.Collect(variants.All.SelectMany(v => v.Texts())));
            return FontAtlas.Rasterise(fontPath, file, drawable, FontAtlas.SizeFor(textScale.GetAwaiter().GetResult()));
        });
        Raylib.InitWindow(Math.Min(width, FirstWindow.Width), Math.Min(height, FirstWindow.Height), "Statecraft");
        // A store that cannot be used stops the start first, as it did when it opened before the window.
        var (shelf, storage, firstLayout, _) = opening.GetAwaiter().GetResult();
        saves = new SaveKeeper(storage, dataDir, variants, shelf);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("statecraft: the window could not be opened");
            return Program.ExitNoDisplay;
        }
        if (Program.FaultOf(rulesChecked) is string fault)
        {
            Program.Say(fault);
            return ExitFailure;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        serverEvents = ServerEvents.OpenFor(Environment.ProcessId);
        window = new WindowWatch(serverEvents?.SeesExposure == true);
        if (options.Window is null)
        {
            PlaceOnScreen();
        }
        else
        {
            PlaceAsked(width, height);
        }
        // The loop keeps its own pace (FrameClock); a script's frames are fixed steps of game time,
        // shown at the same pace as play.
        Raylib.SetTargetFPS(0);

        font = FontAtlas.Upload(rasterised.GetAwaiter().GetResult());
        renderer = new Renderer(font);
        kept = new KeptCanvas(renderer);
        audio = new SynthAudio(DesktopPlatform.Log);
        speech = new DesktopSpeech(SpeechAddress.Find(Environment.GetEnvironmentVariable), DesktopPlatform.Log);
        var random = new SeededRandom(options.Seed ?? Environment.TickCount);
        platform = new DesktopPlatform(audio, saves.Storage.Store, saves.Storage.PlainStore, random, openBrowser: script is null, saves.Storage.History, speech)
        {
            Variants = variants,
            Metrics = font,
        };
        saves.Notice.Speaker = platform.Speaker;
        RasteriseForTextSize();
        platform.Write($"font atlas: {font.GlyphCount} glyphs");
        bindings = new KeyBindings(platform.PlainStore);
        scene = LoadFirstScene(firstLayout);
        try
        {
            int code = Loop();
            if (options.BenchStart)
            {
                StartBench.CompareWithBareWindow(options, StartBench.Memory("game", font!.Font.Texture));
            }
            return code;
        }
        finally
        {
            // However the app ends (window closed, exit confirmed, script done), the game is saved
            // and the window's place kept for the next start.
            RememberWindow();
            scene.Controller.Leave();
        }
    }

    private int Loop()
    {
        while (!Raylib.WindowShouldClose() && !platform!.QuitRequested)
        {
            float elapsed = clock.Tick();
            float dt = script is null ? elapsed : ScriptFrameSeconds;
            script?.BeforeFrame(this);
            if (script?.ExitCode is int code)
            {
                if (code != 0)
                {
                    Program.Say($"script {options.ScriptPath}, {script.Failure}");
                    return code;
                }
                if (idleBench is null)
                {
                    return code;
                }
                // The script has brought the game where the idle is to be measured.
                script = null;
            }
            if (script is null && idleBench?.Frame() == false)
            {
                return 0;
            }
            HandleInput(scene!.Tree);
            PlayRunTurn();
            scene.Controller.Frame(dt);
            platform.LocalAds.Tick(scene.Tree, dt, start.languagecode != 0);
            scene.AfterFrame(pointer);
            saves!.AfterFrame(scene, dt);
            platform.Speaker.EndFrame(english: start.languagecode != 0);
            audio!.Update();
            Draw(elapsed);
            if (platform.TakeSceneRequest() is string next)
            {
                scene.Controller.Leave();
                if (saves!.SceneLeft())
                {
                    UseGame();
                }
                scene = LoadScene(next);
            }
        }
        return 0;
    }

    public string? Click(string name)
    {
        if (StoppedByPlayer())
        {
            return null;
        }
        var tree = scene!.Tree;
        return tree.FindTarget(name) is Widget widget ? pointer.Click(tree, widget) : $"there is no widget '{name}'";
    }

    // The tap is played in the next frame's input, through the same path as the X server's taps.
    public string? Tap(string name)
    {
        if (StoppedByPlayer())
        {
            return null;
        }
        var tree = scene!.Tree;
        if (tree.FindTarget(name) is not Widget widget)
        {
            return $"there is no widget '{name}'";
        }
        string? why = Pointer.Aim(tree, widget, out var point);
        if (why is null)
        {
            scriptTap = point;
        }
        return why;
    }

    public string? Hover(string name)
    {
        var tree = scene!.Tree;
        if (tree.FindTarget(name) is not Widget widget)
        {
            return $"there is no widget '{name}'";
        }
        string? failure = pointer.HoverOver(tree, widget);
        // The pointer stays there until the mouse itself moves.
        heldByScript = failure is null;
        mouseAtHover = Raylib.GetMousePosition();
        return failure;
    }

    // A key as the script names it ("space", "ctrl+z", "Alt+Left"), pressed through the bindings.
    public string? Key(string name)
    {
        if (StoppedByPlayer())
        {
            return null;
        }
        if (KeyChord.Parse(name) is not KeyChord chord)
        {
            return $"there is no key '{name}'";
        }
        if (scene!.Controller.Target is Main { WaitingForKey: not null } game)
        {
            game.BindWaitingKey(chord);
            return null;
        }
        var names = bindings!.ActionsOf(chord).Select(action => action.Name).ToArray();
        return names.Length == 0 ? $"no action is bound to {chord}" : ActFirst(names);
    }

    // The actions a key sets off, in turn until one acts; null when one did, else why the last did not.
    private string? ActFirst(string[] names)
    {
        string? failure = null;
        foreach (string name in names)
        {
            failure = Act(name);
            if (failure is null)
            {
                break;
            }
        }
        return failure;
    }

    private string? Act(string name)
    {
        switch (name)
        {
            case KeyActions.Close:
                scene!.Escape();
                return null;
            case KeyActions.FullScreen:
                ToggleFullScreen();
                return null;
            case Scene.UndoKey:
                return scene!.Undo(english: start.languagecode != 0);
            case Scene.RedoKey:
                return scene!.Redo(english: start.languagecode != 0);
            case Scene.PlayKey when scene!.Controller.Target is Main:
                PressPlayUntil();
                return null;
            case KeyActions.Encyclopedia when scene!.Controller.Target is Main game && scene.KeyReaches(name):
                OpenEncyclopedia(game);
                return null;
            case Scene.BackKey or Scene.ForwardKey:
                return PageEncyclopedia(name == Scene.BackKey);
            case KeyboardFocus.NextKey or KeyboardFocus.BackKey or KeyboardFocus.UpKey or KeyboardFocus.DownKey or KeyboardFocus.LeftKey or KeyboardFocus.RightKey:
                scene!.Focus.Move(name);
                return null;
            // A focused button takes its keys (Enter, Space); else the key's next action has them (the due turn).
            case KeyActions.PressFocused:
                return scene!.PressFocused(pointer) ? null : "nothing is focused";
            default:
                return scene!.PressKey(name, english: start.languagecode != 0);
        }
    }

    public string? TextOf(string name) => scene!.Tree.Find(name)?.Text;

    public string? FocusName => scene!.Focus.Shown?.Name;

    public (int Width, int Height) WindowSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public string? ResizeWindow(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width > screenWidth || height > screenHeight)
        {
            return $"the screen is {screenWidth}x{screenHeight}";
        }
        // The top-left corner stays unless the larger window would then reach past the screen.
        var at = Raylib.GetWindowPosition();
        var moved = new WindowPlacement((int)at.X, (int)at.Y, width, height, FullScreen: false).OnScreen(screenWidth, screenHeight);
        Raylib.SetWindowSize(width, height);
        if ((moved.X, moved.Y) != ((int)at.X, (int)at.Y))
        {
            Raylib.SetWindowPosition(moved.X, moved.Y);
        }
        return null;
    }

    // What can be known before the frame is checked now (the name, the folder); a write that fails
    // once the frame is drawn fails the script line then (ScriptRunner.ScreenshotFailed).
    public string? ScreenshotAfterFrame(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return $"the screenshot needs a file name ending in .png, not {path}";
        }
        if (Directory.Exists(path))
        {
            return $"cannot write {path}: it is a directory";
        }
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot write {path}: {e.Message}";
        }
        screenshotPath = path;
        return null;
    }

    public void Dispose()
    {
        if (canvasTarget is RenderTexture2D target)
        {
            Raylib.UnloadRenderTexture(target);
        }
        font?.Dispose();
        serverEvents?.Dispose();
        audio?.Dispose();
        speech?.Dispose();
        saves?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    // Characters the font has no glyph for are left out of the atlas and named once.
    private static int[] Drawable(string fontPath, byte[] fontFile, int[] codepoints)
    {
        TrueTypeCmap cmap;
        try
        {
            cmap = TrueTypeCheck.Problem(fontFile) is string problem ? throw new FontException(problem) : TrueTypeCmap.Read(fontFile);
        }
        catch (FontException e)
        {
            throw new FontException($"{fontPath}: {e.Message}");
        }
        var missing = codepoints.Where(c => !cmap.Covers(c)).ToArray();
        if (missing.Length > 0)
        {
            DesktopPlatform.Log("the font has no glyph for " + string.Join(" ", missing.Select(c => $"U+{c:X4}")));
        }
        return codepoints.Where(cmap.Covers).ToArray();
    }

    // The size asked for on the command line, no larger than the screen, in the middle of it.
    private void PlaceAsked(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor);
        int screenHeight = Raylib.GetMonitorHeight(monitor);
        if (screenHeight <= 0 || screenWidth <= 0)
        {
            // No screen to measure: the window stays as small as it opened.
            return;
        }
        var placement = WindowPlacement.Centred(width, height, screenWidth, screenHeight);
        if ((placement.Width, placement.Height) != (width, height))
        {
            DesktopPlatform.Log($"the window {width}x{height} is larger than the screen: it is {placement.Width}x{placement.Height}");
        }
        Place(placement, screenWidth, screenHeight);
    }

    private void Place(WindowPlacement placement, int screenWidth, int screenHeight)
    {
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        windowed = placement with { FullScreen = false };
        // Where the window system put it, which a window manager may have changed.
        var at = Raylib.GetWindowPosition();
        DesktopPlatform.Log($"window {placement.Width}x{placement.Height} at {(int)at.X},{(int)at.Y} on a {screenWidth}x{screenHeight} screen");
    }

    // The window where it was when the game last ended, or else as the screen's shape suggests.
    private void PlaceOnScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor);
        int screenHeight = Raylib.GetMonitorHeight(monitor);
        if (screenHeight <= 0 || screenWidth <= 0)
        {
            return;
        }
        var placement = WindowPlacement.Read(saves!.Storage.PlainStore, screenWidth, screenHeight)
            ?? WindowPlacement.First(screenWidth, screenHeight);
        Place(placement, screenWidth, screenHeight);
        if (placement.FullScreen)
        {
            ToggleFullScreen();
        }
    }

    private bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private void ToggleFullScreen()
    {
        if (!FullScreen)
        {
            windowed = CurrentWindow();
        }
        Raylib.ToggleBorderlessWindowed();
        DesktopPlatform.Log(FullScreen ? "full screen" : "windowed");
    }

    private static WindowPlacement CurrentWindow()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), FullScreen: false);
    }

    // A window given on the command line is the caller's, not the player's: it is not kept.
    private void RememberWindow()
    {
        if (options.Window is not null || !Raylib.IsWindowReady())
        {
            return;
        }
        var placement = FullScreen ? (windowed ?? CurrentWindow()) with { FullScreen = true } : CurrentWindow();
        placement.Write(saves!.Storage.PlainStore);
    }

    // The kept games, the store of the one played (the one named on the command line, or else
    // the one played last), and the layout of the scene it opens on: a game in progress opens on
    // the main scene, without the menu. The caption catalogue is read here too, for the first
    // scene's texts. TextScale: the text size kept, which the glyphs are rasterised for.
    private (GameShelf Shelf, GameStorage Storage, SceneLayout Layout, float TextScale) OpenSaveAndFirstLayout()
    {
        var shelf = PreferenceStores.Open(dataDir);
        GameStorage? storage = null;
        try
        {
            storage = shelf.Open(options.Game ?? KeptGames.LastPlayed(shelf.Games()));
            var layout = SceneLayout.Load(layoutRoot, start.GameInProgress(storage.Store) ? SceneNames.Game : SceneNames.StartMenu);
            _ = Captions.Components;
            return (shelf, storage, layout, new TextSizeSettings(storage.PlainStore).Scale);
        }
        catch
        {
            storage?.Dispose();
            shelf.Dispose();
            throw;
        }
    }

    // Another kept game took over: its own session of the menu's choices and rules, in the
    // language the player speaks, and its stores for every scene from now on.
    private void UseGame()
    {
        var storage = saves!.Storage;
        int language = start.languagecode;
        GameSession.Current = new GameSession { languagecode = language };
        platform!.UseGame(storage.Store, storage.PlainStore, storage.History);
    }

    // The menu's start-up is played without its screen when a game is in progress and its rules
    // open; otherwise the menu is shown, and says why the game did not open.
    private Scene LoadFirstScene(SceneLayout layout)
    {
        if (layout.Scene == SceneNames.Game && new start(platform!).ResumeSavedGame())
        {
            return LoadScene(layout);
        }
        return LoadScene(layout.Scene == SceneNames.StartMenu ? layout : SceneLayout.Load(layoutRoot, SceneNames.StartMenu));
    }

    // A scene may hand over at once from its start-up (the menu, when a game is in progress): the
    // one it asks for is shown before the first frame.
    private Scene LoadScene(string name) => LoadScene(SceneLayout.Load(layoutRoot, name));

    private Scene LoadScene(SceneLayout layout)
    {
        var loaded = ShowScene(layout);
        while (platform!.TakeSceneRequest() is string next)
        {
            if (saves!.Games?.HoldsMenu == true && layout.Scene == SceneNames.StartMenu)
            {
                // The card of kept games stays up over the menu, the game in progress beneath it.
                break;
            }
            loaded.Controller.Leave();
            loaded = ShowScene(SceneLayout.Load(layoutRoot, next));
        }
        return loaded;
    }

    private Scene ShowScene(SceneLayout layout)
    {
        pointer.Reset();
        heldByScript = false;
        var loaded = Scene.Load(layout, platform!, start.languagecode != 0);
        loaded.PlayUntil = PressPlayUntil;
        loaded.ExportStory = ExportStory;
        loaded.TextSizeChanging = RasteriseForTextSize;
        saves!.SceneShown(loaded, platform!.Scenes);
        return loaded;
    }

    private void HandleInput(WidgetTree tree)
    {
        tree.Arrange(Arrangements.ForWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (PlayerInterrupts())
        {
            run!.StopByPlayer();
            return;
        }
        bool typing = TypeKeys();
        PressKeys(typing);
        SideButtons();
        var view = View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), tree.Canvas);
        if (heldByScript && Raylib.GetMousePosition() != mouseAtHover)
        {
            heldByScript = false;
        }
        var point = heldByScript ? pointer.Point : view.ToCanvas(Raylib.GetMousePosition());
        pointer.Move(tree, point);
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        framesSinceRelease = released ? 0 : Math.Min(framesSinceRelease + 1, QuietFrames);
        // A release the X server saw on the second connection is played one frame later, once
        // raylib has polled what came before it (the pointer's move onto the button). It counts as
        // a tap only when raylib saw neither the press nor a release around it (the two connections
        // may read one event a frame apart): then the press and release fell into one frame.
        bool rawRelease = rawReleasePending;
        serverEvents?.Poll();
        rawReleasePending = serverEvents?.Released == true;
        bool overWindow = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        if (scriptTap is Vector2 tapAt)
        {
            scriptTap = null;
            point = tapAt;
            rawRelease = overWindow = true;
        }
        bool tapped = rawRelease && overWindow && !pressed && framesSinceRelease == QuietFrames && !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (pressed || tapped)
        {
            pointer.Down(tree, point);
        }
        if (released || tapped)
        {
            pointer.Up(tree, point);
        }
        Pointer.Wheel(tree, point, Raylib.GetMouseWheelMove());
        if (Raylib.IsMouseButtonPressed(MouseButton.Right))
        {
            RightClickAt(point);
        }
        // raylib makes a new cursor on every call: set it only when it changes.
        var wanted = pointer.Hover is null ? MouseCursor.Default : MouseCursor.PointingHand;
        if (wanted != cursor)
        {
            cursor = wanted;
            Raylib.SetMouseCursor(cursor);
        }
    }

    // While the keys card waits for a new key, the first key pressed goes to it; otherwise each
    // bound key pressed with exactly its modifiers sets off its actions, the first that acts taking
    // it. While a field takes typing, the keys that type press nothing.
    private void PressKeys(bool typing)
    {
        if (scene!.Controller.Target is Main { WaitingForKey: not null } game)
        {
            if (KeyboardChords.Pressed() is KeyChord pressed)
            {
                game.BindWaitingKey(pressed);
            }
            return;
        }
        if (!string.Equals(keysKept, bindings!.Kept, StringComparison.Ordinal))
        {
            keysKept = bindings.Kept;
            keys = BoundKeys(bindings);
        }
        var (ctrl, alt, shift) = KeyboardChords.Held();
        foreach (var (key, chord, names) in keys)
        {
            if (Raylib.IsKeyPressed(key) && (chord.Ctrl, chord.Alt, chord.Shift) == (ctrl, alt, shift) && !(typing && chord.Types))
            {
                ActFirst(names);
            }
        }
    }

    private static (KeyboardKey, KeyChord, string[])[] BoundKeys(KeyBindings bindings) =>
    [
        .. KeyboardChords.Names.SelectMany(raw => KeyActions.All
            .SelectMany(bindings.KeysOf)
            .Where(chord => chord.Key == raw.Name)
            .Distinct()
            .Select(chord => (raw.Key, chord, bindings.ActionsOf(chord).Select(a => a.Name).ToArray()))),
    ];

    private void Draw(float elapsed)
    {
        var tree = scene!.Tree;
        if (kept!.Frame(tree, pointer.Hover, pointer.Pressed, scene.Focus.Shown, window.WantsPicture(elapsed, serverEvents?.Exposed == true)))
        {
            window.Presented();
            if (options.BenchStart && !drawnOnce)
            {
                StartBench.FirstFrame("game", StartBench.SecondsSinceProcessStart());
            }
            drawnOnce = true;
        }
        if (screenshotPath is string path)
        {
            screenshotPath = null;
            SaveCanvas(tree, path);
        }
    }

    // The canvas of the arrangement in force at its own size, whatever the window's.
    private void SaveCanvas(WidgetTree tree, string path)
    {
        if (canvasTarget is RenderTexture2D old && (old.Texture.Width, old.Texture.Height) != ((int)tree.Canvas.Width, (int)tree.Canvas.Height))
        {
            Raylib.UnloadRenderTexture(old);
            canvasTarget = null;
        }
        canvasTarget ??= Raylib.LoadRenderTexture((int)tree.Canvas.Width, (int)tree.Canvas.Height);
        var target = canvasTarget.Value;
        Raylib.BeginTextureMode(target);
        renderer!.Draw(tree, new View(1, Vector2.Zero), hover: null, pressed: null, scene!.Focus.Shown);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        string? failure = ScreenshotFile.Write(image, path);
        Raylib.UnloadImage(image);
        if (failure is null)
        {
            // A test waits for this line rather than for the file to appear.
            DesktopPlatform.Log($"screenshot {path}");
        }
        else
        {
            script?.ScreenshotFailed(failure);
        }
    }
}
