/*
 * Declares the controls of the saved locations window and puts them together. Build ties the bar's
 * events to loading, adds a tab for each category number and hangs the two editing pop-ups under
 * the window. The tabs share the one Bookmarks grid, so choosing another category changes what it
 * holds, not the grid.
 */
namespace Thandrel.Client;

public sealed partial class SavedLocations
{
    readonly Tabs Tabs = new();
    // A sector and its territory, "16-17 (107)", beside the picture.
    readonly PlaceGrid Bookmarks = new("No saved locations in this category", simpleColumns: 4, detailedColumns: 2, simpleCardWidth: 155);
    readonly PlaceListBar Controls = new(Setting.SaveLocationsSimpleView, Setting.SavedLocationCloseWindow);
    readonly Toggle ClickAllToggle = Kit.Check("Mark all");
    readonly Button DeleteButton = Kit.Danger("Delete");
    readonly Label TotalSavedPlanets = Kit.Value();
    readonly Label OverLimitWindow = Kit.Text("You are over your limit of saved locations. Delete some to save new ones.");

    /// <summary>
    /// Created empty and given their contents during Build; as fields they can be shown from the
    /// editing code.
    /// </summary>
    readonly PopUp EditLocationWindow = new(), EditCategoryWindow = new();
    readonly DropDown EditLocationDropdown = new(), EditCategoryDropdown = new();
    readonly InputField NoteCommentText = Kit.TextArea("Insert Comment").High(70), EditCategoryInputField = Kit.Input();

    protected override SceneObject Build()
    {
        Controls.ViewChanged += LoadSavedLocations;
        Controls.OrderChanged += Reload;
        // Numbers run from 0 to CategoryCount - 1, and serve as text both to make a tab and to
        // select its category.
        foreach (var category in Enumerable.Range(0, CategoryCount))
            AddTab($"{category}");

        return Kit.Window("Saved Locations", WindowSize.Large,
                OverLimitWindow.Pad(12, 7).On(Theme.AlarmLamp),
                Tabs,
                Kit.Divider(),
                Kit.Flow(Controls, Kit.Row(ClickAllToggle.OnChange(ClickAllToggles), DeleteButton.OnClick(DeleteLocation))))
            .Beside(Kit.Figure("Saved", TotalSavedPlanets), Kit.IconButton("edit", "Rename category", OpenEditCategory).Sized(26))
            .Under(EditPopUp(), RenamePopUp());
    }

    /// <summary>The tab is hidden until the server has named it. The name is the player's, and is never translated.</summary>
    void AddTab(string category)
    {
        // The tab starts without a caption, and the button just added is taken from the end so
        // that a label of its own can be set as its Caption.
        var tab = (Button)Tabs.Tab(category, () => SelectCategory(category), Bookmarks, caption: "").Last().Owner;
        tab.Hidden().Add(tab.Caption = Kit.Value().Middle());
    }

    PopUp EditPopUp() => EditLocationWindow.Holding("Edit Location",
        Kit.Field("Category", EditLocationDropdown),
        Kit.Field("Note", NoteCommentText),
        Kit.Actions(Kit.Primary("Update").OnClick(UpdateLocation)));

    PopUp RenamePopUp()
    {
        // Held in a variable so that submitting the name field clicks this same button, and both
        // ways reach ChangeCategoryName with it.
        var rename = Kit.Primary("Rename").OnClick(ChangeCategoryName);
        return EditCategoryWindow.Holding("Rename Category",
            Kit.Field("Category", EditCategoryDropdown),
            Kit.Field("New name", EditCategoryInputField.OnSubmit(rename.Click)),
            Kit.Actions(rename));
    }
}
