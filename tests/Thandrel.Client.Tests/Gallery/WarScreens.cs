/*
 * Builds the gallery's entries for the military, attack, report and army screens, which Screen.All
 * takes into its table. Most of them call the driver's own war helpers directly, and the private
 * methods here cover those that need several steps. Where a screen depends on the state of the
 * home planet, an Arrange step sets it before the client starts, because the presses alone would
 * not bring it about.
 */
namespace Thandrel.Client.Tests;

static class WarScreens
{
    /// <summary>
    /// Two different flags are arranged. The military screens with an accelerator need
    /// HasAccelerator, and "war-military-charged" then charges it by a press. The attack screens
    /// need AcceleratorCharged from the start, as they never press "Charge".
    /// </summary>
    public static Screen[] All =>
    [
        new("war-military", player => player.OpenMilitary()),
        new("war-military-special", player => player.OpenMilitary("Special")),
        new("war-military-accelerator", player => player.OpenMilitary("Special"))
        {
            Arrange = player => player.Home.HasAccelerator = true,
        },
        new("war-military-charged", player => player.OpenMilitary("Special").Press("Charge"))
        {
            Arrange = player => player.Home.HasAccelerator = true,
        },
        new("war-military-recycle", player => player.OpenMilitary("Recycle")),
        new("war-hit-points", player => player.OpenMilitary().Press("Hit points", beside: "Mother ships")),
        new("war-attack-no-launch-location", player => player.OpenAttack()),
        new("war-attack-locations", player => player.OpenAttack().Press("Select Location")),
        new("war-attack", ReadyToSend),
        new("war-attack-force-field", player => player.Aim(Campaign.Shielded))
        {
            Arrange = player => player.Home.AcceleratorCharged = true,
        },
        new("war-attack-accelerator", ActivateAccelerator) { Arrange = player => player.Home.AcceleratorCharged = true },
        new("war-battle-tool", player => player.OpenBattleTool()),
        new("war-report", player => player.ReadSiegeReport()),
        new("war-report-defeat", player => player.Storm(Campaign.Strong)),
        new("war-report-attacker", player => player.ReadSiegeReport().Press("Attacker details")),
        new("war-report-defender", player => player.ReadSiegeReport().Press("Defender details")),
        new("war-lost-fleet", player => player.OpenLostFleet()),
        new("war-flag-ship-limit", player => player.BreachFlagShipLimit()),
        new("war-armies-enroute", player => player.OpenFromMenu("Armies")),
        new("war-armies-off-world", player => Armies(player, "Off World")),
        new("war-armies-on-world", player => Armies(player, "On World")),
        new("war-army-alert", player => player.OpenFromMenu("Army Alert")),
        new("war-bombardment", player => player.Bombard()),
        new("war-bombard-timer", BombardTwice),
    ];

    /// <summary>
    /// The target comes first, then the fighters, then the stargate. Three seconds then run, so the
    /// screen is seen with the attack filled in but not sent.
    /// </summary>
    static void ReadyToSend(Driver player)
    {
        player.Aim().Press("Max", beside: "Fighters");
        player.Press("Use stargate");
        player.Run(3);
    }

    /// <summary>
    /// Works only with the arrangement that charges the accelerator. The forces are reloaded after
    /// the activation, so the screen shows them as they stand once it is on.
    /// </summary>
    static void ActivateAccelerator(Driver player)
    {
        player.Aim(Campaign.Shielded).Press("Activate accelerator");
        player.ReloadForces();
    }

    static void Armies(Driver player, string tab)
    {
        player.OpenFromMenu("Armies");
        // The tab's label is shorter on a phone: "Off World" there, "Off World Armies" elsewhere.
        player.Press(Kit.IsPhone ? tab : tab + " Armies");
    }

    /// <summary>
    /// The first bombardment is confirmed with "OK" and the second is left as it opens, so the
    /// screen shows what the game says to a repeat. "war-bombardment" covers the first one.
    /// </summary>
    static void BombardTwice(Driver player)
    {
        player.Bombard().Press("OK");
        player.Bombard();
    }
}
