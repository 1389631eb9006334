/*
 * Attaches audio sources to scene objects and calls the mixer directly, so the samples can be
 * compared with numbers worked out by hand. Stepping the driver then brings the sources' playing
 * state up to date.
 */
namespace Thandrel.Platform.Tests;

public sealed class AudioTests
{
    [Fact]
    public void Sounds_are_mixed_under_the_master_volume_and_end_with_their_clip_or_object()
    {
        using var driver = Driver.Showing(() => new SceneObject(new SceneObject()));
        var (mixer, holder) = (driver.Engine.Mixer, driver.Engine.Stage.Scene!.Children[0]);
        var clip = new AudioClip("flat", () => [.. Enumerable.Repeat(0.4f, 11025)], sampleRate: 22050);
        var (once, looped) = (holder.Attach(new AudioSource()), holder.Attach(new AudioSource { Loop = true, Volume = 0.5f }));
        once.Play(clip);
        looped.Play(clip);
        mixer.MasterVolume = 0.5f;

        // At the start both sources sound: 0.4 * 0.5 + 0.4 * 0.5 * 0.5 = 0.3. The clip's 11025
        // samples at 22050 a second last half a second, so by the end just the looped 0.1 remains.
        var second = new float[Mixer.SampleRate];
        mixer.Mix(second);
        driver.Run(1);
        Assert.Equal((0.3, 0.1, false, true),
            (Math.Round(second[0], 3), Math.Round(second[^1], 3), once.IsPlaying, looped.IsPlaying));

        holder.Destroy();
        driver.Step();
        mixer.Mix(second);
        Assert.Equal(0, second.Max());
    }

    [Fact]
    public void A_sound_that_cannot_be_made_is_logged_and_silences_nothing_else()
    {
        using var driver = Driver.Showing(() => new SceneObject());
        var (mixer, holder) = (driver.Engine.Mixer, driver.Engine.Stage.Scene!);
        var (broken, looped) = (holder.Attach(new AudioSource()), holder.Attach(new AudioSource { Loop = true }));
        broken.Play(new AudioClip("broken", () => throw new InvalidOperationException("No such sound")));
        looped.Play(new AudioClip("flat", () => [.. Enumerable.Repeat(0.25f, 100)]));

        // The audio device's own thread asks for this; an exception there would end the program.
        var block = new float[512];
        mixer.Mix(block);
        driver.Step();

        // The working source reaches the block at its full 0.25, while the broken one counts as
        // ended.
        Assert.Equal((0.25f, false, true), (block[0], broken.IsPlaying, looped.IsPlaying));
        Assert.Equal(1, driver.Log.RemoveAll(entry => entry is (LogLevel.Error, var text) && text.Contains("No such sound")));
    }
}
