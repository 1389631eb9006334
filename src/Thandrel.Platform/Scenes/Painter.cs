using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>What an object draws with: the canvas, in the object's own units, and paints that honour its opacity.</summary>
public sealed class Painter
{
    const int GlowRings = 4;
    const float GlowRingWidth = 1.5f;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKPaint picture = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The opacity inherited from the object and its parents.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>The area that is being drawn; anything outside it can be skipped.</summary>
    public SKRect View { get; internal set; }

    internal ArtBudget? Budget { get; set; }

    /// <summary>While set, the figures and sprites drawn are noted here in window pixels, in the order they are drawn.</summary>
    public List<PaintedMark>? Marks { get; set; }

    /// <summary>Notes a sprite drawn straight onto the canvas, over <paramref name="area"/> in the canvas's units.</summary>
    public void NoteSprite(SKRect area) => Marks?.Add(new PaintedMark(PaintedMark.Kind.Sprite, Canvas.TotalMatrix.MapRect(area)));

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        fill.Color = Faded(color);
        return fill;
    }

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Stroke(SKColor color, float width = 1)
    {
        (stroke.Color, stroke.StrokeWidth) = (Faded(color), width);
        return stroke;
    }

    /// <summary>A shared paint that multiplies pictures by <paramref name="tint"/>, good until the next call.</summary>
    public SKPaint Tinting(SKColor tint)
    {
        picture.Color = Faded(SKColors.White.WithAlpha(tint.Alpha));
        picture.ColorFilter = Multiplier(tint.WithAlpha(255));
        return picture;
    }

    public void Picture(Picture art, SKRect area, SKColor? tint = null, bool resizing = false) =>
        art.Draw(Canvas, area, Tinting(tint ?? SKColors.White), resizing, Budget);

    /// <summary>
    /// Writes a few digits and signs, centred on the height of <paramref name="at"/>. They are not shaped: words need a label.
    /// </summary>
    public void Figures(string figures, SKPoint at, TextStyle style, SKTextAlign align)
    {
        var font = Fonts.For('0', style.Bold).AtSize(style.Size, italic: false);
        Canvas.DrawText(figures, MathF.Round(at.X), MathF.Round(at.Y + style.Size * 0.36f), align, font, Fill(style.Color));
        if (Marks != null)
        {
            var area = Canvas.TotalMatrix.MapRect(FiguresArea(figures, at, style, align, font));
            Marks.Add(new PaintedMark(PaintedMark.Kind.Figures, area, figures, style.Size * Canvas.TotalMatrix.ScaleY, Faded(style.Color)));
        }
    }

    /// <summary>The box of the figures' digits.</summary>
    public static SKRect FiguresArea(string figures, SKPoint at, TextStyle style, SKTextAlign align) =>
        FiguresArea(figures, at, style, align, Fonts.For('0', style.Bold).AtSize(style.Size, italic: false));

    static SKRect FiguresArea(string figures, SKPoint at, TextStyle style, SKTextAlign align, SKFont font)
    {
        var width = font.MeasureText(figures);
        var left = at.X - align switch { SKTextAlign.Center => width / 2, SKTextAlign.Right => width, _ => 0 };
        return new SKRect(left, at.Y - style.Size * 0.36f, left + width, at.Y + style.Size * 0.36f);
    }

    public void Plate(SKRect area, Plate plate, SKColor? tinted = null)
    {
        var tint = tinted ?? SKColors.White;
        if (plate.Glow.Alpha > 0)
            Glow(area, plate.Radius, plate.Glow);
        if (plate.FillBottom is { } bottom)
            Gradient(area, plate.Radius, Colors.Stain(plate.Fill, tint), Colors.Stain(bottom, tint));
        else if (plate.Fill.Alpha > 0)
            Canvas.DrawRoundRect(area, plate.Radius, plate.Radius, Fill(Colors.Stain(plate.Fill, tint)));
        if (plate.Border.Alpha > 0)
            Outline(area, plate.Radius, Colors.Stain(plate.Border, tint, strength: 0.6f));
        if (plate.Underline.Alpha > 0)
            Canvas.DrawRect(area with { Top = area.Bottom - plate.UnderlineWidth }, Fill(plate.Underline));
    }

    /// <summary>A thin line just inside the edge of <paramref name="area"/>.</summary>
    public void Outline(SKRect area, float radius, SKColor color, float width = 1) =>
        Canvas.DrawRoundRect(SKRect.Inflate(area, -width / 2, -width / 2), radius, radius, Stroke(color, width));

    void Gradient(SKRect area, float radius, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        Fill(SKColors.White).Shader = shader;
        Canvas.DrawRoundRect(area, radius, radius, fill);
        fill.Shader = null;
    }

    /// <summary>
    /// Fades out what has been drawn into the layer at the top of <paramref name="area"/>, over <paramref name="top"/>
    /// units, and at its bottom over <paramref name="bottom"/>: an edge where a text goes on out of sight reads as one.
    /// </summary>
    public void FadeEdges(SKRect area, float top, float bottom)
    {
        using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn };
        foreach (var (from, to) in new[] { (area.Top, area.Top + top), (area.Bottom, area.Bottom - bottom) })
        {
            if (from == to)
                continue;
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, from), new SKPoint(0, to), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp);
            mask.Shader = shader;
            Canvas.DrawRect(new SKRect(area.Left, MathF.Min(from, to), area.Right, MathF.Max(from, to)), mask);
        }
    }

    // A few fading rings look like a blur and cost a fraction of one.
    void Glow(SKRect area, float radius, SKColor color)
    {
        for (var ring = 1; ring <= GlowRings; ring++)
        {
            var reach = ring * GlowRingWidth;
            var faded = color.WithAlpha((byte)(color.Alpha / (ring * ring * 0.5f + 0.5f)));
            Outline(SKRect.Inflate(area, reach, reach), radius + reach, faded, GlowRingWidth);
        }
    }

    SKColor Faded(SKColor color) => Alpha >= 1 ? color : color.WithAlpha((byte)(color.Alpha * Alpha));

    SKColorFilter? Multiplier(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.Count > 256)
            tints.Clear();
        if (!tints.TryGetValue(tint, out var filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}

/// <summary>Something drawn, as <see cref="Painter.Marks"/> notes it: figures with their size in pixels and their ink.</summary>
public readonly record struct PaintedMark(PaintedMark.Kind What, SKRect Area, string Figures = "", float Size = 0, SKColor Ink = default)
{
    public enum Kind { Figures, Sprite }
}
