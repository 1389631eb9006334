/*
 * Loads the online players on each activation, after returning to the online page, and spreads the
 * one answer over the gauges, the list and the alerts. The statistics page loads its own data and
 * is only shown or hidden here.
 */
namespace Thandrel.Client;

/// <summary>Who is online now and, for managers, how the server has been doing.</summary>
public sealed partial class PlayersActivity() : GameWindow(WindowNames.PlayersOnline)
{
    protected override void OnAwake() => ActivityDetailsButton.Shown = GameFunctions.GameAccess(LevelOfAccess.Manager);

    protected override void OnActivated()
    {
        CloseOnlineDetailsWindow();
        LoadOnlineDetails();
    }

    void LoadOnlineDetails() =>
        WebRequest.Request("players_activity", "players_online", players_online_response, Content: PlayersOnlineContent);

    void players_online_response(JsonNode answer)
    {
        (HiddenStrength.Text, PlayersHidden.Text) = (answer["players_strength"].Text, answer["players_hidden"].Text);
        PlayersOnlineContentList.Fill(answer["players_online_list"]);
        alerts.ShowOnline(answer["total_online"].Int, answer["global_online"].Int);
    }

    /// <summary>
    /// Shows one page and hides the other, so the two are never visible together.
    /// </summary>
    void ToggleOnlineDetailsWindow(bool open) => (ActivityDetailsWindow.Shown, onlinePage.Shown) = (open, !open);

    /// <summary>
    /// Turning the chip off is enough, as its change handler swaps the pages.
    /// </summary>
    void CloseOnlineDetailsWindow() => ActivityDetailsButton.IsOn = false;

    static void OpenDailyNewPlayers() => windows.WindowOperator(WindowController.For(WindowNames.DailyNewPlayers));
}
