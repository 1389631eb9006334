/*
 * Loads an alliance by name and shows its description or its members. Opening the window takes the
 * name from GameSettings, and load_alliance_response stores the name, id and contact that the
 * later steps rely on. The member view needs that id, so it can be opened only from a loaded
 * profile. Going back to the profile asks the server again instead of showing the old answer.
 */
namespace Thandrel.Client;

/// <summary>One alliance as any player sees it: its banner and description, or its members.</summary>
public sealed partial class AllianceProfile : GameWindow
{
    readonly ProfileEditor EditWindow;
    readonly WarButton War;
    string alliance_name = "", contact_name = "";
    int alliance_id;

    public AllianceProfile() : base(WindowNames.AllianceProfile)
    {
        // Both helpers get a callback that loads the profile again, so the page can follow what
        // they changed.
        EditWindow = new ProfileEditor(ProfileKind.Alliance, BackToProfile);
        War = new WarButton("politics", "alliance_name", "the ", LoadAllianceProfile);
    }

    public override bool IsOverlay => true;

    protected override void OnActivated() => LoadAllianceProfile(GameSettings.TakeData());

    void LoadAllianceProfile(string name) =>
        WebRequest.Request("alliance_profile", "alliance_profile", load_alliance_response, new() { ["name"] = name }, Content);

    void BackToProfile() => LoadAllianceProfile(alliance_name);

    void load_alliance_response(JsonNode answer)
    {
        alliance_name = answer["alliance_name"].Text;
        // The server names a missing alliance with the text "null", not with an empty or absent
        // name.
        AllianceDoesntExist.Shown = alliance_name == "null";
        Profile.Shown = !AllianceDoesntExist.Shown;
        if (!Profile.Shown)
            return;

        (alliance_id, contact_name) = (answer["alliance_id"].Int, answer["contact_name"].Text);
        // The window may still show the members from before, so each loaded profile returns to the
        // description.
        ShowView(members: false);
        ShowDescription(answer);
        var isForeign = !answer["alliance_check"].Bool;
        // Contact and war are for other alliances only; contact also needs someone to write to.
        SendContactButton.Shown = isForeign && contact_name != "";
        War.Offer(isForeign && answer["declare_war_permission"].Bool, alliance_name, answer["war_check"].Bool);
        EditWindow.OfferFor(answer);
    }

    void ShowDescription(JsonNode alliance)
    {
        (AllianceName.Text, Description.Text) = (alliance_name, alliance["description"].Text);
        GameFunctions.ChangeImage(Crest, ProfileKit.CrestName(alliance_name));
        Banner.Display(alliance["banner"].Text);
        // With an empty description exactly one of the two messages shows, chosen by the right to
        // edit; with any text, neither does.
        AddADescriptionMessage.Shown = Description.Text == "" && alliance["profile_edit"].Bool;
        NoDescription.Shown = Description.Text == "" && !AddADescriptionMessage.Shown;
        MyFunctions.ScrollToTop(DescriptionScrollRect);
    }

    void LoadMembers()
    {
        // The editor belongs to the profile view, so it is closed before the members take its
        // place.
        EditWindow.Close();
        ShowView(members: true);
        Members.LoadMembers(alliance_id);
    }

    void ShowView(bool members)
    {
        Members.Shown = ProfileButton.Shown = members;
        Banner.Shown = DescriptionParent.Shown = MembersButton.Shown = !members;
    }

    void SendContact()
    {
        game.SendPlayerMessage(contact_name);
        Close();
    }
}
