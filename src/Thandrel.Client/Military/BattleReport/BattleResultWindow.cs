/*
 * Fetches a battle report by its id and shows it as a summary or as the details of one side.
 * LoadBattleResult stores the id and sends the request; the response opens the attack window if it
 * is not active and passes the report to Attack.ShowBattleResult, which switches to the right tab
 * and calls BattleResult here. BattleResult keeps the report, so the details open from it without
 * another request. Going back to the summary requests the report again by the stored id.
 */
namespace Thandrel.Client;

/// <summary>The report of one battle, on the attack window's last tab: a summary, and the details of either side.</summary>
public sealed partial class BattleResultWindow : GamePanel
{
    /// <summary>The id of the report that is shown or on its way.</summary>
    public static string dataResultsID = "";

    readonly WindowController InvisibleAttackButton = WindowController.For(ServerValues.ConsoleLabels.Attack);
    JsonNode LastBattleResults = JsonNode.Absent;

    public void LoadBattleResult(string id)
    {
        // Stored before the request, because the ID label and the chat link take the id from here
        // and not from the answer.
        dataResultsID = id;
        WebRequest.Request("attack", "load_battle_result", load_battle_result_response, new() { ["id"] = id });
    }

    public void BackToBattleResults()
    {
        BattleDetailsContent.Hide();
        LoadBattleResult(dataResultsID);
    }

    /// <summary>Shows a report's summary.</summary>
    public void BattleResult(JsonNode report)
    {
        LastBattleResults = report;
        BattleResultsIDText.Text = "ID: " + dataResultsID;
        ShowSides(report);
        ShowVerdict(report);
        (BattleResultContent.Shown, BattleDetailsContent.Shown) = (true, false);
    }

    /// <summary>Shows a group's hit points, or closes the panel when it is showing them already.</summary>
    public void ShipHitPoints(CurrentShipHitPoints group)
    {
        var panel = windows.shipHitPoints;
        // Both tests are needed: a hidden panel can still remember this group, and a shown one may
        // belong to another group, which is then replaced.
        if (panel.Shown && panel.LastCurrentShipHitPoints == group)
        {
            panel.Hide();
            return;
        }
        panel.LoadShipHitPoints(group);
        panel.ShowInFront();
    }

    void load_battle_result_response(JsonNode report)
    {
        // While this is set, activating the attack window skips its forces request. It is cleared
        // right after the opening, or the next ordinary activation would load no forces either.
        Attack.IgnoreActiveAttackContent = true;
        if (!windows.attack.IsActive)
            windows.WindowOperator(InvisibleAttackButton);
        Attack.IgnoreActiveAttackContent = false;
        windows.attack.ShowBattleResult(report);
    }

    void ShowSides(JsonNode report)
    {
        var (calculated, defenderSeen) = (report["battle_calculator"].Bool, report["defender_details_check"].Bool);
        Attacker.Fill(report,
            calculated ? "Attacker" : GameFunctions.GameLink("profile_name", report["attacker_owner_name"].Text));
        Defender.Fill(report, calculated ? "Defender" : GameFunctions.GameLink(
            "location", report["defender_location_address"].Text, report["defender_location_name"].Text));
        // A calculated battle opens the defender's details whatever the check says.
        Defender.Details.Interactable = defenderSeen || calculated;
        // A disabled button is dim already.
        Defender.Details.Caption!.Opacity = calculated && !defenderSeen ? UnseenOpacity : 1;
    }

    void ShowVerdict(JsonNode report)
    {
        // Any win_condition other than "Victory" is shown as a defeat.
        var (chance, won) = (report["win_chance"].Long, report["win_condition"].Text == "Victory");
        WinStatusAttackerPoints.Text = report["attacker_total"].Grouped();
        WinStatusDefenderPoints.Text =
            report["hide_defender_total"].Bool ? "<color=red>Unknown</color>" : report["defender_total"].Grouped();
        WinStatusPercentage.Text = chance < 100 ? $"<color=red>{chance:n0}%</color>" : $"{chance:n0}%";
        WinStatusText.Text = won ? "Victory" : "<color=red>Defeat</color>";
    }

    void DisplayAttackerDetails() => DisplayDetails(Attacker.Side);

    void DisplayDefenderDetails() => DisplayDetails(Defender.Side);

    void DisplayDetails(string side)
    {
        // Open shows the details view itself, which leaves just the summary to hide.
        BattleDetailsContent.Open(LastBattleResults, side);
        BattleResultContent.Hide();
    }

    /// <summary>
    /// Adds to what is already typed: the id 12 appends " b#12".
    /// </summary>
    static void BattleResultsChatInput() => chat.ChatInput.Text += " b#" + dataResultsID;
}
