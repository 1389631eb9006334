namespace Thandrel.Client.Tests.Art;

/// <summary>Labelled sheets of pictures, each large and at 32 pixels, written to artifacts/screens/art.</summary>
static class ContactSheet
{
    const int Width = 1600, Margin = 12, Small = 32, Caption = 22;

    public static void Write(string title, IEnumerable<Picture> pictures, int side = 112)
    {
        var all = pictures.ToList();
        var cell = new SKSizeI(side + Small + Margin, side + Caption + Margin);
        var columns = (Width - Margin) / cell.Width;
        var rows = (all.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Width, rows * cell.Height + Margin));
        surface.Canvas.Clear(new SKColor(0xFF111A2E));
        foreach (var (index, picture) in all.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            DrawCell(surface.Canvas, picture, Margin + column * cell.Width, Margin + row * cell.Height, side);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(Folder(), title + ".png"), png.ToArray());
    }

    /// <summary>The picture with its longer side that long. It bypasses the cache, which belongs to the game's thread.</summary>
    public static SKImage Render(Picture picture, int side) => PictureCache.Rasterise(
        picture, (int)(side * Math.Min(1, picture.Aspect)), (int)(side / Math.Max(1, picture.Aspect)));

    static void DrawCell(SKCanvas canvas, Picture picture, int x, int y, int side)
    {
        using var large = Render(picture, side);
        using var small = Render(picture, Small);
        using var font = new SKFont(CaptionFace(picture.Name), 11);
        using var ink = new SKPaint { Color = new SKColor(0xFF9FB0CC), IsAntialias = true };
        canvas.DrawImage(large, x, y + side - large.Height, SKSamplingOptions.Default);
        canvas.DrawImage(small, x + side, y + side - small.Height, SKSamplingOptions.Default);
        canvas.DrawText(Fitted(picture.Name, font, side + Small), x, y + side + 15, SKTextAlign.Left, font, ink);
    }

    /// <summary>A face that has every letter of the name, so that no caption shows empty boxes.</summary>
    static SKTypeface CaptionFace(string name)
    {
        using var font = new SKFont(SKTypeface.Default);
        return name.EnumerateRunes().FirstOrDefault(rune => !font.ContainsGlyph(rune.Value)) is { Value: > 0 } missing
            ? SKFontManager.Default.MatchCharacter(missing.Value) ?? SKTypeface.Default
            : SKTypeface.Default;
    }

    /// <summary>The name, shortened from the middle until it fits its cell, so that captions never run into each other.</summary>
    static string Fitted(string name, SKFont font, float width)
    {
        if (font.MeasureText(name) <= width)
            return name;
        for (var keep = name.Length - 1; keep > 2; keep--)
        {
            var shortened = name[..(keep / 2)] + "…" + name[^(keep - keep / 2)..];
            if (font.MeasureText(shortened) <= width)
                return shortened;
        }

        return name[..1] + "…";
    }

    static string Folder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.Name != "artifacts")
            root = root.Parent!;
        return root.CreateSubdirectory("screens/art").FullName;
    }
}
