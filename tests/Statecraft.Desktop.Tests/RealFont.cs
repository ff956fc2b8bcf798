using System.Collections.Concurrent;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

// The game's font measured as the game measures it, rasterised once without a window.
internal static class RealFont
{
    private static readonly ConcurrentDictionary<int, Lazy<GlyphAdvances>> bySize = new();

    // At the layouts' own text size.
    public static GlyphAdvances Metrics => At(TextSizeSettings.DefaultPercent);

    // Rasterised as the game rasterises it for the text size, in per cent.
    public static GlyphAdvances At(int textSize) =>
        bySize.GetOrAdd(FontAtlas.SizeFor(textSize / 100f), size => new Lazy<GlyphAdvances>(() => Load(size))).Value;

    private static GlyphAdvances Load(int size)
    {
        byte[] file = FontAtlas.ReadFile(TestPaths.Font);
        var cmap = TrueTypeCmap.Read(file);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var (font, atlas) = FontAtlas.Rasterise(TestPaths.Font, file, GlyphSet.Collect().Where(cmap.Covers).ToArray(), size);
        Raylib.UnloadImage(atlas);
        return GlyphAdvances.Of(font);
    }
}
