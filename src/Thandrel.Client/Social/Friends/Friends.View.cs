/*
 * Lays out the friends table and its four pop-ups around controls held in fields, so one set of
 * pop-ups serves every friend. The answer to the list request fills the table through FriendsRow,
 * whose buttons hand their own JSON node to the method that opens a pop-up. OpenAbout then writes
 * the name into that pop-up's label and remembers the friend, on whom the pop-up's buttons act.
 */
namespace Thandrel.Client;

public sealed partial class Friends
{
    readonly Table FriendsList = new("You have not added any friends yet");
    readonly PopUp AddWindow = new(), RemoveWindow = new(), AliasWindow = new(), NavigationWindow = new();
    readonly InputField AddFriendInputField = Kit.Input("Player name"), UpdateAliasInputField = Kit.Input("Alias");
    readonly Button AddFriendButton = Kit.Primary("Add"), RemoveFriendButton = Kit.Danger("Remove");
    readonly Button UpdateAliasButton = Kit.Primary("Save");
    readonly Label RemoveFriendWindowFriendName = Subject(), UpdateAliasText = Subject(), FriendNavigationText = Subject();

    /// <summary>
    /// Handlers are attached here and not where the fields are declared, because a field
    /// initialiser cannot refer to instance methods.
    /// </summary>
    protected override SceneObject Build() => Kit.Window("Friends", WindowSize.Wide,
        Kit.Stack(FriendsList).Grow().With(room => room.MinHeight = 260),
        Kit.Actions(Kit.Primary("Add Friend", AddFriendWindow))).Under(
        AddWindow.Holding("Add Friend", NameForm(AddFriendInputField, AddFriendButton.OnClick(AddFriend), AddWindow)),
        AliasWindow.Holding("Alias", UpdateAliasText,
            NameForm(UpdateAliasInputField, UpdateAliasButton.OnClick(UpdateAlias), AliasWindow)),
        RemoveWindow.Holding("Remove Friend",
            RemoveFriendWindowFriendName,
            Kit.Text("This player will be taken off your friends list."),
            Kit.Actions(Kit.Button("Cancel", RemoveWindow.Close), RemoveFriendButton.OnClick(RemoveFriend))),
        NavigationWindow.Holding(Kit.Window("Friend", WindowSize.Menu, FriendNavigationText, Kit.Divider(), Kit.Column(
            Kit.MenuEntry("mail", "Message", FriendNavigationMessage),
            Kit.MenuEntry("chat", "Whisper", FriendNavigationWhisper),
            Kit.MenuEntry("profile", "Profile", FriendNavigationProfile)).Gap(2))));

    /// <summary>
    /// Static, since field initialisers call it. Each pop-up needs a label of its own, so each call
    /// makes a new one.
    /// </summary>
    static Label Subject() => Kit.Name().Styled(Theme.Large);

    /// <summary>
    /// Three characters keep the send button disabled and four enable it. The check runs only on a
    /// change, so the method that opens the window sets the button's first state. The caption
    /// spells out the limit and must change along with ShortestName.
    /// </summary>
    static Column NameForm(InputField input, Button send, PopUp window) => Kit.Column(
        input.OnChange(() => send.Interactable = input.Text.Length >= ShortestName).OnSubmit(send.Click),
        Kit.Caption("At least four characters"),
        Kit.Actions(Kit.Button("Cancel", window.Close), send));

    /// <summary>Room for "Online now" and "12d 23h ago" on one line, in the caption's size.</summary>
    const float LastActiveWidthOnPhone = 78;

    ListRow FriendsRow(JsonNode friend)
    {
        var (name, isShared) = (friend["player_name"].Text, friend["shared"].Bool);
        // A friend who does not share shows neither this line nor the last active time below. One
        // who shares must also be active and have a last_project_name.
        var isPlaying = isShared && friend["active"].Bool && friend.Has("last_project_name");
        var currentGame = Kit.Rich("Currently playing " + friend["game_link"].Text).Colored(Theme.Good).Pad(4, 0);
        var lastOnline = Kit.Value(friend["last_active"].Text).Styled(Theme.Caption).Right().Wrapped();
        return new ListRow().Named(name).With(row => row.Holds(Kit.Row(
            ProfileKit.Crest(name, 40),
            Kit.Column(Names(friend), currentGame.ShownIf(isPlaying)).Gap(0).Grow(),
            lastOnline.Wide(Kit.IsPhone ? LastActiveWidthOnPhone : 120).With(time => time.MaxHeight = 46).ShownIf(isShared),
            Kit.IconButton("trash", "Remove friend", () => RemoveFriendWindow(friend), Theme.QuietButton))));
    }

    Row Names(JsonNode friend)
    {
        var name = Kit.Name(friend["player_name"].Text).Bold();
        // Without an alias the friend_user_name stands in, so the button that opens the alias
        // window still has a text to click.
        var alias = friend["alias_name"].Text == "" ? friend["friend_user_name"].Text : friend["alias_name"].Text;
        return Kit.Row(
            NameButton(name, Theme.ListEntry, () => FriendNavigationWindow(friend)).Tip("Contact"),
            NameButton(Kit.Name($"({alias})"), Theme.QuietButton, () => UpdateAliasWindow(friend)).Tip("Change alias")).Gap(0);
    }

    /// <summary>
    /// The minimum width leaves a name of one or two letters wide enough to hit.
    /// </summary>
    static Button NameButton(Label name, ControlLook look, Action click) =>
        new Button(look, name) { Caption = name, MinWidth = 24 }.High(24).Pad(4, 0).OnClick(click);
}
