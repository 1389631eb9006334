using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

[Page("advance_technology")]
sealed class AdvanceTechnologyPage : Page
{
    AdvanceTechnologyKind Chosen =>
        Array.Find(AdvanceTechnologies.All, kind => kind.Key == Catalogue.Key(Form.Text("technology")))
        ?? throw new Refusal("There is no such technology.");

    [Function("display_technology")]
    object Overview()
    {
        Me.TechnologyReportInView = 0;
        return Json.Merge(
            AdvanceTechnologies.Overview(Me),
            new { technology_resets = Me.Holds(StoreItems.TechnologyReset), technology_force_reset = false });
    }

    /// <summary>
    /// The request names no report ("espionage_id" is always 0), so a technology opened from a report is told at the level
    /// that the report found, and one opened from the player's own window at the player's level.
    /// </summary>
    [Function("display_technology_information")]
    object Information()
    {
        var kind = Chosen;
        var level = World.FindSecretReport(CovertReports.Technology, Me.TechnologyReportInView, Me) is { } report
            ? ReportedLevel(report, kind.Key)
            : Me.LevelOf(kind.Key);
        return new
        {
            technology = kind.Key,
            technology_information_name = Catalogue.Title(kind.Key),
            technology_information_text = kind.Text,
            technology_information_amount = kind.EffectAt(level),
            technology_information_next_level = kind.EffectAt(level + 1),
        };
    }

    [Function("research")]
    object Research()
    {
        var kind = Chosen;
        if (AdvanceTechnologies.Unspent(Me) < kind.Points) throw new Refusal("You do not have enough advance technology points.");
        Me.Technologies[kind.Key] = Me.LevelOf(kind.Key) + 1;
        return new { stat = true, display = $"{Catalogue.Title(kind.Key)} researched." };
    }

    [Function("technology_reset")]
    object Reset()
    {
        if (!Me.Spend(StoreItems.TechnologyReset)) throw new Refusal("You have no technology reset.");
        Me.Technologies.Clear();
        return new { display = "All your advance technology points are free to spend again." };
    }

    static int ReportedLevel(Report report, string technology) => (
        from list in (string[])["technology_list_one_points", "technology_list_ten_points"]
        from entry in report.Content[list] as JsonArray ?? []
        where $"{entry?["name"]}" == technology
        select int.TryParse($"{entry?["amount"]}", out var amount) ? amount : 0).FirstOrDefault();
}

sealed partial class Empire
{
    /// <summary>The technology report that the player opened last; 0 once their own technologies are shown again.</summary>
    public int TechnologyReportInView { get; set; }
}
