/*
 * Handles a besieger's takeover of a planet and an owner's giving one up, both through
 * World.Vacate, which clears the owner, capital and ledger and finds the loser a new home. The
 * limit from PlanetHoldings governs both: a full empire cannot take over, and one over its limit
 * abandons for free.
 */
namespace Thandrel.Sandbox;

/// <summary>Taking planets over and giving them up.</summary>
[Page("location_controller")]
sealed class PlanetOwnershipPage : Page
{
    [Function("take_over")]
    object TakeOverTerms()
    {
        var (planet, full) = (AnyLocation(), World.RoomFor(Me) <= 0);
        return new { siege_check = planet.BesiegerId == Me.Id, x = planet.X, y = planet.Y, max_locations = full };
    }

    [Function("submit_take_over")]
    object TakeOver()
    {
        var planet = AnyLocation();
        // Checked again here because the siege or the room may have changed since the terms were
        // loaded.
        if (planet.BesiegerId != Me.Id) return TakeOverAnswer(planet, "You are no longer sieging this planet");
        if (World.RoomFor(Me) <= 0) return TakeOverAnswer(planet, "You already hold as many planets as you may.");

        // The loser has to be looked up before Vacate, which sets OwnerId to 0.
        if (World.OwnerOf(planet) is { } loser)
        {
            World.Tell(loser, NewsKind.News, $"{Markup.Link(Me)} has taken {Markup.Link(planet)} from you.");
        }
        World.Vacate(planet);
        (planet.OwnerId, planet.BesiegerId) = (Me.Id, 0);
        // Vacate removes the old ledger, so the time must be set afterwards, on the fresh one.
        World.LedgerOf(planet).Conquered = Now;
        World.Announce($"{Markup.Link(Me)} has taken over {Markup.Link(planet)}.");
        return TakeOverAnswer(planet, $"{planet.Name} is now part of your empire.");
    }

    /// <summary>
    /// Lists the lowest levels first.
    /// </summary>
    [Function("location_limit_breach")]
    object LimitBreach() => new
    {
        current_location_count = World.LocationsOf(Me).Count(),
        max_locations = PlanetHoldings.Limit(Me),
        location_list = World.LocationsOf(Me).OrderBy(planet => planet.Level).Select(planet => World.HeldRow(Me, planet)),
    };

    /// <summary>Free while the empire is over its limit. "stat" is 1 when it still is afterwards, and 2 when it is not.</summary>
    [Function("abandon")]
    object Abandon()
    {
        var planet = OwnLocation();
        if (!Form.Flag("checkbox")) throw new Refusal("Tick the box to confirm that you want to abandon this planet.");
        if (planet.Address == Me.HomeAddress) throw new Refusal("You cannot abandon your home planet.");
        // Stays the last check because Spend uses up the token. With a limit of 4, holding 5
        // planets leaves room of -1 and Spend is never called; holding 4 leaves 0 and costs a
        // token.
        if (World.RoomFor(Me) >= 0 && !Me.Spend(StoreItems.AbandonToken)) throw new Refusal("You need an abandon token.");

        World.Vacate(planet);
        EvacuateGarrison(planet);
        return new
        {
            stat = World.RoomFor(Me) < 0 ? 1 : 2,
            token = planet.Sector,
            sieged = planet.IsSieged,
            display = $"{planet.Name} has been abandoned.",
        };
    }

    /// <summary>
    /// Moves the forces into the home garrison, which is a different one because Abandon refuses
    /// the home planet.
    /// </summary>
    void EvacuateGarrison(Location planet)
    {
        var garrison = World.Garrison(Me, planet);
        World.Armies.Remove(garrison);
        World.Garrison(Me, World.HomeOf(Me)).Forces.Add(garrison.Forces);
    }

    // The client shows "display" only when "refresh" is true, so a refusal has to say it too.
    object TakeOverAnswer(Location planet, string display) => new
    {
        refresh = true,
        taken_over = planet.OwnerId == Me.Id,
        sieged = planet.BesiegerId == Me.Id,
        allied_location = World.HostsAllyOf(Me, planet),
        saved_location = Me.HasSaved(planet),
        saved_locations = Me.SavedLocations,
        token = planet.Sector,
        display,
    };
}
