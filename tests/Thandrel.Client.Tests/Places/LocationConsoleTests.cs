/*
 * Tests the console that describes the selected location, together with the map that selects it.
 * Cases pick a planet by click or GoTo, or call Reload after changing the server's answer, and
 * then read the console's labels, the selected address or the camera. Several depend on time: the
 * door over the figures, its smoke and the gliding map move only as the player is run, so the
 * seconds given to Run are part of what is checked.
 */
using static Thandrel.Client.Tests.LocationScreens;

namespace Thandrel.Client.Tests;

public sealed class LocationConsoleTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    LocationDetails Details => player.Game.locationDetails;

    [Fact]
    public void The_stargate_address_says_what_it_is_where_the_pointer_rests_on_it_and_on_the_maps_hover()
    {
        // Single requires exactly one part of the row to carry the tooltip.
        var symbols = player.All<StargateSymbolRow>().Single().Children.Single(part => part.Tooltip != null);
        player.Hover(symbols);
        player.Run(1);
        player.Expect(StargateSymbolRow.Hint);

        // Only a planet with a gate has an address to show on the map's hover.
        player.RestOn(player.PlanetsInReach.First(planet => player.World.At(planet.Name).HasGate).Position, seconds: 1);
        player.Expect("Stargate address");
    }

    [Fact]
    public void A_click_selects_a_planet_unless_shift_is_held_or_a_window_is_open()
    {
        var (home, planet) = (GameSettings.Location, player.PlanetsInReach.First());
        player.Holding(Key.Shift, () => ClickAfterAStep(planet.Position));
        player.Press("Menu");
        ClickAfterAStep(player.PlanetsInReach.First().Position);
        // One check covers both clicks: neither the one with shift held nor the one under the open
        // menu may move the selection.
        Assert.Equal(home, GameSettings.Location);

        // A second press closes the menu, after which the same kind of click must work.
        player.Press("Menu");
        ClickAfterAStep(planet.Position);
        // Gives the map time to glide to the planet before its centre is measured.
        player.Run(1.5);
        Assert.Equal((player.World.At(planet.Name).Name, planet), (Details.ShownName, player.Game.map.LastMapObject));
        AssertCentredOn(planet);
    }

    [Fact]
    public void A_click_beside_a_planet_selects_it_only_with_alt()
    {
        var planets = player.Game.map.mapFunctions.MapObjects;
        // Tries points 0.01 to 0.20 to the right of each planet in reach and takes the first that
        // lies on no planet but is still nearest to the one it started from. First throws if there
        // is none.
        var (planet, beside) = player.PlanetsInReach
            .SelectMany(_ => Enumerable.Range(1, 20), (it, i) => (Planet: it, Point: it.Position + new SKPoint(i * 0.01f, 0)))
            .First(it => planets.At(it.Point) == null && planets.NearestTo(it.Point) == it.Planet);
        ClickAfterAStep(beside);
        Assert.Equal(player.Me.HomeAddress, GameSettings.Location);

        player.Holding(Key.Alt, () => ClickAfterAStep(beside));
        Assert.Equal(planet.Name, GameSettings.Location);
    }

    [Fact]
    public void Going_to_a_far_location_moves_the_map_there_and_later_clicks_still_glide()
    {
        player.GoTo(Rival(player));
        Assert.Equal(GameSettings.Location, player.Game.map.LastMapObject!.Name);
        // No time is run between GoTo and this check, unlike after the click below, which is given
        // 1.5 seconds to glide.
        AssertCentredOn(player.Game.map.LastMapObject);

        var neighbour = player.PlanetsInReach.First();
        ClickAfterAStep(neighbour.Position);
        player.Run(1.5);
        AssertCentredOn(neighbour);
    }

    [Fact]
    public void A_late_answer_for_another_location_is_dropped()
    {
        var (first, second) = (Siege(player), Rival(player));
        // Both answers are held so that the newer can be delivered before the older one.
        player.Server.Hold("map", "location_details");
        player.GoTo(first);
        player.GoTo(second);
        player.Server.Release("map", "location_details", newestOnly: true);
        player.Settle();
        // The answer for the first location arrives last. Were it accepted, the name would change
        // and the siege's "Take Over" would appear.
        player.Server.Release("map", "location_details");
        player.Settle();

        Assert.Equal(player.World.At(second).Name, Details.ShownName);
        player.ExpectNo("Take Over");
    }

    [Fact]
    public void The_door_hides_the_last_planets_figures_until_a_drone_brings_intelligence()
    {
        // 2.50M is a figure of the home planet, so seeing it after the move would show the old
        // planet's wealth under the new name.
        player.Expect("2.50M");
        player.GoTo(Rival(player));
        Assert.False(player.Sees("2.50M") || player.Sees("forces", Details) || player.IsEnabled("Location Statistics"));

        player.PressOnConsole("Spy Drone");
        player.Run(1);
        // The expected text is made with the game's own formatter from the sandbox's figure.
        player.Expect(GameFunctions.LargeNumberFormat(player.World.At(GameSettings.Location).Naqahdah));
        player.ExpectNo("Spy Drone");
    }

    [Fact]
    public void A_refused_drone_says_why_and_reloads_nothing()
    {
        player.GoTo(Rival(player));
        player.Server.Answer("spy_drone", "spy_drone",
            """{"error":true,"display":"Worn out.","operativeness_level_bar_fill":0.05}""");
        // GoTo has loaded the details already, so the log is cleared before checking that the
        // refusal loads nothing.
        player.Server.Forget();
        player.PressOnConsole("Spy Drone");

        player.Expect("Worn out.");
        Assert.Equal(0.05f, player.All<Meter>(Details).Single().FillAmount);
        Assert.Empty(player.Server.Sent("map", "location_details"));
    }

    [Fact]
    public void The_door_waits_for_an_open_window_unless_its_effect_is_off()
    {
        Lists(player);
        // While a window is open the door stays shut, so even two seconds leave the figures
        // covered.
        Reload(ByPass: false);
        player.Run(2);
        Assert.False(player.Sees("2.50M", Details));

        // With the effect off the figures must show at once, although the window is still open.
        GameSettings.LocationDoor = false;
        Reload(ByPass: false);
        Assert.True(player.Sees("2.50M", Details));
    }

    [Fact]
    public void A_door_that_stands_ajar_shows_a_row_of_figures_only_once_it_has_cleared_it()
    {
        Reload(ByPass: false);
        // A tenth of a second sets the door moving before the window opens and stops it, leaving
        // it ajar over both rows.
        player.Run(0.1);
        Lists(player);
        player.Run(1);
        Assert.False(player.Sees("2.50M", Details) || player.Sees("forces", Details));

        // Pressing the button again closes the window, and the door can then finish opening.
        player.Press("Locations");
        player.Run(1.5);
        Assert.True(player.Sees("2.50M", Details) && player.Sees("forces", Details));
    }

    [Fact]
    public void Door_and_smoke_come_to_rest_and_a_bypass_does_not_stir_them()
    {
        Reload(ByPass: false);
        player.Run(1.5);
        // At 1.5 seconds the smoke is still drawn; two seconds later it must have gone. The two
        // pictures have to differ, or the last comparison would prove nothing about the smoke.
        var smoky = Picture();
        player.Run(2);
        var clear = Picture();
        Reload(ByPass: true);

        Assert.NotEqual(smoky, clear);
        // Exact bytes are compared, so any movement of door or smoke after a bypassed reload
        // fails.
        Assert.Equal(clear, Picture());

        byte[] Picture()
        {
            using var screen = player.Snapshot();
            // Cropping to the console keeps changes elsewhere on the screen out of the comparison.
            using var console = SKBitmap.FromImage(screen.Subset(SKRectI.Round(Details.ScreenBounds)));
            return console.Bytes;
        }
    }

    [Fact]
    public void The_carousel_steps_through_the_armies()
    {
        // The second army has 777 soldiers with a hide flag, so it must show "Unknown" and not the
        // number.
        player.Server.Amend("map", "location_details", answer => answer["armies_display_array"] = JsonNode.Parse("""
            {"1":{"name":"Total","race":"onac","fighters":1500000},
             "2":{"name":"Oru","race":"onac","soldiers":777,"hide_soldiers":true},
             "3":{"name":"Kael","race":"asgard","bombers":4321}}
            """));
        Reload(ByPass: true);
        player.Expect("Total  forces", "1.50M");
        // The driver throws when it cannot press a button, which is how the ends are checked: no
        // step back from the first army and none forward from the last.
        Assert.Throws<DriverException>(() => player.Press("Previous army"));
        player.Press("Next army");
        player.Expect("Oru  forces", "Unknown");
        player.Press("Next army");
        player.Expect("Kael  forces", "4,321");
        Assert.Throws<DriverException>(() => player.Press("Next army"));
    }

    [Fact]
    public void Call_back_pressed_on_an_open_attack_window_closes_it_and_raises_no_flag()
    {
        player.GoTo(Siege(player));
        player.PressOnConsole("Reinforce");
        // Confirms the attack window is really open, since otherwise the closing below would pass
        // without testing anything.
        Assert.IsType<Attack>(Windows.LastOpenWindow);
        player.PressOnConsole("Call Back");

        // CallBackForces is static and would outlast the window, so it must stay false when the
        // press only closes it.
        Assert.Equal((false, false), (Windows.CheckOpenWindow(), Attack.CallBackForces));
    }

    [Fact]
    public void A_fifth_action_is_logged_and_left_out()
    {
        // Adds one entry to the sandbox's existing menu, with a name over 100,000 characters long.
        player.Server.Amend("map", "location_details",
            answer => answer["location_menu"].Add("Infiltrate" + new string('e', 100_000)));
        Reload(ByPass: true);

        player.ExpectNo("Infiltrate");
        var logged = Assert.Single(player.Log, entry => entry.Message.StartsWith("More than 4 menu options tried to load. ["))
            .Message;
        Assert.StartsWith("More than 4 menu options tried to load. [\"Buildings\"", logged);
        // The log entry must cut the huge name down instead of copying it whole.
        Assert.InRange(logged.Length, 0, 300);
    }

    [Fact]
    public void A_missing_location_changes_nothing_and_a_hidden_one_offers_nothing()
    {
        player.GoTo("0");
        // The home planet's "Buildings" must still be offered next to the message, showing that
        // the failed move left the console as it was.
        player.Expect("That location doesn't exist", "Buildings");

        var planet = player.World.At(Rival(player));
        planet.Hidden = true;
        player.Run(2);
        player.GoTo(planet.Address);
        player.Expect("That location no longer exists in this sector");
        // The whole label list is compared, so any leftover figure or action from the previous
        // planet fails.
        Assert.Equal(
            [planet.Name.ToUpperInvariant(), planet.Sector, "Destroyed"],
            player.All<Label>(Details).Select(text => text.PlainText));
    }

    [Fact]
    public void The_name_goes_into_an_empty_chat_line_once()
    {
        player.PressOnConsole("Insert name in chat");
        // The chat line is no longer empty at the second press, so the name must not be added
        // again.
        player.PressOnConsole("Insert name in chat");

        Assert.Equal($"^{player.World.HomeOf(player.Me).Name}^ ", player.Game.chat.ChatInput.Text);
    }

    // The keys are read once a step.
    void ClickAfterAStep(SKPoint world)
    {
        player.Step();
        // The pixel is worked out after the step, so it matches where the map stands at that
        // moment.
        player.Click(player.PixelOf(world));
    }

    /// <summary>
    /// The distance is measured in map units between the planet and the camera, not in pixels.
    /// </summary>
    void AssertCentredOn(MapObject planet) =>
        Assert.InRange(SKPoint.Distance(planet.Position, player.Game.map.Galaxy.Camera.Position), 0, 0.01);

    /// <summary>
    /// Loads the current location again and waits for the answer. With ByPass true the figures
    /// appear without the door moving; with false the door closes and opens over them.
    /// </summary>
    void Reload(bool ByPass)
    {
        Details.LoadLocationDetails(ByPass);
        player.Settle();
    }
}
