/*
 * Sends the chosen forces and brings the window and the map up to date with what came of them.
 * SendAttack collects the route, the counts and the options, and keeps the request in sending so
 * that SendAttackCheck leaves the button alone meanwhile. The answer goes to ShowOutcome for the
 * window, then to the border, the location details and the sector as the outcome calls for.
 */
namespace Thandrel.Client;

public sealed partial class Attack
{
    HttpRequest? sending;

    /// <summary>
    /// One filled field is enough to enable the button. Before the first send the request is null,
    /// which counts as not running.
    /// </summary>
    void SendAttackCheck()
    {
        // Typing must not wake the button while its send is under way.
        if (sending is not { IsRunning: true })
            AttackButton.Interactable = Forces.Any(row => row.Input.Text != "");
    }

    void SendAttack()
    {
        var (target, fields) = (GameSettings.Location, Route());
        foreach (var row in Forces)
            fields[row.Kind.Key] = row.Input.Text;
        fields.And("stargate", Gate.FieldValue).And("veiled_checkbox", VeiledToggle.IsOn);
        sending = WebRequest.Request(
            "attack", "send_attack", answer => send_attack_response(answer, target), fields, AttackButton);
    }

    void StartActivateParticleAccelerator(Button button) =>
        WebRequest.Request("attack", "activate_particle_accelerator", activate_particle_accelerator_response, Route(), button);

    /// <param name="target">Where the forces were sent; the player may have selected another location since.</param>
    void send_attack_response(JsonNode answer, string target)
    {
        // The answer can come after the window is gone; then nothing is shown and the map is left
        // alone.
        if (IsGone)
            return;
        var outcome = answer["success"].Bool ? answer["battle_type"].Text : null;
        var (landed, left) = (outcome is "battle" or "vacant", answer["military_left_on_location"].Bool);
        ShowOutcome(outcome, answer);
        if (landed)
            Ring(BorderColors.Orange);
        if (left)
            Ring(answer["saved_location"].Bool ? BorderColors.White : BorderColors.None);
        if (landed)
            locationDetails.LoadLocationDetails(false);
        // A "ship" outcome does not count as landed: with military_left_on_location false it
        // refreshes the sector but draws no border and reloads no details.
        if (landed || left || outcome == "ship")
            map.RefreshCurrentSector(true, false, false);

        void Ring(BorderColors color) => map.locationBorder.UpdateBorder(target, answer["token"].Text, color);
    }

    /// <param name="outcome">Null for a refusal.</param>
    void ShowOutcome(string? outcome, JsonNode answer)
    {
        switch (outcome)
        {
            case null:
                Windows.FlashWindow(answer["display"].Text);
                break;
            case "battle":
                ShowEmbeddedReport(answer);
                break;
            default:
                if (outcome != "ship")
                    WebRequest.AddCache("attack", "forces");
                LoadAttack();
                // For a battle this field is the report itself; here it is text to flash.
                Windows.FlashWindow(answer["battle"].Text, FlashTimerLength.Short);
                break;
        }
    }

    /// <summary>
    /// Also handles the battle tool's Computed event. The id is set before the report is shown.
    /// </summary>
    void ShowEmbeddedReport(JsonNode answer)
    {
        BattleResultWindow.dataResultsID = answer["battle_id"].Text;
        ShowBattleResult(answer["battle"]);
    }

    void activate_particle_accelerator_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["return"].Text);
        WebRequest.AddCache("attack", "forces");
    }
}
