using Raylib_cs;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

// The game's font measured as the game measures it, rasterised once without a window.
internal static class RealFont
{
    private static readonly Lazy<GlyphAdvances> metrics = new(Load);

    public static GlyphAdvances Metrics => metrics.Value;

    private static GlyphAdvances Load()
    {
        byte[] file = FontAtlas.ReadFile(TestPaths.Font);
        var cmap = TrueTypeCmap.Read(file);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var (font, atlas) = FontAtlas.Rasterise(TestPaths.Font, file, GlyphSet.Collect().Where(cmap.Covers).ToArray());
        Raylib.UnloadImage(atlas);
        return GlyphAdvances.Of(font);
    }
}
