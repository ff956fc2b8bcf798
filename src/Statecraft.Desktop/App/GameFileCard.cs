/*
 * Runs the card on which a player exports the current game to a file or imports one. Attach hooks
 * the handlers to a scene's widgets; an opener then calls Open, typing changes the file name or
 * the passphrase, and the Go button runs Export or Import according to how the card was opened.
 * Import only reads the file: the game goes to Take, at once or after a Yes to the replace
 * question, and Take leaves it in Due and loads the start menu. Whoever writes the store collects
 * it afterwards through TakeDue. Refusals by GameArchive arrive as ArchiveException and end as a
 * message on the card, which stays open.
 */
using System.Globalization;
using System.Text;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// Export game and Import game, opened from the list of earlier turns: a file name in the data
// directory and a passphrase, both typed (the passphrase shown as dots). An import that would
// take the place of the game there asks first; the game taken is written into the store once the
// scene has been left (and saved), as a continuation is.
public sealed class GameFileCard(GameStorage storage, string dataDirectory, Func<VariantShelf> variants, bool importsBeside = false)
{
    /// <summary>
    /// These constants are the names by which widgets are looked up in the tree. Once a tree has
    /// ImportOpener, Attach expects the card's buttons and fields to be there too; ExportOpener
    /// alone may be missing.
    /// </summary>
    public const string ExportOpener = "exportopen";
    public const string ImportOpener = "importopen";
    public const string Card = "gamefile";
    public const string Title = "gamefiletitle";
    public const string Close = "gamefileclose";
    public const string NameField = "gamefilename";
    public const string PassphraseField = "gamefilepass";
    public const string Message = "gamefilemessage";
    public const string Go = "gamefilego";
    public const string Cancel = "gamefilecancel";
    public const string Replace = "gamefilereplace";
    public const string ReplaceText = "gamefilereplacetext";
    public const string Yes = "gamefileyes";
    public const string No = "gamefileno";

    // Longer than any passphrase a person types; the field stops there.
    private const int MaxPassphraseLength = 256;
    /// <summary>
    /// Added only to the text on show, never to fileName or passphrase.
    /// </summary>
    private const string Caret = "|";

    /// <summary>
    /// Emptied when the card opens, when it is left and after a successful export. After a refusal
    /// it stays, so that a wrong file name can be corrected without typing it again.
    /// </summary>
    private readonly StringBuilder passphrase = new();
    /// <summary>
    /// Outlives the closing of the card: Import opens with the name used last, which may be the one
    /// proposed for an export, while Export replaces it with a new proposal.
    /// </summary>
    private string fileName = "";
    private bool exporting;
    /// <summary>
    /// Tells which of the two fields takes typing, Backspace and the caret.
    /// </summary>
    private bool namingFile;
    /// <summary>
    /// The game read from the file while the replace question is open. Import sets it before
    /// showing the question, and No and Take clear it.
    /// </summary>
    private ImportedGame? asked;
    private IScenes? scenes;

    // The imported game to write once the scene is left, taken once.
    public ImportedGame? TakeDue()
    {
        var due = Due;
        Due = null;
        return due;
    }

    /// <summary>
    /// Holds a game from Take until TakeDue, which empties it, so that one import is not handed out
    /// twice.
    /// </summary>
    private ImportedGame? Due { get; set; }

    // While the card is in front, what is typed goes into its field.
    public static bool Typing(WidgetTree tree) => tree.TopModal()?.Name == Card;

    // The start menu has only Import game: there is no game in play to export.
    public void Attach(WidgetTree tree, IScenes scenes, bool english)
    {
        // A tree without this opener has no use for the card and is left untouched.
        if (tree.Find(ImportOpener) is not Widget importOpener)
        {
            return;
        }
        this.scenes = scenes;
        // The handlers hold on to this tree and this language, so a new tree or a change of
        // language needs another Attach.
        importOpener.Invoke = () => Open(tree, english, export: false);
        if (tree.Find(ExportOpener) is Widget exportOpener)
        {
            exportOpener.Invoke = () => Open(tree, english, export: true);
        }
        tree.Find(Close)!.Invoke = () => Leave(tree);
        tree.Find(Cancel)!.Invoke = () => Leave(tree);
        tree.Find(NameField)!.Invoke = () => Focus(tree, english, file: true);
        tree.Find(PassphraseField)!.Invoke = () => Focus(tree, english, file: false);
        tree.Find(Go)!.Invoke = () =>
        {
            if (exporting)
            {
                Export(tree, english);
            }
            else
            {
                Import(tree, english);
            }
        };
        // Drops the game that was read but leaves the card open with its fields, so Go can be
        // pressed again.
        tree.Find(No)!.Invoke = () =>
        {
            asked = null;
            tree.SetShown(Replace, false);
        };
        tree.Find(Yes)!.Invoke = () =>
        {
            tree.SetShown(Replace, false);
            Take(tree, asked!);
        };
    }

    // Leaving the scene saves the game being left; then the imported one takes its place.
    private void Take(WidgetTree tree, ImportedGame imported)
    {
        // Due is set before the scene change, because the game is collected once the scene has
        // been left.
        Due = imported;
        asked = null;
        Leave(tree);
        scenes!.LoadScene(SceneNames.StartMenu);
    }

    /// <summary>
    /// Takes the text character by character, so a long one is cut at the limit and not refused:
    /// with 250 characters in the passphrase, 6 of another 10 still go in. Control characters are
    /// skipped.
    /// </summary>
    public void Type(WidgetTree tree, string text, bool english)
    {
        foreach (char c in text)
        {
            if (char.IsControl(c))
            {
                continue;
            }
            if (namingFile && fileName.Length < GameArchive.MaxFileNameLength)
            {
                fileName += c;
            }
            else if (!namingFile && passphrase.Length < MaxPassphraseLength)
            {
                passphrase.Append(c);
            }
        }
        ShowFields(tree, english);
    }

    public void Backspace(WidgetTree tree, bool english)
    {
        if (namingFile && fileName.Length > 0)
        {
            fileName = fileName[..^1];
        }
        else if (!namingFile && passphrase.Length > 0)
        {
            passphrase.Length--;
        }
        ShowFields(tree, english);
    }

    /// <summary>
    /// Sets every text before showing the card, so nothing of its last use is seen. Typing starts
    /// in the passphrase, whichever way the card is opened.
    /// </summary>
    private void Open(WidgetTree tree, bool english, bool export)
    {
        exporting = export;
        namingFile = false;
        passphrase.Clear();
        // A store without generations counts as turn 0. At turn 42 the name proposed for an export
        // is "game-turn42".
        long turn = storage.Generations.Count > 0 ? storage.Generations[0].Turn : 0;
        fileName = export ? string.Create(CultureInfo.InvariantCulture, $"game-turn{turn}") : fileName;
        tree.SetText(Title, StoreNoticeTexts.Text(export ? "exportTitle" : "importTitle", english));
        tree.SetText(Go, StoreNoticeTexts.Text(export ? "exportGo" : "importGo", english));
        tree.SetText(Message, StoreNoticeTexts.Text(export ? "exportHelp" : "importHelp", english));
        ShowFields(tree, english);
        tree.SetShown(Card, true);
    }

    private void Leave(WidgetTree tree)
    {
        passphrase.Clear();
        tree.SetShown(Card, false);
    }

    private void Focus(WidgetTree tree, bool english, bool file)
    {
        namingFile = file;
        ShowFields(tree, english);
    }

    /// <summary>
    /// Has to follow each change of the texts or of namingFile, as the widgets keep only what they
    /// were last given. A passphrase of three characters shows as three dots, with the caret behind
    /// them when that field is active.
    /// </summary>
    private void ShowFields(WidgetTree tree, bool english)
    {
        tree.SetText(NameField, fileName + (namingFile ? Caret : ""));
        var dots = new StringBuilder();
        string dot = StoreNoticeTexts.Text("fileDot", english);
        for (int i = 0; i < passphrase.Length; i++)
        {
            dots.Append(dot);
        }
        tree.SetText(PassphraseField, dots + (namingFile ? "" : Caret));
    }

    /// <summary>
    /// Null means that the name was turned down and the player already told, so callers simply
    /// return.
    /// </summary>
    private string? Place(WidgetTree tree, bool english)
    {
        if (GameArchive.PlaceIn(dataDirectory, fileName) is string place)
        {
            return place;
        }
        tree.SetText(Message, StoreNoticeTexts.Text("fileNameBad", english));
        return null;
    }

    private void Export(WidgetTree tree, bool english)
    {
        if (Place(tree, english) is not string place)
        {
            return;
        }
        try
        {
            // A refusal throws here, before the passphrase is cleared and success is reported.
            GameArchive.Export(storage, place, passphrase.ToString());
            passphrase.Clear();
            ShowFields(tree, english);
            tree.SetText(Message, StoreNoticeTexts.Format("exported", english, storage.Generations[0].Turn, Path.GetFileName(place)));
        }
        catch (ArchiveException e)
        {
            tree.SetText(Message, Refused(e.Refusal, Path.GetFileName(place), english));
        }
    }

    private void Import(WidgetTree tree, bool english)
    {
        if (Place(tree, english) is not string place)
        {
            return;
        }
        ImportedGame imported;
        try
        {
            // variants is called at each import and not once at construction, so the check for
            // playable rules uses the shelf of that moment. Nothing is written to the store in
            // this method, which is what the message about nothing having changed relies on.
            imported = GameArchive.Read(place, passphrase.ToString(), variants().CanPlay);
        }
        catch (ArchiveException e)
        {
            tree.SetText(Message, Refused(e.Refusal, Path.GetFileName(place), english, e.RulesName)
                + " " + StoreNoticeTexts.Text("fileNothingChanged", english));
            return;
        }
        // A game imported beside the others replaces none, so there is nothing to ask.
        if (importsBeside || !storage.HoldsGame)
        {
            Take(tree, imported);
            return;
        }
        asked = imported;
        // Reached only when the store holds a game, which the index 0 depends on. The question
        // names both turns, for example 30 for the imported game and 42 for the one it would
        // replace.
        long turn = storage.Generations[0].Turn;
        tree.SetText(ReplaceText, StoreNoticeTexts.Format("importReplace", english, imported.Turn, turn));
        tree.SetShown(Replace, true);
    }

    /// <summary>
    /// Only Import passes rules, for the message about missing ones. The last arm also catches
    /// refusals without an arm of their own, so a new ArchiveRefusal reads as a damaged file until
    /// it is given one.
    /// </summary>
    private static string Refused(ArchiveRefusal refusal, string file, bool english, string? rules = null) => refusal switch
    {
        ArchiveRefusal.NoGame => StoreNoticeTexts.Text("fileNoGame", english),
        ArchiveRefusal.ShortPassphrase => StoreNoticeTexts.Text("fileShortPassphrase", english),
        ArchiveRefusal.CannotWrite => StoreNoticeTexts.Format("fileCannotWrite", english, file),
        ArchiveRefusal.CannotRead => StoreNoticeTexts.Format("fileCannotRead", english, file),
        ArchiveRefusal.Foreign => StoreNoticeTexts.Text("fileForeign", english),
        ArchiveRefusal.NewerVersion => StoreNoticeTexts.Text("fileNewer", english),
        ArchiveRefusal.Truncated => StoreNoticeTexts.Text("fileTruncated", english),
        ArchiveRefusal.WrongPassphrase => StoreNoticeTexts.Text("fileWrongPassphrase", english),
        ArchiveRefusal.RulesMissing => StoreNoticeTexts.Format("fileRulesMissing", english, rules ?? ""),
        _ => StoreNoticeTexts.Text("fileDamaged", english),
    };
}
