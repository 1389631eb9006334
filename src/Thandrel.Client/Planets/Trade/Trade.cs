/*
 * Sends shipments to the current location and lists their possible sources and those under way.
 * LoadTrade requests the terms for FromAddress, keeps the answer in terms, and ShowSource derives
 * the page from terms and the Trade All toggle. Choosing a location sets FromAddress and loads the
 * page again. SendTrade records the conditions of a shipment, and its response settles the stocks
 * and the map by that record before the form is used again.
 */
namespace Thandrel.Client;

/// <summary>Ships naqahdah and technology to the selected location, from one of the player's other planets or from all.</summary>
public sealed partial class Trade() : GameWindow(ServerValues.ConsoleLabels.Trade)
{
    const string Page = "trade";

    /// <summary>The source chosen last. The server's answer says whether it still is one.</summary>
    string FromAddress = "";

    /// <summary>
    /// The last answer without an error. It is kept because switching Trade All redraws the page
    /// from it without a new request.
    /// </summary>
    JsonNode terms = JsonNode.Absent;

    /// <summary>
    /// The server's address can also arrive as the text "null", which counts as no source.
    /// </summary>
    bool HasSource => terms["address"].Text is not ("" or "null");

    protected override void OnActivated()
    {
        stargate.SwitchOff();
        LoadTrade();
    }

    void LoadTrade()
    {
        TradeButton.Interactable = true;
        WebRequest.Request(Page, "trade", load_trade_response, Route(), Windows.SwitchWindow(Tabs, "Trade"));
    }

    void load_trade_response(JsonNode answer)
    {
        // On an error the previous terms stay in place, and the map and the location details are
        // refreshed instead.
        if (answer["error"].Bool)
        {
            map.RefreshCurrentSector(true, false, false);
            locationDetails.LoadLocationDetails(false);
            return;
        }
        terms = answer;
        PlanetName.Text = GameFunctions.GameLink("location", answer["address"].Text, answer["name"].Text);
        (DistanceText.Text, DistanceTimeText.Text) = (answer["distance"].Text, answer["distance_time"].Text);
        // Must come before ShowSource, which reads the toggle that this call switches off.
        OfferTradeAll(answer);
        ShowSource();
    }

    void OfferTradeAll(JsonNode answer)
    {
        var waits = answer["trade_all_timer_check"].Bool;
        TradeAll.Shown = !answer["hide_trade_all"].Bool;
        AllTradeToggle.SetSilently(false);
        AllTradeToggle.Interactable = !waits;
        AllTradeText.Text = waits ? "Next Trade All In " + answer["trade_all_timer"].Text : "Send Naqahdah From All Planets";
        // On a phone the caption appears only while a wait is running; elsewhere it is always
        // shown.
        AllTradeText.Shown = waits || !Kit.IsPhone;
    }

    /// <summary>Shows one of three states: shipping from all planets, from one, or from none yet.</summary>
    void ShowSource()
    {
        var fromAll = AllTradeToggle.IsOn;
        // Trade All outranks a chosen source, so a valid source is hidden for as long as the
        // toggle is on.
        var fromOne = HasSource && !fromAll;
        (AllTradeInformation.Shown, Source.Shown, SelectPlanet.Shown) = (fromAll, fromOne, !fromAll && !fromOne);
        TradeAllToggleImage.Rotation = fromAll ? 180 : 0;
        TradeButton.Shown = fromAll || fromOne;
        // Null tells the panel there is no single source, which differs from a source with nothing
        // left: the picture fades to 0.35 for null and to 0.65 for 0.
        Naqahdah.Offer(fromOne ? terms["naqahdah"].Long : null);
        Technology.Offer(fromOne ? terms["technology"].Long : null);
        if (fromOne)
            stargate.Offer(terms["stargate_status"].Text == "ready", terms["stargate_address"]);
        else
            stargate.Withhold();
    }

    void SendTrade()
    {
        // Taken before the request, because LoadTrade resets the toggle and the player may change
        // location before the answer is handled.
        var sent = new Shipment(GameSettings.Location, stargate.StargateActiveCheck, AllTradeToggle.IsOn);
        var fields = Route().And("stargate", stargate.FieldValue)
            .And("naqahdah", Naqahdah.Input.Text).And("technology", Technology.Input.Text);
        WebRequest.Request(Page, sent.FromAll ? "send_trade_all" : "send_trade",
            answer => send_trade_response(answer, sent), fields, TradeButton);
    }

    void send_trade_response(JsonNode answer, Shipment sent)
    {
        // Acceptance is recognised by this exact text alone; any other wording is treated as a
        // refusal.
        var accepted = answer["display"].Text == "Shipment Sent";
        Windows.FlashWindow(answer["display"].Text, accepted ? FlashTimerLength.Short : FlashTimerLength.Default);
        WebRequest.AddCache(Page, "trade");
        LoadTrade();
        if (!accepted)
            return;
        // Cargo is added to the local stocks only if the player is still at the destination. One
        // planet by stargate updates the stocks only, one planet by ship refreshes the map only,
        // and Trade All does both.
        if ((sent.ByStargate || sent.FromAll) && sent.Destination == GameSettings.Location)
        {
            LocationDetails.naqahdah += answer["naqahdah"].Long;
            LocationDetails.technology += answer["technology"].Long;
            locationDetails.UpdateLocationStats();
        }
        if (!sent.ByStargate || sent.FromAll)
            map.RefreshCurrentSector(true, false, false);
        // Reached only after acceptance, so a refused shipment keeps the typed amounts.
        Naqahdah.Input.Text = Technology.Input.Text = "";
    }

    void SelectLocation() => LoadList("Select Location", LocationListContent, "trading_locations", select_locations_response);

    void select_locations_response(JsonNode answer) =>
        LocationListContent.Fill(Entries(answer), entry => new ShipmentRow(entry, SelectLocationButton), phoneSpacers: 4);

    /// <summary>
    /// The address is only remembered here; the request made by LoadTrade lets the server confirm
    /// it and supply the terms.
    /// </summary>
    void SelectLocationButton(string address)
    {
        FromAddress = address;
        LoadTrade();
    }

    void ShipmentsEnroute() =>
        LoadList("Shipments Enroute", ShipmentsEnrouteListContent, "trade_enroute", shipments_enroute_response);

    void shipments_enroute_response(JsonNode answer) => ShipmentsEnrouteListContent.Fill(Entries(answer),
        (entry, index) => new ShipmentEnrouteRow(entry, index, RerouteShipmentButton), phoneSpacers: 5);

    void RerouteShipmentButton(string id) => WebRequest.Request(Page, "reroute", reroute_response, new() { ["id"] = id });

    void reroute_response(JsonNode answer)
    {
        WebRequest.AddCache(Page, "trade_enroute");
        ShipmentsEnroute();
        Windows.FlashOutcome(answer, "Shipment Re-routed");
    }

    /// <summary>
    /// Empties the table before the request, so rows of an earlier answer are not taken for the new
    /// one. SwitchWindow runs as the request's argument, so the tab is turned before the request is
    /// sent.
    /// </summary>
    void LoadList(string tab, Table list, string function, Action<JsonNode> response)
    {
        list.Clear();
        WebRequest.Request(Page, function, response, RequestFields.ForLocation(), Windows.SwitchWindow(Tabs, tab));
    }

    RequestFields Route() => RequestFields.ForLocation().And("from_address", FromAddress);

    // These lists arrive as bare arrays, so the keys of a refusal would otherwise pass for rows.
    static IEnumerable<JsonNode> Entries(JsonNode list) => list.Children.Where(entry => entry.IsObject);

    /// <summary>
    /// The conditions at the time of sending, for send_trade_response to judge by.
    /// </summary>
    sealed record Shipment(string Destination, bool ByStargate, bool FromAll);
}
