namespace Thandrel.Client.Art;

/// <summary>A stretch of sound that notes and noises are mixed into. Times are in seconds, pitches in hertz.</summary>
sealed class Synth(double seconds, int sampleRate = 44100)
{
    const double FadeSeconds = 0.01;

    readonly float[] samples = new float[(int)(seconds * sampleRate)];

    /// <summary>The pitch that lies so many semitones above the A of 440 Hz.</summary>
    public static double Pitch(int semitones) => 440 * Math.Pow(2, semitones / 12.0);

    /// <summary>A struck note: a sine with two overtones that die sooner.</summary>
    public Synth Chime(double start, double length, double pitch, double level = 1) =>
        Glide(start, length, pitch, pitch, level)
            .Glide(start, length * 0.6, pitch * 2, pitch * 2, level * 0.25)
            .Glide(start, length * 0.3, pitch * 3, pitch * 3, level * 0.1);

    /// <summary>A sine that slides between two pitches as it dies away.</summary>
    public Synth Glide(double start, double length, double from, double to, double level = 1, double attack = 0.004)
    {
        var phase = 0.0;
        return Mix(start, length, progress =>
        {
            phase += Math.Tau * (from + (to - from) * progress) / sampleRate;
            var left = 1 - progress;
            return Math.Sin(phase) * level * Math.Min(1, progress * length / attack) * left * left * left;
        });
    }

    /// <summary>A breath of noise that swells and fades while a band-pass filter sweeps between two pitches.</summary>
    public Synth Air(double start, double length, double from, double to, double level = 1)
    {
        var noise = new Random(1);
        double low = 0, band = 0;
        return Mix(start, length, progress =>
        {
            var tuning = Math.Tau * (from + (to - from) * progress) / sampleRate;
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - band);
            return band * level * Math.Sin(Math.PI * Math.Sqrt(progress)) * (1 - progress * 0.5) / Math.Sqrt(tuning);
        });
    }

    /// <summary>A soft note that swells in and out.</summary>
    public Synth Swell(double start, double length, double pitch, double level)
    {
        // Chords last for seconds, so the sine comes from a recurrence, which costs one multiplication per sample.
        var step = Math.Tau * pitch / sampleRate;
        double gain = 2 * Math.Cos(step), now = 0, before = -Math.Sin(step);
        int first = (int)(start * sampleRate), count = (int)(length * sampleRate);
        for (var i = 0; i < count; i++)
        {
            var arch = 4.0 * i / count * (count - i) / count;
            samples[(first + i) % samples.Length] += (float)(now * arch * arch * level);
            (now, before) = (gain * now - before, now);
        }
        return this;
    }

    /// <summary>The sound, scaled to that peak. Whatever rang past its end has come round to its start.</summary>
    public float[] Loop(float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>The sound, scaled to that peak and faded at its end so that it stops without a click.</summary>
    public float[] Once(float peak)
    {
        var fade = (int)(FadeSeconds * sampleRate);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return Loop(peak);
    }

    Synth Mix(double start, double length, Func<double, double> sampleAt)
    {
        int first = (int)(start * sampleRate), count = (int)(length * sampleRate);
        for (var i = 0; i < count; i++)
            samples[(first + i) % samples.Length] += (float)sampleAt((double)i / count);
        return this;
    }
}
