using Statecraft.Core;

namespace Statecraft.Desktop.Tests;

// Where the built game and its data sit beside the tests.
internal static class TestPaths
{
    public static string LayoutRoot => Path.Combine(AppContext.BaseDirectory, "assets", "layout");

    public static string Font => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Statecraft.Desktop.dll");

    // The start menu's class-level choices, reset as a new game would find them.
    public static void ResetMenu(int language = 0) => ClassLevelState.Reset(language: language);
}
