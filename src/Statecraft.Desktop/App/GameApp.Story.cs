using Statecraft.Core;

namespace Statecraft.Desktop.App;

// The story card's Export CSV: the game's history into a file of the data directory, named by the
// core from the turn alone; the explanation line says where, or why nothing was written.
public sealed partial class GameApp
{
    private void ExportStory()
    {
        if (scene!.Controller.Target is not Main game)
        {
            return;
        }
        if (game.StoryExportRefusal is { } refusal)
        {
            scene.Tell(refusal);
            return;
        }
        string path = Path.Combine(dataDir, game.StoryExportFileName);
        string partial = path + ".part";
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }
            using (var writer = new StreamWriter(new FileStream(partial, options)))
            {
                game.WriteStoryCsv(writer);
            }
            File.Move(partial, path, overwrite: true);
            scene.Tell(game.StoryExported(path));
            platform!.Write($"story written: {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(partial))
            {
                File.Delete(partial);
            }
            scene.Tell(game.StoryExportFailed(path));
        }
    }
}
