/*
 * Loads one ranking at a time and fills the list of its tab with the answer. Tabs, search, filters
 * and page links all go through Load, which builds the request from the filters and the search
 * box, then hands the answer to rank_response. The current ranking and the building type outlast a
 * load, so that a later search or page link can use them again.
 */
namespace Thandrel.Client;

/// <summary>The rankings of players and alliances. The server ranks, pages and searches.</summary>
public sealed partial class Ranks() : GameWindow(WindowNames.Ranks)
{
    RanksCategory current = RanksCategory.PlayerNetworth;

    protected override void OnAwake() => Windows.GetTabByName(Tabs, RanksCategory.LeadersTab)!.HideTab = !GameSettings.Thandrel;

    protected override void OnActivated() => Load(GameSettings.Thandrel ? RanksCategory.Leaders : RanksCategory.PlayerNetworth);

    void Load(RanksCategory category, int page = 0)
    {
        // Must come before ClosePanels, which empties the search box. Text in the box takes the
        // place of the page number.
        var fields = FieldsFor(category, SearchInputField.Text == "" ? $"{page}" : SearchInputField.Text);
        // For buildings the heading is the chosen building's own name, as building_type is an
        // index into the category list that the filter window fetched.
        var title = category == RanksCategory.PlayerHighestBuildingType ? player_category[building_type].Text : category.Title;
        current = category;
        ClosePanels();
        SearchIcon.Shown = FilterIcon.Shown = category != RanksCategory.Leaders;
        // Option 0 means no filter, so a sum above 0 shows that at least one of the two is set.
        FilterIcon.Selected = category.Tab == RanksCategory.PlayersTab && RaceFilter.Value + PersonalityFilter.Value > 0;
        // The answer keeps the category and title it was asked with, so a late one is not labelled
        // by a newer choice in current.
        WebRequest.Request("ranks", category.Function, answer => rank_response(answer, category, title), fields,
            Windows.SwitchWindow(Tabs, category.Tab));
    }

    /// <param name="page">A page number or a name to search for; the server takes both in one field.</param>
    RequestFields? FieldsFor(RanksCategory category, string page)
    {
        if (category == RanksCategory.Leaders)
            return null;
        var fields = new RequestFields();
        // Alliance requests name the page field differently and carry neither race nor
        // personality. The stat goes along only for rankings that have one.
        if (category.Tab == RanksCategory.AllianceTab)
        {
            fields["rank_page"] = page;
            return category.Stat == null ? fields : fields.And("stat", category.Stat);
        }
        if (category == RanksCategory.PlayerHighestBuildingType)
            fields["building"] = building_type;
        return fields.And("page", page)
            .And("race", GetFilterValue(RaceFilter.Value)).And("personality", GetFilterValue(PersonalityFilter.Value));
    }

    void rank_response(JsonNode answer, RanksCategory category, string title)
    {
        if (category == RanksCategory.Leaders)
        {
            ThandrelListContent.Fill(answer["ranks_list"], title, unit: "");
            return;
        }
        if (answer["search_results"].Text != "")
            Windows.FlashWindow(answer["search_results"].Text);
        var list = category.Tab == RanksCategory.PlayersTab ? PlayersListContent : AllianceListContent;
        // The tab asked for chooses the list, but the answer's own type chooses the unit and where
        // the page links lead. A type that Named does not know gives no unit, and links that do
        // nothing.
        var answered = RanksCategory.Named(answer["type"].Text);
        list.Fill(answer["ranks_list"], title, answered?.Unit ?? "");
        list.Pages.SetPaginationLinks(answer, pageNumber => RanksPaginationLinksButton(answered, pageNumber));
    }

    void RanksPaginationLinksButton(RanksCategory? category, int pageNumber)
    {
        if (category != null)
            Load(category, pageNumber);
    }

    void ToggleSearchWindow()
    {
        if (Toggle(SearchWindow))
            SearchInputField.Focus();
    }

    /// <returns>Whether the panel is now open.</returns>
    bool Toggle(SceneObject panel)
    {
        // Read before ClosePanels hides both panels, or a second click would open the panel again
        // instead of closing it.
        var open = !panel.Shown;
        ClosePanels();
        return panel.Shown = open;
    }

    // The box is emptied as well, or a search that was given up would take the place of the next page number.
    void ClosePanels() => (SearchWindow.Shown, FilterWindow.Shown, SearchInputField.Text) = (false, false, "");
}
