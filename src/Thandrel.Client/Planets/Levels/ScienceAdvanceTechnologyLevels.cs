/*
 * Shows the science figures in the shared level table, requesting them whenever the window is
 * activated.
 */
namespace Thandrel.Client;

public sealed class ScienceAdvanceTechnologyLevels()
    : LevelTable(WindowNames.ScienceLevels, "science", "The science needed for each advance technology level.")
{
    protected override void OnActivated() => LoadScienceAdvanceTechnology();

    void LoadScienceAdvanceTechnology() => Load("science_advance_technology");
}
