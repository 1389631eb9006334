/*
 * Controls which tabs of the options window the player sees and how each is loaded. OnAwake hides
 * tabs by access and shows the stored preferences, and OnActivated begins with General. The tab
 * loaders go through LoadTab, whose response then fills the page.
 */
namespace Thandrel.Client;

/// <summary>The player's preferences, their settings on the server, and the staff's way to the held posts.</summary>
public sealed partial class Options() : GameWindow(WindowNames.Options)
{
    protected override void OnAwake()
    {
        TabNamed("Reset").HideTab = !GameSettings.GameReset && !GameFunctions.GameAccess(LevelOfAccess.Manager);
        TabNamed("Admin").HideTab = !GameFunctions.GameAccess(LevelOfAccess.Moderator);
        ShowStoredPreferences();
    }

    protected override void OnActivated() => LoadGeneral();

    WindowController TabNamed(string name) => Windows.GetTabByName(Tabs, name)!;

    /// <summary>
    /// The tab is switched while the arguments are evaluated, so it is in front before the request
    /// goes out.
    /// </summary>
    void LoadTab(string tab, string function, Action<JsonNode> response) =>
        WebRequest.Request("options", function, response, Content: Windows.SwitchWindow(Tabs, tab));

    void LoadAdmin() => LoadTab("Admin", "admin", load_admin_response);

    void load_admin_response(JsonNode answer)
    {
        if (answer["access"].Bool)
        {
            PendingAmount.Text = answer["pending_amount"].Long is > 0 and var pending
                ? $"<color=red>{pending:n0}</color> posts are pending approval"
                : "No posts pending approval";
            return;
        }
        // The server can refuse a tab that the local check allowed. The tab is then hidden and
        // General loaded, so the player does not stay on a page without content.
        TabNamed("Admin").HideTab = true;
        Windows.FlashWindow("You don't have access to the admin tab");
        LoadGeneral();
    }

    static void OpenForumSpamWindow() => windows.WindowOperator(game.ForumSpamButton);
}
