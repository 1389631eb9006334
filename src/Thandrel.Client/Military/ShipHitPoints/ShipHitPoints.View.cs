/*
 * Lays out the pop-up, with the ship's picture, kind and rotate button above a table that
 * LoadShipHitPoints fills with one Bar per ship.
 */
namespace Thandrel.Client;

public sealed partial class ShipHitPoints
{
    readonly Image ShipPicture = Kit.Picture(56);
    readonly Label ShipKind = Kit.Text().Styled(Theme.Large);
    readonly Button RotateButton = Kit.MenuEntry("up", "Rotate", look: Theme.Button);
    readonly Table Ships = new("No ships") { MaxHeight = 310 };

    protected override SceneObject Build() => Kit.Window("Hit Points", WindowSize.Small,
        Kit.Row(ShipPicture, ShipKind.Grow(), RotateButton.OnClick(RotateShips).Tip("Reverse the order of the ships")),
        Ships).AsPopUp();

    static Row Bar(int place, int points, int maxPoints)
    {
        // A maximum of 0 gives 0% instead of a division by zero, and the decimal cast keeps the
        // fraction. With 15 of 120 points the percentage is 12.5, so the bar fills to 0.125 and
        // the label rounds up to 13%.
        var percent = maxPoints == 0 ? 0 : (decimal)points / maxPoints * 100;
        return Kit.Row(
            Kit.Number(place).Styled(Theme.Caption).With(it => it.MinWidth = 16),
            new Meter { FillAmount = (float)percent / 100, Tint = percent <= 50 ? Theme.Bad : Theme.Ink }.Grow(),
            Kit.Number($"{points:n0} / {maxPoints:n0}").Wide(110),
            Kit.Number($"{Math.Round(percent, MidpointRounding.AwayFromZero):n0}%").Bold().Wide(44))
            .Pad(8, 0).High(26).On(Theme.Card);
    }
}
