using SkiaSharp;

namespace Thandrel.Client.Art.Figures;

/// <summary>One shape of a figure. Its outline is a native object, so it is built only while it is painted.</summary>
sealed record Layer(Ink Ink, Relief Relief, Func<SKPath> Outline)
{
    public SKMatrix Placement { get; init; } = SKMatrix.Identity;
}

/// <summary>How a shape stands out of the page, and so how it takes the light.</summary>
enum Relief
{
    Plate,

    /// <summary>Folded along its axis of symmetry.</summary>
    Ridge,
    Dome,
}
