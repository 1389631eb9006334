/*
 * Answers the window for missions of the intelligence service, with operativeness as the readiness
 * they use up. CovertPage runs the missions and reaches the planet's technology through Stock and
 * Pay.
 */
namespace Thandrel.Sandbox;

/// <summary>Missions of the intelligence service, paid in technology whatever their outcome.</summary>
[Page("operation")]
sealed class OperationPage() : CovertPage(CovertService.Intelligence, CovertMission.Operations, "operativeness", "technology")
{
    protected override double Readiness { get => Me.Operativeness; set => Me.Operativeness = value; }

    protected override long Stock(Location planet) => planet.Technology;

    /// <summary>
    /// The cost must not exceed what Stock gave for the same planet, as nothing here stops the
    /// technology from going below zero.
    /// </summary>
    protected override void Pay(Location planet, int cost, bool succeeded) => planet.Technology -= cost;

    [Function("operation")]
    object Missions() => MissionTab();

    [Function("select_locations")]
    object LaunchPlanets() => LaunchList();

    [Function("send_operation")]
    object Send() => SendMission();

    [Function("operation_tool")]
    object Tool() => new { intelligence_strength = $"{Strength}" };

    [Function("operation_test")]
    object Test() => TestOdds();

    /// <summary>
    /// A report that can't be found is answered with plain text here, not with a refusal.
    /// </summary>
    [Function("show_scan_infiltration")]
    object ShowScan() =>
        World.FindSecretReport(CovertReports.Scan, Form.Int("id"), Me)?.Content
        ?? (object)new Reply("text/plain", [.. "unvalid"u8]);
}
