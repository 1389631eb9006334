using SkiaSharp;

namespace Thandrel.Client.Art.Figures;

/// <summary>The paths behind the shapes of <see cref="Ink"/>, centred on the origin.</summary>
static class Outlines
{
    public static SKPath Mirrored(string rightHalf)
    {
        using var right = SKPath.ParseSvgPathData(rightHalf);
        using var left = new SKPath(right);
        left.Transform(SKMatrix.CreateScale(-1, 1));
        return right.Op(left, SKPathOp.Union);
    }

    /// <summary>The outline of a pen stroke along <paramref name="line"/>, which is used up.</summary>
    public static SKPath Stroked(SKPath line, float width)
    {
        const float Precision = 8;
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using (line)
            return pen.GetFillPath(line, Precision);
    }

    public static SKPath Circle(float radius) => Box(2 * radius, 2 * radius, radius);

    public static SKPath Box(float width, float height, float rounding)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(-width / 2, -height / 2, width, height), rounding, rounding);
        return path.Detach();
    }

    /// <summary>A polygon whose corners lie by turns on two circles.</summary>
    public static SKPath Star(int corners, float even, float odd)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. Enumerable.Range(0, corners).Select(Corner)]);
        return path.Detach();

        SKPoint Corner(int index) =>
            SKMatrix.CreateRotationDegrees(360f * index / corners).MapPoint(0, index % 2 == 0 ? -even : -odd);
    }
}
