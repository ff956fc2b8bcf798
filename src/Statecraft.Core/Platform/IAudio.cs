namespace Statecraft.Core.Platform;

public interface IAudio
{
    void Play(string source);
    void Pause(string source);
    bool IsPlaying(string source);
    void PlayOnce(string clip);
}

// The names of the game's audio sources and clips.
public static class AudioNames
{
    public const string MainMusic = "mainbgm";
    public const string TurnMusic = "turnbgm";
    public const string TurnSound = "turnsound";
}
