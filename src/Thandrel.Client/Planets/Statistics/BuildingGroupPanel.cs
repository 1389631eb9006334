namespace Thandrel.Client;

/// <summary>One group of buildings on the statistics tab, dimmed while the location has none.</summary>
sealed class BuildingGroupPanel : Row
{
    const float DimOpacity = 0.65f;

    static readonly SKColor LitText = new(231, 226, 226), DimText = LitText.WithAlpha(90);

    readonly BuildingGroup group;
    readonly Image picture = Kit.Picture(42);
    readonly Label amount = Kit.Number().Bold(), description = Kit.Rich().Styled(Theme.Caption);

    public BuildingGroupPanel(BuildingGroup group)
    {
        this.group = group;
        var title = Kit.Text(BuildingKeys.ListedName(group.Key)).Bold();
        var heading = Kit.Row(title.Grow(), amount.ShownIf(!group.IsAdvance).At(Align.Auto, Align.Start)).Gap(6);
        Add(picture, Kit.Column(heading, description).Gap(1).Grow());
        this.Gap(6).Pad(6, 6, 8, 6).On(Theme.Card).Across = Align.Start;
    }

    public void Show(JsonNode statistics)
    {
        Shown = group.Suits(statistics["stargate"].Bool);
        var standing = statistics[group.Key]["amount"].Long;
        GameFunctions.ChangeImage(picture, group.Picture(statistics["race"].Text));
        (amount.Text, description.Text) = ($"{standing:n0}", statistics[group.Key]["description"].Text);
        amount.Color = description.Color = standing > 0 ? LitText : DimText;
        // The two texts have a dim colour of their own, and would be unreadable if they faded with the panel as well.
        Tint = SKColors.White.WithAlpha((byte)(standing > 0 ? 255 : 255 * DimOpacity));
        GameFunctions.ImageTransparency(picture, standing, DimOpacity);
    }
}
