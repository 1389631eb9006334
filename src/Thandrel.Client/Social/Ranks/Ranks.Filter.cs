namespace Thandrel.Client;

// The choice of category, race and personality. The server's lists are fetched once.
public sealed partial class Ranks
{
    /// <summary>From this place on, the server's player categories are kinds of building.</summary>
    const int FirstBuilding = 8;

    JsonNode player_category = JsonNode.Absent, alliance_category = JsonNode.Absent;
    int building_type;

    bool ListsPlayers => current.Tab == RanksCategory.PlayersTab;

    /// <summary>The first option is no filter, and the server numbers the others from 0.</summary>
    static string GetFilterValue(int option) => option == 0 ? "" : $"{option - 1}";

    void OpenFilterWindow()
    {
        if (RaceFilter.Options.Count > 0)
            OpenFilterWindowLoaded();
        else
            WebRequest.Request("ranks", "get_filters", get_filters_response);
    }

    void get_filters_response(JsonNode answer)
    {
        (player_category, alliance_category) = (answer["player_category"], answer["alliance_category"]);
        (RaceFilter.Options, PersonalityFilter.Options) = (Texts(answer["race"]), Texts(answer["personality"]));
        if (FilterIcon.IsActive)
            OpenFilterWindowLoaded();
    }

    void OpenFilterWindowLoaded()
    {
        playerFilters.Shown = ListsPlayers;
        CategoryFilter.Options = Texts(ListsPlayers ? player_category : alliance_category);
        CategoryFilter.SetSilently(current == RanksCategory.PlayerHighestBuildingType
            ? building_type
            : CategoryFilter.Options.ToList().FindIndex(option => CategoryOf(option) == current));
        Toggle(FilterWindow);
    }

    void FilterPlayerOrAlliance()
    {
        FilterWindow.Hide();
        if (ListsPlayers && CategoryFilter.Value >= FirstBuilding)
        {
            building_type = CategoryFilter.Value;
            Load(RanksCategory.PlayerHighestBuildingType);
        }
        else if (CategoryOf(CategoryFilter.SelectedOption) is { } category)
            Load(category);
    }

    /// <param name="option">As the server sent it, whatever language it is shown in.</param>
    RanksCategory? CategoryOf(string option) => RanksCategory.Named((ListsPlayers ? "Player" : "Alliance") + option);

    static string[] Texts(JsonNode list) => [.. list.Children.Select(entry => entry.Text)];
}
