/*
 * Shows the scattered forces waiting at one of the player's planets and merges them into its
 * garrison on request. WaitingAt decides for the window, the recovery and the console's menu alike
 * which fleets belong there. Fleets wait in World.LostFleets, apart from the armies, until Recover
 * moves their forces over.
 */
namespace Thandrel.Sandbox;

/// <summary>Taking scattered forces back into service.</summary>
[Page("armies")]
sealed class LostFleetPage : Page
{
    [Function("lost_fleet")]
    object Show()
    {
        var planet = World.FindLocation(Form.Text("address"));
        // An address that matches no planet gives null, which differs from the player's id, so it
        // gets the same answer as a foreign planet.
        if (planet?.OwnerId != Me.Id) return new { location_check = false };
        return Json.Merge(Forces.Total(WaitingAt(World, Me, planet).Select(fleet => fleet.Forces)).WithShips(), new
        {
            location_check = true,
            race = Me.Race,
            mother_ships_hit_points = UnitKind.MotherShips.HitPoints(),
            flag_ships_hit_points = UnitKind.FlagShips.HitPoints(),
            super_flag_ships_hit_points = UnitKind.SuperFlagShips.HitPoints(),
        });
    }

    [Function("recover_fleet")]
    object Recover()
    {
        var planet = OwnLocation();
        var found = WaitingAt(World, Me, planet);
        if (found.Count == 0) throw new Refusal("No lost fleet is waiting here.");
        if (planet.IsSieged) throw new Refusal("The fleet can't land while the planet is under siege.");
        // The found fleets are a list of their own, so they can still be gone through after they
        // are removed here. Without the removal they could be recovered again.
        World.LostFleets.RemoveAll(found.Contains);
        found.ForEach(fleet => World.Garrison(Me, planet).Forces.Add(fleet.Forces));
        return new { display = "The fleet has joined the planet's garrison." };
    }

    /// <summary>Runs last, because the window expects to be opened by the console's first button.</summary>
    [OffersActions(Order = 2)]
    static void OfferRecovery(World world, Empire empire, Location location, List<string> menu)
    {
        if (location.OwnerId == empire.Id && WaitingAt(world, empire, location).Count > 0) menu.Insert(0, "Recover Fleet");
    }

    /// <summary>
    /// Several fleets may wait at one planet; they are shown as one total and recovered together.
    /// </summary>
    static List<Army> WaitingAt(World world, Empire empire, Location planet) =>
        world.LostFleets.FindAll(fleet => fleet.OwnerId == empire.Id && fleet.Address == planet.Address);
}
