/*
 * Builds the window's three tabs, each paired with its loader and its list, above one control bar
 * that they share. Changing the view or the order in that bar reloads the current list.
 */
namespace Thandrel.Client;

public sealed partial class Locations
{
    // A six-figure amount, "217,755", beside the picture.
    const float OwnedCardWidth = 130;

    readonly Tabs Tabs = new();
    readonly Toggle BuildingsViewToggle = Kit.Check("Buildings view");
    readonly PlaceGrid OwnedLocationsListContent = new("You own no locations", simpleColumns: 5, detailedColumns: 3, simpleCardWidth: OwnedCardWidth);
    readonly PlaceGrid OffLocationsListContent = new("You have no forces off world", simpleColumns: 5, detailedColumns: 3, simpleCardWidth: OwnedCardWidth);
    readonly Table TerritoriesListContent = new(TerritoryRow.Columns, "You hold no territories");

    /// <summary>
    /// Made on first use and then kept, because a field initialiser could not refer to
    /// BuildingsViewToggle. Build and the loaders must all get this one bar, as it holds the order
    /// and the event handlers.
    /// </summary>
    PlaceListBar Controls => field ??= new(Setting.LocationsSimpleView, Setting.LocationCloseWindow, BuildingsViewToggle);

    protected override SceneObject Build()
    {
        BuildingsViewToggle.OnChange(ChangeBuildingViewToggle);
        Controls.ViewChanged += ReloadList;
        Controls.OrderChanged += ReloadList;
        return Kit.Window("Locations", WindowSize.Large,
            Tabs.Tab(OwnedTab, LoadOwnedLocations, OwnedLocationsListContent)
                .Tab(OffWorldTab, LoadOffWorldLocations, OffLocationsListContent)
                .Tab(TerritoriesTab, LoadTerritories, TerritoriesListContent),
            Kit.Divider(),
            Controls);
    }
}
