namespace Thandrel.Client;

/// <summary>The details of the location that the pointer rests on.</summary>
public sealed class HoverOverMapObjectDisplay : PointerPanel
{
    readonly Image MapObjectImage = Kit.Picture(40);
    readonly Label LocationName = Kit.Name().Styled(Theme.Heading), Coords = Kit.Value().Styled(Theme.HudBody);
    readonly Label LocationLevel = Kit.Value(), OwnerName = Kit.Name(), AllianceName = Kit.Name(), Status = Kit.Value();
    readonly Label Faction = Kit.Name(), Vacant = Kit.Text("Vacant").Styled(Theme.HudBody).Colored(Theme.Good);
    readonly StargateSymbolRow StargateAddress = new(20);
    readonly Column StargateLine;

    public HoverOverMapObjectDisplay()
    {
        // The pointer never reaches this panel, so the symbols are named in words rather than by a tooltip.
        StargateLine = Kit.Column(Kit.Caption("Stargate address"), StargateAddress).Gap(2);
        // Nor can it rest on a shortened name to read it whole, so a long name takes a second line.
        foreach (var name in new[] { LocationName, OwnerName, AllianceName, Status, Faction })
            name.Wraps = true;
        this.Wide(184).Add(
            Kit.Row(MapObjectImage, Kit.Column(LocationName, Coords).Gap(0).Grow()),
            StargateLine,
            Kit.Divider(),
            Line("Level", LocationLevel), Line("Owner", OwnerName), Line("Alliance", AllianceName), Line("Status", Status),
            Line("Faction", Faction), Vacant);
    }

    public void Fill(JsonNode details)
    {
        GameFunctions.ChangeLocationImage(MapObjectImage, details);
        (LocationName.Text, LocationLevel.Text) = (details["location_name"].Text, details["location_level"].Text);
        Coords.Text = MapFunctions.WithTerritory($"{details["x"].Text}-{details["y"].Text}", details);
        (OwnerName.Text, AllianceName.Text, Status.Text) =
            (details["owner"].Text, details["alliance_name"].Text, details["status"].Text);
        Faction.Text = details["computer_player_name"].Text;
        ShowStargateAddress(details["stargate_address"]);

        var (vacant, computer) = (details["vacant"].Bool, details["computer_player"].Bool);
        (Vacant.Shown, Faction.Parent!.Shown) = (vacant, !vacant && computer);
        OwnerName.Parent!.Shown = AllianceName.Parent!.Shown = Status.Parent!.Shown = !vacant && !computer;
    }

    void ShowStargateAddress(JsonNode StargateAddressSymbols)
    {
        StargateAddress.Fill(StargateAddressSymbols);
        StargateLine.Shown = StargateSymbolRow.IsAddress(StargateAddressSymbols);
    }
}
