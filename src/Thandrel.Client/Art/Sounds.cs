/*
 * Builds the effects, the music and the name-based phrases as audio clips. Each clip pairs a name
 * with a function that mixes notes and noise into a Synth of fixed length and scales the result,
 * so the number passed to Once sets how loud one clip is against another. A note that runs past
 * the Synth's length wraps round to its start, so in these effects start plus length stays within
 * it.
 */
using Thandrel.Platform.Audio;

namespace Thandrel.Client.Art;

/// <summary>The catalogue of sounds, each synthesised when it is first played.</summary>
public static class Sounds
{
    const int MotifNotes = 4;

    // A pentatonic scale, in which any notes go together.
    static readonly int[] MotifScale = [-7, -4, -2, 0, 3, 5];

    public static AudioClip Negative { get; } = new("negative", () =>
        new Synth(0.36).Chime(0, 0.16, 233).Chime(0.11, 0.24, 175).Once(0.4f));

    public static AudioClip Click { get; } = new("click", () =>
        new Synth(0.06).Glide(0, 0.05, 1250, 800, attack: 0.001).Air(0, 0.015, 3000, 2000, 0.2).Once(0.22f));

    public static AudioClip Select { get; } = new("select", () =>
        new Synth(0.26).Chime(0, 0.12, 587, 0.7).Chime(0.05, 0.2, 880).Once(0.26f));

    public static AudioClip Zoom { get; } = new("zoom", () =>
        new Synth(0.24).Glide(0, 0.23, 280, 760, attack: 0.06).Air(0, 0.22, 500, 1800, 0.15).Once(0.2f));

    public static AudioClip CurrentPlanet { get; } = new("current planet", () =>
        new Synth(0.7).Chime(0, 0.4, 440).Chime(0.08, 0.4, 587).Chime(0.16, 0.53, 880, 0.8).Once(0.3f));

    public static AudioClip ConsoleSlide { get; } = new("console slide", () =>
        new Synth(0.42).Air(0, 0.34, 300, 1100, 0.5).Glide(0.3, 0.11, 190, 120).Once(0.25f));

    public static AudioClip Door { get; } = new("door", () => new Synth(0.9)
        .Glide(0, 0.12, 160, 90).Air(0.04, 0.66, 700, 220, 0.4).Glide(0.05, 0.7, 85, 130, 0.7, attack: 0.2)
        .Glide(0.66, 0.23, 120, 60).Once(0.35f));

    public static AudioClip Smoke { get; } = new("smoke", () => new Synth(0.9).Air(0, 0.89, 3400, 1200).Once(0.16f));

    public static AudioClip Carousel { get; } = new("carousel", () =>
        new Synth(0.42).Air(0, 0.3, 900, 400, 0.35).Chime(0.2, 0.21, 659, 0.6).Once(0.24f));

    /// <summary>
    /// Compose works at 22050 samples a second, not the Synth's default 44100, so the clip must be
    /// given the same rate to keep its speed and pitch.
    /// </summary>
    public static AudioClip Music { get; } = new("music", AmbientMusic.Compose, AmbientMusic.SampleRate);

    /// <summary>A phrase of a few notes that is always the same for the name.</summary>
    public static AudioClip Motif(string name) => new("motif " + name, () =>
    {
        var synth = new Synth(1.6);
        var choices = StableHash.Of(name);
        // Reads the hash as base-6 digits, lowest first: 100 gives 4, 4, 2, 0, which picks the
        // semitones 3, 3, -2 and -7. The last note ends at 0.57 + 1 = 1.57 seconds, inside the
        // 1.6.
        for (var note = 0; note < MotifNotes; note++, choices /= MotifScale.Length)
            synth.Chime(note * 0.19, 1, Synth.Pitch(MotifScale[choices % MotifScale.Length]));
        return synth.Swell(0, 1.59, Synth.Pitch(-19), 0.4).Once(0.3f);
    });
}
