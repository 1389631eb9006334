/*
 * Shows how a location's birth rate is made up, as a sheet of captioned lines. Each activation
 * loads the figures anew. A line joins a caption to a key in the answer and to the function that
 * words the number, so a new figure needs just one more line here.
 */
using static Thandrel.Client.BreakdownLine;

namespace Thandrel.Client;

sealed class PopulationBirthRateDetails : BreakdownPanel
{
    protected override void OnActivated() => BirthRateDetails();

    void BirthRateDetails() => Load("population_birth_rate_details");

    /// <summary>
    /// The two lists are the sheet's two parts. The closing section repeats the keys base_total,
    /// bonus_total and deductions_total to sum up the sections before it, so a renamed key must
    /// change in both places. The total turns red below zero.
    /// </summary>
    protected override SceneObject Build() => Sheet(
    [
        Section("Base",
            new("Building birth rate", "building_birth_rate", Amount),
            new("Home efficiency", "home_bonus", Amount),
            new("Base total", "base_total", Amount)),
        Section("Bonuses",
            new("Race", "race", Percent),
            new("Player stance", "player_stance", Percent),
            new("Status level", "status_level", Percent),
            new("Advance technology", "advance_technology", Percent),
            new("Monument", "monument", Percent),
            new("Location effects", "location_effects", Percent),
            new("Bonus total", "bonus_total", Percent)),
    ],
    [
        Section("Deductions", new BreakdownLine("Deductions total", "deductions_total", FinePercent)),
        Section("Birth rate",
            new("Base", "base_total", Amount),
            new("Bonuses", "bonus_total", Percent),
            new("Deductions", "deductions_total", FinePercent),
            new("Total", "birth_rate_total", RedBelowZero)),
    ]);
}
