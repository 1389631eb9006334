/*
 * Sends staff requests about one player and shows the answers. OfferFor sets the player, whose id
 * goes with each request through Player. LoadTab loads the two tabs and drops answers that come
 * too late. Ban and Unban share a response that closes the panel, and LogIn and LogOut share one
 * that leads to the server selection.
 */
namespace Thandrel.Client;

/// <summary>The staff's panel on a player's profile: linked accounts, bans and purchases.</summary>
sealed partial class PlayerAdmin() : ProfilePanel("Admin")
{
    int PlayerID;

    /// <summary>Offers staff the panel for that player. It closes first, so it never acts on one that it does not list.</summary>
    public void OfferFor(int playerId, string playerName)
    {
        // An id of 0 or less, or a viewer without Moderator access, gets no panel.
        Offer(playerId > 0 && GameFunctions.GameAccess(LevelOfAccess.Moderator));
        (PlayerID, PlayerName.Text) = (playerId, playerName);
    }

    protected override void OnActivated() => MultiStatus();

    void MultiStatus()
    {
        // Keeps a ban pop-up that was left open from covering the newly loaded list.
        BanWindow.Hide();
        LoadTab("Multi Status", "multi_status", multi_status_response);
    }

    void Sales() => LoadTab("Sales", "sales", sales_response);

    void ClearLog(Button button) => WebRequest.Request("misc", "clear_user_log", clear_log_response, Player(), button);

    void Ban() =>
        WebRequest.Request("misc", "ban", ban_response, Player().And("reason", BannedDropdown.SelectedOption), BanButton);

    void Unban(Button button) => WebRequest.Request("misc", "unban", ban_response, Player(), button);

    void LogIn(Button button) => WebRequest.Request("misc", "log_in", change_account_response, Player(), button);

    void LogOut(Button button) => WebRequest.Request("misc", "log_out", change_account_response, Player(), button);

    RequestFields Player() => new() { ["player_id"] = PlayerID };

    void LoadTab(string tab, string function, Action<JsonNode> response)
    {
        // Remembers whom the request was for. If player 7 was asked about and the panel has moved
        // on to player 9, the answer fails the comparison and is dropped, so 7's accounts never
        // appear under 9's name.
        var asked = PlayerID;
        WebRequest.Request("misc", function, answer =>
        {
            if (answer["error"].Bool)
                Refuse();
            else if (asked == PlayerID)
                response(answer);
        }, Player(), Windows.SwitchWindow(Tabs, tab));
    }

    void Refuse()
    {
        Windows.FlashWindow("You don't have permission to do this");
        Close();
    }

    void multi_status_response(JsonNode answer)
    {
        // On their own profile, staff get no ban, unban or log-in button. The notice depends on
        // the ban alone, and the log-out button on its own flag, so it can appear there as the way
        // back.
        var (isOther, banned) = (!answer["self_check"].Bool, answer["banned"].Bool);
        MultiStatusList.Fill(answer["multi_list"].Children, MultiStatusRow);
        (BanButton.Shown, UnbanButton.Shown, BanNotice.Shown) = (isOther && !banned, isOther && banned, banned);
        (BannedBy.Text, BannedReason.Text) = ("Banned by " + Kit.OrMissing(answer["banner"].Text), answer["banned_reason"].Text);
        (LogInButton.Shown, LogOutButton.Shown) = (isOther && answer["log_in_button"].Bool, answer["log_out_button"].Bool);
    }

    void sales_response(JsonNode answer)
    {
        SalesList.Fill(answer["sales_list"].Children, SalesRow);
        TotalSales.Text = "Total Sales: $" + answer["total_sales"].Grouped();
    }

    void clear_log_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["return"].Text);
        MultiStatus();
    }

    /// <summary>
    /// Serves both ban and unban. Closing is enough to refresh the buttons, since the next
    /// activation runs MultiStatus again.
    /// </summary>
    void ban_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["return"].Text);
        Close();
    }

    /// <summary>
    /// Only an answer without an error leads to the server selection; otherwise the panel stays as
    /// it is.
    /// </summary>
    static void change_account_response(JsonNode answer)
    {
        if (!answer["error"].Bool)
            Game.ServerSelect();
    }
}
