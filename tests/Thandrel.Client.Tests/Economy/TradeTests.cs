/*
 * Drives the trade window: shipments by gate or without it, refusals, Trade All, the choice of a
 * source and re-routing. Each test case has its own game and opens the window through a helper,
 * then amends answers so that the change meets the next request and not the opening one.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

public sealed class TradeTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(true, "active", 700)]
    [InlineData(false, "inactive", 0)]
    public void Only_a_shipment_through_the_gate_reaches_the_console_at_once(bool byGate, string sent, long added)
    {
        // The window opens with the gate in use, so one press on Use stargate switches it off.
        TradeByGate(player);
        if (!byGate)
            player.Press("Use stargate");
        var (before, field) = (LocationDetails.naqahdah, player.All<InputField>(Windows.LastOpenWindow).First());
        // The answer reports 700 in both cases. Without the gate the client must ignore it, since
        // the goods are still on their way.
        player.Server.Amend("trade", "send_trade", answer => answer["naqahdah"] = 700);
        player.Type("700", field);
        player.Press("Send Shipment");

        Assert.EndsWith($"&stargate={sent}&naqahdah=700&technology=", $"{player.Server.Last("trade", "send_trade")}");
        Assert.Equal((before + added, ""), (LocationDetails.naqahdah, field.Text));
    }

    [Fact]
    public void A_refusal_keeps_the_amounts_and_a_gate_that_is_not_ready_is_switched_off()
    {
        var field = TradeByGate(player).All<InputField>(Windows.LastOpenWindow).First();
        // The window is already open, so the busy gate shows up only when the refusal makes it
        // load again.
        player.Server.Amend("trade", "trade", answer => answer["stargate_status"] = "busy");
        player.Type("99999999999", field);
        player.Press("Send Shipment");
        player.Expect("Not enough in store.", "Unavailable");
        // Nothing is typed again: the same amount goes out, beyond the 32-bit range, now without
        // the gate.
        player.Press("Send Shipment");

        Assert.EndsWith("&stargate=inactive&naqahdah=99999999999&technology=", $"{player.Server.Last("trade", "send_trade")}");
    }

    [Fact]
    public void Trade_all_does_not_bring_back_a_source_that_the_server_dropped_and_then_waits()
    {
        TradeByGate(player).Server.Amend("trade", "trade", answer => answer["address"] = JsonNode.Null);
        player.Press("Trade", beside: "Select Location");
        // Trade All is a switch, so two presses turn it on and off again. The source that the
        // server dropped must not reappear when it goes off.
        player.Press("Trade All");
        player.Press("Trade All");
        player.Expect("Select Planet");
        player.ExpectNo("Shipping from", "Send Shipment", "Use stargate");

        player.Press("Trade All");
        player.Press("Send Shipment");
        player.Expect("Next Trade All In ");
        Assert.False(player.IsEnabled("Trade All"));
    }

    [Fact]
    public void Each_list_has_its_own_notice_and_a_sieged_source_cannot_be_chosen()
    {
        player.Server.Answer("trade", "trading_locations", "[]");
        Trade(player, "Select Location").Expect("no other location");

        player.Server.Answer("trade", "trading_locations", """[{"address":"7","name":"Held","sieged":true,"naqahdah":4321}]""");
        player.Press("Select Location");
        // The driver refuses to press a disabled button and throws, so its message proves that the
        // row is shown but locked.
        Assert.Contains("disabled", Assert.Throws<DriverException>(() => player.Press("4,321")).Message);
    }

    [Fact]
    public void A_refused_reroute_is_not_reported_as_done()
    {
        // The first re-route succeeds, which makes the second one on the same shipment the refused
        // one.
        Trade(player, "Shipments Enroute").Press("Re-route", beside: "90,000");
        player.Expect("Shipment Re-routed");
        player.Press("Re-route", beside: "90,000");
        player.Expect("already turned back");
    }
}
