/*
 * Reads and writes the start menu's static fields as 64-bit values, so the save code can treat
 * them like state fields. SaveLayout stores each row's enum value as its complement, and saving
 * and loading apply ~ again before calling Get or Set.
 */
namespace Statecraft.Core;

// The start menu's class-level choices that travel in the save.
internal enum MenuField
{
    /// <summary>
    /// Value 0 becomes slot field ~0 = -1; plain negation would leave 0, which counts as a state
    /// field.
    /// </summary>
    Difficulty,
    StartWarPower,
    WarMaxTurn,
    Country,
    DifficultyCode,
}

internal static class MenuFields
{
    // warmaxturn is written whole but cut to 32 bits when read; hardeasy is written by the menu only.
    public static readonly (string Key, MenuField Field, SaveForm Form, bool Written)[] All =
    [
        ("difficultgame", MenuField.Difficulty, SaveForm.Text32, true),
        ("startwarpower", MenuField.StartWarPower, SaveForm.Text64, true),
        ("warmaxturn", MenuField.WarMaxTurn, SaveForm.Text32, true),
        ("contry", MenuField.Country, SaveForm.Text32, true),
        ("hardeasy", MenuField.DifficultyCode, SaveForm.Integer, false),
    ];

    public static long Get(MenuField field) => field switch
    {
        MenuField.Difficulty => start.difficultgame,
        MenuField.StartWarPower => start.startwarpower,
        MenuField.WarMaxTurn => start.warmaxturn,
        MenuField.Country => start.contry,
        _ => start.hardeasy,
    };

    public static void Set(MenuField field, long value)
    {
        switch (field)
        {
            case MenuField.Difficulty: start.difficultgame = (int)value; break;
            case MenuField.StartWarPower: start.startwarpower = value; break;
            // Stored whole: loaddata has already cut a Text32 entry to 32 bits before this call.
            case MenuField.WarMaxTurn: start.warmaxturn = value; break;
            case MenuField.Country: start.contry = (int)value; break;
            default: start.hardeasy = (int)value; break;
        }
    }
}
