/*
 * Shows how a location's naqahdah production is made up, from the base through the bonuses and
 * deductions to the total. Activating the panel requests the figures, and Build states which key
 * of the answer each line shows and how it is worded. No sums are done here: the subtotals and the
 * total are read from the answer like the other figures.
 */
using static Thandrel.Client.BreakdownLine;

namespace Thandrel.Client;

sealed class ResourcesProductionDetails : BreakdownPanel
{
    protected override void OnActivated() => NaqahdahProductionDetails();

    void NaqahdahProductionDetails() => Load("naqahdah_production_details");

    /// <summary>
    /// The Production section reads base_total, bonus_total, store_bonus_total and deductions a
    /// second time, so that the whole calculation can be followed in one place. Both lines for a
    /// key should use the same format, or one figure would appear in two ways.
    /// </summary>
    protected override SceneObject Build() => Sheet(
    [
        Section("Base",
            new("Building production", "building_production", Amount),
            new("Naqahdah mine efficiency", "naqahdah_mine_bonus", Amount),
            new("Location level", "location_level_bonus", Percent),
            new("Base total", "base_total", Amount)),
        Section("Bonuses",
            new("Personality", "personality", Percent),
            new("Player stance", "player_stance", Percent),
            new("Status level", "status_level", Percent),
            new("Advance technology", "advance_technology", Percent),
            new("Capital", "capital", Percent),
            new("Location effects", "location_effects", Percent),
            new("Bonus total", "bonus_total", Percent)),
    ],
    [
        Section("Store bonuses",
            new("Weekly bonus", "weekly_bonus", Percent),
            new("Monthly bonus", "monthly_bonus", Percent),
            new("Store bonus total", "store_bonus_total", Percent)),
        Section("Deductions", new BreakdownLine("Deductions total", "deductions", Percent)),
        Section("Production",
            new("Base", "base_total", Amount),
            new("Bonuses", "bonus_total", Percent),
            new("Store bonuses", "store_bonus_total", Percent),
            new("Deductions", "deductions", Percent),
            new("Total", "production_total", Amount)),
    ]);
}
