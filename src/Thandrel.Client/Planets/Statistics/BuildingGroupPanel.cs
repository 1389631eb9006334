namespace Thandrel.Client;

/// <summary>One group of buildings on the statistics tab, dimmed while the location has none.</summary>
sealed class BuildingGroupPanel : Row
{
    const float DimOpacity = 0.65f;

    static readonly SKColor LitText = new(231, 226, 226), DimText = LitText.WithAlpha(90);

    readonly string key, pictureName;
    readonly bool? stargate;
    readonly Image picture = Kit.Picture(46);
    readonly Label amount = Kit.Number().Bold(), description = Kit.Rich().Styled(Theme.Caption);

    /// <param name="pictureName">One that begins with "_" follows the race's name.</param>
    /// <param name="stargate">Set for a group that exists only with, or only without, a stargate.</param>
    BuildingGroupPanel(string key, string title, string pictureName, bool? stargate = null)
    {
        (this.key, this.pictureName, this.stargate) = (key, pictureName, stargate);
        Add(picture, Kit.Column(Kit.Row(Kit.Text(title).Bold().OneLine().Grow(), amount).Gap(4), description).Gap(1).Grow());
        this.Gap(6).Pad(6, 6, 10, 6).On(Theme.Card);
    }

    public static BuildingGroupPanel[] Ordinary() =>
    [
        new("homes", "Homes", "_home"),
        new("ground_turrets", "Ground turrets", "_ground_turret"),
        new("armories", "Armories", "_armory"),
        new("surveillance", "Surveillance", "_surveillance"),
        new("space_mines", "Space mines", "_space_mine"),
        new("espionage_facility", "Espionage facility", "_espionage_facility"),
        new("naqahdah_mines", "Naqahdah mines", "_naqahdah_mine"),
        new("intelligence_operations", "Intelligence operations", "_intelligence_operations"),
        new("stargate_operations", "Stargate operations", "Gate/Ring", stargate: true),
        new("laboratory", "Laboratory", "_laboratory", stargate: false),
    ];

    /// <summary>The groups of which a location has one or none, and which so show no amount.</summary>
    public static BuildingGroupPanel[] Advance() => Array.ConvertAll<BuildingGroupPanel, BuildingGroupPanel>(
    [
        new("capital", "Capital", "_capital"),
        new("war_satellite", "War satellite", "_war_satellite"),
        new("monument", "Monument", "_monument"),
        new("space_station", "Space station", "_space_station"),
        new("phlogiston", "Phlogiston", "phlogiston"),
        new("ancient_outpost", "Ancient outpost", "ancient_outpost"),
        new("space_gate", "Space gate", "space_gate", stargate: true),
        new("stargate_force_field", "Stargate force field", "stargate_force_field", stargate: true),
    ], panel => panel.With(_ => panel.amount.Hide()));

    public void Show(JsonNode statistics)
    {
        if (!(Shown = stargate == null || stargate == statistics["stargate"].Bool))
            return;
        var group = statistics[key];
        GameFunctions.ChangeImage(picture, pictureName.StartsWith('_') ? statistics["race"].Text + pictureName : pictureName);
        (amount.Text, description.Text) = (group["amount"].Grouped(), group["description"].Text);
        amount.Color = description.Color = group["amount"].Long > 0 ? LitText : DimText;
        // The two texts have a dim colour of their own, and would be unreadable if they faded with the panel as well.
        Tint = SKColors.White.WithAlpha((byte)(group["amount"].Long > 0 ? 255 : 255 * DimOpacity));
        GameFunctions.ImageTransparency(picture, group["amount"].Long, DimOpacity);
    }
}
