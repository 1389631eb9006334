namespace Thandrel.Bench;

/// <summary>A measurement, and the most it may be.</summary>
sealed record Figure(string What, double Value, double Target, string Unit)
{
    public bool IsMet => Value <= Target;

    /// <param name="milliseconds">Measured just before: the reference is measured again now, beside it.</param>
    public static Figure OfReferenceFrame(string what, double milliseconds, double target) =>
        new(what, milliseconds / ReferenceFrame.Measure(), target, "x reference");

    public override string ToString() => $"{(IsMet ? "ok    " : "MISSED")} {What,-66} {Value,9:0.00} {Unit,-12} target {Target}";
}
