using SkiaSharp;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>Draws scenery in its own units, with the origin in the middle. Shapes are SVG path data.</summary>
sealed class Sketch(SKCanvas canvas)
{
    /// <summary>Half the side of a square picture.</summary>
    public const float Half = 50;

    public static Picture Square(string name, Action<Sketch> draw, int largestSide = 1024) =>
        Of(name, 2 * Half, 2 * Half, draw, largestSide);

    public static Picture Of(string name, float width, float height, Action<Sketch> draw, int largestSide = 2048)
    {
        return new DrawnPicture(name, Paint, width / height) { LargestSide = largestSide };

        void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Scale(size.Width / width, size.Height / height);
            canvas.Translate(width / 2, height / 2);
            draw(new Sketch(canvas));
        }
    }

    /// <summary>A regular polygon round the origin, with a corner at the top.</summary>
    public static string Polygon(int corners, float radius) => "M" + string.Join('L', Enumerable.Range(0, corners)
        .Select(corner => Math.Tau * corner / corners)
        .Select(angle => $"{radius * Math.Sin(angle):F3} {-radius * Math.Cos(angle):F3}")) + "z";

    public void Fill(string shape, Brush brush)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }

    public void Line(string shape, Brush brush, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = brush.ToPaint(width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A filled shape with a fine edge.</summary>
    public void Plate(string shape, Brush brush, Brush edge, float edgeWidth = 0.4f)
    {
        Fill(shape, brush);
        Line(shape, edge, edgeWidth);
    }

    public void Disc(float x, float y, float radius, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A circle round the origin.</summary>
    public void Ring(float radius, Brush brush, float width)
    {
        using var paint = brush.ToPaint(width);
        canvas.DrawCircle(0, 0, radius, paint);
    }

    public void Glow(float x, float y, float radius, uint colour) => Disc(x, y, radius,
        Brush.Radial(x, y, radius, colour, Brush.Faded(colour, 0.4f), Brush.Faded(colour, 0.1f), Brush.Faded(colour, 0)));

    /// <summary>A lit lamp: a white core in a coloured halo.</summary>
    public void Lamp(float x, float y, float radius, uint colour)
    {
        Glow(x, y, radius * 3.5f, colour);
        Disc(x, y, radius, Brush.Radial(x, y, radius, Brush.White, Brush.White, colour));
    }

    /// <summary>Computed art over a square round the origin; see <see cref="Shading.Paint"/>.</summary>
    public void Shade(float half, int mostPixels, Func<float, Shader> shaderFor) =>
        At(0, 0, half, () => Shading.Paint(canvas, mostPixels, shaderFor));

    public void At(float x, float y, float scale, Action draw) =>
        Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x, y), draw);

    public void Turned(float degrees, Action draw) => Transformed(SKMatrix.CreateRotationDegrees(degrees), draw);

    public void Stretched(float across, float down, Action draw) => Transformed(SKMatrix.CreateScale(across, down), draw);

    public void Mirrored(Action draw) => Stretched(-1, 1, draw);

    /// <summary>Draws something and its mirror image.</summary>
    public void BothSides(Action draw)
    {
        draw();
        Mirrored(draw);
    }

    /// <summary>Repeats something at equal angles round the origin.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            Turned(360f * i / count, draw);
    }

    public void Inside(string shape, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    void Transformed(SKMatrix matrix, Action draw)
    {
        canvas.Save();
        canvas.Concat(matrix);
        draw();
        canvas.Restore();
    }
}
