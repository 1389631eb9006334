/*
 * Supplies the windows about locations, population and science levels, keeping three instances in
 * properties and building the rest anew at each read of the array.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    public SaveLocation saveLocation { get; } = new();
    public PopulationLevels PopulationLevelTableWindow { get; } = new();
    public ScienceAdvanceTechnologyLevels ScienceAdvanceTechnologyTableWindow { get; } = new();

    GameWindow[] LocationWindows =>
    [
        new Locations(), new LocationStatistics(), new LocationLimitBreach(), new SavedLocations(),
        saveLocation, PopulationLevelTableWindow, ScienceAdvanceTechnologyTableWindow,
    ];
}
