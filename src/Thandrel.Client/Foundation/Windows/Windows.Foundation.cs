/*
 * Creates the scene's menus, confirmations and banners along with the window set. Build puts the
 * windows of FoundationWindows into GameWindows, where WindowOperator looks them up by name, while
 * the banners go into a column of their own above the windows. Handlers written as lambdas read
 * Game.Current only when they run, not during construction.
 */
namespace Thandrel.Client;

// The menus and notices of the game scene itself. Every other folder lists its windows in a file like this one.
public sealed partial class Windows
{
    /// <summary>
    /// Both player menus start with these and send them to SocialMenuList, so an entry added here
    /// appears in both.
    /// </summary>
    static readonly LinkMenuEntry[] NameEntries =
    [
        new("Whisper", "chat", "whisper"),
        new("Message", "mail", "message"),
        new("Player Profile", "profile"),
        new("Add Friend", "friend-add", "friend"),
    ];

    /// <summary>
    /// An overlay opened while this or HelpMenu is the last open window replaces it instead of
    /// standing over it.
    /// </summary>
    public MainMenu Menu { get; } = new();
    public HelpMenu HelpMenu { get; } = new();
    public InformationWindow Information { get; } = new();

    public LinkMenu PlayerMenu { get; } =
        new(WindowNames.PlayerMenu, "Player", entry => Game.Current.SocialMenuList(entry), NameEntries);

    public LinkMenu SocialMenu { get; } = new(WindowNames.SocialMenu, "Player", entry => Game.Current.SocialMenuList(entry),
    [
        .. NameEntries,
        new("Ignore Player", "ignore", "ignore"),
        new("Delete Message", "trash", "delete"),
        new("Chat Ban", "ban", "chat_ban"),
    ]);

    public LinkMenu ForumLinkMenu { get; } = new(WindowNames.ForumLinkMenu, "Forum link",
        entry => Game.Current.OpenForumLinkList(entry), new("Open Link", "link"), new("Delete Message", "trash"));

    public PlayerConfirmation IgnorePlayerWindow { get; } = new("Ignore Player",
        "You will no longer see this player's chat lines or mail. You can undo this in the options.",
        "Ignore", name => Game.Current.IgnorePlayerButton(name));

    public PlayerConfirmation ChatBanPlayerWindow { get; } = new("Chat Ban",
        "This player will no longer be able to write in the chat.", "Ban", name => Game.Current.ChatBanPlayerButton(name));

    public Banner TemporaryAccount { get; } = new("user",
        "You are on a temporary account. Register to keep your empire safe.", "Register", Game.RegisterAccounts);

    public Banner PremiumAccessExpiration { get; } = new("crown", "", "Renew", OpenStore);
    public Banner AlertsAccessExpiration { get; } = new("clock", "", "Renew", OpenStore);

    /// <summary>
    /// Each read makes a new RulesAndTermsMenu and Tutorial, so read it once, as Build does, and
    /// use Find afterwards.
    /// </summary>
    GameWindow[] FoundationWindows =>
    [
        Menu, HelpMenu, new RulesAndTermsMenu(), new Tutorial(), Information,
        PlayerMenu, SocialMenu, ForumLinkMenu, IgnorePlayerWindow, ChatBanPlayerWindow,
    ];

    /// <summary>
    /// With the store already open, this loads it again, where WindowOperator could close it.
    /// </summary>
    static void OpenStore() => Game.Current.windows.OpenOrReload(Game.Current.StoreButton);
}
