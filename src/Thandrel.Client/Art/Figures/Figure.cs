using SkiaSharp;

namespace Thandrel.Client.Art.Figures;

/// <summary>
/// A stack of inked shapes in a square from -50 to 50, with y pointing down. <c>a + b</c> lays b over a.
/// Light is added only when it is painted, so a part can be moved, turned or mirrored and is still lit from the upper left.
/// </summary>
sealed class Figure(params Layer[] layers)
{
    public const float Side = 100;

    public Layer[] Layers { get; } = layers;

    public static Figure operator +(Figure below, Figure above) => new([.. below.Layers, .. above.Layers]);

    public Figure At(float x, float y, float scale = 1) => Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

    public Figure Scaled(float scale) => At(0, 0, scale);

    public Figure Stretched(float across, float down) => Transformed(SKMatrix.CreateScale(across, down));

    /// <summary>Turned clockwise about the centre.</summary>
    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>Together with its reflection in the vertical axis.</summary>
    public Figure Paired() => this + Stretched(-1, 1);

    /// <summary>Repeated evenly about the centre.</summary>
    public Figure Around(int copies) =>
        new([.. Enumerable.Range(0, copies).SelectMany(copy => Turned(360f * copy / copies).Layers)]);

    Figure Transformed(SKMatrix matrix) =>
        new(Array.ConvertAll(Layers, layer => layer with { Placement = layer.Placement.PostConcat(matrix) }));
}
