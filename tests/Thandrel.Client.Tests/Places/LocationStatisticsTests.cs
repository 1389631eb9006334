/*
 * Checks the statistics window of a location and what opens from it: breakdowns, level tables,
 * renaming, moving the home and abandoning. A test first shapes the server's answers or the
 * player's state in the sandbox, then opens the window through Statistics with the buttons to
 * press in turn. Results are read from three sides: the texts shown, the requests sent, and the
 * sandbox world that those requests changed. Each test owns its Driver, so a location given up in
 * one is still there in the next.
 */
using static Thandrel.Client.Tests.LocationScreens;

namespace Thandrel.Client.Tests;

public sealed class LocationStatisticsTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_location_without_a_gate_has_a_laboratory_and_a_visitor_gets_no_options()
    {
        // Amend changes one field of the usual answer, here to make the player a visitor, while
        // Answer below replaces a whole answer.
        player.Server.Amend("location_statistics", "effects", answer => answer["owner_check"] = false);
        player.Server.Answer("location_statistics", "statistics", """
            {"intel_check":true,"race":"onac","stargate":false,"naqahdah_production":1234.56,"population_birth_rate":-2.5,
             "current_efficiency":85,"max_efficiency":120,"total_buildings":1200,
             "laboratory":{"amount":1100,"description":"Thinks."}}
            """);
        Statistics(player, "Statistics");

        // Numbers are grouped in thousands and the production is rounded to one decimal, so
        // 1234.56 reads 1,234.6.
        player.Expect("1,234.6", "85% / 120%", "(1,200)", "Laboratory", "1,100", "Thinks.");
        player.ExpectNo("Options", "Stargate operations", "Space gate", "Stargate force field");
        // Text still holds the markup, so the colour of a negative rate can be checked along with
        // its value.
        Assert.Contains(player.All<Label>(), label => label.Text == "<color=red>-2.5</color>");
    }

    /// <summary>
    /// Both cases are sent the same 0.125; one breakdown writes it with one decimal and the other
    /// with two.
    /// </summary>
    [Theory]
    [InlineData("Production details", "naqahdah_production_details", "12.5%")]
    [InlineData("Birth rate details", "population_birth_rate_details", "12.50%")]
    public void A_breakdown_is_shown_until_lost_sight_closes_the_whole_window(string button, string function, string deduction)
    {
        player.Server.Answer("location_statistics", function,
            """{"intel_check":true,"deductions":0.125,"deductions_total":0.125}""");
        Statistics(player, "Statistics", button);
        // The text appears twice because the answer carries the value both as deductions and as
        // deductions_total.
        Assert.Equal(2, player.Texts.Count(text => text == deduction));

        player.Press("Close");
        player.Server.Answer("location_statistics", function, """{"intel_check":false}""");
        // The record is cleared so that the location_details request found at the end must come
        // after sight was lost.
        player.Server.Forget();
        player.Press(button);
        player.ExpectNo("Total defense");
        Assert.Null(Windows.LastOpenWindow);
        Assert.NotEmpty(player.Server.Sent("map", "location_details"));
    }

    [Fact]
    public void The_level_tables_count_from_zero()
    {
        player.Server.Answer("misc", "population_levels", "[0,9000]");
        // Levels are numbered by the order of the entries, not by their keys, and the second value
        // is larger than a 32-bit integer can hold.
        player.Server.Answer("misc", "science_advance_technology", """{"a":5,"b":12345678901}""");
        Statistics(player, "Statistics", "Population levels");
        player.Expect("0: 0", "1: 9,000");
        player.Press("Close");
        player.Press("Science levels");
        player.Expect("0: 5", "1: 12,345,678,901");
    }

    [Fact]
    public void A_colony_is_renamed_and_made_the_home()
    {
        player.GoTo(Colony);
        Statistics(player, "Options");
        player.Type("Veshara", into: "New name");
        player.Press("Rename");
        Assert.Equal("Veshara", player.Game.locationDetails.ShownName);

        player.Press("Make Home Location");
        player.Expect("This is your home location.");
        player.ExpectNo("Make Home Location");
        Assert.Equal(GameSettings.Location, player.Me.HomeAddress);
    }

    [Fact]
    public void Abandoning_needs_a_consent_that_does_not_outlive_the_window()
    {
        // Colony is looked up anew on each read and would no longer find this planet once it is
        // abandoned, so the address is kept.
        var colony = Colony;
        Statistics(player, "Options", "I want to abandon this location");
        // The consent was ticked in the window opened before; the one opened next must send
        // checkbox=false, and the refusal leaves it open.
        player.GoTo(colony);
        Statistics(player, "Options", "Abandon");
        Assert.Equal($"address={colony}&checkbox=false", $"{player.Server.Last("location_controller", "abandon")}");
        Assert.True(Windows.CheckOpenWindow());

        player.Press("I want to abandon this location");
        player.Press("Abandon");
        Assert.Equal((0, false), (player.World.At(colony).OwnerId, Windows.CheckOpenWindow()));
    }

    [Fact]
    public void The_limit_window_abandons_the_pressed_row_and_closes_once_within_the_limit()
    {
        // Without technologies the limit shown is 4 against six locations. Two have to go: the
        // first press leads to 5 / 4 with the window still open, the second to four, which closes
        // it.
        player.Me.Technologies.Clear();
        player.GoTo(player.Me.HomeAddress);
        player.PressOnConsole("Location Limit");
        player.Expect("6 / 4");
        var colony = player.World.At(Colony);
        player.Press("Abandon", beside: colony.Name);
        Assert.Equal($"address={colony.Address}&checkbox=true", $"{player.Server.Last("location_controller", "abandon")}");
        player.Expect("5 / 4");

        player.Press("Abandon");
        Assert.False(Windows.CheckOpenWindow());
    }

    string Colony => player.World.LocationsOf(player.Me).First(planet => planet.Level == 5).Address;
}
