namespace Thandrel.Client;

public sealed partial class Windows
{
    public PopulationLevels PopulationLevelTableWindow { get; } = new();
    public ScienceAdvanceTechnologyLevels ScienceAdvanceTechnologyTableWindow { get; } = new();

    GameWindow[] LocationWindows => [PopulationLevelTableWindow, ScienceAdvanceTechnologyTableWindow];
}
