using Raylib_cs;

namespace Statecraft.Desktop.Render;

public sealed class FontException(string message) : Exception(message);

// A font's glyphs and atlas image before the atlas is a texture.
public readonly record struct RasterisedFont(Font Font, Image Atlas);

// The one font of the game: a glyph atlas of exactly the characters the game can show.
public sealed unsafe class FontAtlas : IGlyphMetrics, IDisposable
{
    // Glyphs are rasterised at the largest size the layouts draw (at the layouts' own text size),
    // so that a full-size canvas shows that size unscaled; smaller sizes and windows sample the
    // atlas's mipmaps.
    public const int BaseSize = 52;

    // Room around each glyph for the mipmap levels a half-size window reads (level 2 averages 4 × 4).
    private const int Padding = 4;

    // The white block for the shapes, in the atlas's bottom-right corner, where raylib puts its own:
    // the rows of glyphs fill the atlas from the top.
    private const int WhiteBlock = 3;

    private GlyphAdvances advances;

    private FontAtlas(Font font)
    {
        Font = font;
        advances = GlyphAdvances.Of(font);
    }

    public Font Font { get; private set; }

    // The size to rasterise at for a text size: larger text is drawn from larger glyphs, so that
    // it stays as crisp as the layouts' own sizes.
    public static int SizeFor(float textScale) => (int)MathF.Round(BaseSize * textScale);

    public int GlyphCount => Font.GlyphCount;

    public static FontAtlas Load(string path, int[] codepoints) => Upload(Rasterise(path, ReadFile(path), codepoints));

    public static byte[] ReadFile(string path) =>
        File.Exists(path) ? File.ReadAllBytes(path) : throw new FontException($"the font file {path} is missing");

    // The glyphs and their atlas image, made without the window: the game does it while the window opens.
    // size: the pixel size the glyphs are rasterised at; larger for a larger text size.
    public static RasterisedFont Rasterise(string path, byte[] file, int[] codepoints, int size = BaseSize)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }
        if (glyphs == null)
        {
            throw new FontException($"raylib could not read the font {path}: without it there is no Hangul to draw");
        }
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // The atlas holds the glyphs' pixels now; drawing needs only their rectangles and metrics.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        // Drawing the shapes with a white block of the atlas keeps shapes and text in one batch
        // with one texture; it is marked here, so the texture need not be read back to find it.
        var white = new Rectangle(image.Width - WhiteBlock, image.Height - WhiteBlock, WhiteBlock, WhiteBlock);
        Raylib.ImageDrawRectangleRec(&image, white, Color.White);
        // Made here rather than by the renderer: the window's thread only uploads them.
        Raylib.ImageMipmaps(&image);
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Recs = recs,
            Glyphs = glyphs,
        };
        return new RasterisedFont(font, image);
    }

    // On the window's thread: the atlas image becomes the texture text and shapes are drawn with.
    public static FontAtlas Upload(RasterisedFont rasterised) => new(Uploaded(rasterised));

    // On the window's thread: the glyphs rasterised anew (at another size) take the place of these.
    public void Replace(RasterisedFont rasterised)
    {
        var font = Uploaded(rasterised);
        Raylib.UnloadFont(Font);
        Font = font;
        advances = GlyphAdvances.Of(font);
    }

    private static Font Uploaded(RasterisedFont rasterised)
    {
        var (font, image) = rasterised;
        font.Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        // The centre of the white block: its neighbours are white too, at every mipmap level read.
        Raylib.SetShapesTexture(font.Texture, new Rectangle(image.Width - WhiteBlock + 1, image.Height - WhiteBlock + 1, 1, 1));
        return font;
    }

    public bool Has(int codepoint) => advances.Has(codepoint);

    public float Advance(int codepoint, float size) => advances.Advance(codepoint, size);

    public void Dispose() => Raylib.UnloadFont(Font);
}
