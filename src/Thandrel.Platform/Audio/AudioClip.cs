namespace Thandrel.Platform.Audio;

/// <summary>A mono sound. Its samples run from -1 to 1 and are made when it is first played.</summary>
public sealed class AudioClip(string name, Func<float[]> samples, int sampleRate = 44100)
{
    readonly Lazy<float[]> made = new(samples);

    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public float[] Samples => made.Value;
    public double Seconds => (double)Samples.Length / SampleRate;
}
