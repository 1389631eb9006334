namespace Thandrel.Client;

/// <summary>A bar that is filled from the left. Its tint colours the filled part.</summary>
public sealed class Meter : SceneObject
{
    public Meter() => (Height, MinWidth, Tint, AlignY) = (8, 40, Theme.Brass, Align.Center);

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    protected override void Draw(Painter painter)
    {
        var radius = Frame.Height / 2;
        painter.Plate(Bounds, Theme.Inset with { Radius = radius });
        if (FillAmount > 0)
            painter.Canvas.DrawRoundRect(Bounds with { Right = Frame.Width * FillAmount }, radius, radius, painter.Fill(Tint));
    }
}
