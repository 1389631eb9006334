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

    public static long Bytes { get; private set; }

    public static void Clear()
    {
        while (ByLastUse.Count > 0)
            DropOldest();
    }

    /// <summary>Makes pixels without keeping them. Unlike the rest of the cache, this may be called from any thread.</summary>
    public static SKImage Rasterise(Picture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        picture.Paint(surface.Canvas, new SKSize(width, height));
        return surface.Snapshot();
    }

    internal static SKImage? Find(Picture picture, SKSizeI size)
    {
        if (!Entries.TryGetValue(new Key(picture, size.Width, size.Height), out var entry))
            return null;
        ByLastUse.Remove(entry);
        ByLastUse.AddLast(entry);
        return entry.Value.Image;
    }

    internal static SKImage Get(Picture picture, int width, int height)
    {
        if (Find(picture, new SKSizeI(width, height)) is { } cached)
            return cached;

        var key = new Key(picture, width, height);
        var image = Rasterise(picture, width, height);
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
