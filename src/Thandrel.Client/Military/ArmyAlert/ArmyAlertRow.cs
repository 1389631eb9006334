namespace Thandrel.Client;

/// <summary>An approaching army: its target, who sent it, when it arrives and what it brings.</summary>
sealed class ArmyAlertRow : ListRow
{
    static readonly SKColor SiegeTint = new(255, 0, 0), AllianceTint = new(241, 255, 0);

    public ArmyAlertRow(JsonNode army, Action<string> goTo)
    {
        Name = army["address"].Text;
        Tint = army["sieged"].Bool ? SiegeTint : army["alliance_check"].Bool ? AllianceTint : Tint;
        var target = Kit.Row(new LocationPictureButton(army, Kit.IsPhone ? 56 : 72, goTo), Target(army).Grow());
        var threat = Kit.Column(
            Kit.Stat("Attacker", Kit.Link(GameFunctions.GameLink("profile_name", army["attacker_name"].Text))),
            Kit.Stat("Arrival", Kit.Value(army["arrival_time"].Text).Bold())).Gap(3);
        Holds(
            Kit.IsPhone ? Kit.Column(target, threat) : Kit.Row(target.Grow(), threat.Wide(200)),
            Kit.Grid(Kit.IsPhone ? 3 : 6, 0, [.. UnitKind.All.Select(kind => Count(kind, army))]).Gap(4).Pad(0, 0, 0, 4));
    }

    static Column Target(JsonNode army) => Kit.Column(
        Kit.Row(Kit.Name(army["location_name"].Text).Styled(Theme.Large), Tag(army)),
        Kit.Flow(
            Fact("Sector: " + Sector(army["sector"])),
            Fact($"Territory: {Territory(army):n0}"),
            Fact("Level: " + army["location_level"].Grouped())).Gap(12).With(facts => facts.LineSpacing = 0),
        army["stargate_address"].Count >= 2 ? StargateAddress(army["stargate_address"]) : null).Gap(2);

    /// <summary>Says in a word what the row's tint means.</summary>
    static Label? Tag(JsonNode army) =>
        army["sieged"].Bool ? Kit.Heading("Sieged").Colored(Theme.Bad)
        : army["alliance_check"].Bool ? Kit.Heading("Alliance")
        : null;

    static int Territory(JsonNode army) =>
        army["territory"].Int >= 0 ? army["territory"].Int : MapFunctions.GetTerritoryBySector(army["x"].Int, army["y"].Int);

    /// <summary>A sector may come as a number or, as in the other lists, as its column and row.</summary>
    static string Sector(JsonNode sector) => sector.Text.Contains('-') ? sector.Text : sector.Grouped();

    static Label Fact(string text) => Kit.Name(text).Styled(Theme.Caption);

    static Row StargateAddress(JsonNode address) =>
        Kit.Row(Kit.Picture(22, "Gate/Ring"), new StargateSymbolRow(18).Fill(address));

    static Column Count(UnitKind kind, JsonNode army)
    {
        // This answer spells the fighters' key its own way.
        var count = army[kind == UnitKind.Fighters ? "figthers" : kind.Key];
        var figure = Kit.Value(count.Grouped()).Bold().Colored(count.Long > 0 ? Theme.Ink : Theme.Faint);
        return Kit.Column(figure.Middle(), Kit.Caption(kind.Title).Middle()).Gap(0).Pad(3, 4).On(Theme.Cell);
    }
}
