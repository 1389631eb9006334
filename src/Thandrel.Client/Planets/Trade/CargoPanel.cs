namespace Thandrel.Client;

/// <summary>One resource of a shipment: how much the source has, and a field for how much to send.</summary>
sealed class CargoPanel : Row
{
    const float NoSourceOpacity = 0.35f, NoneLeftOpacity = 0.65f;

    readonly Image ImagePanel;
    readonly Column AmountPanel;
    readonly Label AmountText = Kit.Value();
    readonly Button MaxButton = Kit.Button("Max");
    long available;

    public CargoPanel(string resource)
    {
        ImagePanel = Kit.Picture(44, resource);
        AmountPanel = Kit.Column(Kit.Text(MyFunctions.KeyToTitle(resource)).Bold(), Kit.WrappingFigure("Available", AmountText)).Gap(0);
        Add(ImagePanel, AmountPanel.Grow(), Input.Wide(Kit.IsPhone ? 96 : 170), MaxButton.OnClick(CurrentAmountMax));
        this.Pad(10, 8).On(Theme.Card);
    }

    public InputField Input { get; } = Kit.Amount("0");

    /// <param name="amount">What the source has; null without a single source.</param>
    public void Offer(long? amount)
    {
        available = Math.Max(0, amount ?? 0);
        AmountText.Text = GameFunctions.LargeNumberFormat(available);
        Input.Interactable = MaxButton.Interactable = available > 0;
        GameFunctions.ImageTransparency(ImagePanel, available, amount == null ? NoSourceOpacity : NoneLeftOpacity);
        AmountPanel.Opacity = Kit.IsPhone ? 1 : ImagePanel.Opacity;
    }

    void CurrentAmountMax() => Input.Text = $"{available}";
}
