/*
 * Shows the population figures in the shared level table, requesting them whenever the window is
 * activated.
 */
namespace Thandrel.Client;

public sealed class PopulationLevels()
    : LevelTable(WindowNames.PopulationLevels, "population", "The population that a location needs for each level.")
{
    protected override void OnActivated() => LoadPopulationLevels();

    void LoadPopulationLevels() => Load("population_levels");
}
