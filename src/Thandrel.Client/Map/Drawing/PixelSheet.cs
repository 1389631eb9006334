namespace Thandrel.Client;

/// <summary>
/// Lets a layer draw the world onto whole pixels, which is sharp and, without a GPU, several times faster.
/// The canvas is in window pixels until the sheet is disposed.
/// </summary>
readonly struct PixelSheet : IDisposable
{
    readonly SKPoint origin;

    public PixelSheet(Painter painter, Camera2D camera)
    {
        var matrix = painter.Canvas.TotalMatrix;
        (Painter, PerUnit, PerSector) = (painter, matrix.ScaleX, matrix.ScaleX * camera.Scale);
        (origin, Visible) = (matrix.MapPoint(camera.ToView(SKPoint.Empty)), camera.ToWorld(painter.View));
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
    }

    public Painter Painter { get; }

    /// <summary>Pixels to a unit of the interface.</summary>
    public float PerUnit { get; }

    /// <summary>Pixels to a unit of the world.</summary>
    public float PerSector { get; }

    /// <summary>The part of the world that is being drawn.</summary>
    public SKRect Visible { get; }

    /// <summary>The width of the finest line, in pixels.</summary>
    public float Hairline => MathF.Max(1, MathF.Floor(PerUnit * 0.8f));

    public SKPoint ToPixels(SKPoint world) => new(origin.X + world.X * PerSector, origin.Y - world.Y * PerSector);

    public SKRect ToPixels(SKRect world) => new(
        MathF.Round(origin.X + world.Left * PerSector), MathF.Round(origin.Y - world.Bottom * PerSector),
        MathF.Round(origin.X + world.Right * PerSector), MathF.Round(origin.Y - world.Top * PerSector));

    public void Fill(SKRect world, SKPaint paint) => Painter.Canvas.DrawRect(ToPixels(world), paint);

    /// <param name="world">An area without width or without height.</param>
    public void Line(SKRect world, SKPaint paint, int hairlines = 1)
    {
        var (area, width) = (ToPixels(world), Hairline * hairlines);
        var before = MathF.Floor(width / 2);
        Painter.Canvas.DrawRect(area.Left - before, area.Top - before, area.Width + width, area.Height + width, paint);
    }

    public void Outline(SKRect world, SKColor color, int hairlines = 1)
    {
        var paint = Painter.Fill(color);
        Line(world with { Right = world.Left }, paint, hairlines);
        Line(world with { Left = world.Right }, paint, hairlines);
        Line(world with { Bottom = world.Top }, paint, hairlines);
        Line(world with { Top = world.Bottom }, paint, hairlines);
    }

    /// <param name="shift">From the world point, in units of the interface.</param>
    public void Write(
        string figures, SKPoint world, TextStyle style, SKTextAlign align = SKTextAlign.Center, SKPoint shift = default) =>
        Painter.Figures(figures, PixelsOf(world, shift), style with { Size = style.Size * PerUnit }, align);

    /// <summary>The box, in pixels, of what <see cref="Write"/> would draw with the same arguments.</summary>
    public SKRect AreaOf(
        string figures, SKPoint world, TextStyle style, SKTextAlign align = SKTextAlign.Center, SKPoint shift = default) =>
        Painter.FiguresArea(figures, PixelsOf(world, shift), style with { Size = style.Size * PerUnit }, align);

    /// <summary>A plate behind figures of <paramref name="area"/>, with room about them.</summary>
    public void PlateBehind(SKRect area, Plate plate) =>
        Painter.Plate(SKRect.Inflate(area, 3 * PerUnit, 2.5f * PerUnit), plate);

    SKPoint PixelsOf(SKPoint world, SKPoint shift) => ToPixels(world) + new SKPoint(shift.X * PerUnit, shift.Y * PerUnit);

    public void Dispose() => Painter.Canvas.Restore();
}
