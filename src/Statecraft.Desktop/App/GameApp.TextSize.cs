using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The glyphs follow the player's text size: larger text is drawn from glyphs rasterised larger.
public sealed partial class GameApp
{
    // The characters of the atlas, kept to rasterise them again at another size.
    private int[] drawable = [];

    // The text size kept, as soon as the store is open: the glyphs are rasterised for it from the
    // start. A store that cannot be opened stops the start elsewhere.
    private static Task<float> TextScaleOnceOpen(Task<(GameShelf Shelf, GameStorage Storage, SceneLayout Layout, float TextScale)> opening) =>
        opening.ContinueWith(done => done.IsCompletedSuccessfully ? done.Result.TextScale : 1f, TaskScheduler.Default);

    // The atlas made at start serves the size kept; another is rasterised when the player chooses it.
    private void RasteriseForTextSize()
    {
        int size = FontAtlas.SizeFor(platform!.TextSize.Scale);
        if (font!.Font.BaseSize != size)
        {
            font.Replace(FontAtlas.Rasterise(fontPath, FontAtlas.ReadFile(fontPath), drawable, size));
        }
    }
}
