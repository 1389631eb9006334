/*
 * Builds the gallery's entries for news, chat and messages, which Screen.All takes into its table.
 * Chat entries go through PressInChat, folder entries through Open, and message entries through
 * Read, which calls Open first. Several entries are generated from lists of tab names, so one word
 * serves both as the label to press and, in lower case, as part of the screen's name.
 */
namespace Thandrel.Client.Tests;

static class MailScreens
{
    /// <summary>
    /// Each folder yields two screens: "Inbox" gives "mail-inbox" and "mail-inbox-message".
    /// Renaming one changes the label pressed as well as both screen names.
    /// </summary>
    static readonly string[] Folders = ["Inbox", "Sent", "Trash"];

    public static Screen[] All =>
    [
        new("mail-news", player => player.OpenFromMenu("News")),
        new("mail-news-missions", player => player.Opening("News", "Missions")),
        new("mail-news-misc", player => player.Opening("News", "Misc")),
        new("mail-news-galaxy", player => player.Opening("News", "Galaxy News")),
        .. new[] { "Galaxy", "Alliance", "Whisper", "Forum", "Patches" }.Select(tab =>
            new Screen($"mail-chat-{tab.ToLowerInvariant()}", player => PressInChat(player, tab))),
        new("mail-chat-expanded", player => PressInChat(player, "Expand chat")),
        new("mail-chat-typing", player => PressInChat(player, "Type a message to the Galaxy")) { Only = [DeviceKind.Phone] },
        .. Folders.Select(tab => new Screen($"mail-{tab.ToLowerInvariant()}", player => Open(player, tab))),
        .. Folders.Select(tab => new Screen($"mail-{tab.ToLowerInvariant()}-message", player => Read(player, tab))),
        new("mail-compose", player => Open(player, "Compose")),
    ];

    public static void Open(Driver player, string tab)
    {
        player.OpenFromMenu("Messages");
        player.Press(tab);
    }

    /// <summary>Opens the folder's first message.</summary>
    public static void Read(Driver player, string tab)
    {
        Open(player, tab);
        // First throws when the folder shows no rows, so the test world needs a message in each of
        // the three folders.
        player.Press(player.All<ListRow>().First());
    }

    static void PressInChat(Driver player, string words)
    {
        if (!player.Game.chat.ChatCanvas.Visible)
            player.Press("Chat");
        // The search is kept within the chat, so a control elsewhere with the same words, such as
        // "Alliance", is not pressed by mistake.
        player.Press(player.Find<Control>(words, within: player.Game.chat));
    }
}
