using System.Diagnostics;
using SkiaSharp;

namespace Thandrel.Platform.Pictures;

/// <summary>The time that one frame may spend on making art. What does not fit is made by the frames that follow.</summary>
public sealed class ArtBudget(TimeSpan allowance)
{
    TimeSpan spent;

    /// <summary>Some picture was not made, so the frame must be drawn again.</summary>
    public bool HasPostponed { get; private set; }

    /// <summary>Each frame makes at least one picture, however long that takes.</summary>
    internal SKImage? Make(Picture picture, SKSizeI size)
    {
        if (spent > allowance)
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
