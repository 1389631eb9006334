/*
 * Prepares and sends an empire's forces to attack, reinforce or return, by ship or by stargate.
 * The forces order shows what could set out and notes on the empire whether this is a call-back;
 * send_attack later reads that note, so forces has to come first. Both use Plan to settle army and
 * destination. Send then vets the order, detaches the units, launches them and either lands them
 * at once or lets them fly. The particle accelerator is a separate order that brings down a force
 * field barring a gate.
 */
namespace Thandrel.Sandbox;

/// <summary>Sending forces to attack a planet, to reinforce it, or back from it.</summary>
[Page("attack")]
sealed class AttackPage : Page
{
    const int VeilOperativeness = 10;

    static readonly TimeSpan DrainTime = TimeSpan.FromMinutes(2);

    bool CanVeil => Me.Operativeness >= VeilOperativeness;

    [Function("forces")]
    object AvailableForces()
    {
        var selected = AnyLocation();
        // Kept on the empire for the later send_attack. Opening the dialog without the flag clears
        // it, so an old call-back cannot turn a new attack around.
        Me.CallingBackFrom = Form.Flag("call_back_forces") ? selected.Address : "";
        var (army, to) = Plan(selected);
        // Without an army both ends are the same planet, which also makes GateKeys report the gate
        // as "none".
        var from = army is null ? to : World.At(army.Address);
        return Json.Merge((army?.Forces ?? new()).WithShips(), ForceKeys.HitPointSettings, GateKeys(from, to), new
        {
            race = Me.Race,
            army_id = army?.Id ?? 0,
            address = from.Address,
            location_name = from.Name,
            distance = $"{from.DistanceTo(to):N1} sectors",
            distance_time = LocalTime.Span(World.FlightTime(from, to)),
            button_type = from == selected && army is not null ? "Call Back"
                : World.IsHeldByFriends(Me, to) ? "Reinforce" : "Attack",
            veiled_check = CanVeil && !World.IsHeldByFriends(Me, to),
        });
    }

    [Function("select_locations")]
    object LaunchLocations()
    {
        var selected = AnyLocation();
        // Lists armies that stand still on another planet than the selected one, strongest first.
        var rows =
            from army in World.ArmiesOf(Me)
            let planet = World.At(army.Address)
            where army.Journey is null && planet != selected && IsOfListType(planet)
            orderby army.Forces.Strength descending
            select Json.Merge(
                army.Forces.WithShips(),
                new { army_id = army.Id, address = planet.Address, name = planet.Name, stargate = planet.HasGate });
        return Json.Merge(ForceKeys.HitPointSettings, new { race = Me.Race, location_list = rows });
    }

    [Function("send_attack")]
    object Send()
    {
        var selected = AnyLocation();
        // Read before the launch, because a landing through the gate can change the besieger at
        // once.
        var wasBesieged = selected.BesiegerId == Me.Id;
        var (army, to) = Plan(selected);
        if (army is null) throw new Refusal("Choose a location that has forces to send.");
        var from = World.At(army.Address);
        // Comes before Detach, so a refused order leaves the army whole.
        Vet(army, from, to);

        var fleet = World.Launch(Me, World.Detach(army, kind => Form.Long(kind.Key())), from, to);
        // Through a stargate the forces land within this request and may bring back a battle
        // report. By ship they just set out, the report is missing and battle_id is 0.
        var landing = Form.Flag("stargate") ? Landings.Land(World, fleet, Now) : Fly(fleet.Journey!);
        return new
        {
            success = true,
            battle_type = landing.Type,
            battle = landing.Report?.Content ?? (object)landing.Message,
            battle_id = landing.Report?.Id ?? 0,
            token = selected.Sector,
            // The client rings the target after any battle; this takes the ring off again where no siege came of it.
            military_left_on_location = (wasBesieged || landing.Report is not null) && selected.BesiegerId != Me.Id,
            saved_location = Me.HasSaved(selected),
        };
    }

    [Function("activate_particle_accelerator")]
    object ActivateAccelerator()
    {
        var (from, to) = (OwnLocation("from_address"), AnyLocation());
        if (!from.AcceleratorCharged) throw new Refusal("That planet has no charged particle accelerator.");
        if (!IsShielded(to)) throw new Refusal("No force field bars that stargate.");
        // Stops a second beam from starting the two minutes over again.
        if (to.ForceFieldFalls > Now) throw new Refusal("That force field is already being drained.");
        // The charge is cleared just below, but IsShielded also holds until this time, so the gate
        // stays barred while the field drains.
        to.ForceFieldFalls = Now + DrainTime;
        (from.AcceleratorCharged, World.LedgerOf(to).ForceFieldCharged) = (false, false);
        return new { @return = $"The particle beam is draining the force field. It falls in {LocalTime.Span(DrainTime)}." };
    }

    /// <summary>Which army would set out, and where to. Called back, it makes for the launch location or home.</summary>
    (Army? Army, Location To) Plan(Location selected)
    {
        // The selected planet itself does not count as a launch location.
        var launch = World.FindLocation(Form.Text("from_address")) is { } chosen && chosen != selected ? chosen : null;
        if (Me.CallingBackFrom != selected.Address) return (World.ArmyAt(Me, launch), selected);
        // A call-back goes to the launch location if the player owns it, and otherwise home.
        var port = launch?.OwnerId == Me.Id ? launch : World.HomeOf(Me);
        // Forces already at that port have nowhere to go, so no army is returned and Send refuses.
        return (port == selected ? null : World.ArmyAt(Me, selected), port);
    }

    void Vet(Army army, Location from, Location to)
    {
        // One kind asked for beyond its number refuses the whole order; nothing is cut down to
        // what is there.
        if (UnitKinds.All.Any(kind => Form.Long(kind.Key()) > army.Forces.Count(kind)))
        {
            throw new Refusal("You don't have that many units there.");
        }
        if (UnitKinds.All.All(kind => Form.Long(kind.Key()) <= 0)) throw new Refusal("Enter the units to send.");
        // Immunity does not stop forces bound for a friend's planet.
        if (!Me.IsFriendOf(World.OwnerOf(to)) && World.ImmunityOf(to) is { } reason) throw new Refusal(reason);
        // Gates and force fields matter just to an order that uses the stargate; ships pass them
        // by.
        if (Form.Flag("stargate") && (!from.HasGate || !to.HasGate || IsShielded(to)))
        {
            throw new Refusal("No stargate is open between those planets.");
        }
    }

    Landing Fly(Journey journey)
    {
        // A veil needs the player's wish, a hostile journey and enough operativeness. It is paid
        // for after this test, so exactly 10 points still suffice and drop to 0.
        journey.Unseen = Form.Flag("veiled_checkbox") && journey.Hostile && CanVeil;
        if (journey.Unseen) Me.Operativeness -= VeilOperativeness;
        return new("ship", $"Your fleet is under way and arrives in {LocalTime.Span(journey.Arrives - Now)}.");
    }

    /// <summary>
    /// The drain time is rounded up to whole seconds, so 90.2 is sent as 91 and zero appears only
    /// when the drain is over.
    /// </summary>
    object GateKeys(Location from, Location to) => new
    {
        stargate_status = from != to && from.HasGate && to.HasGate ? "ready" : "none",
        stargate_address = to.Gate,
        stargate_force_field_charged = IsShielded(to),
        stargate_particle_accelerator_charged = from.OwnerId == Me.Id && from.AcceleratorCharged,
        stargate_particle_accelerator_time = (int)Math.Ceiling(DrainLeft(to).TotalSeconds),
        stargate_particle_accelerator_time_format = to.ForceFieldFalls > Now ? $"{LocalTime.Span(DrainLeft(to))} left" : "",
    };

    TimeSpan DrainLeft(Location planet) => planet.ForceFieldFalls > Now ? planet.ForceFieldFalls - Now : TimeSpan.Zero;

    /// <summary>
    /// The field bars the gate while it is charged or still draining, and it lets the owner's
    /// friends through.
    /// </summary>
    bool IsShielded(Location planet) =>
        planet.Has(Buildings.StargateForceField) && (World.LedgerOf(planet).ForceFieldCharged || planet.ForceFieldFalls > Now)
        && !Me.IsFriendOf(World.OwnerOf(planet));

    /// <summary>
    /// A planet is "on_world" when the player owns it, and an unknown type lets all planets
    /// through.
    /// </summary>
    bool IsOfListType(Location planet) => Catalogue.Key(Form.Text("type")) switch
    {
        "stargate" => planet.HasGate,
        "on_world" => planet.OwnerId == Me.Id,
        "off_world" => planet.OwnerId != Me.Id,
        _ => true,
    };
}
