/*
 * Runs the small menus for a player's name or a forum link. Opening one stores the name, address
 * or chat id it was opened for in a field, and the menu's buttons later act on that stored value,
 * since they pass nothing but themselves. Both name menus go through OpenNameMenu, which also asks
 * the server what to offer. ShowOnly then puts the chosen menu on screen.
 */
namespace Thandrel.Client;

// The small menus that open on a player's name or a forum link.
public sealed partial class Game
{
    readonly WindowController
        PlayerMenuButton = WindowController.For(WindowNames.PlayerMenu),
        SocialMenuButton = WindowController.For(WindowNames.SocialMenu),
        ForumLinkMenuButton = WindowController.For(WindowNames.ForumLinkMenu);

    string SocialMenuName = "", SocialMenuChatID = "", ForumLinkAddress = "", ForumLinkChatID = "";

    /// <summary>
    /// The case labels must match the names of the buttons exactly; any other name does nothing.
    /// </summary>
    public void SocialMenuList(Button button)
    {
        switch (button.Name)
        {
            case "Whisper": Whisper(); break;
            case "Message": SendPlayerMessage(SocialMenuName); break;
            case "Player Profile": LoadPlayerProfile(SocialMenuName); break;
            case "Add Friend": chat.PostMessage("/add " + SocialMenuName); break;
            case "Ignore Player": windows.IgnorePlayerWindow.AskAbout(SocialMenuName); break;
            case "Chat Ban": windows.ChatBanPlayerWindow.AskAbout(SocialMenuName); break;
            case "Delete Message": chat.DeleteChatMessage(SocialMenuChatID); break;
        }
    }

    public void OpenForumLinkList(Button button)
    {
        // Any button not named "Open Link" deletes the chat message, so a further entry in this
        // menu needs its own branch.
        if (button.Name == "Open Link")
            GameFunctions.ExternalLink(ForumLinkAddress);
        else
            chat.DeleteChatMessage(ForumLinkChatID);
    }

    public void IgnorePlayerButton(string name) => chat.PostMessage("/ignore " + name);

    public void ChatBanPlayerButton(string name) => chat.PostMessage("/ban " + name);

    void OpenPlayerMenu(string name) => OpenNameMenu(windows.PlayerMenu, PlayerMenuButton, "player_menu", name);

    void OpenSocialMenu(string name, string chatId)
    {
        SocialMenuChatID = chatId;
        OpenNameMenu(windows.SocialMenu, SocialMenuButton, "social_menu", name);
    }

    void OpenNameMenu(LinkMenu menu, WindowController button, string function, string name)
    {
        // The name is stored for both menus, because the buttons read SocialMenuName only when
        // they are clicked.
        menu.Subject.Text = SocialMenuName = name;
        WebRequest.Request("social", function, menu.Offer, new() { ["name"] = name }, menu.Entries);
        ShowOnly(button);
    }

    void OpenForumLinkMenu(string address, string chatId)
    {
        (ForumLinkAddress, ForumLinkChatID) = (address, chatId);
        windows.ForumLinkMenu.Subject.Text = address;
        ShowOnly(ForumLinkMenuButton);
    }

    // The menus share one name and one chat id, so two of them must never be open together.
    void ShowOnly(WindowController button)
    {
        // All three are hidden first, including the one about to open.
        foreach (var menu in new[] { windows.PlayerMenu, windows.SocialMenu, windows.ForumLinkMenu })
            menu.Hide();
        windows.WindowOperator(button);
    }

    void Whisper()
    {
        // On mobile the chat is brought up before the whisper is started in it.
        if (GameFunctions.IsMobile())
            gameView.HideShowChat(true);
        chat.FastWhisperClick(SocialMenuName);
    }
}
