namespace Thandrel.Sandbox;

/// <summary>The science at which an empire earns each advance technology point.</summary>
static class ScienceLadder
{
    public const int TopPoint = 150;

    public static long Threshold(int point) => 100L * point * (point + 1);

    public static int PointsFor(long science) => Enumerable.Range(1, TopPoint).Count(point => Threshold(point) <= science);

    /// <summary>How far that much science is on the way to the next point, from 0 to 1.</summary>
    public static double Progress(long science)
    {
        var points = PointsFor(science);
        return Math.Min(1, (science - Threshold(points)) / (double)(Threshold(points + 1) - Threshold(points)));
    }
}
