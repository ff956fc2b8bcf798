using Raylib_cs;

namespace Statecraft.Desktop.Render;

public sealed class FontException(string message) : Exception(message);

// The one font of the game: a glyph atlas of exactly the characters the game can show.
public sealed unsafe class FontAtlas : IGlyphMetrics, IDisposable
{
    // Glyphs are rasterised at this size; larger windows would blur smaller atlases.
    public const int BaseSize = 64;

    private readonly Dictionary<int, float> advances;
    private readonly float fallbackAdvance;

    private FontAtlas(Font font, Dictionary<int, float> advances)
    {
        Font = font;
        this.advances = advances;
        fallbackAdvance = advances.TryGetValue('?', out float q) ? q : BaseSize / 2f;
    }

    public Font Font { get; }

    public int GlyphCount => Font.GlyphCount;

    public static FontAtlas Load(string path, int[] codepoints)
    {
        if (!File.Exists(path))
        {
            throw new FontException($"the font file {path} is missing");
        }
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        var builtIn = Raylib.GetFontDefault();
        // raylib answers a font it cannot load with its small built-in font, without an error.
        if (font.Texture.Id == builtIn.Texture.Id || font.BaseSize != BaseSize || font.GlyphCount != codepoints.Length)
        {
            throw new FontException(
                $"raylib could not load the font {path} ({font.GlyphCount} of {codepoints.Length} glyphs at size {font.BaseSize}); "
                + "it would fall back to its built-in font, which has no Hangul");
        }
        Raylib.GenTextureMipmaps(&font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);

        var advances = new Dictionary<int, float>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        var atlas = new FontAtlas(font, advances);
        atlas.UseForShapes();
        return atlas;
    }

    public bool Has(int codepoint) => advances.ContainsKey(codepoint);

    public float Advance(int codepoint, float size) =>
        (advances.TryGetValue(codepoint, out float a) ? a : fallbackAdvance) * size / BaseSize;

    public void Dispose() => Raylib.UnloadFont(Font);

    // raylib leaves a small white square in the corner of every atlas it builds: drawing the
    // shapes with it keeps shapes and text in one batch with one texture.
    private void UseForShapes()
    {
        var texture = Font.Texture;
        var image = Raylib.LoadImageFromTexture(texture);
        var corner = Raylib.GetImageColor(image, texture.Width - 2, texture.Height - 2);
        Raylib.UnloadImage(image);
        if (corner.R == 255 && corner.A == 255)
        {
            Raylib.SetShapesTexture(texture, new Rectangle(texture.Width - 2, texture.Height - 2, 1, 1));
        }
    }
}
