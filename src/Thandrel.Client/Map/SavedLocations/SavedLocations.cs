/*
 * Shows one category of the player's bookmarks at a time and deletes those that are ticked.
 * Opening the window, choosing a category and reloading all end in LoadSavedLocations, whose
 * answer renames the tabs and rebuilds the rows. CurrentToggles holds the boxes of those rows, and
 * both "Select all" and the delete work from it. A delete that succeeds reloads the list, then
 * passes its own answer to Adopt for the console and the map.
 */
namespace Thandrel.Client;

/// <summary>The player's bookmarks, one category at a time.</summary>
public sealed partial class SavedLocations() : GameWindow(WindowNames.SavedLocations)
{
    internal const string Page = "saved_locations";

    const int CategoryCount = 6;

    List<Toggle> CurrentToggles = [];
    string[] Categories = [];
    /// <summary>
    /// Serves both as the request's field and as the key of the tab to open, hence text and not a
    /// number.
    /// </summary>
    string CurrentCategory = "0";

    /// <summary>The six names, which are the player's own words and so hold no tags.</summary>
    internal static string[] CategoryNames(JsonNode answer) =>
        [.. Enumerable.Range(0, CategoryCount).Select(number => Markup.Escape(answer[$"category_{number}"].Text))];

    /// <summary>Takes the list that an answer carries, and brings the console and the map up to date with it.</summary>
    internal static void Adopt(JsonNode answer, bool ByPass)
    {
        GameSettings.saved_locations = answer["saved_locations"];
        locationDetails.LoadLocationDetails(ByPass);
        map.RefreshCurrentSector(true, false, false);
    }

    protected override void OnActivated() => LoadSavedLocations();

    void SelectCategory(string category)
    {
        CurrentCategory = category;
        LoadSavedLocations();
    }

    void LoadSavedLocations()
    {
        Controls.Serve(Setting.SaveLocationsOrder);
        EditCategoryWindow.Close();
        EditLocationWindow.Close();
        OverLimitWindow.Hide();
        // The box is set silently, so the call after it clears the row boxes and disables the
        // delete button.
        ClickAllToggle.SetSilently(false);
        ClickAllToggles(false);
        WebRequest.Request(Page, "saved_locations", saved_locations_response,
            new() { ["category"] = CurrentCategory, ["order"] = Controls.Order }, Windows.SwitchWindow(Tabs, CurrentCategory));
    }

    void Reload()
    {
        WebRequest.AddCache(Page, "saved_locations");
        LoadSavedLocations();
    }

    void saved_locations_response(JsonNode answer)
    {
        var (amount, limit) = (answer["save_locations_amount"].Long, answer["save_locations_limit"].Long);
        // An amount equal to the limit is not over it: 50 of 50 stays plain, 51 of 50 turns red.
        TotalSavedPlanets.Text = (amount > limit ? $"<color=red>{amount}</color>" : $"{amount}") + $" / {limit}";
        OverLimitWindow.Shown = amount > limit;
        (Controls.OrderList, Categories) = (answer["order_list"], CategoryNames(answer));
        // Names go to tabs by position, and Zip stops at the shorter of the two lists.
        foreach (var (tab, name) in Tabs.Zip(Categories))
            ((Button)tab.Owner).Text = name;
        Windows.RefreshTabs(Tabs);

        // Replaced before Fill, because Bookmark adds a box to this list for every row it makes;
        // ticked boxes of former rows would otherwise still be sent for deletion.
        CurrentToggles = [];
        Bookmarks.Fill(answer["location_list"].Children.Select(Bookmark), Controls.IsSimple);
    }

    /// <summary>A bookmark made after "Select all" was ticked is ticked too.</summary>
    SavedLocationsRow Bookmark(JsonNode entry)
    {
        var row = new SavedLocationsRow(entry, Controls, UpdateLocationWindow);
        row.CheckBox.SetSilently(ClickAllToggle.IsOn);
        CurrentToggles.Add(row.CheckBox.OnChange(ValidateRemoveButton));
        return row;
    }

    void ValidateRemoveButton() => DeleteButton.Interactable = CurrentToggles.Exists(box => box.IsOn);

    void ClickAllToggles(bool on)
    {
        Controls.CloseOrderWindow();
        DeleteButton.Interactable = on;
        CurrentToggles.ForEach(box => box.SetSilently(on));
    }

    void DeleteLocation()
    {
        // A box is named by its location's address, so the server gets addresses here and not
        // bookmark ids.
        var checkBoxes = JsonNode.NewArray(CurrentToggles.Where(box => box.IsOn).Select(box => (JsonNode)box.Name));
        WebRequest.Request(Page, "delete_saved_location", delete_saved_location_response,
            new() { ["array"] = checkBoxes }, DeleteButton);
    }

    void delete_saved_location_response(JsonNode answer)
    {
        if (answer["error"].Bool)
            return;
        Reload();
        Adopt(answer, ByPass: false);
    }
}
