/*
 * Serves two tables of thresholds, in which the index is the level, from 0 to the top one.
 */
namespace Thandrel.Sandbox;

[Page("misc")]
sealed class LevelTablesPage : Page
{
    [Function("population_levels")]
    object Population() => Enumerable.Range(0, PopulationLadder.TopLevel + 1).Select(PopulationLadder.Threshold);

    [Function("science_advance_technology")]
    object Science() => Enumerable.Range(0, ScienceLadder.TopPoint + 1).Select(ScienceLadder.Threshold);
}
