using System.Collections.Concurrent;
using SkiaSharp;

namespace Thandrel.Platform.Pictures;

/// <summary>Rasterised pictures by size. The least recently drawn go first when the budget is spent.</summary>
public static class PictureCache
{
    public const long Budget = 48 << 20;

    readonly record struct Key(Picture Picture, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height;
    }

    static readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> Entries = [];
    static readonly LinkedList<(Key Key, SKImage Image)> ByLastUse = [];

    // Pictures being made on other threads for frames that could not wait for them, taken in by the frame that finds them made.
    static readonly Dictionary<Key, Task<SKImage>> Making = [];
    const int MostMadeAtOnce = 32;

    public static long Bytes { get; private set; }

    public static void Clear()
    {
        while (ByLastUse.Count > 0)
            DropOldest();
        foreach (var making in Making.Values)
            making.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        Making.Clear();
    }

    /// <summary>Makes pixels without keeping them. Unlike the rest of the cache, this may be called from any thread.</summary>
    public static SKImage Rasterise(Picture picture, int width, int height)
    {
        using var surface = Surface(width, height);
        return PaintOn(surface, picture);
    }

    static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    // The pixels stay with the image that the snapshot makes, without a copy.
    static SKImage PaintOn(SKSurface surface, Picture picture)
    {
        picture.Paint(surface.Canvas, new SKSize(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height));
        return surface.Snapshot();
    }

    internal static SKImage? Find(Picture picture, SKSizeI size)
    {
        var key = new Key(picture, size.Width, size.Height);
        if (!Entries.TryGetValue(key, out var entry))
            return Making.TryGetValue(key, out var making) && making.IsCompleted ? TakeIn(key, making) : null;
        ByLastUse.Remove(entry);
        ByLastUse.AddLast(entry);
        return entry.Value.Image;
    }

    internal static SKImage Get(Picture picture, int width, int height)
    {
        if (Find(picture, new SKSizeI(width, height)) is { } cached)
            return cached;

        var key = new Key(picture, width, height);
        return Keep(key, Rasterise(picture, width, height));
    }

    /// <summary>
    /// Starts making the pixels on another thread, where a later frame finds them; false when too many are being made already.
    /// </summary>
    internal static bool MakeElsewhere(Picture picture, SKSizeI size)
    {
        var key = new Key(picture, size.Width, size.Height);
        if (Making.ContainsKey(key))
            return true;
        foreach (var (made, task) in Making.Where(pair => pair.Value.IsCompletedSuccessfully).ToList())
            TakeIn(made, task);
        if (Making.Count >= MostMadeAtOnce)
            return false;
        var making = new TaskCompletionSource<SKImage>(TaskCreationOptions.RunContinuationsAsynchronously);
        Making[key] = making.Task;
        // The pixels are allocated here, where they are freed: memory that a maker's thread took from the system would
        // mostly stay with that thread, however much of it is freed.
        var surface = Surface(size.Width, size.Height);
        Waiting.Add(() =>
        {
            using var painting = surface;
            try
            {
                making.SetResult(PaintOn(painting, picture));
            }
            catch (Exception failure)
            {
                making.SetException(failure);
            }
        });
        return true;
    }

    // A thread of its own makes the pictures in turn, so a burst of them never crowds out the thread pool
    // (shaded art spreads over the pool itself).
    static readonly BlockingCollection<Action> Waiting = StartMaker();

    static BlockingCollection<Action> StartMaker()
    {
        var waiting = new BlockingCollection<Action>();
        new Thread(() =>
        {
            foreach (var make in waiting.GetConsumingEnumerable())
                make();
        })
        { IsBackground = true, Name = "Picture maker" }.Start();
        return waiting;
    }

    // A picture that failed to paint fails here, on the thread that draws, as it would have if made here.
    static SKImage TakeIn(Key key, Task<SKImage> making)
    {
        Making.Remove(key);
        return Keep(key, making.GetAwaiter().GetResult());
    }

    static SKImage Keep(Key key, SKImage image)
    {
        while (Bytes + key.Bytes > Budget && ByLastUse.Count > 0)
            DropOldest();
        Entries[key] = ByLastUse.AddLast((key, image));
        Bytes += key.Bytes;
        return image;
    }

    static void DropOldest()
    {
        var (key, image) = ByLastUse.First!.Value;
        ByLastUse.RemoveFirst();
        Entries.Remove(key);
        Bytes -= key.Bytes;
        image.Dispose();
    }
}
