/*
 * Decodes an image file into frames that can be drawn, each with its time on screen in seconds.
 * Decode checks the size in the header before it allocates pixels, then decodes the frames in
 * order into one shared bitmap. Each frame leaves as its own copy, wrapped in a Picture that
 * scales it to the size it is painted at.
 */
using SkiaSharp;

namespace Thandrel.Platform.Pictures;

public sealed record AnimationFrame(Picture Picture, float Seconds);

/// <summary>Reads PNG, JPEG and GIF files from anywhere, within a bound on the memory they may take.</summary>
public static class PictureDecoder
{
    const long MostPixels = 4096 * 4096;

    /// <summary>The frames that are whole and fit the bound; none for a file that is damaged or too large.</summary>
    public static IReadOnlyList<AnimationFrame> Decode(byte[] file, int mostFrames = 600)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Widened to long before multiplying, since two large sides would overflow an int.
        var pixels = codec == null ? 0 : (long)codec.Info.Width * codec.Info.Height;
        if (codec == null || pixels is <= 0 or > MostPixels)
            return [];

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var timing = codec.FrameInfo;
        // The bound covers all frames together: at 1024 × 1024 at most 16 are read. A still image
        // may list no frame info, hence at least 1.
        var count = (int)Math.Clamp(timing.Length, 1, Math.Min(mostFrames, MostPixels / pixels));
        using var bitmap = new SKBitmap(info);
        var frames = new List<AnimationFrame>();
        for (var i = 0; i < count; i++)
        {
            // The bitmap still holds frame i - 1, so the codec can draw over it instead of
            // decoding the earlier frames again.
            var buildsOnPrevious = i > 0 && timing[i].RequiredFrame == i - 1;
            var options = buildsOnPrevious ? new SKCodecOptions(i, i - 1) : new SKCodecOptions(i);
            if (codec.GetPixels(info, bitmap.GetPixels(), options) != SKCodecResult.Success)
                break;
            // Durations of 10 ms or less, or none, become 100 ms; 40 ms gives 0.04 s.
            var milliseconds = i < timing.Length && timing[i].Duration > 10 ? timing[i].Duration : 100;
            frames.Add(
                new AnimationFrame(new BitmapPicture(SKImage.FromPixelCopy(info, bitmap.GetPixels())), milliseconds / 1000f));
        }
        return frames;
    }

    sealed class BitmapPicture(SKImage image) : Picture("download", (float)image.Width / image.Height)
    {
        protected internal override void Paint(SKCanvas canvas, SKSize size) =>
            canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
