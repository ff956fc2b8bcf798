using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.App;

// The glyphs follow the player's text size: larger text is drawn from glyphs rasterised larger.
public sealed partial class GameApp
{
    // The characters of the atlas, kept to rasterise them again at another size.
    private int[] drawable = [];

    // At the layouts' own size the atlas made at start serves; another size is rasterised when the
    // game starts with it or the player chooses it.
    private void RasteriseForTextSize()
    {
        int size = FontAtlas.SizeFor(platform!.TextSize.Scale);
        if (font!.Font.BaseSize != size)
        {
            font.Replace(FontAtlas.Rasterise(fontPath, FontAtlas.ReadFile(fontPath), drawable, size));
        }
    }
}
