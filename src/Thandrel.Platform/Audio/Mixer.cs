using System.Collections.Concurrent;

namespace Thandrel.Platform.Audio;

/// <summary>Adds the playing sounds into one mono stream. The audio device pulls it from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Replaced, never changed, so that the audio thread needs no lock.
    volatile Voice[] voices = [];

    // An exception let out of the audio thread would end the program, and the log belongs to the main thread.
    readonly ConcurrentQueue<Exception> failures = new();

    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A sound that cannot be made falls silent, and the next step logs why.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
        {
            try
            {
                if (!voice.Failed)
                    voice.AddTo(output);
            }
            catch (Exception exception)
            {
                voice.Failed = true;
                failures.Enqueue(exception);
            }
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample * MasterVolume, -1, 1);
    }

    internal void Step()
    {
        if (failures.IsEmpty)
            return;
        while (failures.TryDequeue(out var failure))
            Log.Error(failure);
        voices = Array.FindAll(voices, voice => !voice.Failed);
    }

    internal Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip);
        voices = [.. voices, voice];
        return voice;
    }

    internal void Stop(Voice voice) => voices = Array.FindAll(voices, other => other != voice);

    internal sealed class Voice(AudioSource source, AudioClip clip)
    {
        public volatile bool Failed;

        double position;

        public AudioClip Clip => clip;

        public void AddTo(Span<float> output)
        {
            var (samples, stride) = (clip.Samples, (double)clip.SampleRate / SampleRate);
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                var index = (int)position;
                output[i] += source.Volume
                    * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                position += stride;
                if (source.Loop)
                    position %= samples.Length;
            }
        }
    }
}
