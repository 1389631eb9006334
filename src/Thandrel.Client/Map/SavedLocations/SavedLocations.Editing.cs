/*
 * Handles the two editing pop-ups of the saved locations. Renaming opens straight away with the
 * categories already held, while editing a bookmark first asks the server for its note and
 * category. Both submissions end in change_response, which reloads the list.
 */
namespace Thandrel.Client;

public sealed partial class SavedLocations
{
    /// <summary>
    /// The bookmark asked for last: late answers are checked against it, and UpdateLocation submits
    /// under it.
    /// </summary>
    string CurrentSaveNoteId = "";

    void OpenEditCategory()
    {
        Controls.CloseOrderWindow();
        (EditCategoryDropdown.Options, EditCategoryInputField.Text) = (Categories, "");
        EditCategoryWindow.Show();
    }

    void ChangeCategoryName(Button button) => WebRequest.Request(Page, "change_category_name", change_response,
        new() { ["category"] = EditCategoryDropdown.Value, ["category_name"] = EditCategoryInputField.Text }, button);

    void UpdateLocationWindow(Button button, string id)
    {
        Controls.CloseOrderWindow();
        // Set before the request goes out: after asking for 12 and then 15, the answer for 12 no
        // longer matches and is dropped.
        CurrentSaveNoteId = id;
        WebRequest.Request(Page, "display_update_location", answer => display_update_location_response(answer, id),
            new() { ["id"] = id }, button);
    }

    void display_update_location_response(JsonNode answer, string id)
    {
        // A late answer would put one bookmark's note on another.
        if (id != CurrentSaveNoteId)
            return;
        (EditLocationDropdown.Options, EditLocationDropdown.Value) = (Categories, answer["category"].Int);
        NoteCommentText.Text = answer["note"].Text;
        EditLocationWindow.Show();
    }

    void UpdateLocation(Button button) => WebRequest.Request(Page, "update_location", change_response,
        new() { ["id"] = CurrentSaveNoteId, ["note"] = NoteCommentText.Text, ["category"] = EditLocationDropdown.Value }, button);

    void change_response(JsonNode answer) => Reload();
}
