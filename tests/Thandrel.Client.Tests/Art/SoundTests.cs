/*
 * Checks the samples of the game's sounds for level, clean edges, a seamless music loop and motifs
 * that depend on their name.
 */
using Thandrel.Client.Art;
using Thandrel.Platform.Audio;

namespace Thandrel.Client.Tests.Art;

public class SoundTests
{
    static readonly AudioClip[] Effects =
    [
        Sounds.Negative, Sounds.Click, Sounds.Select, Sounds.Zoom, Sounds.CurrentPlanet, Sounds.ConsoleSlide,
        Sounds.Door, Sounds.Smoke, Sounds.Carousel, Sounds.Motif("Miner"), Sounds.Motif(""),
    ];

    [Fact]
    public void Every_sound_is_audible_and_leaves_room_to_be_mixed() =>
        Assert.All(Effects.Append(Sounds.Music), clip =>
        {
            // A peak of at most 0.5 lets two clips play together without exceeding full scale.
            Assert.True(clip.Samples.All(sample => Math.Abs(sample) <= 0.5f), clip.Name);
            Assert.InRange(Loudness(clip.Samples), 0.02, 0.2);
        });

    [Fact]
    public void Effects_start_and_end_without_a_click() =>
        Assert.All(Effects, clip => Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.005));

    [Fact]
    public void The_music_loops_without_a_jump_or_a_gap()
    {
        var music = Sounds.Music.Samples;
        var second = Sounds.Music.SampleRate;
        // Joins the last SampleRate samples to the first ones, as a player hears them when the
        // music starts over.
        float[] seam = [.. music[^second..], .. music[..second]];
        // The join may bend no more sharply than the music does elsewhere.
        Assert.InRange(SharpestBend(seam), 0, SharpestBend(music));
        Assert.InRange(Loudness(seam) / Loudness(music), 0.6, 1.5);
    }

    [Fact]
    public void A_motif_belongs_to_its_name()
    {
        Assert.Equal(Sounds.Motif("Miner").Samples, Sounds.Motif("Miner").Samples);
        Assert.NotEqual(Sounds.Motif("Miner").Samples, Sounds.Motif("Trader").Samples);
    }

    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The second difference is 0 on a straight line and large at a jump: the samples 0, 0, 1 give
    /// 1.
    /// </summary>
    static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
