/*
 * Runs covert missions for the pages derived from it, which supply the mission list, the meter,
 * the resource and the way of paying. MissionTab and LaunchList show what can be sent and from
 * where. SendMission has Prepare refuse a bad request before anything is changed, then compares
 * strengths, charges the meter and the planet, and does the mission's work if it succeeded.
 * TestOdds uses the same reckoning on typed numbers and changes nothing.
 */
namespace Thandrel.Sandbox;

/// <summary>What infiltrations and operations have in common, which is all but what they cost and what they do.</summary>
/// <param name="meter">The name of the meter that missions wear down.</param>
/// <param name="resource">The key of what the launch planet pays in.</param>
abstract class CovertPage(CovertService service, CovertMission[] missions, string meter, string resource) : Page
{
    /// <summary>
    /// Both what a mission takes off the meter and the least it must hold, so a mission can't bring
    /// it below 0.
    /// </summary>
    const int Fatigue = 10;

    /// <summary>The meter's level, from 0 to 100.</summary>
    protected abstract double Readiness { get; set; }

    protected long Strength => service.Offence(World, Me);

    /// <summary>
    /// The bar for a launch planet. The mission list must not be empty, as Min would throw.
    /// </summary>
    protected long LeastCost => missions.Min(mission => mission.Cost);

    /// <summary>
    /// Null if the address is unknown, the planet isn't the player's, or it can't afford even the
    /// cheapest mission.
    /// </summary>
    Location? LaunchPlanet => World.FindLocation(Form.Text("from_location")) is { } planet && CanLaunch(planet) ? planet : null;

    /// <summary>How much of the resource a planet of the player's has.</summary>
    protected abstract long Stock(Location planet);

    /// <summary>
    /// Called once for each mission sent, failed ones included, and before the mission's work is
    /// done, so loot can't help to pay for it.
    /// </summary>
    protected abstract void Pay(Location planet, int cost, bool succeeded);

    protected object MissionTab()
    {
        // With no enemy on the planet the mission list is empty, but the rest of the tab is still
        // filled in.
        var offered = VictimAt(AnyLocation()) is null ? [] : missions;
        return Json.Merge(CovertService.Meter(meter, Readiness), StockKey(LaunchPlanet), new
        {
            race = Me.Race,
            strength = Strength,
            attack_from_location_address = LaunchPlanet?.Address ?? "",
            mission_list = offered.Select(mission => new { name = mission.Name, cost = mission.Cost }),
        });
    }

    protected object LaunchList()
    {
        // Only the type "stargate" limits the list to planets with a gate; any other type, or
        // none, lists them all.
        var gatesOnly = Catalogue.Key(Form.Text("type")) == "stargate";
        var planets = World.LocationsOf(Me).Where(planet => CanLaunch(planet) && (planet.HasGate || !gatesOnly));
        var rows = planets.OrderByDescending(Stock).Select(planet => World.Listed(planet, StockKey(planet)));
        return new { race = Me.Race, location_list = rows };
    }

    protected object SendMission()
    {
        var mission = Array.Find(missions, mission => mission.Name == Form.Text("mission")) ?? throw Refused("Choose a mission.");
        var raid = Prepare(mission);
        var defence = CovertService.Defence(raid.Victim, raid.Target);
        // No dice are thrown: a mission succeeds only at exactly 100 percent, and 99 fails.
        var succeeded = CovertService.Prospects(Strength, defence, mission.Difficulty) == 100;
        Readiness -= Fatigue;
        Pay(raid.From, mission.Cost, succeeded);

        // Succeed changes the world, so it runs only for a mission that got through.
        var outcome = succeeded ? mission.Succeed(raid) : "The planet was too closely watched, and your agents were caught.";
        var story = $"{mission.Name} on {Markup.Link(raid.Target)}: {outcome}";
        World.Tell(Me, NewsKind.Missions, story);
        return new { display = "", success = story, mission_success = succeeded, update_map = succeeded && mission.ChangesMap };
    }

    /// <summary>
    /// Difficulty is raised to at least 1. As in SendMission, anything short of 100 percent is a
    /// failure.
    /// </summary>
    protected object TestOdds()
    {
        var percent = CovertService.Prospects(Typed("attacker"), Typed("defender"), Math.Max(1, Typed("difficulty")));
        return new { percent = $"{percent}%", result = percent == 100 ? "Success" : "Failure" };
    }

    /// <summary>These windows take any text under "success", even "False", for a mission that was sent.</summary>
    static Refusal Refused(string reason) =>
        new(reason) { Answer = new { display = reason, success = "", mission_success = false } };

    /// <summary>
    /// Makes all its checks before SendMission charges anything, so a refusal costs nothing. The
    /// stock is checked again because a launch planet is only known to afford the cheapest mission:
    /// with 60 soldiers it can send one for 50 but not one for 100.
    /// </summary>
    Raid Prepare(CovertMission mission)
    {
        var target = World.FindLocation(Form.Text("address")) ?? throw Refused("That location doesn't exist.");
        var victim = VictimAt(target) ?? throw Refused("You have no enemy on that planet.");
        var from = LaunchPlanet ?? throw Refused("Choose a planet to launch from.");
        if (World.ImmunityOf(target) is { } reason) throw Refused(reason);
        if (Stock(from) < mission.Cost) throw Refused($"That mission takes {mission.Cost:N0} {resource}.");
        if (Readiness < Fatigue) throw Refused($"Your {meter} is too low.");
        return new(World, Me, from, victim, target);
    }

    /// <summary>
    /// Null for a planet without an owner or with a friendly one; both count as having no enemy.
    /// </summary>
    Empire? VictimAt(Location target) => World.OwnerOf(target) is { } owner && !Me.IsFriendOf(owner) ? owner : null;

    bool CanLaunch(Location planet) => planet.OwnerId == Me.Id && Stock(planet) >= LeastCost;

    /// <summary>
    /// The key differs from page to page, as it is the resource's own name. Without a planet the
    /// stock is given as 0.
    /// </summary>
    Dictionary<string, long> StockKey(Location? planet) => new() { [resource] = planet is null ? 0 : Stock(planet) };

    long Typed(string field) => Form.Amount(field, long.MaxValue);
}
