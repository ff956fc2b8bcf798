using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One difficulty of the start menu: what the start button turns the menu's choice into.</summary>
/// <param name="Menu">The menu's choice, `difficultgame` (0..5, 10, 11).</param>
/// <param name="Code">The difficulty code the game plays with, `hardeasy`.</param>
/// <param name="StartWarPower">The economy every rival starts with, in money (`startwarpower`).</param>
/// <param name="WarMaxTurn">The last turn without war, `warmaxturn`.</param>
/// <param name="LabelCaption">Key of the menu label in the caption component <see cref="CaptionComponent"/>.</param>
/// <param name="SceneCaption">Key of the game screen's label naming the difficulty, in the same component.</param>
public sealed record DifficultyInfo(int Menu, int Code, long StartWarPower, long WarMaxTurn, string LabelCaption, string SceneCaption)
{
    public const string CaptionComponent = "Difficulties";

    // The peaceful difficulty ends its war-free period at turn 99999 although its label reads 9999.
    public static readonly ImmutableArray<DifficultyInfo> All =
    [
        new(0, 1, 4000, 200, "easy", "easyScene"),
        new(1, 2, 10000, 160, "normal", "normalScene"),
        new(2, 3, 20000, 130, "hard", "hardScene"),
        new(3, 4, 50000, 110, "sohard", "sohardScene"),
        new(4, 5, 100000, 70, "god", "godScene"),
        new(5, 6, 150000, 60, "impossible", "impossibleScene"),
        new(10, 10, 100, 99999, "peace", "peaceScene"),
        new(11, 11, 1000, 500, "soeasy", "soeasyScene"),
    ];

    // What a game plays when nothing else was chosen: the menu's starting choice and the reset's.
    public static DifficultyInfo Normal { get; } = All[1];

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
