namespace Thandrel.Platform.Audio;

/// <summary>Plays one clip at a time, and falls silent when its object is destroyed.</summary>
public sealed class AudioSource : Component
{
    Mixer.Voice? voice;
    long startFrame;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Follows the engine's steps, so it is the same with and without an audio device.</summary>
    public bool IsPlaying => voice is { Failed: false } && (Loop || (Engine.Frame - startFrame) * Engine.StepSeconds < voice.Clip.Seconds);

    /// <summary>Starts <paramref name="clip"/>, or else <see cref="Clip"/>, from its beginning.</summary>
    public void Play(AudioClip? clip = null)
    {
        Stop();
        Clip = clip ?? Clip;
        if (Clip != null && !IsGone)
            (voice, startFrame) = (Engine.Mixer.Start(this, Clip), Engine.Frame);
    }

    public void Stop()
    {
        if (voice != null)
            Engine.Mixer.Stop(voice);
        voice = null;
    }

    protected override void OnDestroyed() => Stop();
}
