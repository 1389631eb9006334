using System.Diagnostics;
using SkiaSharp;

namespace Thandrel.Platform.Pictures;

/// <summary>The time that one frame may spend on making art. What does not fit is made by the frames that follow.</summary>
public sealed class ArtBudget(TimeSpan allowance)
{
    TimeSpan spent;

    /// <summary>Some picture was not made, so the frame must be drawn again.</summary>
    public bool HasPostponed { get; private set; }

    // Larger pictures take milliseconds each, so they are made on other threads while the frame shows what it has.
    const long LargestMadeHere = 128 * 128;

    /// <summary>
    /// Small pictures are made at once while the allowance lasts; the rest on other threads, for a later frame.
    /// A frame still makes at least one picture itself when too many are being made elsewhere.
    /// </summary>
    internal SKImage? Make(Picture picture, SKSizeI size)
    {
        var large = (long)size.Width * size.Height > LargestMadeHere;
        if ((large || spent > allowance) && PictureCache.MakeElsewhere(picture, size) || spent > allowance)
        {
            HasPostponed = true;
            return null;
        }
        var start = Stopwatch.GetTimestamp();
        var image = picture.AtSize(size.Width, size.Height);
        spent += Stopwatch.GetElapsedTime(start);
        return image;
    }
}
