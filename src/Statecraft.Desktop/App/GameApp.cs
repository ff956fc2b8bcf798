using System.Numerics;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Audio;
using Statecraft.Desktop.Render;
using Statecraft.Desktop.Script;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The window and its loop: input, the game's frame, drawing, scene changes.
public sealed class GameApp : IScriptHost, IDisposable
{
    public const int ExitFailure = 1;
    private const float ScriptFrameSeconds = 1f / ScriptParser.FramesPerSecond;
    private const float WindowMargin = 0.9f;

    private static readonly (KeyboardKey Key, string Name)[] keys =
    [
        (KeyboardKey.Space, "space"), (KeyboardKey.Enter, "enter"), (KeyboardKey.KpEnter, "enter"),
        (KeyboardKey.Escape, "escape"), (KeyboardKey.F11, "f11"),
        (KeyboardKey.One, "1"), (KeyboardKey.Two, "2"), (KeyboardKey.Three, "3"), (KeyboardKey.Four, "4"),
        (KeyboardKey.Five, "5"), (KeyboardKey.Six, "6"), (KeyboardKey.Seven, "7"),
        (KeyboardKey.Kp1, "1"), (KeyboardKey.Kp2, "2"), (KeyboardKey.Kp3, "3"), (KeyboardKey.Kp4, "4"),
        (KeyboardKey.Kp5, "5"), (KeyboardKey.Kp6, "6"), (KeyboardKey.Kp7, "7"),
    ];

    private readonly Options options;
    private readonly ScriptRunner? script;
    private readonly string layoutRoot = Path.Combine(AppContext.BaseDirectory, "assets", "layout");
    private readonly string fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");
    private readonly Pointer pointer = new();
    private FontAtlas? font;
    private SynthAudio? audio;
    private Renderer? renderer;
    private DesktopPlatform? platform;
    private SaveKeeper? saves;
    private Scene? scene;
    private RenderTexture2D? canvasTarget;
    private string? screenshotPath;
    private MouseCursor cursor = MouseCursor.Default;
    private bool heldByScript;
    private Vector2 mouseAtHover;

    public GameApp(Options options, IReadOnlyList<ScriptCommand>? commands)
    {
        this.options = options;
        script = commands is null ? null : new ScriptRunner(commands);
    }

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        var (width, height) = options.Window ?? (540, 960);
        Raylib.InitWindow(width, height, "Statecraft");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("statecraft: the window could not be opened");
            return Program.ExitNoDisplay;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Window is null)
        {
            FitToScreen();
        }
        // A script's frames are fixed steps of game time, shown at the same pace as play.
        Raylib.SetTargetFPS(60);

        var codepoints = Drawable(GlyphSet.Collect(layoutRoot));
        font = FontAtlas.Load(fontPath, codepoints);
        renderer = new Renderer(font);
        audio = new SynthAudio(DesktopPlatform.Log);
        saves = new SaveKeeper(PreferenceStores.Open(options.DataDir));
        var random = new SeededRandom(options.Seed ?? Environment.TickCount);
        platform = new DesktopPlatform(audio, saves.Storage.Store, saves.Storage.PlainStore, random, openBrowser: script is null);
        platform.Write($"font atlas: {font.GlyphCount} glyphs");
        scene = LoadScene(SceneNames.StartMenu);
        try
        {
            return Loop();
        }
        finally
        {
            // However the app ends (window closed, exit confirmed, script done), the game is saved.
            scene.Controller.Leave();
        }
    }

    private int Loop()
    {
        while (!Raylib.WindowShouldClose() && !platform!.QuitRequested)
        {
            float dt = script is null ? Raylib.GetFrameTime() : ScriptFrameSeconds;
            script?.BeforeFrame(this);
            if (script?.ExitCode is int code)
            {
                if (code != 0)
                {
                    Console.Error.WriteLine($"statecraft: script {options.ScriptPath}, {script.Failure}");
                }
                return code;
            }
            HandleInput(scene!.Tree);
            scene.Controller.Frame(dt);
            scene.AfterFrame(pointer);
            saves!.AfterFrame(scene, dt);
            audio!.Update();
            Draw();
            if (platform.TakeSceneRequest() is string next)
            {
                scene.Controller.Leave();
                scene = LoadScene(next);
            }
        }
        return 0;
    }

    public string? Click(string name)
    {
        var tree = scene!.Tree;
        return tree.FindTarget(name) is Widget widget ? pointer.Click(tree, widget) : $"there is no widget '{name}'";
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

    public string? Key(string name)
    {
        var tree = scene!.Tree;
        switch (name)
        {
            case "escape":
                scene.Escape();
                return null;
            case "f11":
                Raylib.ToggleBorderlessWindowed();
                return null;
            default:
                return tree.ForKey(name) is Widget widget ? pointer.Click(tree, widget) : $"no shown button answers the key {name}";
        }
    }

    public string? TextOf(string name) => scene!.Tree.Find(name)?.Text;

    public void ScreenshotAfterFrame(string path) => screenshotPath = path;

    public void Dispose()
    {
        if (canvasTarget is RenderTexture2D target)
        {
            Raylib.UnloadRenderTexture(target);
        }
        font?.Dispose();
        audio?.Dispose();
        saves?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    // Characters the font has no glyph for are left out of the atlas and named once.
    private int[] Drawable(int[] codepoints)
    {
        var cmap = TrueTypeCmap.Read(File.ReadAllBytes(fontPath));
        var missing = codepoints.Where(c => !cmap.Covers(c)).ToArray();
        if (missing.Length > 0)
        {
            DesktopPlatform.Log("the font has no glyph for " + string.Join(" ", missing.Select(c => $"U+{c:X4}")));
        }
        return codepoints.Where(cmap.Covers).ToArray();
    }

    private static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenHeight = Raylib.GetMonitorHeight(monitor);
        int screenWidth = Raylib.GetMonitorWidth(monitor);
        if (screenHeight <= 0 || screenWidth <= 0)
        {
            return;
        }
        int height = (int)(screenHeight * WindowMargin);
        int width = Math.Min(height * View.CanvasWidth / View.CanvasHeight, screenWidth);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
    }

    // A scene may hand over at once from its start-up (the menu, when a game is in progress): the
    // one it asks for is shown before the first frame.
    private Scene LoadScene(string name)
    {
        var loaded = ShowScene(name);
        while (platform!.TakeSceneRequest() is string next)
        {
            loaded.Controller.Leave();
            loaded = ShowScene(next);
        }
        return loaded;
    }

    private Scene ShowScene(string name)
    {
        pointer.Reset();
        heldByScript = false;
        var loaded = Scene.Load(name, layoutRoot, platform!, start.languagecode != 0);
        saves!.SceneShown(loaded);
        return loaded;
    }

    private void HandleInput(WidgetTree tree)
    {
        foreach (var (key, name) in keys)
        {
            if (Raylib.IsKeyPressed(key))
            {
                Key(name);
            }
        }
        var view = View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (heldByScript && Raylib.GetMousePosition() != mouseAtHover)
        {
            heldByScript = false;
        }
        var point = heldByScript ? pointer.Point : view.ToCanvas(Raylib.GetMousePosition());
        pointer.Move(tree, point);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            pointer.Down(tree, point);
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            pointer.Up(tree, point);
        }
        Pointer.Wheel(tree, point, Raylib.GetMouseWheelMove());
        // raylib makes a new cursor on every call: set it only when it changes.
        var wanted = pointer.Hover is null ? MouseCursor.Default : MouseCursor.PointingHand;
        if (wanted != cursor)
        {
            cursor = wanted;
            Raylib.SetMouseCursor(cursor);
        }
    }

    private void Draw()
    {
        var tree = scene!.Tree;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Theme.Canvas);
        renderer!.Draw(tree, View.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), pointer.Hover, pointer.Pressed);
        Raylib.EndDrawing();
        if (screenshotPath is string path)
        {
            screenshotPath = null;
            SaveCanvas(tree, path);
        }
    }

    // The canvas at its own size, whatever the window's.
    private void SaveCanvas(WidgetTree tree, string path)
    {
        canvasTarget ??= Raylib.LoadRenderTexture(View.CanvasWidth, View.CanvasHeight);
        var target = canvasTarget.Value;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Theme.Canvas);
        renderer!.Draw(tree, new View(1, Vector2.Zero), hover: null, pressed: null);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}
