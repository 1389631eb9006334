/*
 * Decodes a whole MP3 at once into a mono clip, reading interleaved blocks until the data ends or
 * the sample limit is reached. A file that yields no samples gives null.
 */
using NLayer;

namespace Thandrel.Platform.Audio;

static class Mp3Decoder
{
    /// <summary>About four minutes; the rest of a longer file is dropped.</summary>
    const int MostSamples = 10 << 20;

    public static AudioClip? Decode(byte[] file)
    {
        using var mp3 = new MpegFile(new MemoryStream(file));
        var mono = new List<float>();
        var block = new float[4096 * mp3.Channels];
        for (int read; mono.Count < MostSamples && (read = mp3.ReadSamples(block, 0, block.Length)) > 0;)
        {
            // Averages a frame's first and last channel: 0.2 and 0.6 give 0.4, while a mono sample
            // is averaged with itself and stays the same.
            for (var i = 0; i + mp3.Channels <= read; i += mp3.Channels)
                mono.Add((block[i] + block[i + mp3.Channels - 1]) / 2);
        }
        var samples = mono.ToArray();
        return samples.Length == 0 ? null : new AudioClip("download", () => samples, mp3.SampleRate);
    }
}
