namespace Thandrel.Client;

/// <summary>Edits the text of the player's own profile or of their alliance's, and holds its uploads.</summary>
/// <param name="changed">Reloads the profile.</param>
sealed class ProfileEditor(ProfileKind kind, Action changed) : ProfilePanel("Edit Profile")
{
    readonly ProfileUploads Uploads = new(kind, changed);
    readonly InputField EditText = Kit.TextArea();
    readonly Button UpdateButton = Kit.Primary("Save");
    readonly Column EditWindowContent = Kit.Column();

    /// <summary>The text was sent and the server has not answered, so the field may hold the only copy.</summary>
    bool isUnsaved;

    /// <summary>Offers the editor when the profile's answer allows it, with that answer's upload limits.</summary>
    public void OfferFor(JsonNode profile)
    {
        Offer(profile["profile_edit"].Bool);
        if (Toggle.Shown)
            Uploads.TakeLimits(profile);
    }

    protected override WindowFrame Page()
    {
        EditWindowContent.Add(Kit.Caption(kind.TextCaption), EditText.Grow(), Uploads,
            Kit.Actions(Kit.Button("Cancel", Close), UpdateButton.OnClick(UpdateText)));
        return Kit.Window("Edit Profile", WindowSize.Medium, EditWindowContent.Grow());
    }

    protected override void OnActivated() =>
        WebRequest.Request(kind.Page, "edit_profile_window", edit_profile_window_response, Content: EditWindowContent);

    void edit_profile_window_response(JsonNode answer)
    {
        if (!isUnsaved)
            EditText.Text = answer[kind.TextKey].Text;
        isUnsaved = false;
    }

    void UpdateText()
    {
        isUnsaved = true;
        EditWindowContent.Hide();
        WebRequest.Request(kind.Page, kind.UpdateFunction, update_response,
            new() { [kind.TextKey] = EditText.Text }, UpdateButton);
    }

    void update_response(JsonNode answer)
    {
        isUnsaved = false;
        Windows.FlashWindow(kind.Updated, FlashTimerLength.Short);
        changed();
    }
}
