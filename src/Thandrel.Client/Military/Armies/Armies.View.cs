/*
 * Builds the window's three tabs, pairing each loader with the table that its answer fills.
 */
namespace Thandrel.Client;

public sealed partial class Armies
{
    /// <summary>
    /// These are also the keys that LoadTab switches by, so the phone's shorter captions are given
    /// apart from them.
    /// </summary>
    const string EnrouteTab = "Enroute Armies", OffWorldTab = "Off World Armies", OnWorldTab = "On World Armies";

    readonly Tabs Tabs = new();

    readonly ArmyTable
        EnrouteList = new("No armies are on the move", first: "Arrival", last: "Course"),
        OffLocationList = new("No armies stand off world"),
        OnLocationList = new("No armies stand on your worlds");

    protected override SceneObject Build() => Kit.Window("Armies", WindowSize.Large, Tabs
        .Tab(EnrouteTab, EnrouteArmies, EnrouteList, Kit.IsPhone ? "Enroute" : null)
        .Tab(OffWorldTab, OffWorldArmies, OffLocationList, Kit.IsPhone ? "Off World" : null)
        .Tab(OnWorldTab, OnWorldArmies, OnLocationList, Kit.IsPhone ? "On World" : null));
}
