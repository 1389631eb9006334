namespace Thandrel.Bench;

/// <summary>A measurement, and the most it may be.</summary>
sealed record Figure(string What, double Value, double Target, string Unit)
{
    public bool IsMet => Value <= Target;

    /// <param name="work">Timed in turn with the reference frame: a shared machine's speed drifts by half or more within
    /// seconds, and then both drift alike.</param>
    public static Figure OfReferenceFrame(string what, Action work, double target) =>
        new(what, Timing.AgainstReference(work), target, "x reference");

    public override string ToString() => $"{(IsMet ? "ok    " : "MISSED")} {What,-66} {Value,9:0.00} {Unit,-12} target {Target}";
}
