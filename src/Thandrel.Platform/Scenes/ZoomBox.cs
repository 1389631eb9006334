using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>Lays its children out in units of their own, each <see cref="Zoom"/> of this object's units long.</summary>
public sealed class ZoomBox : SceneObject
{
    readonly Inside inside;

    public ZoomBox(params SceneObject?[] children) => Add(inside = new Inside(this, children));

    public float Zoom { get; set => SetLayout(ref field, Math.Clamp(value, 0.01f, 100)); } = 1;

    /// <summary>The parent of the zoomed children.</summary>
    public SceneObject Content => inside;

    protected override SKSize MeasureContent(float room)
    {
        var size = inside.Measure(room / Zoom);
        return new SKSize(size.Width * Zoom, size.Height * Zoom);
    }

    protected override void ArrangeContent(SKRect area) =>
        inside.SetFrame(SKRect.Create(area.Left, area.Top, area.Width / Zoom, area.Height / Zoom));

    sealed class Inside(ZoomBox box, SceneObject?[] children) : SceneObject(children)
    {
        protected override SKMatrix ToParent => SKMatrix.CreateScaleTranslation(box.Zoom, box.Zoom, Frame.Left, Frame.Top);
    }
}
