/*
 * Answers the console when a location is selected, with its condition, owner, menu and armies.
 * World.HasIntel decides once per request how much is shown: without it the stores read zero and
 * the armies are left out, while owner, level and siege are still given. Condition and Ownership
 * are merged into one object, and Menu and Armies stand beside it.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

/// <summary>The console's view of the selected location.</summary>
[Page("map")]
sealed class LocationDetailsPage : Page
{
    const int MenuButtons = 4;

    [Function("location_details")]
    object Details()
    {
        // An unknown address is answered with an empty one instead of a refusal.
        if (World.FindLocation(Form.Text("address")) is not { } planet) return new { location_details = new { address = "" } };
        var intel = World.HasIntel(Me, planet);
        return new
        {
            location_details = World.Listed(planet, Json.Merge(Condition(planet, intel), Ownership(planet))),
            location_menu = Menu(planet),
            view_location_intel = intel,
            armies_display_array = intel ? Armies(planet) : [],
        };
    }

    /// <summary>
    /// An owner id of 0 means that nobody holds the planet, and its level is then blank. The drone
    /// button appears just when intel is missing. Operativeness runs to 100 and is sent as a share,
    /// so 45 becomes 0.45.
    /// </summary>
    object Condition(Location planet, bool intel) => new
    {
        hidden = planet.Hidden,
        level = planet.OwnerId == 0 ? "" : planet.Level.ToString(),
        sieged = planet.IsSieged ? $"Sieged by {World.FindEmpire(planet.BesiegerId)?.Name}" : "",
        blackhole_time_left = planet.IsBlackHole(Now) ? LocalTime.Span(planet.BlackHoleUntil - Now) : "",
        show_spy_drone_button = !intel,
        spydrone_amount = Me.Operativeness / 100,
        naqahdah = intel ? planet.Naqahdah : 0,
        technology = intel ? planet.Technology : 0,
        location_statistics = intel,
    };

    object Ownership(Location planet)
    {
        // Null for an unowned planet. The comparisons with Now are then false, so vacation and
        // protection come out blank.
        var owner = World.OwnerOf(planet);
        return new
        {
            location_owner_id = planet.OwnerId,
            AI = owner is { IsComputer: true },
            owner_name = owner?.Name ?? "",
            alliance = World.AllianceOf(owner)?.Name ?? "",
            status = owner is null ? "" : World.StatusOf(owner),
            vacation = owner?.VacationUntil > Now ? "On vacation" : "",
            protection = owner?.ProtectedUntil > Now ? $"Protected for {LocalTime.Span(owner.ProtectedUntil - Now)}" : "",
        };
    }

    IEnumerable<string> Menu(Location planet)
    {
        var stationed = World.ArmiesAt(planet).Any(army => army.OwnerId == Me.Id && !army.Forces.IsEmpty);
        // The first arm that fits wins, so ownership and friendship are settled before a siege,
        // and the hostile menu is what remains.
        List<string> menu = World.OwnerOf(planet) switch
        {
            var owner when owner == Me => ["Buildings", "Military", "Trade", "Reinforce"],
            var owner when Me.IsFriendOf(owner) => ["Reinforce", "Trade"],
            _ when planet.BesiegerId == Me.Id => ["Take Over", "Bombard", "Reinforce"],
            _ => ["Attack", "Infiltrate", "Operations"],
        };
        // Added before the hook runs because the cut below keeps the first entries. A besieger
        // with troops here already has four, Take Over, Bombard, Reinforce and Call Back, so
        // anything the hook appends is dropped.
        if (stationed && planet.OwnerId != Me.Id) menu.Add("Call Back");
        // The hook gets the list itself and may change it in place.
        Hooks.OfferActions?.Invoke(World, Me, planet, menu);
        return menu.Take(MenuButtons);
    }

    /// <summary>Keyed from "1"; several armies are headed by their total.</summary>
    Dictionary<string, JsonObject> Armies(Location planet)
    {
        // Armies without units are dropped first, so they neither show nor bring about a total.
        var armies = World.ArmiesAt(planet).Where(army => !army.Forces.IsEmpty)
            .Select(army => (Owner: World.FindEmpire(army.OwnerId)!, army.Forces))
            .ToList();
        var shown = armies.ConvertAll(army => Army(army.Owner.Name, army.Owner, army.Forces));
        // The total goes in front and so takes key "1"; two armies then fill keys "1" to "3". Its
        // race and hidden soldiers follow the first army's owner.
        if (armies.Count > 1) shown.Insert(0, Army("Total", armies[0].Owner, Forces.Total(armies.Select(army => army.Forces))));
        return shown.Index().ToDictionary(entry => $"{entry.Index + 1}", entry => entry.Item);
    }

    // A computer faction's soldiers stay under ground, where no drone can count them.
    static JsonObject Army(string name, Empire owner, Forces forces) =>
        Json.Merge(new { name, race = owner.Race, hide_soldiers = owner.IsComputer }, forces.Counts());
}
