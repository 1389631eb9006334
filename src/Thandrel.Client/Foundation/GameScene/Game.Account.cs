/*
 * Leads out of the game scene: to the server list, to the login or out of the program. The ways to
 * the server list and through a log-out clear the alert flags first, since these are static and
 * outlast the scene.
 */
namespace Thandrel.Client;

// The ways out of the game scene.
public sealed partial class Game
{
    public static void ExitGame()
    {
        if (Engine.Device.IsBrowser)
            Engine.OpenAddress(GameSettings.GameLink);
        else
            Engine.Host.Quit();
    }

    public static void ServerSelect()
    {
        ResetValues();
        MyFunctions.ChangeScene(Scenes.ServerSelect);
    }

    public static void RegisterAccounts()
    {
        // Set before the scene changes, so the login scene finds the flag when it starts.
        LoginManager.AccountLinkMenu = true;
        MyFunctions.ChangeScene(Scenes.Login);
    }

    public static void LogOut()
    {
        // A temporary login is turned away before any request is sent.
        if (GameSettings.TemporaryLogin)
        {
            Windows.FlashWindow("You can't log out while on a temporary acount.", FlashTimerLength.Short);
            return;
        }
        Windows.FlashWindow("Logging Out...", FlashTimerLength.Short);
        WebRequest.Request("login", "log_out", log_out_response);
    }

    public static void ResetValues() => GameSettings.AdvanceTechnologyAlert = GameSettings.CollectResourcesAlert = false;

    /// <summary>Drops what is kept from one visit to the next, so that it does not pass to another account.</summary>
    public static void ForgetPlayer()
    {
        ResetValues();
        GameSettings.UnspentAdvanceTechnology = 0;
        Alerts.NewsTab = Alerts.MissionsTab = Alerts.MiscTab = false;
        Advertising.SavedChat = "";
    }

    static void log_out_response(JsonNode answer)
    {
        ResetValues();
        LoginManager.LogOut();
        // A desktop player leaves the program after logging out. Browsers, developer devices and
        // mobile ones return to the login scene.
        if (Engine.Device.IsBrowser || Engine.Device.IsDeveloper || GameFunctions.IsMobile())
            MyFunctions.ChangeScene(Scenes.Login);
        else
            ExitGame();
    }
}
