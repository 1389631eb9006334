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

    /// <summary>Darkens the item as it recedes.</summary>
    public void Shade(float amount) =>
        (image.Tint, caption.Opacity) = (Colors.Mix(SKColors.White, Theme.Steel, amount), 1 - amount / 2);

    protected override Cursor Cursor => Cursor.Hand;

    protected override void OnHoverChanged() => caption.Color = IsHovered ? Theme.Cyan : Theme.Ink;
}
