namespace Statecraft.Core.Platform;

public interface IScenes
{
    // Honoured between frames: the current scene finishes its frame first.
    void LoadScene(string name);
    void Quit();
}

public static class SceneNames
{
    public const string StartMenu = "mainloading";
    public const string Game = "main";
    public const string Tutorial = "tutorial";
}
