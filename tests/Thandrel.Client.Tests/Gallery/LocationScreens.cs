/*
 * Builds the gallery's entries for the location screens, which Screen.All spreads into its own
 * table. Each entry pairs a name with presses that start from the game scene. The lambdas look
 * planets up in the world of the player they are given, so nothing is chosen until an entry is
 * reached. Most of them go through Console, Lists, Statistics or Saved, which open a window and
 * then press the labels passed in, in order. The two Arrange steps differ in that they run before
 * the client starts.
 */
namespace Thandrel.Client.Tests;

static class LocationScreens
{
    public static Screen[] All =>
    [
        new("places-console", player => Console(player, player.Me.HomeAddress)),
        new("places-console-opening", player => Console(player, player.Me.HomeAddress, seconds: 0.6)),
        new("places-console-rival", player => Console(player, Rival(player))),
        new("places-console-siege", player => Console(player, Siege(player))),
        new("places-console-black-hole", player => Console(player, BlackHole(player))),
        new("places-console-faction", Faction),
        new("places-console-vacant", player => Console(player, player.World.Locations.First(it => it.OwnerId == 0).Address)),
        new("places-console-hidden", player => Console(player, Hidden(player))),
        new("places-owned", player => player.Press("Locations")),
        new("places-owned-simple", player => Lists(player, "Simple view", "Sort")),
        new("places-owned-buildings", player => Lists(player, "Buildings view")),
        new("places-owned-simple-buildings", player => Lists(player, "Simple view", "Buildings view")),
        new("places-off-world", player => Lists(player, "Off World Locations")),
        new("places-off-world-simple", player => Lists(player, "Off World Locations", "Simple view")),
        new("places-territories", player => Lists(player, "Territories")),
        new("places-effects", player => Statistics(player)),
        new("places-statistics", player => Statistics(player, "Statistics")),
        new("places-options", player => Statistics(player, "Options")),
        new("places-production", player => Statistics(player, "Statistics", "Production details")),
        new("places-birth-rate", player => Statistics(player, "Statistics", "Birth rate details")),
        new("places-population-levels", player => Statistics(player, "Statistics", "Population levels")),
        new("places-science-levels", player => Statistics(player, "Statistics", "Science levels")),
        new("places-limit", player => player.PressOnConsole("Location Limit")) { Arrange = OverLocationLimit },
        new("places-save", player => Console(player, Siege(player)).PressOnConsole("Save Location")),
        new("places-save-update", player => player.PressOnConsole("Save Location")),
        new("places-saved", player => Saved(player)),
        new("places-saved-simple", player => Saved(player, "Simple view", "Mark all", "Sort")) { Arrange = OverSavedLimit },
        new("places-saved-edit", player => Saved(player, "Room for a colony.")),
        new("places-saved-rename", player => Saved(player, "Rename category")),
    ];

    /// <summary>
    /// An AllianceId of 0 is passed over as well as the player's own, so the rival found belongs to
    /// some other alliance. First throws when the world has no such rival.
    /// </summary>
    public static string Rival(Driver player) =>
        player.World.HomeOf(player.World.Rivals.First(it => it.AllianceId != 0 && it.AllianceId != player.Me.AllianceId)).Address;

    /// <summary>
    /// Finds a location that the player is besieging, not one of the player's own under siege.
    /// </summary>
    public static string Siege(Driver player) => player.World.Locations.First(it => it.BesiegerId == player.Me.Id).Address;

    /// <summary>
    /// With no presses the list stays as "Locations" opens it. Otherwise they follow in the order
    /// given, so "Simple view", "Sort" sorts after the view has changed.
    /// </summary>
    public static void Lists(Driver player, params string[] presses) => player.PressEach(["Locations", .. presses]);

    public static void Statistics(Driver player, params string[] presses)
    {
        player.PressOnConsole("Location Statistics");
        player.PressEach(presses);
    }

    public static void Saved(Driver player, params string[] presses)
    {
        player.OpenFromMenu("Saved Locations");
        player.PressEach(presses);
    }

    /// <summary>
    /// Serves as an Arrange step, so the lowered limit of 3 is in the server's answer before the
    /// client first asks for the saved locations.
    /// </summary>
    public static void OverSavedLimit(Driver player) =>
        player.Server.Amend("saved_locations", "saved_locations", answer => answer["save_locations_limit"] = 3);

    /// <summary>
    /// The technologies are emptied before the client starts, so it never loads the player with
    /// them.
    /// </summary>
    static void OverLocationLimit(Driver player) => player.Me.Technologies.Clear();

    static string BlackHole(Driver player) =>
        player.World.LocationsOf(player.Me).First(it => it.IsBlackHole(player.World.Now)).Address;

    /// <summary>
    /// Changes the world while the client is already running. The flag is set as the argument for
    /// Console is evaluated, and so before the console goes to the planet.
    /// </summary>
    static string Hidden(Driver player)
    {
        var planet = player.World.Locations.First(it => it.OwnerId == 0);
        planet.Hidden = true;
        return planet.Address;
    }

    static void Faction(Driver player)
    {
        // The pattern also turns down a null owner, so planets without one are skipped rather than
        // failing here.
        var planet = player.World.Locations.First(it => player.World.OwnerOf(it) is { IsComputer: true });
        // Only 0.1 seconds pass before the drone is pressed. The usual 3.5 seconds run after that
        // press instead, so the screen is seen with the drone's result and not just the console's.
        Console(player, planet.Address, seconds: 0.1);
        player.PressOnConsole("Spy Drone");
        player.Run(3.5);
    }

    /// <summary>
    /// Goes to the address and lets the game run for the given time. The default of 3.5 seconds
    /// serves most screens, while "places-console-opening" passes 0.6 to stop sooner. The player is
    /// returned so that a caller can go on pressing.
    /// </summary>
    static Driver Console(Driver player, string address, double seconds = 3.5)
    {
        // The button is pressed only while the console is hidden, so callers may come with it open
        // or closed.
        if (!player.Game.console.Visible)
            player.Press("Console");
        player.Game.GoToLocation(address, closeWindow: true);
        player.Run(seconds);
        return player;
    }
}
