using System.Collections.Immutable;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// How large the player wants the screen's words, kept with the window's own preferences so that
// it holds for every game and outlasts a reset: a percentage of the layouts' sizes.
public sealed class TextSizeSettings(IPreferenceStore store)
{
    // The sizes in the order the settings' button steps through them; after the last comes the first.
    public static readonly ImmutableArray<int> Choices = [100, 115, 130, 150];

    public const int DefaultPercent = 100;

    public const string Key = "textsize";

    // A value the store holds that is none of the choices reads as the default.
    public int Percent
    {
        get
        {
            int percent = store.GetInt(Key, DefaultPercent);
            return Choices.Contains(percent) ? percent : DefaultPercent;
        }
    }

    public float Scale => Percent / 100f;

    // The next size, kept; the one now in force.
    public int Next()
    {
        int next = Choices[(Choices.IndexOf(Percent) + 1) % Choices.Length];
        store.SetInt(Key, next);
        return next;
    }
}
