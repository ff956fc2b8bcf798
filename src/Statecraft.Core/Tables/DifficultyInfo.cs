using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One difficulty of the start menu: what the start button turns the menu's choice into.</summary>
/// <param name="Menu">The menu's choice, `difficultgame` (0..5, 10, 11).</param>
/// <param name="Code">The difficulty code the game plays with, `hardeasy`.</param>
/// <param name="StartWarPower">The economy every rival starts with, in money (`startwarpower`).</param>
/// <param name="WarMaxTurn">The last turn without war, `warmaxturn`.</param>
/// <param name="LabelCaption">Key of the menu label in the caption component <see cref="CaptionComponent"/>.</param>
/// <param name="SceneCaption">Key of the game screen's label naming the difficulty, in the same component.</param>
/// <param name="VictoryGold">Gold a won game pays.</param>
public sealed record DifficultyInfo(int Menu, int Code, long StartWarPower, long WarMaxTurn, string LabelCaption, string SceneCaption, long VictoryGold)
{
    public const string CaptionComponent = "Difficulties";

    // The menu's normal difficulty: what a game plays when nothing else was chosen.
    public const int NormalMenu = 1;

    // In menu order, read from the active rules. The shipped peaceful difficulty ends its war-free
    // period at turn 99999 although its label reads 9999.
    public static ImmutableArray<DifficultyInfo> All => Ruleset.Active.Difficulties;

    // What a game plays when nothing else was chosen: the menu's starting choice and the reset's.
    public static DifficultyInfo Normal => ByMenu(NormalMenu)!;

    public string Label(bool english) => Captions.Get(CaptionComponent, LabelCaption, english);

    // The game screen's label naming the difficulty played.
    public string SceneLabel(bool english) => Captions.Get(CaptionComponent, SceneCaption, english);

    // The row of a menu choice, or null when the value has none.
    public static DifficultyInfo? ByMenu(int menu)
    {
        foreach (var row in All)
        {
            if (row.Menu == menu)
            {
                return row;
            }
        }
        return null;
    }

    // The row of a difficulty code, or null when the value has none.
    public static DifficultyInfo? ByCode(long code)
    {
        foreach (var row in All)
        {
            if (row.Code == code)
            {
                return row;
            }
        }
        return null;
    }
}
