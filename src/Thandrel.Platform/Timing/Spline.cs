using System.Numerics;

namespace Thandrel.Platform.Timing;

/// <summary>A smooth path through its points.</summary>
public sealed class Spline(params Vector3[] points)
{
    /// <param name="progress">0 at the first point, 1 at the last.</param>
    public Vector3 At(float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)along;
        var t = along - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>Travels the path, reporting the position on every step.</summary>
    public Tween Follow(Behaviour owner, float seconds, Action<Vector3> step) =>
        Engine.Current.Tweens.Value(owner, 0, 1, seconds, progress => step(At(progress))).Eased(Ease.InOutSine);

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
