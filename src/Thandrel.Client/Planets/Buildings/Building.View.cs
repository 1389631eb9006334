/*
 * Puts the Buildings window together: four tabs, each with its loader and content, and the pop-ups
 * beneath them. Destroying takes two steps, as the panel's button only opens a second window,
 * whose own button sends the request.
 */
namespace Thandrel.Client;

public sealed partial class Building
{
    static readonly ControlLook CapitalTabLook = Theme.Tab with { Disabled = new(Theme.Clear, new SKColor(231, 226, 226, 65)) };

    readonly Tabs Tabs = new();
    readonly Table BuildingListContent = new("Nothing can be built here");
    readonly DestroyBuildingWindow DestroyBuildingWindow = new();

    /// <summary>
    /// Made on first use, because a field initialiser cannot refer to methods of its own object.
    /// </summary>
    BuildingActionWindow BuildingActionWindow => field ??= new(CloseBuildingWindow, BuildingGuide);

    protected override SceneObject Build()
    {
        BuildingActionWindow.BuildingBuild.OnClick(BuildBuildings);
        BuildingActionWindow.BuildingDestroy.OnClick(DestroyBuildingWindow.Open);
        DestroyBuildingWindow.DestroyButton.OnClick(DestroyBuildings);
        Tabs.Tab("Buildings", Buildings, BuildingListContent)
            .Tab("Advance", AdvanceBuildings, AdvancePage())
            .Tab("Capital", Capital, CapitalPage())
            .Tab("Location Operations", LocationOperations, OperationsPage());
        // Comes after the tabs are added, since CapitalTab looks its button up among them.
        CapitalTab.Look = CapitalTabLook;
        return Kit.Window("Buildings", WindowSize.Large, Tabs)
            .Under(BuildingActionWindow, DestroyBuildingWindow, DepositWindow, WithdrawWindow);
    }
}
