using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>Looks straight down on a plane. World y points up; view y, as everywhere on screen, points down.</summary>
public sealed class Camera2D
{
    public event Action? Moved;

    /// <summary>The world point that the camera looks at.</summary>
    public SKPoint Position { get; set => Set(ref field, value); }

    /// <summary>The width that something covers at the view's left. <see cref="Position"/> shows amid the rest.</summary>
    public float CoveredLeft { get; set => Set(ref field, value); }

    /// <summary>The height above the plane, in world units.</summary>
    public float Distance { get; set => Set(ref field, MathF.Max(value, 0.001f)); } = 1;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set => Set(ref field, value); } = 60;

    public SKSize ViewSize { get; internal set; } = new(1, 1);

    /// <summary>View units per world unit.</summary>
    public float Scale => ViewSize.Height / (2 * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    SKPoint Middle => new((CoveredLeft + ViewSize.Width) / 2, ViewSize.Height / 2);

    public SKPoint ToView(SKPoint world) =>
        new(Middle.X + (world.X - Position.X) * Scale, Middle.Y - (world.Y - Position.Y) * Scale);

    public SKPoint ToWorld(SKPoint view) =>
        new(Position.X + (view.X - Middle.X) / Scale, Position.Y - (view.Y - Middle.Y) / Scale);

    /// <summary>The part of the world that an area of the view shows; its Top is the smaller y.</summary>
    public SKRect ToWorld(SKRect view)
    {
        var (low, high) = (ToWorld(new SKPoint(view.Left, view.Bottom)), ToWorld(new SKPoint(view.Right, view.Top)));
        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    void Set<T>(ref T property, T value) where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        Moved?.Invoke();
    }
}
