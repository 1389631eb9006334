/*
 * Walks one sign-in from the server list through the options, the online players and a player's
 * page, checking at each stop that the staff's controls are there exactly when the account is
 * staff. Staff also open the windows found, to show that they load.
 */
namespace Thandrel.Client.Tests;

/// <summary>The level of access comes from the real sign-in, and decides every way into the staff's windows.</summary>
public sealed class StaffAccessTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Staff_reach_every_staff_window_and_players_see_none(bool staff)
    {
        // Launch is used instead of InGame because the server list, before the game, has staff
        // controls of its own.
        using var player = Driver.Launch(new DriverOptions { Staff = staff });
        player.WalkToCarousel().Press("Choose a Server");
        var editButtons = player.All<Button>().Count(button => button.Tooltip?.Text == "Edit Server");
        Assert.Equal((staff, staff), (player.Sees("Add Server"), editButtons > 0));
        if (staff)
        {
            player.PressEach("Add Server").Expect("Map size");
            player.Press("Close");
            player.PressEach("Edit Server").Expect("Send Order");
            player.Press("Close");
        }

        player.Press("Back");
        player.WalkIntoGame();
        player.OpenFromMenu("Options");
        Assert.Equal(staff, player.Sees("Admin"));
        if (staff)
            player.PressEach("Admin", "Forum Spam").Expect("Pending", "History");

        Assert.Equal(staff, player.OpenPlayersOnline().Sees("Statistics"));
        if (staff)
            player.PressEach("Statistics").Expect("Donations", "Days ago");

        player.ViewPlayer("Ilvane").Expect("Send Message");
        // Looked for only among the windows, so that an Admin elsewhere on the screen does not
        // count.
        Assert.Equal(staff, player.Sees("Admin", within: player.Game.windows));
        if (staff)
            player.Pressing("Admin").Expect("Multi Status", "Sales");
    }
}
