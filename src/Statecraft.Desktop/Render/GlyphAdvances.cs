using Raylib_cs;

namespace Statecraft.Desktop.Render;

// How far each glyph of a font moves the pen: all the text layout needs of a font, available as
// soon as the glyphs are rasterised, before any window holds their texture.
public sealed unsafe class GlyphAdvances : IGlyphMetrics
{
    private readonly Dictionary<int, float> advances;
    private readonly float fallbackAdvance;
    private readonly int baseSize;

    private GlyphAdvances(Dictionary<int, float> advances, int baseSize)
    {
        this.advances = advances;
        this.baseSize = baseSize;
        fallbackAdvance = advances.TryGetValue('?', out float q) ? q : baseSize / 2f;
    }

    public static GlyphAdvances Of(Font font)
    {
        var advances = new Dictionary<int, float>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        return new GlyphAdvances(advances, font.BaseSize);
    }

    public bool Has(int codepoint) => advances.ContainsKey(codepoint);

    public float Advance(int codepoint, float size) =>
        (advances.TryGetValue(codepoint, out float a) ? a : fallbackAdvance) * size / baseSize;
}
