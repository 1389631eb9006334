namespace Thandrel.Client;

/// <summary>An item on a carousel's ring: a picture over its name.</summary>
sealed class TableRotate : Column
{
    public const float Side = 120, NameHeight = 26;

    readonly Image image;
    readonly Label caption;

    public TableRotate(Picture? picture, Label name)
    {
        caption = name.Styled(Theme.Large).OneLine().Middle();
        Add(image = new Image(picture) { Resizing = true }.High(Side), caption.High(NameHeight));
        this.Named(name.Text).Gap(0).Sized(Side, Side + NameHeight).At(Align.Start, Align.Start).Solid();
    }

    /// <summary>From 0 on most of the ring to 1 at its front.</summary>
    public float Prominence { get; set; }

    /// <summary>Darkens the item with its distance. Its name shrinks with it only as far as it stays readable.</summary>
    public void Recede(float shade)
    {
        (image.Tint, caption.Opacity) = (Colors.Mix(SKColors.White, Theme.Steel, shade), 1 - shade / 2);
        // By the size that the name is drawn at, which a long name has already shrunk to fit the item's width.
        caption.Scale = Math.Clamp(Theme.Skin.SmallestText / (caption.FittedSize * Scale), 1, 3);
    }

    protected override Cursor Cursor => Cursor.Hand;

    protected override void OnHoverChanged() => caption.Color = IsHovered ? Theme.Cyan : Theme.Ink;
}
