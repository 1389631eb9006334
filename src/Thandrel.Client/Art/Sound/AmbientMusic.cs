namespace Thandrel.Client.Art;

/// <summary>Slow overlapping chords under a few distant chimes. The last chord fades into the first.</summary>
static class AmbientMusic
{
    public const int SampleRate = 22050;
    const double BarSeconds = 8;

    // In semitones from A 440; the key is D minor.
    static readonly (int[] Chord, int[] Melody)[] Bars =
    [
        ([-31, -19, -12, -4], [0, 7, 5]),
        ([-35, -16, -12, -7], [8, 0]),
        ([-28, -16, -9, -5], [3, 7, 12]),
        ([-33, -14, -9, -7], [10, 5]),
        ([-26, -19, -11, -4], [5, 8, 7]),
        ([-24, -17, -9, -5], [3, 0]),
    ];

    public static float[] Compose()
    {
        var synth = new Synth(Bars.Length * BarSeconds, SampleRate);
        foreach (var (bar, (chord, melody)) in Bars.Index())
        {
            foreach (var note in chord)
                synth.Swell(bar * BarSeconds, BarSeconds * 1.8, Synth.Pitch(note), 1);
            // A twin of the top note, slightly out of tune, makes the chord shimmer.
            synth.Swell(bar * BarSeconds, BarSeconds * 1.8, Synth.Pitch(chord[^1]) + 0.7, 0.4);
            foreach (var (beat, note) in melody.Index())
                EchoingChime(synth, (bar + 0.6) * BarSeconds + beat * 1.5, Synth.Pitch(note));
        }
        return synth.Loop(0.2f);
    }

    static void EchoingChime(Synth synth, double start, double pitch) => synth
        .Glide(start, 3, pitch, pitch, 0.9, attack: 0.03)
        .Glide(start + 0.75, 2, pitch * 2, pitch * 2, 0.15, attack: 0.05);
}
