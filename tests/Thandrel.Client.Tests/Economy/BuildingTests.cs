/*
 * Checks the price arithmetic for buildings on its own, and then the building windows as a player
 * meets them. The arithmetic tests hand BuildingCosts a JSON answer and compare plain numbers. The
 * window tests run a game through a Driver: they amend, hold or replace server answers, press and
 * type, and then compare the requests sent, the texts shown and the state of player.World. An
 * answer has to be scripted before the press that asks for it.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

public sealed class BuildingCostTests
{
    /// <summary>
    /// The n-th building costs the sum of n steps, where step i is 10 * (1 + 0.5 * (i - 1)) * 0.75
    /// rounded up: 8, 12, 15, 19, 23, 27. With 5 standing, one more costs all six steps, 104. With
    /// 2 standing, three more cost 35 + 54 + 77, and one credit takes off the 35, which leaves 131.
    /// A negative number standing costs nothing, and int.MaxValue standing gives null instead of a
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 8L)]
    [InlineData(5, 0, 1, 104L)]
    [InlineData(2, 1, 3, 131L)]
    [InlineData(2, 3, 3, 0L)]
    [InlineData(-9, 0, 3, 0L)]
    [InlineData(int.MaxValue, 0, 1, null)]
    public void Each_building_costs_more_and_credits_pay_for_the_first(int standing, int credits, int count, long? cost) =>
        Assert.Equal(cost, Costs($"'total_buildings':{standing},'building_credits':{credits}").CostOf(count));

    /// <summary>
    /// With 4 standing, the two newest cost 35 and 54. Half of 89 is 44.5, which is cut to 44.
    /// </summary>
    [Theory]
    [InlineData(2, 44)]
    [InlineData(0, 0)]
    public void The_refund_is_a_truncated_share_of_the_newest_buildings(int amount, long refund) =>
        Assert.Equal(refund, Costs($"'total_buildings':4,'building_amount':{amount},'refund_percent':0.5").Refund());

    [Fact]
    public void Costs_beyond_32_bits_do_not_wrap_but_keep_single_precision()
    {
        // 1073741825 is 2^30 + 1, which a float can only hold as 2^30, so the expected sum is
        // exactly ten times 2^30. That is also well above int.MaxValue.
        var answer = JsonNode.Parse("""{"building_base_cost":1073741825,"building_cost_increase":1,"total_buildings":3}""");

        Assert.Equal((1L + 2 + 3 + 4) << 30, new BuildingCosts(answer).CostOf(1));
    }

    /// <summary>
    /// Single quotes keep the JSON legible in an interpolated string and become double quotes
    /// before parsing, so no key or value passed in may contain an apostrophe.
    /// </summary>
    static BuildingCosts Costs(string keys) => new(JsonNode.Parse(
        $"{{'building_base_cost':10,'building_cost_increase':0.5,'cost_reduction_bonus':0.25,{keys}}}".Replace('\'', '"')));
}

public sealed class BuildingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the world or the scripts of
    /// another.
    /// </summary>
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Building_charges_what_the_preview_showed_and_credits_are_announced_only_on_opening()
    {
        var home = player.World.HomeOf(player.Me);
        var (naqahdah, mines) = (home.Naqahdah, home.Count("naqahdah_mine"));
        player.World.LedgerOf(home).BuildingCredits = 1;
        // The amount starts at 1, so pressing One more twice gives the build_amount of 3.
        Buildings(player, "Naqahdah mine", "One more", "One more");
        player.Expect("Naqahdah Mine", "You have building credits available.");
        player.Press("Dismiss");
        // The price is the text right after its label. It is read before Build, to be compared
        // with what was really charged.
        var preview = player.Texts.SkipWhile(text => text != "Cost in naqahdah").ElementAt(1);
        // Answers from here on report credits again, so the notice would come back if a refresh
        // raised it as opening does.
        player.Server.Amend("buildings", "building_window", answer => answer["building_credits"] = 5);
        player.Press("Build");

        Assert.Equal($"address={home.Address}&building=naqahdah_mine&build_amount=3",
            $"{player.Server.Last("buildings", "build_buildings")}");
        Assert.Equal((preview, mines + 3), ($"{naqahdah - home.Naqahdah:n0}", home.Count("naqahdah_mine")));
        player.ExpectNo("You have building credits available.", "Laboratory");
    }

    [Fact]
    public void A_late_answer_for_another_building_does_not_replace_the_open_panel()
    {
        player.Server.Hold("buildings", "building_window");
        Buildings(player, "Armory", "Close", "Space mine");
        // Two requests are waiting, Armory's and Space mine's. The newer is answered first, so
        // that Armory's answer arrives last, when its panel is no longer the open one.
        player.Server.Release("buildings", "building_window", newestOnly: true);
        player.Settle();
        player.Server.Release("buildings", "building_window");
        player.Settle();

        player.Expect("Space Mine");
    }

    [Theory]
    [InlineData("recently_conquered", true, false)]
    [InlineData("blackhole", true, false)]
    [InlineData("destroy_building_item", false, false)]
    [InlineData("destroy_building_item_required", false, true)]
    public void Destroying_needs_a_settled_planet_and_any_required_item(string key, bool value, bool allowed)
    {
        player.Server.Amend("buildings", "building_window", answer => answer[key] = value);
        Buildings(player, "Armory", "Destroy");

        Assert.Equal(allowed, player.IsEnabled("Destroy All"));
        if (!allowed)
            return;
        // Only the case that allows it gets here; after Destroy All the Destroy button must be
        // disabled.
        player.Press("Destroy All");
        Assert.False(player.IsEnabled("Destroy"));
    }

    [Fact]
    public void A_black_hole_blocks_the_rows_and_a_lost_location_closes_the_window()
    {
        player.Server.Amend("buildings", "buildings", answer => (answer["blackhole"], answer["capital"]) = (true, false));
        Buildings(player).Press("OK");
        Assert.False(player.IsEnabled("Armory") || player.IsEnabled("Capital"));

        player.Server.Answer("buildings", "advance_buildings", """{"error":true}""");
        player.Press("Advance");
        Assert.False(Windows.CheckOpenWindow());
    }

    [Fact]
    public void Advance_buildings_are_paid_in_instalments_and_the_force_field_is_charged()
    {
        Buildings(player, "Advance");
        player.Type("123", "Monument");
        player.Press("Build", beside: "Monument");
        player.Expect("523");
        // No amount is typed for the second instalment, and it completes the monument.
        player.Press("Build", beside: "Monument");
        Assert.True(player.World.HomeOf(player.Me).Has("monument"));
        player.Press("Charge");
        player.Expect("Charged");
        player.Press("Charge");
        player.Expect("The force field is already charged.");
    }

    [Fact]
    public void A_deposit_needs_a_positive_amount_and_starts_the_banks_timer()
    {
        Buildings(player, "Capital", "Deposit");
        // Two buttons may read Deposit; the one beside Cancel belongs to the amount form.
        Assert.False(player.IsEnabled("Deposit", beside: "Cancel"));
        player.Type("500");
        player.PressKey(Key.Enter);

        player.Expect("750,500", "Deposit from ");
        player.ExpectNo("Withdraw");
    }

    [Fact]
    public void A_chosen_slot_that_is_gone_falls_back_to_the_first_and_without_missions_nothing_is_sent()
    {
        Buildings(player, "Location Operations", "Cure Plague", "Send Operation");
        player.Expect("The physicians found no plague to cure.");
        player.Press("Dismiss");
        player.Server.Answer("location_operation", "location_operation",
            """{"technology":5000000000,"mission_list":[{"name":"Dig"}]}""");
        // The window still shows the old list, so this sends Cure Plague again; only afterwards
        // does the list hold just Dig. The next press therefore sends Dig, and the empty list that
        // follows disables the button.
        player.Press("Send Operation");
        player.Expect("5,000,000,000");
        player.Press("Dismiss");
        player.Server.Answer("location_operation", "location_operation", """{"mission_list":[]}""");
        player.Press("Send Operation");

        Assert.Equal(["Cure Plague", "Cure Plague", "Dig"],
            player.Server.Sent("location_operation", "send_location_operation").Select(sent => sent["mission"]));
        Assert.False(player.IsEnabled("Send Operation"));
    }
}
