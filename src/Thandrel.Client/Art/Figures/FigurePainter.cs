/*
 * Paints a Figure on a canvas, one layer after another from the bottom up. Each layer's outline is
 * built, moved to its place and then painted by the finish of its ink: a flat fill, a glowing
 * light, or a solid with shadow, edge, shading and bevel. Light is worked out after placement, so
 * it keeps its direction however a part is turned. Paths, paints and shaders are native objects,
 * released as soon as their drawing step ends.
 */
using SkiaSharp;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art.Figures;

/// <summary>Gives flat shapes their shading, bevels, shadows and glow.</summary>
static class FigurePainter
{
    /// <summary>
    /// In units of the 100-wide figure square, so the bevel grows with the picture: about 4.6
    /// pixels at a side of 512.
    /// </summary>
    const float Bevel = 0.9f;

    // Warm highlights and cool shades keep colours rich where plain white and black would grey them.
    static readonly SKColor Sunlight = new(0xFFFFFAE8), Shade = new(0xFF0A0C26);

    /// <summary>
    /// The figure is built inside the draw callback, so making a Picture runs none of the drawing
    /// functions.
    /// </summary>
    public static Picture Picture(string name, Func<Figure> figure) =>
        new DrawnPicture(name, (canvas, size) => Paint(canvas, size, figure())) { LargestSide = 512 };

    static void Paint(SKCanvas canvas, SKSize size, Figure figure)
    {
        // Puts the origin in the middle. At 200 by 200 the scale is 2, so the corner (-50, -50)
        // lands on pixel (0, 0).
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / Figure.Side, size.Height / Figure.Side);
        foreach (var layer in figure.Layers)
            Paint(canvas, layer);
    }

    static void Paint(SKCanvas canvas, Layer layer)
    {
        using var path = layer.Outline();
        path.Transform(layer.Placement);
        if (layer.Ink.Finish == Finish.Flat)
            Fill(canvas, path, layer.Ink.Colour);
        else if (layer.Ink.Finish == Finish.Luminous)
            PaintLight(canvas, path, layer.Ink.Colour);
        else
            PaintSolid(canvas, path, layer);
    }

    static void PaintLight(SKCanvas canvas, SKPath path, SKColor colour)
    {
        var bounds = path.TightBounds;
        // The blurred copy goes down first and shows only as a halo around the sharp fill.
        Blur(canvas, path, colour, 2.2f, SKBlendMode.SrcOver);
        Fill(canvas, path, SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), Reach(bounds),
            [Mix(colour, SKColors.White, 0.85f), Mix(colour, SKColors.White, 0.25f), colour], SKShaderTileMode.Clamp));
    }

    static void PaintSolid(SKCanvas canvas, SKPath path, Layer layer)
    {
        // SrcATop paints only where the canvas already has colour, so a shadow falls on the layers
        // below and not on the empty background.
        using (var shadow = Shifted(path, 0.7f, 1.5f))
            Blur(canvas, shadow, Shade.WithAlpha(170), 1.4f, SKBlendMode.SrcATop);
        // The fill below covers the inner half of this stroke, which leaves a dark outline half a
        // unit wide.
        using (var edge = new SKPaint { Color = Shade.WithAlpha(150), IsAntialias = true, IsStroke = true, StrokeWidth = 1 })
            canvas.DrawPath(path, edge);

        var rounded = layer.Relief == Relief.Dome || layer is { Relief: Relief.Ridge, Ink.Finish: Finish.Smooth };
        Fill(canvas, path, Lighting(path.TightBounds, layer.Ink.Colour, rounded));
        if (layer.Relief == Relief.Ridge && !rounded)
            ShadeFarFacet(canvas, path, layer.Placement);
        Rim(canvas, path, Bevel, Mix(layer.Ink.Colour, Sunlight, 0.8f).WithAlpha(170));
        // A negative slide moves the cover up and left, so the dark rim appears at the lower
        // right.
        Rim(canvas, path, -Bevel, Shade.WithAlpha(70));
    }

    static SKShader Lighting(SKRect bounds, SKColor colour, bool rounded)
    {
        var highlight = new SKPoint(bounds.Left + bounds.Width * 0.32f, bounds.Top + bounds.Height * 0.26f);
        var slant = MathF.Min(bounds.Width, bounds.Height) * 0.2f;
        // The rounded gradient reaches the pure colour at 0.4 of its radius: for bounds of 40 by
        // 20 the radius is 32, so 12.8 units from the highlight.
        return rounded
            ? SKShader.CreateRadialGradient(highlight, Reach(bounds) * 1.6f,
                [Mix(colour, Sunlight, 0.55f), colour, Mix(colour, Shade, 0.62f)], [0, 0.4f, 1], SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(bounds.MidX - slant, bounds.Top), new(bounds.MidX + slant, bounds.Bottom),
                [Mix(colour, Sunlight, 0.35f), colour, Mix(colour, Shade, 0.38f)], SKShaderTileMode.Clamp);
    }

    /// <summary>Darkens whichever side of the ridge faces away from the light.</summary>
    static void ShadeFarFacet(SKCanvas canvas, SKPath path, SKMatrix placement)
    {
        // Finds where the shape's own right side points after placement. Unturned it is (1, 0), so
        // the right half is darkened; turned by 180 degrees it is (-1, 0), so the shape's left
        // half is, which is then on the right.
        var across = placement.MapVector(1, 0);
        var away = across.X + across.Y * 0.9f > 0 ? Figure.Side : -Figure.Side;
        using var paint = new SKPaint { Color = Shade.WithAlpha(72), IsAntialias = true };
        using var restore = new SKAutoCanvasRestore(canvas);
        // The path is already placed, so it must be clipped before the placement is added to the
        // canvas. The rectangle is not, and it meets the fold at x = 0 in the shape's own
        // coordinates.
        canvas.ClipPath(path, antialias: true);
        canvas.Concat(placement);
        canvas.DrawRect(new SKRect(0, -Figure.Side, away, Figure.Side).Standardized, paint);
    }

    /// <summary>Paints the sliver that the shape leaves uncovered when it slides down and to the right.</summary>
    static void Rim(SKCanvas canvas, SKPath path, float slide, SKColor colour)
    {
        using var cover = Shifted(path, slide * 0.7f, slide);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(cover, SKClipOperation.Difference, antialias: true);
        Fill(canvas, path, colour);
    }

    static void Blur(SKCanvas canvas, SKPath path, SKColor colour, float sigma, SKBlendMode blend)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { Color = colour, MaskFilter = blur, BlendMode = blend, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    static void Fill(SKCanvas canvas, SKPath path, SKColor colour) => Fill(canvas, path, SKShader.CreateColor(colour));

    /// <summary>
    /// Takes ownership of the shader and disposes it, so pass a new one for each call.
    /// </summary>
    static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        using (shader)
            canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Works on a copy, since the caller goes on painting with the unshifted path. The caller
    /// disposes the result.
    /// </summary>
    static SKPath Shifted(SKPath path, float x, float y)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateTranslation(x, y));
        return copy;
    }

    static float Reach(SKRect bounds) => MathF.Max(bounds.Width, bounds.Height) / 2;

    /// <summary>
    /// Goes from one colour at share 0 to the other at 1: 100 towards 200 at 0.25 gives 125. The
    /// result is opaque, so callers set any alpha afterwards.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float share)
    {
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));

        byte Channel(byte start, byte end) => (byte)(start + (end - start) * share);
    }
}
