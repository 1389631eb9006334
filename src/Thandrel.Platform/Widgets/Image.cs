using SkiaSharp;

namespace Thandrel.Platform.Widgets;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>Shows a picture, multiplied by the object's tint.</summary>
public class Image(Picture? picture = null) : SceneObject
{
    public Picture? Picture { get; set => SetLook(ref field, value); } = picture;
    public ImageFit Fit { get; set => SetLook(ref field, value); }
    public bool Mirrored { get; set => SetLook(ref field, value); }

    /// <summary>The share of the image, from the left, that is drawn.</summary>
    public float FillAmount { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Set on an image whose size on screen is animated, so that its art is not made anew for every frame.</summary>
    public bool Resizing { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Plate != null)
            painter.Plate(Bounds, Plate);
        if (Picture == null || Tint.Alpha == 0)
            return;

        var box = ContentBounds;
        var shape = new SKSize(Picture.Aspect, 1);
        painter.Canvas.Save();
        if (FillAmount < 1 || Fit == ImageFit.Cover)
            painter.Canvas.ClipRect(box with { Right = box.Left + box.Width * FillAmount });
        if (Mirrored)
            painter.Canvas.Scale(-1, 1, box.MidX, 0);
        var area = Fit switch { ImageFit.Contain => box.AspectFit(shape), ImageFit.Cover => box.AspectFill(shape), _ => box };
        painter.Picture(Picture, area, Tint, Resizing);
        painter.Canvas.Restore();
    }
}
