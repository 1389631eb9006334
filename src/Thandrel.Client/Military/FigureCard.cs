namespace Thandrel.Client;

/// <summary>A picture with a captioned figure beside it.</summary>
sealed class FigureCard : Row
{
    readonly Image picture;

    /// <param name="value">The figure's label, where it is not plain data.</param>
    public FigureCard(string caption, string pictureName = "", Label? value = null, float side = 44)
    {
        (picture, Value) = (Kit.Picture(side, pictureName), (value ?? Kit.Value()).OneLine().Bold());
        this.Pad(8, 6).On(Theme.Card).Add(picture, Kit.Column(Kit.Caption(caption), Value).Gap(0).Grow());
    }

    public Label Value { get; }

    /// <param name="pictureName">Null keeps the picture.</param>
    public void Show(string text, string? pictureName = null)
    {
        Value.Text = text;
        if (pictureName != null)
            GameFunctions.ChangeImage(picture, pictureName);
    }
}
