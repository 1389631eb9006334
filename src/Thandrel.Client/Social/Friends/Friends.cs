/*
 * Loads the friends list whenever the window is activated and carries out what the player chooses
 * for one friend. Opening a pop-up from a row goes through OpenAbout, which stores the friend's id
 * and name; the requests and the contact entries read them later, so it must run first. Each
 * answer to an add, alias or removal ends in Reload, which fetches the list again instead of
 * editing rows in place.
 */
namespace Thandrel.Client;

/// <summary>The player's friends, with the ways to reach them.</summary>
public sealed partial class Friends() : GameWindow(WindowNames.Friends)
{
    const int ShortestName = 4;

    /// <summary>
    /// Written only by OpenAbout. They keep the last friend after a pop-up closes, so they do not
    /// tell whether one is open.
    /// </summary>
    int LastFriendID;
    string LastFriendName = "";

    public override bool IsOverlay => true;

    protected override void OnActivated() => LoadFriendsList();

    void LoadFriendsList() => WebRequest.Request("social", "friends_list", friends_list_response, Content: FriendsList);

    void friends_list_response(JsonNode answer)
    {
        FriendsList.Fill(answer["friends_list"].Children, FriendsRow);
        GameFunctions.CreateEmptyRow(FriendsList.List, Kit.IsPhone ? 5 : 1);
        MyFunctions.ScrollToTop(FriendsList.Scroll);
    }

    /// <summary>
    /// The tuple assigns from left to right, so the button ends up disabled even if setting the
    /// text runs the input's change handler.
    /// </summary>
    void AddFriendWindow()
    {
        (AddFriendInputField.Text, AddFriendButton.Interactable) = ("", false);
        AddWindow.Show();
        AddFriendInputField.Focus();
    }

    void AddFriend() => WebRequest.Request("social", "add_friend",
        answer => change_response(answer, AddWindow), new() { ["name"] = AddFriendInputField.Text }, AddFriendButton);

    void RemoveFriendWindow(JsonNode friend)
    {
        // This window has no input whose typing could enable the button, so opening it must.
        RemoveFriendButton.Interactable = true;
        OpenAbout(friend, RemoveWindow, RemoveFriendWindowFriendName);
    }

    void RemoveFriend() => WebRequest.Request(
        "social", "remove_friend", remove_friend_response, new() { ["friend_id"] = LastFriendID }, RemoveFriendButton);

    void remove_friend_response(JsonNode answer)
    {
        RemoveWindow.Close();
        Reload();
    }

    /// <summary>
    /// Save starts disabled even when the present alias is long enough, and waits for an edit.
    /// </summary>
    void UpdateAliasWindow(JsonNode friend)
    {
        (UpdateAliasInputField.Text, UpdateAliasButton.Interactable) = (friend["alias_name"].Text, false);
        OpenAbout(friend, AliasWindow, UpdateAliasText);
        UpdateAliasInputField.Focus();
    }

    void UpdateAlias() => WebRequest.Request("social", "update_alias", answer => change_response(answer, AliasWindow),
        new() { ["friend_id"] = LastFriendID, ["alias_name"] = UpdateAliasInputField.Text }, UpdateAliasButton);

    /// <summary>
    /// An empty "return" means success and closes the pop-up that asked. Any other text is flashed
    /// while the pop-up stays open with what was typed. The list is reloaded either way.
    /// </summary>
    void change_response(JsonNode answer, PopUp asker)
    {
        if (answer["return"].Text == "")
            asker.Close();
        else
            Windows.FlashWindow(answer["return"].Text);
        Reload();
    }

    void FriendNavigationWindow(JsonNode friend) => OpenAbout(friend, NavigationWindow, FriendNavigationText);

    void FriendNavigationMessage() => LeaveFor(game.SendPlayerMessage);

    void FriendNavigationProfile() => LeaveFor(game.LoadPlayerProfile);

    void FriendNavigationWhisper()
    {
        // On mobile the chat is brought up before the whisper is started in it.
        if (GameFunctions.IsMobile())
            game.view.HideShowChat(true);
        LeaveFor(chat.FastWhisperClick);
    }

    /// <summary>
    /// Hands over the remembered name, then closes the whole friends window, not just the pop-up.
    /// </summary>
    void LeaveFor(Action<string> reach)
    {
        reach(LastFriendName);
        Close();
    }

    void OpenAbout(JsonNode friend, PopUp window, Label name)
    {
        LastFriendID = friend["friend_id"].Int;
        name.Text = LastFriendName = friend["player_name"].Text;
        window.Show();
    }

    void Reload()
    {
        // Names the same request as LoadFriendsList and must come before it; change the two
        // together.
        WebRequest.AddCache("social", "friends_list");
        LoadFriendsList();
    }
}
