using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The lines hovering a temple, culture or landmark button or a sound toggle shows, and the toggles' own state labels.
public partial class Main
{
    private bool MusicOn => platform.Audio.IsPlaying(AudioNames.MainMusic);

    // Only 0 plays the turn sound; other values are left as they are by the toggle.
    private bool TurnSoundOn => tsoundonoff == 0;

    internal string TempleCostLine(int kind, bool ten) =>
        ButtonCosts.Building(BuildingInfo.Of(Building.Temple1 + (kind - 1)), this, ten ? 10 : 1, English);

    internal string CultureCostLine(BuildingInfo building, int times) => ButtonCosts.CultureBuilding(building, this, times, English);

    internal string LandmarkCostLine(int landmark) => ButtonCosts.Spends(LandmarkInfo.Of(landmark).Price, 0, English);

    internal string RemovalLine(int count) => HoverLines.Format("demolishes", English, count);

    internal string MusicToggleLine() => Captions.Get(HoverLines.Component, MusicOn ? "musicPressOff" : "musicPressOn", English);

    internal string SoundToggleLine() => Captions.Get(HoverLines.Component, TurnSoundOn ? "soundPressOff" : "soundPressOn", English);

    // Whether the music and the turn sound are on, beside their buttons.
    private void SoundToggleLabels()
    {
        bool english = English;
        SetText("backsoundstate", Captions.Get(HoverLines.Component, MusicOn ? "musicOn" : "musicOff", english));
        SetText("turnsoundstate", Captions.Get(HoverLines.Component, TurnSoundOn ? "soundOn" : "soundOff", english));
    }
}
