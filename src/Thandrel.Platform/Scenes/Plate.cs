using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>A rounded surface behind an object.</summary>
public sealed record Plate(SKColor Fill, SKColor Border = default, float Radius = 0)
{
    /// <summary>When set, the fill fades to this colour towards the bottom. Costly on large areas.</summary>
    public SKColor? FillBottom { get; init; }

    /// <summary>A soft halo or shadow around the edge.</summary>
    public SKColor Glow { get; init; }

    /// <summary>A bar along the bottom edge, as under a chosen tab.</summary>
    public SKColor Underline { get; init; }

    public float UnderlineWidth { get; init; } = 2;
}
