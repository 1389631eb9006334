/*
 * Lists the player's armies in three tables, en route, on foreign planets and on the player's own,
 * and turns fleets around. An army with a journey is en route; without one it is standing, and the
 * owner of the planet decides its table. List builds the part that the tables share and leaves the
 * rest to a row function. Empty armies don't appear, since World.ArmiesOf leaves them out.
 */
namespace Thandrel.Sandbox;

/// <summary>The player's armies, wherever they are.</summary>
[Page("armies")]
sealed class ArmiesPage : Page
{
    static readonly TimeSpan RerouteDelay = TimeSpan.FromMinutes(5);

    IEnumerable<Army> MyFleets => World.ArmiesOf(Me).Where(army => army.Journey is not null);

    [Function("enroute_armies")]
    object Enroute() => List(MyFleets.OrderBy(fleet => fleet.Journey!.Arrives), EnrouteRow);

    [Function("off_location_armies")]
    object OffWorld() => List(Standing(onOwnPlanets: false), StandingRow);

    [Function("on_location_armies")]
    object OnWorld() => List(Standing(onOwnPlanets: true), StandingRow);

    [Function("reroute")]
    object Reroute()
    {
        // Searching only the player's own fleets keeps other empires' ids and standing armies from
        // being turned around.
        var fleet = MyFleets.FirstOrDefault(fleet => fleet.Id == Form.Int("id"))
            ?? throw new Refusal("That army is not en route.");
        if (fleet.Journey!.RerouteFrom > Now) throw new Refusal("That army can't be re-routed yet.");
        World.TurnBack(fleet, Now);
        // Has to follow TurnBack, which replaces the journey with a new one; a delay set earlier
        // would be lost with the old one.
        fleet.Journey.RerouteFrom = Now + RerouteDelay;
        return new { display = "Your army has turned around." };
    }

    object List(IEnumerable<Army> armies, Func<Army, Location, object> row) => Json.Merge(ForceKeys.HitPointSettings, new
    {
        race = Me.Race,
        armies = armies.Select(army =>
            Json.Merge(new { army_id = army.Id }, army.Forces.WithShips(), row(army, World.At(army.Address)))),
    });

    IEnumerable<Army> Standing(bool onOwnPlanets) =>
        World.ArmiesOf(Me).Where(army => army.Journey is null && IsOnOwnPlanet(army) == onOwnPlanets);

    bool IsOnOwnPlanet(Army army) => World.At(army.Address).OwnerId == Me.Id;

    object EnrouteRow(Army fleet, Location target)
    {
        var journey = fleet.Journey!;
        // The minutes are rounded up, so 61 seconds of waiting show as 2, and a time already past
        // shows as 0.
        return World.Listed(target, new
        {
            arrived_time = $"{Markup.Link(target)} in {LocalTime.Span(journey.Arrives - Now)}",
            reroute_timer_check = journey.RerouteFrom > Now,
            reroute_time = (int)Math.Max(0, Math.Ceiling((journey.RerouteFrom - Now).TotalMinutes)),
            reversed = journey.Reversed,
            hostile = journey.Hostile,
        });
    }

    /// <summary>
    /// Bombarding is offered only once the wait since the army's last bombardment is over.
    /// </summary>
    object StandingRow(Army army, Location planet) => new
    {
        location_address = planet.Address,
        location_name = planet.Name,
        stargate = planet.HasGate,
        bombard = BombardPage.CanBombard(army, planet) && army.NextBombardment <= Now,
    };
}
