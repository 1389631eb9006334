/*
 * Loads the tabs of the empire window from the server and carries out a change of stance. Opening
 * the window loads the first tab, and each load switches to its tab and sends a request whose
 * handler fills the controls. Picking a stance only stores its key and opens a question.
 * Confirming sends that key, and both confirming and cancelling end in a reload of the stance
 * list.
 */
namespace Thandrel.Client;

/// <summary>The state of the player's whole empire, and its stance.</summary>
public sealed partial class Dominion() : GameWindow(WindowNames.Dominion)
{
    const float LockedStanceOpacity = 0.65f;

    /// <summary>
    /// The key of the stance last picked, which is not necessarily the one in force. It is kept
    /// after a cancel and overwritten by the next pick.
    /// </summary>
    string CurrentPlayerStance = "";

    protected override void OnActivated() => LoadDominion();

    void LoadDominion() => LoadTab("Dominion", "dominion", dominion_response);

    void LoadOverView() => LoadTab("Over View", "over_view", over_view_response);

    void LoadPlayerStance()
    {
        ChangeStanceWindow.Hide();
        LoadTab("Player Stance", "player_stance", player_stance_response);
    }

    void ChangeStatisticsTab()
    {
        // Statistics sends its own request, so the tab is switched and shown here instead of going
        // through LoadTab.
        Windows.SwitchWindow(Tabs, "Statistics")!.Show();
        Statistics.LoadStatistics();
    }

    void LoadTab(string tab, string function, Action<JsonNode> response) =>
        WebRequest.Request("dominion", function, response, Content: Windows.SwitchWindow(Tabs, tab));

    /// <summary>
    /// The row's name is the stance key, which also names the picture and is later sent to the
    /// server.
    /// </summary>
    void ChangePlayerStanceToggle(PlayerStanceRow row)
    {
        (CurrentPlayerStance, ChosenStance.Text) = (row.Name, row.Toggle.Text);
        GameFunctions.ChangeImage(ChosenStancePicture, row.Name);
        ChangeStanceWindow.Show();
    }

    void ChangePlayerStance(Button button)
    {
        ChangeStanceWindow.Hide();
        WebRequest.Request("dominion", "change_player_stance", change_player_stance_response,
            new() { ["stance"] = CurrentPlayerStance }, button);
    }

    /// <summary>Loading the stances again puts the mark back on the one that the server holds.</summary>
    void CloseChangeStanceWindow() => LoadPlayerStance();

    void dominion_response(JsonNode answer) => DominionTable.Show(answer);

    void over_view_response(JsonNode answer)
    {
        foreach (var (key, card) in Production)
            card.Show(answer[key].Text);
        // Destroyed units sit one level deeper in the answer, under destroyed_soldiers, keyed by
        // unit kind.
        foreach (var (kind, card) in Destroyed)
            card.Show(GameFunctions.LargeNumberFormat(answer["destroyed_soldiers"][kind.Key].Long),
                kind.PictureFor(answer["race"].Text));
    }

    void player_stance_response(JsonNode answer)
    {
        // The rows are rebuilt on each answer, so they get a fresh toggle group and the old ones
        // are cleared first to avoid duplicates.
        var group = new ToggleGroup();
        MyFunctions.ClearContent(Stances);
        Stances.Add([.. answer["stance_list"].Children
            .Select(key => new PlayerStanceRow(key.Text, answer, group, ChangePlayerStanceToggle))]);
        Stances.Opacity = answer["player_stance_timer"].Bool ? LockedStanceOpacity : 1;
        ConfirmStanceButton.Interactable = true;
    }

    void change_player_stance_response(JsonNode answer)
    {
        if (answer["display"].Text != "")
            Windows.FlashWindow(answer["display"].Text);
        // Reloads whether or not a message was shown, so the marked stance comes from the server
        // and not from the click.
        LoadPlayerStance();
    }
}
