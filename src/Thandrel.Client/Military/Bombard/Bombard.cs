/*
 * Sends two requests to the server, one to bombard the selected planet and one to look up an
 * earlier bombardment, and turns each answer into a window or a flashed message. Only the answer
 * to the first goes on to refresh the map sector and the location details.
 */
namespace Thandrel.Client;

/// <summary>Bombards the selected planet or retreats from it, as the server decides, and shows what came of it.</summary>
public sealed class Bombard : Component
{
    static Game game => Game.Current;

    public void BombardCheck(Button button) =>
        WebRequest.Request("location_controller", "check_bombard", bombard_check_response, RequestFields.ForLocation(), button);

    /// <summary>Shows the rewards of an earlier bombardment.</summary>
    public void BombardLink(string id) =>
        WebRequest.Request("location_controller", "bombard_link", bombard_link_response, new() { ["id"] = id });

    void bombard_check_response(JsonNode answer)
    {
        var (bombards, retreats) = (answer["bombard_check"].Bool, answer["retreat_check"].Bool);
        var until = answer["bombard_time"].Text;
        // This case needs the bombard flag, no retreat flag and a non-empty time. It returns
        // early, so the refresh below is skipped.
        if (bombards && !retreats && until != "")
        {
            game.windows.BombardTimerWindow.Tell(until);
            return;
        }
        // Retreat wins when both flags are set. With neither set nothing is announced, but the
        // refresh still runs.
        if (retreats)
            Windows.FlashWindow("You have retreated");
        else if (bombards)
            game.windows.BombardmentWindow.Tell(answer);
        game.map.RefreshCurrentSector(true, false, false);
        game.locationDetails.LoadLocationDetails(false);
    }

    void bombard_link_response(JsonNode answer)
    {
        if (answer["return"].Text != "")
            Windows.FlashWindow(answer["return"].Text);
        else
            game.windows.BombardmentWindow.Tell(answer["rewards"]);
    }
}
