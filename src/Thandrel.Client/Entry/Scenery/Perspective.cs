using System.Numerics;

namespace Thandrel.Client;

/// <summary>A camera that looks at the origin. X runs to the right, Y up and Z towards a viewer in front.</summary>
readonly struct Perspective
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Vector3 eye, forward, right, up;
    readonly SKPoint centre;
    readonly float focalLength;

    /// <param name="centre">Where the origin is drawn.</param>
    /// <param name="focalLength">The drawn length of one unit, one unit from the eye.</param>
    public Perspective(Vector3 eye, SKPoint centre, float focalLength)
    {
        (this.eye, this.centre, this.focalLength) = (eye, centre, focalLength);
        forward = Vector3.Normalize(-eye);
        right = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY));
        up = Vector3.Cross(right, forward);
    }

    /// <summary>A point on a level circle about the origin. Bearing 0 is the front, and 90 the right.</summary>
    public static Vector3 Around(float bearing, float radius = 1, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector3(sin * radius, height, cos * radius);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - eye, forward);

    /// <summary>The drawn length of one unit at that point.</summary>
    public float ScaleAt(Vector3 point) => focalLength / DepthOf(point);

    public SKPoint Project(Vector3 point)
    {
        var seen = Homogeneous(point - eye);
        return new SKPoint(seen.X / seen.Z, seen.Y / seen.Z);
    }

    /// <summary>The square that faces the camera at that point.</summary>
    public SKRect Facing(Vector3 point, float side)
    {
        var half = side * ScaleAt(point) / 2;
        return SKRect.Inflate(SKRect.Create(Project(point), SKSize.Empty), half, half);
    }

    /// <summary>Draws a picture lying level about the origin, with its top edge towards <paramref name="bearing"/>.</summary>
    public void DrawFlat(Painter painter, Picture picture, float radius, float bearing)
    {
        // A few standard sizes, so that a moving camera does not make the art anew for every frame.
        var pixels = 2 * radius * ScaleAt(Vector3.Zero) * painter.Canvas.TotalMatrix.ScaleX;
        var side = (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, 64, 4096)), picture.LargestSide);
        var (x, y, w) = (Homogeneous(Around(bearing - 90, radius)), Homogeneous(-Around(bearing, radius)), Homogeneous(-eye));
        painter.Canvas.Save();
        painter.Canvas.Concat(new SKMatrix(x.X, y.X, w.X, x.Y, y.Y, w.Y, x.Z, y.Z, w.Z));
        painter.Canvas.DrawImage(picture.AtSize(side, side), new SKRect(-1, -1, 1, 1), Smooth, painter.Tinting(SKColors.White));
        painter.Canvas.Restore();
    }

    Vector3 Homogeneous(Vector3 offset)
    {
        var depth = Vector3.Dot(offset, forward);
        return new Vector3(
            centre.X * depth + focalLength * Vector3.Dot(offset, right),
            centre.Y * depth - focalLength * Vector3.Dot(offset, up),
            depth);
    }
}
