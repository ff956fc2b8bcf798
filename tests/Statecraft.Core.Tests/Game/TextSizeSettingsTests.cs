using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Game;

public class TextSizeSettingsTests
{
    // What the store held, and the size the next press keeps.
    [Theory]
    [InlineData(null, 100, 115)]
    [InlineData(115, 115, 130)]
    [InlineData(130, 130, 150)]
    [InlineData(150, 150, 100)]
    [InlineData(120, 100, 115)]
    [InlineData(-5, 100, 115)]
    public void EachPressKeepsTheNextSizeAndAnUnknownOneReadsAsTheLayoutsOwn(int? stored, int reads, int next)
    {
        var store = new MemoryPreferenceStore();
        if (stored is int percent)
        {
            store.SetInt(TextSizeSettings.Key, percent);
        }
        var settings = new TextSizeSettings(store);
        Assert.Equal(reads, settings.Percent);
        Assert.Equal(next, settings.Next());
        Assert.Equal(next, new TextSizeSettings(store).Percent);
        Assert.Equal(next / 100f, new TextSizeSettings(store).Scale);
    }
}
