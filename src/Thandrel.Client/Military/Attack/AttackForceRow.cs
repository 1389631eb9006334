namespace Thandrel.Client;

/// <summary>One kind of unit at the launch location, with a field for how many to send.</summary>
sealed class AttackForceRow : ListRow
{
    const float DimOpacity = 0.45f;

    readonly Image picture = Kit.Picture(Kit.IsPhone ? 48 : 61);
    readonly Label available = Kit.Value().Styled(Theme.Caption);
    readonly Button maxButton = Kit.Button("Max").Pad(6, 0).WideAtLeast(48);
    readonly CurrentShipHitPoints? hitPoints;

    public AttackForceRow(UnitKind kind)
    {
        Kind = kind;
        hitPoints = CurrentShipHitPoints.For(kind);
        // The hit points sit in the title's line, so that the fields of every kind stand in one column. The button hangs
        // over the line's edges instead of heightening it, so that a kind's name stands as near its count as in every row.
        var title = Kit.Row(Kit.Text(kind.Title).Bold().Grow(), HangingOver(hitPoints)).Gap(0);
        Holds(Kit.Row(
            picture,
            Kit.Column(title, Kit.Flow(Kit.IsPhone ? null : Kit.Caption("Available").OneLine(), available).Gap(4).With(it => it.LineSpacing = 0))
                .Gap(0).Grow().With(it => it.MinWidth = 84),
            Input.Wide(Kit.IsPhone ? 86 : 92),
            maxButton.OnClick(CurrentAmountMax)).Gap(6));
    }

    public UnitKind Kind { get; }
    public InputField Input { get; } = Kit.Amount();

    /// <summary>Shows the kind's count of a forces answer, and empties the field.</summary>
    public void Fill(JsonNode forces, bool canSend)
    {
        var count = forces[Kind.Key].Long;
        GameFunctions.ChangeImage(picture, Kind.PictureFor(forces["race"].Text));
        GameFunctions.ImageTransparency(this, count, DimOpacity);
        (available.Text, Input.Placeholder.Text, Input.Text) = ($"{count:n0}", $"{count}", "");
        (maxButton.Interactable, Input.Interactable) = (count > 0, count > 0 && canSend);
        hitPoints?.Fill(forces, forces);
    }

    const float HeartOverhang = 5;

    static SceneObject? HangingOver(CurrentShipHitPoints? button) =>
        button == null ? null : Kit.Stack(button).Pad(0, -HeartOverhang, 0, -HeartOverhang);

    void CurrentAmountMax() => Input.Text = Input.Placeholder.Text;
}
