/*
 * Builds the three tabs of the trade window: the shipment form, the list of possible sources and
 * the shipments under way. The form stacks alternative panels in one card and leaves it to
 * ShowSource to pick the visible one. The tables take their columns from the row classes, so
 * headings and cells are defined together.
 */
namespace Thandrel.Client;

public sealed partial class Trade
{
    const float RouteHeight = 216;
    const string StargateDisabled =
        "There must be a stargate on each location that you're sending to and from in order to use the stargate. "
        + "Shipments will instead be sent by ship when you click the send shipment button.";

    readonly Tabs Tabs = new();
    readonly Table LocationListContent = new(ShipmentRow.Columns, "You have no other location to ship from");
    readonly Table ShipmentsEnrouteListContent = new(ShipmentEnrouteRow.Columns, "No shipments are en route");

    /// <summary>
    /// These three share one card on the trade page, and ShowSource keeps exactly one of them
    /// visible.
    /// </summary>
    readonly Column Source = Kit.Column(), SelectPlanet = Kit.Column(), AllTradeInformation = Kit.Column();
    readonly Label PlanetName = Kit.Link().Styled(Theme.Large), DistanceText = Kit.Number(), DistanceTimeText = Kit.Number();
    readonly StargateOption stargate = new(StargateDisabled, side: 120);
    readonly CargoPanel Naqahdah = new("naqahdah"), Technology = new("technology");

    readonly Row TradeAll = Kit.Row();
    readonly Toggle AllTradeToggle = new(Theme.Button);
    readonly Image TradeAllToggleImage = Kit.Icon("up");
    readonly Label AllTradeText = Kit.Caption();
    readonly Button TradeButton = Kit.Primary("Send Shipment");

    /// <summary>
    /// The tab titles double as keys: LoadTrade and LoadList pass the same strings to SwitchWindow,
    /// so a title has to be changed in both places.
    /// </summary>
    protected override SceneObject Build() => Kit.Window("Trade", WindowSize.Medium, Tabs
        .Tab("Trade", LoadTrade, TradePage())
        .Tab("Select Location", SelectLocation, LocationListContent)
        .Tab("Shipments Enroute", ShipmentsEnroute, ShipmentsEnrouteListContent));

    Column TradePage()
    {
        // The picture's key joins the player's race to "_cargo_ship", so return_data has to hold
        // the race before the window is built.
        Source.Add(
            Kit.Row(
                Kit.Picture(84, GameSettings.return_data["race"].Text + "_cargo_ship"),
                Kit.Field("Shipping from", PlanetName).Grow()),
            Kit.Divider(),
            Kit.Stat("Distance", DistanceText),
            Kit.Stat("By ship", DistanceTimeText));
        SelectPlanet.Add(
            Kit.Icon("locations", 44).At(Align.Center),
            Kit.Text("Choose the planet to ship from.").Middle(),
            Kit.Primary("Select Planet", SelectLocation).At(Align.Center));
        AllTradeInformation.Add(
            Kit.Picture(64, "naqahdah_crate").At(Align.Center),
            Kit.Text("All the naqahdah on your other planets will be shipped to this one.").Middle());
        (AllTradeToggle.Icon, AllTradeToggle.Caption) = (TradeAllToggleImage, Kit.Text("Trade All").OneLine());
        AllTradeToggle.Add(Kit.Row(AllTradeToggle.Icon, AllTradeToggle.Caption).Gap(6));
        TradeAll.Add(AllTradeToggle.OnChange(ShowSource).High(Kit.ControlHeight).Pad(10, 0), AllTradeText.Grow());
        // Gives the panels, the cargo fields and the stargate option a matching state before the
        // first answer, while terms is still Absent.
        ShowSource();

        // Both cards have the same fixed height, so the page does not jump when ShowSource swaps
        // the panels.
        var route = Kit.Grid(2, 220,
            Kit.Card(Source, SelectPlanet, AllTradeInformation).Justified(Align.Center).High(RouteHeight),
            Kit.Column(stargate).Justified(Align.Center).On(Theme.Inset).High(RouteHeight));
        // The route and cargo scroll, while the row with the send button stays below them. Its
        // minimum height holds the space when the button or Trade All is hidden.
        return Kit.Column(
            Kit.Scroll(Kit.Column(route, Naqahdah, Technology)),
            Kit.Row(Kit.Stack(TradeAll).Grow(), TradeButton.OnClick(SendTrade)).With(row => row.MinHeight = 34));
    }
}
