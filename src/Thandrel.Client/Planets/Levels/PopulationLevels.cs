namespace Thandrel.Client;

public sealed class PopulationLevels() : LevelTable(
    WindowNames.PopulationLevels, "population_levels", "population", "The population that a location needs for each level.");
