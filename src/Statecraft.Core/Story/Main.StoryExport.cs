namespace Statecraft.Core;

// The story card's export: the core names the file and writes its rows, the window puts it in
// the data directory and says where through the explanation line.
public partial class Main
{
    // Null when there is no turn to export, with the reason in the player's language.
    public string? StoryExportRefusal => History.Count == 0 ? StoryText("exportEmpty") : null;

    public string StoryExportFileName => StoryCsv.FileName(turngage);

    public void WriteStoryCsv(TextWriter writer) => StoryCsv.Write(History, writer);

    public string StoryExported(string path) => StoryText("exported", path);

    public string StoryExportFailed(string path) => StoryText("exportFailed", path);
}
