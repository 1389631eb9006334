/*
 * Exercises the window where units are ordered, recycled and charged, including its layout,
 * refusals and hit points. Most cases shape the server's answer, open the window on a tab, act on
 * a unit's row and compare the request sent or the text shown. Answer replaces a reply whole,
 * whereas Amend changes the sandbox's own. Hold and Release delay a reply so that the state in
 * between can be checked.
 */
namespace Thandrel.Client.Tests;

public sealed class MilitaryTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void On_a_wide_screen_every_unit_and_its_field_stand_whole_without_scrolling_and_the_field_keeps_its_line()
    {
        player.OpenMilitary();
        var list = player.All<Table>().Single().Scroll;
        // Content no taller than the visible area means nothing needs scrolling; one unit of slack
        // absorbs rounding.
        Assert.True(list.Content.Frame.Height <= list.ContentBounds.Height + 1, $"{list.Content.Frame.Height} in {list.ContentBounds.Height}");

        var (field, order) = (player.Find<InputField>("Flag ships").ScreenBounds, player.Find<Button>("Order", beside: "Flag ships").ScreenBounds);
        // The last argument is a tolerance, so the two middles may differ by at most 1.
        Assert.Equal(field.MidY, order.MidY, 1f);
    }

    [Fact]
    public void On_a_narrow_screen_a_field_too_narrow_for_its_figure_stands_over_its_buttons()
    {
        using var narrow = Driver.InGame(new DriverOptions { Layout = Layout.Narrow });
        narrow.OpenMilitary();
        var (field, max) = (narrow.Find<InputField>("Soldiers"), narrow.Find<Button>("Max", beside: "Soldiers").ScreenBounds);

        Assert.False(field.IsCut);
        // Vertical positions grow downwards, so the field stands above the button when its bottom
        // does not pass the button's top.
        Assert.True(field.ScreenBounds.Bottom <= max.Top, $"{field.ScreenBounds} over {max}");
    }

    [Fact]
    public void An_order_sends_the_typed_amount_with_the_offered_maximum_and_reloads()
    {
        player.OpenMilitary();
        var field = player.Find<InputField>("Fighters");
        // The placeholder holds the offered maximum. It is read before ordering because the reload
        // lowers it by the 12 ordered.
        var most = field.Placeholder.Text;
        player.Type("12", field);
        // Holding the reload keeps the window between order and fresh figures, where the list must
        // still be shown.
        player.Server.Hold("military", "military");
        player.Press("Order", beside: "Fighters");

        Assert.Equal($"address={GameSettings.Location}&unit=fighters&amount=12&max={most}",
            $"{player.Server.Last("military", "order_military_units")}");
        player.Expect("Fighters");
        player.Server.Release("military", "military");
        player.Settle();
        Assert.Equal(("", $"{long.Parse(most) - 12}"), (field.Text, field.Placeholder.Text));
    }

    /// <summary>
    /// No tab name means the tab the window opens on. The maxima 2 and 629 come from the sandbox's
    /// stock, so changing that stock changes these rows.
    /// </summary>
    [Theory]
    [InlineData(null, "Flag ships", "Order", "order_flag_ship", "amount=1&max=2", "military")]
    [InlineData("Special", "Super flag ships", "Order", "order_super_flag_ship", "amount=1&max=2", "special")]
    [InlineData("Recycle", "Bombers", "Destroy", "destroy_unit", "unit=bombers&amount=1&max=629", "recycle_units")]
    public void The_other_actions_send_their_own_request_and_reload_their_tab_and_the_console(
        string? tab, string unit, string button, string function, string fields, string reloaded)
    {
        player.OpenMilitary(tab).Type("1", into: unit);
        // Opening the window has already loaded the tab, so the log is cleared to leave one reload
        // each for tab and console.
        player.Server.Forget();
        player.Press(button, beside: unit);

        Assert.Equal($"address={GameSettings.Location}&{fields}", $"{player.Server.Last("military", function)}");
        Assert.Single(player.Server.Sent("military", reloaded));
        Assert.Single(player.Server.Sent("map", "location_details"));
    }

    [Fact]
    public void The_accelerator_is_ordered_then_charged_and_is_only_offered_at_a_stargate()
    {
        const string Accelerator = "Stargate particle accelerator";
        player.OpenMilitary("Special").ExpectNo("Charge");
        player.Type("1", into: Accelerator);
        player.Press("Order", beside: Accelerator);
        player.ExpectNo("Charged");
        // Once the accelerator is ordered, exactly one "Order" caption may be left on the tab.
        Assert.Single(player.Texts, text => text == "Order");

        player.Server.Answer("military", "charge_stargate_particle_accelerator", """{"return":"Too dear"}""");
        player.Server.Forget();
        player.Press("Charge");
        player.Expect("Too dear");
        // A refused charge shows its reason and must not reload the tab.
        Assert.Empty(player.Server.Sent("military", "special"));

        // The charge is set directly in the sandbox world, so the tab must be pressed again to
        // fetch it.
        player.Home.AcceleratorCharged = true;
        player.Press("Special");
        player.Expect("Charged");

        // The accelerator is charged by now, yet without a stargate its row must disappear
        // altogether.
        player.Server.Amend("military", "special", answer => answer["stargate"] = false);
        player.Press("Special");
        player.ExpectNo(Accelerator, "Charged");
    }

    [Fact]
    public void Flag_ships_go_by_their_total_and_large_amounts_are_kept_whole()
    {
        // The total of 4 has reached the maximum of 4 while the amount is only 1, so a disabled
        // order shows that the total decides. Fighters are missing from the answer and cannot be
        // ordered either.
        player.Server.Answer("military", "military", """
            {"soldiers":{"cost":3000000000,"max":5000000000},"flag_ships":{"total":4,"amount":1,"max":4,"max_amount_flag_ship":9}}
            """);
        player.Server.Answer("military", "special", """{"liquid_heavy_naqahdah":6000000000}""");
        player.OpenMilitary().Press("Max", beside: "Soldiers");

        player.Expect("3,000,000,000");
        // The field takes bare digits without separators, and the value is beyond 32 bits.
        Assert.Equal("5000000000", player.Find<InputField>("Soldiers").Text);
        Assert.False(player.IsEnabled("Order", beside: "Flag ships") || player.IsEnabled("Order", beside: "Fighters"));
        player.Press("Special");
        player.Expect("6,000,000,000");
    }

    [Theory]
    [InlineData(null, "Order", "order_military_units", "Mothership limit of 1,500 reached.")]
    [InlineData("Recycle", "Destroy", "destroy_unit", "Only premium members can recycle units.")]
    public void A_refusal_is_explained(string? tab, string button, string function, string message)
    {
        // One answer serves both cases: ordering reads the mother ship limit from it, recycling
        // the membership refusal.
        player.Server.Answer("military", function, """{"mother_ship_limit":true,"mother_ship_limit_setting":1500,"display":2}""");
        player.OpenMilitary(tab).Press(button, beside: "Mother ships");

        player.Expect(message);
    }

    [Fact]
    public void A_black_hole_is_announced_and_blocks_every_order()
    {
        // Only the black hole flag is changed, so the ordinary figures remain and the flag alone
        // must disable the orders.
        player.Server.Amend("military", "military", answer => answer["blackhole"] = true);
        player.OpenMilitary();
        player.Expect("There is current a black hole");
        player.Press("OK");

        Assert.All(UnitKind.All.Take(5), kind => Assert.False(player.IsEnabled("Order", beside: kind.Title)));
    }

    [Fact]
    public void A_lost_location_closes_the_window()
    {
        player.Server.Answer("military", "military", """{"error":true}""");
        player.OpenMilitary();

        Assert.False(Windows.CheckOpenWindow());
    }

    [Fact]
    public void A_rotation_reaches_the_group_that_asked_and_no_maximum_shows_as_zero()
    {
        player.Server.Amend("military", "military", answer =>
        {
            // The mother ships carry a maximum of 1000, so 500 shows as 50%. The flag ships carry
            // none, which must show as 0 and 0% rather than fail on a division by zero.
            answer["mother_ships"] = JsonNode.Parse("""{"amount":2,"ship_array":[500,1000],"hit_points_setting":1000}""");
            answer["flag_ships"] = JsonNode.Parse("""{"amount":1,"ship_array":[7]}""");
        });
        player.Server.Answer("military", "fleet_rotate", """{"rotate_type":"asort","ships_array":[501]}""");
        // The rotation's reply is held until the flag ships' window is open. It does not name a
        // ship type, so the client must remember which group asked.
        player.Server.Hold("military", "fleet_rotate");
        player.OpenMilitary();
        player.Press("Hit points", beside: "Mother ships");
        player.Expect("500 / 1,000", "50%");
        player.Press("Rotate");
        player.Press("Close");
        player.Press("Hit points", beside: "Flag ships");
        player.Server.Release("military", "fleet_rotate");
        player.Settle();

        // The late reply must leave the flag ship at 7; its 501 belongs to the mother ships opened
        // next.
        player.Expect("7 / 0", "0%");
        player.Press("Close");
        player.Press("Hit points", beside: "Mother ships");
        player.Expect("501 / 1,000");
        Assert.Equal("mother_ship", player.Server.Last("military", "fleet_rotate")["ship_type"]);
    }
}
