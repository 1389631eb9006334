/*
 * Builds the rankings window: three tabs with a list each, and two icons that open the search and
 * filter panels. Choosing a tab loads that tab's default ranking, while the search button reloads
 * the current one with the text in the box. Apply goes through FilterPlayerOrAlliance, which picks
 * the ranking from the chosen category.
 */
namespace Thandrel.Client;

public sealed partial class Ranks
{
    readonly Tabs Tabs = new();

    // A finger that scrolls the long lists of players must not open their profiles.
    readonly RanksList
        ThandrelListContent = new(name => game.LoadPlayerProfile(name), opensByNameOnly: GameFunctions.IsMobile()),
        PlayersListContent = new(name => game.LoadPlayerProfile(name), opensByNameOnly: GameFunctions.IsMobile()),
        AllianceListContent = new(name => game.LoadAllianceProfile(name), opensByNameOnly: false);

    readonly Button SearchIcon = Kit.IconButton("search", "Search by name"), FilterIcon = Kit.IconButton("filter", "Filter");
    /// <summary>
    /// Race and personality sit in a column of their own so that both can be hidden at once when
    /// alliances are listed.
    /// </summary>
    readonly Column SearchWindow = Panel(), FilterWindow = Panel(), playerFilters = new();
    readonly InputField SearchInputField = Kit.Input("Name");
    readonly DropDown CategoryFilter = Kit.Choice(), RaceFilter = Kit.Choice(), PersonalityFilter = Kit.Choice();

    protected override SceneObject Build()
    {
        // The ranking is looked up at the click, not when the window is built. With an empty box
        // this loads page 0.
        var SearchButton = Kit.Primary("Search", () => Load(current));
        // Submitting the box clicks the button, so both ways of searching take the same path.
        SearchWindow.Add(Kit.Row(SearchInputField.OnSubmit(SearchButton.Click).Grow(), SearchButton));
        playerFilters.Add(Kit.Field("Race", RaceFilter), Kit.Field("Personality", PersonalityFilter));
        FilterWindow.Add(Kit.Field("Category", CategoryFilter), playerFilters,
            Kit.Actions(Kit.Primary("Apply", FilterPlayerOrAlliance)));
        Tabs.Tab(RanksCategory.LeadersTab, () => Load(RanksCategory.Leaders), ThandrelListContent)
            .Tab(RanksCategory.PlayersTab, () => Load(RanksCategory.PlayerNetworth), PlayersListContent)
            .Tab(RanksCategory.AllianceTab, () => Load(RanksCategory.AllianceNetworth), AllianceListContent);
        return Kit.Window("Ranks", WindowSize.Medium, Tabs)
            .Beside(SearchIcon.OnClick(ToggleSearchWindow).Sized(26), FilterIcon.OnClick(OpenFilterWindow).Sized(26))
            .Under(SearchWindow, FilterWindow);
    }

    /// <summary>Hangs under the icons in the window's heading.</summary>
    static Column Panel() =>
        Kit.Column().Gap(10).Pad(12).Wide(290).On(Theme.Skin.PopUp).At(Align.End, Align.Start).Shifted(-18, 44).Solid().Hidden();
}
