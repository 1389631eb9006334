namespace Thandrel.Client.Tests;

public sealed class MilitaryTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_order_sends_the_typed_amount_with_the_offered_maximum_and_reloads()
    {
        player.PressOnConsole("Military");
        var field = player.Find<InputField>("Fighters");
        var most = field.Placeholder.Text;
        player.Type("12", field);
        player.Server.Hold("military", "military");
        player.Press("Order", beside: "Fighters");

        Assert.Equal($"address={GameSettings.Location}&unit=fighters&amount=12&max={most}",
            $"{player.Server.Last("military", "order_military_units")}");
        player.Expect("Fighters");
        player.Server.Release("military", "military");
        player.Settle();
        Assert.Equal(("", $"{long.Parse(most) - 12}"), (field.Text, field.Placeholder.Text));
    }

    [Fact]
    public void A_black_hole_is_announced_and_blocks_every_order()
    {
        player.Server.Amend("military", "military", answer => answer["blackhole"] = true);
        player.PressOnConsole("Military");
        player.Expect("There is current a black hole");
        player.Press("OK");

        Assert.All(UnitKind.All.Take(5), kind => Assert.False(player.IsEnabled("Order", beside: kind.Title)));
    }

    [Fact]
    public void A_lost_location_closes_the_window()
    {
        player.Server.Answer("military", "military", """{"error":true}""");
        player.PressOnConsole("Military");

        Assert.False(Windows.CheckOpenWindow());
    }

    [Fact]
    public void A_rotation_reaches_the_group_that_asked_and_no_maximum_shows_as_zero()
    {
        player.Server.Amend("military", "military", answer =>
        {
            answer["mother_ships"] = JsonNode.Parse("""{"amount":2,"ship_array":[500,1000],"hit_points_setting":1000}""");
            answer["flag_ships"] = JsonNode.Parse("""{"amount":1,"ship_array":[7]}""");
        });
        player.Server.Answer("military", "fleet_rotate", """{"rotate_type":"asort","ships_array":[501]}""");
        player.Server.Hold("military", "fleet_rotate");
        player.PressOnConsole("Military");
        player.Press("Hit points", beside: "Mother ships");
        player.Expect("500 / 1,000", "50%");
        player.Press("Rotate");
        player.Press("Close");
        player.Press("Hit points", beside: "Flag ships");
        player.Server.Release("military", "fleet_rotate");
        player.Settle();

        player.Expect("7 / 0", "0%");
        player.Press("Close");
        player.Press("Hit points", beside: "Mother ships");
        player.Expect("501 / 1,000");
        Assert.Equal("mother_ship", player.Server.Last("military", "fleet_rotate")["ship_type"]);
    }
}
