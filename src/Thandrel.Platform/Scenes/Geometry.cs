namespace Thandrel.Platform.Scenes;

/// <summary>Where an object sits along one axis of the room it is given. <see cref="Auto"/> leaves it to the parent.</summary>
public enum Align { Auto, Start, Center, End, Stretch }

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

public static class Alignment
{
    /// <summary>How much of the <paramref name="spare"/> room goes before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    public static Align Or(this Align align, Align fallback) => align == Align.Auto ? fallback : align;
}
