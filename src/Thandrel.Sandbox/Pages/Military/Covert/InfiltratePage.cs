/*
 * Answers the window for missions flown by soldiers, with endurance as the readiness they use up.
 * CovertPage drives the missions and gets at this page's resources through Readiness, Stock and
 * Pay, while the functions here mostly pass on its answers. The reports that come of them are read
 * back through Findings.
 */
namespace Thandrel.Sandbox;

/// <summary>Missions carried by soldiers, who come back unless they are caught.</summary>
[Page("infiltrate")]
sealed class InfiltratePage() : CovertPage(CovertService.Infiltration, CovertMission.Infiltrations, "endurance", "soldiers")
{
    protected override double Readiness { get => Me.Endurance; set => Me.Endurance = value; }

    /// <summary>
    /// A planet where the player has no standing army, or only an empty one, counts as having no
    /// soldiers.
    /// </summary>
    protected override long Stock(Location planet) => World.ArmyAt(Me, planet)?.Forces.Count(UnitKind.Soldiers) ?? 0;

    protected override void Pay(Location planet, int cost, bool succeeded)
    {
        if (!succeeded) World.Garrison(Me, planet).Forces.Take(UnitKind.Soldiers, cost);
    }

    [Function("infiltrate")]
    object Missions() => MissionTab();

    [Function("select_locations")]
    object LaunchPlanets() =>
        Json.Merge(LaunchList(), new { min_soldiers_message = $"You need a planet with at least {LeastCost} soldiers." });

    [Function("send_infiltrate")]
    object Send() => SendMission();

    [Function("infiltration_tool")]
    object Tool() => new { infiltration_strength = $"{Strength}" };

    [Function("infiltration_test")]
    object Test() => TestOdds();

    [Function("show_survey_speculation")]
    object ShowSurvey() => Findings(CovertReports.Survey, "id");

    [Function("show_spy_on_dominion")]
    object ShowDominion() => Findings(CovertReports.Dominion, "id");

    [Function("show_espionage_technology")]
    object ShowTechnology()
    {
        // Findings must come first: it throws on a report that is gone or barred to the player,
        // and the report in view then stays as it was.
        var findings = Findings(CovertReports.Technology, "espionage_id");
        Me.TechnologyReportInView = Form.Int("espionage_id");
        return findings;
    }

    object Findings(string kind, string idField) =>
        World.FindSecretReport(kind, Form.Int(idField), Me)?.Content ?? throw new Refusal("That report is no longer kept.");
}
