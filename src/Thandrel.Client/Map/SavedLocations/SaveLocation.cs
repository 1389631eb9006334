/*
 * Runs the pop-up that bookmarks the selected location. SavedCategories asks the server first, and
 * its answer either reports the limit or goes through Fill to Show, so the window opens with its
 * fields ready. The buttons then send the save or the removal, and an answer without an error is
 * handed to SavedLocations.
 */
namespace Thandrel.Client;

/// <summary>Saves the selected location with a category and a note, or updates or removes its bookmark.</summary>
public sealed partial class SaveLocation() : GameWindow("Save Location")
{
    static readonly SKColor UpdateTitle = new(129, 150, 191), SaveTitle = new(120, 217, 140);

    public override bool IsOverlay => true;

    /// <summary>Asks about the selected location, and opens unless the player is at their limit.</summary>
    public void SavedCategories()
    {
        // Kept with the request, so that the answer can be matched against what is selected when
        // it arrives.
        var address = GameSettings.Location;
        WebRequest.Request(SavedLocations.Page, "saved_categories", answer => saved_categories_response(answer, address),
            RequestFields.ForLocation());
    }

    void saved_categories_response(JsonNode answer, string address)
    {
        // The player has selected another location in the meantime, and this answer would describe
        // the wrong one.
        if (address != GameSettings.Location)
            return;
        var (count, max) = (GameSettings.saved_locations.Count, answer["max_saved"].Long);
        // The limit itself counts as full: 50 of 50 is refused, 49 of 50 goes on.
        if (count >= max)
        {
            Windows.FlashWindow("Maxed Saved Locations Limit Reached");
            return;
        }
        Amount.Text = $"{count:n0} / {max:n0}";
        Fill(answer, answer["already_saved"].Bool);
        Show();
    }

    void Fill(JsonNode answer, bool already)
    {
        (CategoryTitle.Text, CategoryTitle.Color) = already ? ("Update Location", UpdateTitle) : ("Save Location", SaveTitle);
        (LocationImage.Picture, LocationName.Text) = (locationDetails.ShownPicture, locationDetails.ShownName);
        (TimeSaved.Text, TimeSaved.Parent!.Shown) = (answer["time_saved"].Text, already);
        (SaveButton.Text, UnSaveLocation.Shown) = (already ? "Update" : "Save", already);
        // Emptied for a new bookmark, so that the note of the location shown before does not
        // linger.
        NoteInputField.Text = already ? answer["note"].Text : "";
        // A new bookmark goes to the category that was chosen last.
        Categories.Options = SavedLocations.CategoryNames(answer);
        if (already)
            Categories.Value = answer["category"].Int;
    }

    void SaveThisLocation()
    {
        // The border must change on the location that was sent, even if the selection has moved on
        // before the answer comes.
        var address = GameSettings.Location;
        WebRequest.Request(SavedLocations.Page, "submit_save_location", answer => submit_save_location_response(answer, address),
            RequestFields.ForLocation().And("category", Categories.Value).And("note", NoteInputField.Text), SaveButton);
    }

    void DeleteLocation() => WebRequest.Request(SavedLocations.Page, "delete_single_saved_location",
        delete_single_saved_location_response, RequestFields.ForLocation(), UnSaveLocation);

    void submit_save_location_response(JsonNode answer, string address)
    {
        // On an error the border and the saved list stay as they were, but the window closes all
        // the same.
        if (!answer["error"].Bool)
        {
            map.locationBorder.UpdateBorder(address, answer["token"].Text, BorderColors.White);
            SavedLocations.Adopt(answer, ByPass: true);
        }
        Close();
    }

    void delete_single_saved_location_response(JsonNode answer)
    {
        if (!answer["error"].Bool)
            SavedLocations.Adopt(answer, ByPass: false);
    }
}
