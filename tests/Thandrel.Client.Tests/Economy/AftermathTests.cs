/*
 * Sends each action from its own window with a scripted answer, and compares what the client does
 * next with the expected set of effects. Prepare walks to the window with the server's regular
 * answers, then scripts the one under test and clears the recorded requests, Send presses the
 * button, and Observed reads the effects from new requests, the console door and the open window.
 * A second test uses the same steps to check the ring drawn around a planet on the map. The steps
 * share the driver and the client's static settings, so their order must be kept.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

/// <summary>What the answer to each action on a planet does to the console, the map and the window that sent it.</summary>
public sealed class AftermathTests : IDisposable
{
    /// <summary>
    /// The values are powers of two, so one answer can have several effects: a console reloaded
    /// behind its door (2) and a refreshed map (4) make 6.
    /// </summary>
    [Flags]
    public enum After { Nothing = 0, ConsoleByPassed = 1, ConsoleWithDoor = 2, MapRefreshed = 4, Closed = 8 }

    /// <summary>
    /// Lost adds the closed window to Refreshed, 6 + 8 = 14, and stands for a player who can no
    /// longer act on the planet from there.
    /// </summary>
    const After Refreshed = After.ConsoleWithDoor | After.MapRefreshed, Lost = Refreshed | After.Closed;

    /// <summary>For each request, the presses that lead up to it, and the one that sends it.</summary>
    static readonly Dictionary<string, (Action<Driver> Reach, string Press)> Actions = new()
    {
        ["buildings/buildings"] = (player => Buildings(player, "Advance"), "Buildings"),
        ["buildings/building_window"] = (player => Buildings(player), "Armory"),
        ["buildings/build_buildings"] = (player => Buildings(player, "Armory"), "Build"),
        ["buildings/destroy_building"] = (player => Buildings(player, "Armory", "Destroy"), "Destroy All"),
        ["buildings/build_advance_building"] = (player => Buildings(player, "Advance"), "Build"),
        ["buildings/charge_stargate_force_field"] = (player => Buildings(player, "Advance"), "Charge"),
        ["buildings/capital"] = (player => Buildings(player), "Capital"),
        ["buildings/deposit"] = (player => Buildings(player, "Capital", "Deposit", "Max"), "Deposit"),
        ["buildings/withdraw"] = (player => Buildings(player, "Capital", "Withdraw", "Max"), "Withdraw"),
        ["location_operation/send_location_operation"] = (player => Buildings(player, "Location Operations"), "Send Operation"),
        ["location_statistics/statistics"] = (player => LocationScreens.Statistics(player), "Statistics"),
        ["location_statistics/change_name"] = (Options, "Rename"),
        ["location_statistics/change_home_location"] = (Options, "Make Home Location"),
        ["location_controller/abandon"] = (Options, "Abandon"),
        ["location_controller/abandon/over the limit"] = (OverLimit, "Abandon"),
        ["location_controller/collect_resources"] = (player => Menu(player, "Collect Resources"), "Collect"),
        ["location_controller/submit_take_over"] = (player => TakeOver(player), "Take Over Planet"),
        ["advance_technology/research"] = (player => Menu(player, "Advance Technology", "Plunder"), "Research"),
        ["advance_technology/technology_reset"] = (player => Menu(player, "Advance Technology"), "Reset"),
        ["objectives/collect"] = (player => Menu(player, "Objectives"), "Collect"),
        ["stocks/buy_stock"] = (player => Menu(player, "Stock Market", "Ancient Relics", "Buy", "Max"), "Buy"),
        ["trade/trade"] = (player => Trade(player, "Select Location"), "Trade"),
        ["trade/send_trade"] = (player => TradeByGate(player).Press("Use stargate"), "Send Shipment"),
        ["trade/send_trade/by gate"] = (player => TradeByGate(player), "Send Shipment"),
        ["trade/send_trade_all"] = (player => TradeByGate(player).Press("Trade All"), "Send Shipment"),
        ["trade/reroute"] = (player => Trade(player, "Shipments Enroute"), "Re-route"),
    };

    /// <summary>
    /// Each case needs a fresh game, because the actions change the world and the cases script
    /// different answers for the same request.
    /// </summary>
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    /// <param name="reload">The request that follows, during which the window must still show <paramref name="kept"/>.</param>
    [Theory]
    [InlineData("buildings/buildings", "'error':true", Lost)]
    [InlineData("buildings/building_window", "'error':true", Lost)]
    [InlineData("buildings/build_buildings", "", After.ConsoleByPassed, "building_window", "Cost in naqahdah")]
    [InlineData("buildings/destroy_building", "", After.ConsoleByPassed, "building_window", "Cost in naqahdah")]
    [InlineData("buildings/build_advance_building", "", After.ConsoleByPassed, "advance_buildings", "Monument")]
    [InlineData("buildings/build_advance_building", "'update_map':true", After.ConsoleByPassed | After.MapRefreshed)]
    [InlineData("buildings/charge_stargate_force_field", "", After.ConsoleByPassed, "advance_buildings", "Monument")]
    [InlineData("buildings/charge_stargate_force_field", "'error':true,'return':'No'", After.Nothing)]
    [InlineData("buildings/charge_stargate_force_field", "'error':true", Lost)]
    [InlineData("buildings/capital", "'update_location':true", After.ConsoleWithDoor)]
    [InlineData("buildings/deposit", "", After.ConsoleWithDoor, "capital", "Naqahdah in the bank")]
    [InlineData("buildings/withdraw", "", After.ConsoleWithDoor, "capital", "Naqahdah in the bank")]
    [InlineData("location_operation/send_location_operation", "", After.ConsoleWithDoor, "location_operation", "Excavate")]
    [InlineData("location_operation/send_location_operation", "'update_map':true", Refreshed)]
    [InlineData("location_statistics/statistics", "'intel_check':false", Lost)]
    [InlineData("location_statistics/change_name", "", After.ConsoleByPassed, "location_options", "Rename")]
    [InlineData("location_statistics/change_home_location", "", After.Nothing, "location_options", "Rename")]
    [InlineData("location_controller/abandon", "'stat':0", After.Nothing)]
    [InlineData("location_controller/abandon", "'stat':1", Lost)]
    [InlineData("location_controller/abandon/over the limit", "'stat':0", Refreshed)]
    [InlineData("location_controller/abandon/over the limit", "'stat':1", Refreshed, "location_limit_breach", "6 / 4")]
    [InlineData("location_controller/abandon/over the limit", "'stat':2", Lost)]
    [InlineData("location_controller/collect_resources", "", After.ConsoleWithDoor | After.Closed)]
    [InlineData("location_controller/submit_take_over", "'refresh':false", After.Nothing)]
    [InlineData("location_controller/submit_take_over", "'refresh':true", Lost)]
    [InlineData("advance_technology/research", "'stat':true", After.Nothing, "display_technology", "Obelisk")]
    [InlineData("advance_technology/technology_reset", "", After.ConsoleWithDoor, "display_technology", "Obelisk")]
    [InlineData("objectives/collect", "'status_check':true", After.ConsoleWithDoor, "objectives", "Rule five planets")]
    [InlineData("objectives/collect", "'status_check':false", After.Nothing)]
    [InlineData("stocks/buy_stock", "", After.Nothing, "view_stock", "Relics owned")]
    [InlineData("trade/trade", "'error':true", Refreshed)]
    [InlineData("trade/send_trade", "'display':'Shipment Sent'", After.MapRefreshed, "trade", "Shipping from")]
    [InlineData("trade/send_trade", "'display':'No'", After.Nothing, "trade", "Shipping from")]
    [InlineData("trade/send_trade/by gate", "'display':'Shipment Sent'", After.Nothing)]
    [InlineData("trade/send_trade_all", "'display':'Shipment Sent'", After.MapRefreshed)]
    [InlineData("trade/reroute", "", After.Nothing, "trade_enroute", "Destination")]
    public void An_answer_refreshes_just_what_it_changed(
        string action, string keys, After after, string reload = "", string kept = "")
    {
        var page = action.Split('/')[0];
        // Must come before the hold below, since the way to the window may itself need the request
        // that is held.
        Prepare(action, keys);
        // Keeps the follow-up request unanswered, so that the checks see the window while it
        // waits. It has to be in place before the press that causes it.
        player.Server.Hold(page, reload);
        Send(action);

        Assert.Equal(after, Observed());
        // Cases without a reload end here, as they name no follow-up request and no text to look
        // for.
        if (reload == "")
            return;
        // The window must ask for its new contents exactly once.
        Assert.Single(player.Server.Sent(page, reload));
        // While that answer is outstanding the window must still show its old contents, and not go
        // blank or close.
        Assert.True(player.Sees(kept, Windows.LastOpenWindow));
    }

    /// <summary>The ring is red beforehand.</summary>
    [Theory]
    [InlineData("abandon", "'stat':2,'sieged':true", BorderColors.Orange)]
    [InlineData("abandon", "'stat':2", BorderColors.None)]
    [InlineData("abandon", "'stat':1,'sieged':true", BorderColors.Red)]
    [InlineData("submit_take_over", "'refresh':true,'sieged':true,'allied_location':true", BorderColors.Orange)]
    [InlineData("submit_take_over", "'refresh':true,'allied_location':true,'taken_over':true", BorderColors.Yellow)]
    [InlineData("submit_take_over", "'refresh':true,'taken_over':true,'saved_location':true", BorderColors.Green)]
    [InlineData("submit_take_over", "'refresh':true,'saved_location':true", BorderColors.White)]
    [InlineData("submit_take_over", "'refresh':true", BorderColors.None)]
    [InlineData("submit_take_over", "'refresh':false,'taken_over':true", BorderColors.Red)]
    public void A_planet_that_changes_hands_gets_its_new_ring(string function, string keys, BorderColors ring)
    {
        var (action, borders) = ("location_controller/" + function, player.Game.map.locationBorder);
        Prepare(action, keys);
        // Painted after the walk and just before the action, so that a ring that is still red
        // afterwards means the answer did not touch it. This is how the cases with 'stat':1 and
        // 'refresh':false are told from those that clear the ring.
        borders.UpdateBorder(GameSettings.Location, "", BorderColors.Red);
        Send(action);

        // The cases fix which state wins when several are true: a siege (orange) comes before an
        // allied planet (yellow), that before one taken over (green), and that before a saved
        // location (white). With none of them the ring goes away.
        Assert.Equal(ring, borders.ColorOf(GameSettings.Location));
    }

    /// <summary>
    /// Opens the options of the player's first planet of level 5. First throws if the test world
    /// has no such planet.
    /// </summary>
    static void Options(Driver player)
    {
        player.GoTo(player.World.LocationsOf(player.Me).First(planet => planet.Level == 5).Address);
        LocationScreens.Statistics(player, "Options");
    }

    /// <summary>
    /// Reaches Abandon through the console's limit button instead of a planet's options. The
    /// technologies are cleared first so that the player holds more planets than the limit allows,
    /// as in the "6 / 4" that one case expects.
    /// </summary>
    static void OverLimit(Driver player)
    {
        player.Me.Technologies.Clear();
        player.GoTo(player.Me.HomeAddress);
        player.PressOnConsole("Location Limit");
    }

    /// <summary>
    /// Only the first two parts of the action name the request. A third part, as in
    /// "location_controller/abandon/over the limit", merely tells apart two ways to the same
    /// request.
    /// </summary>
    void Prepare(string action, string keys)
    {
        Actions[action].Reach(player);
        // Wraps the keys in braces and turns apostrophes into quotes: 'stat':2 becomes {"stat":2},
        // and no keys give {}. A value in the cases can therefore not contain an apostrophe.
        // Scripted only after the walk, so that the way to the window gets regular answers.
        player.Server.Answer(action.Split('/')[0], action.Split('/')[1], $"{{{keys}}}".Replace('\'', '"'));
        // Drops the requests made on the way, or Observed would take them for effects of the
        // action.
        player.Server.Forget();
    }

    /// <summary>
    /// Looks in the front window alone, because a caption such as "Buildings" may also stand on the
    /// console or elsewhere.
    /// </summary>
    void Send(string action) => player.Press(Actions[action].Press, within: Windows.LastOpenWindow);

    /// <summary>
    /// Puts the effects together from independent signs. For an answer that loses the planet these
    /// are a request for location_details with the door shut, one for the map and no open window: 2
    /// + 4 + 8 = 14.
    /// </summary>
    After Observed()
    {
        // The door by itself proves no reload, so it only decides which kind of console refresh is
        // reported if location_details was requested as well.
        var doorIsShut = player.All<Image>(player.Game.locationDetails).Any(image => image.Picture?.Name == "Console/DoorLeft");
        var console = doorIsShut ? After.ConsoleWithDoor : After.ConsoleByPassed;
        // One number for each map request, the count of sectors it asks for. A single refresh
        // gives [9] and none gives an empty list, while two requests or another count of sectors
        // fail the assertion below.
        var sectors = player.Server.Sent("map", "load_map_objects")
            .Select(sent => JsonNode.Parse(sent["sectors"]!).Count).ToList();
        Assert.True(sectors is [] or [9], "A refresh asks once, for the current sector and its eight neighbours.");
        return (player.Server.Sent("map", "location_details").Count > 0 ? console : After.Nothing)
            | (sectors.Count > 0 ? After.MapRefreshed : After.Nothing)
            | (Windows.CheckOpenWindow() ? After.Nothing : After.Closed);
    }
}
