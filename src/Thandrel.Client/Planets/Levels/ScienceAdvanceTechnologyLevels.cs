namespace Thandrel.Client;

public sealed class ScienceAdvanceTechnologyLevels() : LevelTable(
    WindowNames.ScienceLevels, "science_advance_technology", "science", "The science needed for each advance technology level.");
