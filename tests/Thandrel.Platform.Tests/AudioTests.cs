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
}
