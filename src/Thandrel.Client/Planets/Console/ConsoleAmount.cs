namespace Thandrel.Client;

/// <summary>A resource or a kind of unit on the console. Where there is none, its picture is dim and has no figure.</summary>
sealed class ConsoleAmount(string pictureName = "")
{
    public Image Picture { get; } = Kit.Picture(26, pictureName);
    public Label Figure { get; } = Kit.Value().Styled(Theme.HudBody);

    /// <param name="text">Stands in for the shortened amount.</param>
    public void Show(long amount, string? text = null)
    {
        GameFunctions.ImageTransparency(Picture, amount, 0.25f);
        Figure.Text = text ?? (amount > 0 ? GameFunctions.LargeNumberFormat(amount) : "");
    }
}
