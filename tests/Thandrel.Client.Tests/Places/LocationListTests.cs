/*
 * Plays a simulated client against a scripted server to check the lists of owned and off-world
 * locations: what a press on a card does, which stored choices apply, what is requested, and how
 * many rows are built. xUnit constructs the class anew for a test, so each starts with its own
 * Driver, which Dispose ends. Server answers and settings are prepared before Lists opens the
 * window, since opening it sends the first request. The checks then read the texts on screen, the
 * window's state or the requests that the server recorded.
 */
using static Thandrel.Client.Tests.LocationScreens;

namespace Thandrel.Client.Tests;

public sealed class LocationListTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_card_selects_its_location_and_closes_the_window_only_when_asked_to()
    {
        // The home world is left out, so neither expected address below can be the home address.
        var colonies = player.World.LocationsOf(player.Me).Where(planet => planet.Address != player.Me.HomeAddress).ToList();
        Lists(player, colonies[0].Name);
        Assert.Equal((colonies[0].Address, true), (GameSettings.Location, Windows.CheckOpenWindow()));

        player.Press("Close on select");
        player.Expect("This window will now CLOSE when you select a location");
        player.Press(colonies[1].Name);
        Assert.Equal((colonies[1].Address, false), (GameSettings.Location, Windows.CheckOpenWindow()));
        // The switch must also be stored: the load is given false, so a true result cannot merely
        // echo the argument.
        Assert.True(Setting.LocationCloseWindow.Load(false));
    }

    [Fact]
    public void Stored_views_apply_and_each_list_keeps_its_own_order()
    {
        // Saved before the window opens, so the view has to come from the setting and not from a
        // press.
        Setting.LocationBuildingsView.Save(true);
        Lists(player);
        player.Expect("Advance buildings");
        player.Press("Off World Locations");
        player.ExpectNo("Advance buildings", "Buildings view");
        player.Press("Sort");
        player.Choose("Sector", from: "Level");
        Assert.Equal("order=2", $"{player.Server.Last("locations", "off_world_locations")}");

        player.Press("Owned Locations");
        // The off-world list was just sorted with order=2; the owned list still asks with order=0,
        // so the choice has not leaked across.
        Assert.Equal("order=0", $"{player.Server.Last("locations", "locations_owned")}");
    }

    [Fact]
    public void A_view_chosen_while_the_owned_list_loads_stays_on_that_list()
    {
        // Holding the answer back makes the press on "Simple view" fall while the first request is
        // still open.
        player.Server.Hold("locations", "locations_owned");
        Lists(player, "Simple view");

        Assert.Equal(2, player.Server.Sent("locations", "locations_owned").Count);
        Assert.Empty(player.Server.Sent("locations", "off_world_locations"));
    }

    [Fact]
    public void Off_world_cards_link_only_to_players_and_blink_under_bombardment()
    {
        player.Server.Answer("locations", "off_world_locations", """
            {"location_list":[
                {"location_name":"Alpha","location_owner_id":0,"bombard":true,"alliance_check":true},
                {"location_name":"Beta","location_owner_id":8,"location_owner_name":"Choir","alliance_check":true},
                {"location_name":"Gamma","location_owner_id":9,"location_owner_name":"Oru","sieged":true}]}
            """);
        Lists(player, "Off World Locations");

        var cards = player.All<Button>(Windows.LastOpenWindow).Where(card => card.Look == Theme.CardButton).ToList();
        // Beta alone is tinted: it has both an owner and alliance_check. Alpha has the check but
        // owner 0, and Gamma has an owner but no check.
        Assert.Equal([false, true, false], cards.Select(card => card.Tint != SKColors.White));
        Assert.Equal("profile_name#Oru", player.All<Label>(Windows.LastOpenWindow).SelectMany(text => text.Links).Single().Id);
        player.Expect("Alpha", "Vacant", "Choir");
        player.Run(0.5);
        player.ExpectNo("Alpha");
        player.Run(0.5);
        player.Expect("Alpha");
    }

    [Fact]
    public void A_long_list_is_completed_as_it_is_scrolled()
    {
        var planets = string.Join(',', Enumerable.Range(1, 200).Select(number => $$"""{"location_name":"World {{number}}"}"""));
        player.Server.Answer("locations", "locations_owned", $$"""{"location_count":200,"location_list":[{{planets}}]}""");
        Lists(player);
        player.Run(0.5);
        Assert.InRange(Worlds().Count, 20, 199);

        var list = player.All<Label>().First(label => label.PlainText == "World 1").Ancestor<ScrollView>()!;
        for (var step = 0; step < 10; step++)
        {
            // The content grows as rows are added, so its height is read again in each round to
            // reach the new end.
            list.Position = list.Content.Frame.Height;
            player.Step();
        }
        Assert.Equal(Enumerable.Range(1, 200).Select(number => $"World {number}"), Worlds());

        List<string> Worlds() => [.. player.Texts.Where(text => text.StartsWith("World ", StringComparison.Ordinal))];
    }

    [Fact]
    public void An_empire_without_locations_goes_back_to_the_server_list()
    {
        // The amendment touches the count alone, so a count of zero is enough to leave the game
        // scene.
        player.Server.Amend("locations", "locations_owned", answer => answer["location_count"] = 0);
        Lists(player);

        Assert.Equal("ServerSelect", player.SceneName);
    }
}
