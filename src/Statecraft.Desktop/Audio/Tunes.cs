namespace Statecraft.Desktop.Audio;

// The game's music and sounds, made from notes at start-up: a calm loop for the main music, a
// brighter loop for the turn music and a short chime when a turn is played.
public static class Tunes
{
    public const int SampleRate = 22050;

    // (MIDI note, beats); note 0 is a rest.
    private static readonly (int Note, float Beats)[] mainMelody =
    [
        (67, 1), (72, 1), (74, 1), (76, 2), (74, 1), (72, 1), (69, 2), (67, 2), (0, 1),
        (65, 1), (69, 1), (72, 1), (74, 2), (72, 1), (69, 1), (67, 4), (0, 2),
    ];

    private static readonly (int Note, float Beats)[] turnMelody =
    [
        (72, 0.5f), (76, 0.5f), (79, 0.5f), (84, 1.5f), (0, 0.5f), (79, 0.5f), (84, 2), (0, 2),
    ];

    private static readonly (int Note, float Beats)[] chime = [(84, 0.5f), (91, 1)];

    public static short[] MainMusic() => Melody(mainMelody, beatSeconds: 0.42f, volume: 0.18f, bassNote: 48);

    public static short[] TurnMusic() => Melody(turnMelody, beatSeconds: 0.25f, volume: 0.2f, bassNote: 60);

    public static short[] TurnSound() => Melody(chime, beatSeconds: 0.18f, volume: 0.35f, bassNote: 0);

    // Each note a soft triangle wave with a quick attack and a gentle decay, over a quiet drone.
    private static short[] Melody((int Note, float Beats)[] notes, float beatSeconds, float volume, int bassNote)
    {
        float totalBeats = notes.Sum(n => n.Beats);
        int length = (int)(totalBeats * beatSeconds * SampleRate);
        var samples = new short[length];
        int at = 0;
        foreach (var (note, beats) in notes)
        {
            int count = Math.Min((int)(beats * beatSeconds * SampleRate), length - at);
            if (note > 0)
            {
                float frequency = Frequency(note);
                for (int i = 0; i < count; i++)
                {
                    float t = i / (float)SampleRate;
                    float envelope = MathF.Min(1, t * 80) * MathF.Exp(-3f * t / (beats * beatSeconds));
                    Mix(samples, at + i, Triangle(frequency * t) * envelope * volume);
                }
            }
            at += count;
        }
        if (bassNote > 0)
        {
            float bass = Frequency(bassNote);
            for (int i = 0; i < length; i++)
            {
                float t = i / (float)SampleRate;
                // The drone fades in and out so that the loop joins without a click.
                float edge = MathF.Min(1, MathF.Min(i, length - i) / (0.05f * SampleRate));
                Mix(samples, i, MathF.Sin(2 * MathF.PI * bass * t) * 0.06f * edge);
            }
        }
        return samples;
    }

    private static float Frequency(int midiNote) => 440f * MathF.Pow(2, (midiNote - 69) / 12f);

    private static float Triangle(float phase)
    {
        float f = phase - MathF.Floor(phase);
        return (4 * MathF.Abs(f - 0.5f)) - 1;
    }

    private static void Mix(short[] samples, int index, float value)
    {
        float sum = (samples[index] / 32767f) + value;
        samples[index] = (short)(Math.Clamp(sum, -1f, 1f) * 32767);
    }
}
