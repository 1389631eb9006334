/*
 * Warns of hostile fleets and lets the player spend operativeness to uncover concealed ones.
 * Approaching finds the fleets for both functions; List leaves out the concealed, and Detect marks
 * those as detected so that the next List shows them. The mark is on the fleet's journey, so what
 * one player uncovers shows up for friends who are warned of the same fleet.
 */
namespace Thandrel.Sandbox;

/// <summary>The hostile fleets that are bound for what the player and the player's allies hold.</summary>
[Page("army_alert")]
sealed class ArmyAlertPage : Page
{
    const int DetectionOperativeness = 10;
    const string Recharging = "Your sensors are recharging.";

    static readonly TimeSpan RechargeTime = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Besieged planets go by their besieger, so a fleet bound for a planet that the player
    /// besieges counts here too.
    /// </summary>
    IEnumerable<Army> Approaching =>
        from fleet in World.Fleets
        where fleet.Journey!.Hostile && !Me.IsFriendOf(World.OwnerOf(fleet)) && World.IsHeldByFriends(Me, World.At(fleet.Address))
        orderby fleet.Journey!.Arrives
        select fleet;

    [Function("army_alert")]
    object List() => new
    {
        peculate = Me.Operativeness >= DetectionOperativeness,
        peculate_return = Me.NextDetection > Now ? Recharging : "",
        army_alert_list = Approaching.Where(fleet => !IsConcealed(fleet)).Select(Row),
    };

    [Function("detect_fleets")]
    object Detect()
    {
        if (Me.NextDetection > Now) throw new Refusal(Recharging);
        if (Me.Operativeness < DetectionOperativeness) throw new Refusal("Your operativeness is too low.");
        // Both refusals come before the search, and finding nothing costs neither operativeness
        // nor a recharge.
        var found = Approaching.Where(IsConcealed).ToList();
        if (found.Count == 0) return new { display = "Your sensors found no veiled fleets." };

        // The mark lasts as long as this journey. World.TurnBack makes a new one that keeps Unseen
        // but not Detected, so a fleet that turns is concealed again.
        found.ForEach(fleet => fleet.Journey!.Detected = true);
        Me.Operativeness -= DetectionOperativeness;
        Me.NextDetection = Now + RechargeTime;
        return new { display = "" };
    }

    static bool IsConcealed(Army fleet) => fleet.Journey is { Unseen: true, Detected: false };

    object Row(Army fleet)
    {
        var target = World.At(fleet.Address);
        return Json.Merge(World.Listed(target), fleet.Forces.Counts(), new
        {
            figthers = fleet.Forces.Count(UnitKind.Fighters),
            attacker_name = World.OwnerOf(fleet).Name,
            arrival_time = Local.Stamp(fleet.Journey!.Arrives),
            sieged = target.IsSieged,
            alliance_check = target.OwnerId != Me.Id && Me.IsFriendOf(World.OwnerOf(target)),
        });
    }
}
