/*
 * Turns the report on opening the save into one line of sentences for the player, or null when the
 * report needs no notice. ForOpening appends the sentences in a fixed order: damage, copies kept,
 * obstacles, outcome, and last whether play goes unsaved. The wording is looked up by key through
 * Text and Format, so a caption's placeholders must match the values passed here. Nothing is kept
 * between calls.
 */
using System.Globalization;
using System.Text;
using Statecraft.Core;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The player's one line about the save, put together from the catalogue's "Store" captions: what
// was wrong, what was set aside, and what the game did about it.
public static class StoreNoticeTexts
{
    private const string Component = "Store";

    public static string? ForOpening(StoreOpenReport report, bool english)
    {
        if (!report.NeedsNotice)
        {
            return null;
        }
        var line = new StringBuilder();
        if (SaveDamageKey(report.Save) is string damage)
        {
            Add(line, Text(damage, english));
        }
        if (report.SaveKeptAs is string kept)
        {
            Add(line, Format("keptAs", english, kept));
        }
        // A backup that is sound or simply absent adds no sentence; any other state names the kept
        // copy, or says the backup is unusable when there is none.
        if (report.Backup is not (SaveDamage.None or SaveDamage.Missing))
        {
            Add(line, report.BackupKeptAs is string backup ? Format("backupKeptAs", english, backup) : Text("backupUnusable", english));
        }
        foreach (string aside in report.Obstacles)
        {
            // The folder caption belongs to the "Games" component, which Format cannot reach
            // because Text looks only in "Store".
            Add(line, KeptGames.IsFolder(PlaceOf(aside))
                ? string.Format(CultureInfo.InvariantCulture, Captions.Get("Games", "gamesFolderInTheWay", english), PlaceOf(aside), aside)
                : Format("inTheWay", english, PlaceOf(aside), aside));
        }
        // Without a turn the placeholder is filled with nothing.
        string turn = report.Turn?.ToString(CultureInfo.InvariantCulture) ?? "";
        switch (report.Outcome)
        {
            case StoreOpenOutcome.Restored:
                Add(line, Format("restored", english, turn));
                break;
            case StoreOpenOutcome.ContinuedFromEarlier:
                Add(line, Format("continued", english, turn));
                break;
            case StoreOpenOutcome.StartedAfresh:
                Add(line, Text("newGame", english));
                break;
        }
        if (report.Unsaved)
        {
            Add(line, Text("unsaved", english));
        }
        return line.ToString();
    }

    public static string CannotSaveNow(bool english, bool anotherGame) => Text(anotherGame ? "anotherGame" : "cannotSaveNow", english);

    // The name of the file whose place the thing kept as `aside` stood in.
    private static string PlaceOf(string aside)
    {
        // Cuts at the last marker: "a.db.damaged-7" gives "a.db". With no marker (-1), or one at
        // the very start (0), the whole name is returned.
        int stamp = aside.LastIndexOf(".damaged-", StringComparison.Ordinal);
        return stamp > 0 ? aside[..stamp] : aside;
    }

    public static string Text(string key, bool english) => Captions.Get(Component, key, english);

    public static string Format(string key, bool english, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key, english), values);

    /// <summary>
    /// Null makes ForOpening leave out the damage sentence, so a kind of damage without an arm here
    /// goes unmentioned.
    /// </summary>
    private static string? SaveDamageKey(SaveDamage damage) => damage switch
    {
        SaveDamage.Missing => "saveMissing",
        SaveDamage.Empty => "saveEmpty",
        SaveDamage.NotASaveFile => "saveNotASaveFile",
        SaveDamage.Foreign => "saveForeign",
        SaveDamage.Damaged => "saveDamaged",
        SaveDamage.OtherKey => "saveOtherKey",
        SaveDamage.SomeFailed => "saveSomeFailed",
        SaveDamage.Unreadable => "saveUnreadable",
        SaveDamage.BehindBackup => "saveBehindBackup",
        SaveDamage.EarlierVersion => "saveEarlierVersion",
        _ => null,
    };

    private static void Add(StringBuilder line, string sentence)
    {
        if (line.Length > 0)
        {
            line.Append(' ');
        }
        line.Append(sentence);
    }
}
