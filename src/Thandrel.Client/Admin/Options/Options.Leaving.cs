/*
 * Loads the vacation and reset tabs and sends the player's decision with the state of the consent
 * box. Both requests end in LeaveUnlessRefused, which takes an empty display text as agreement and
 * any other text as the refusal to show.
 */
namespace Thandrel.Client;

// Vacation and reset. When the server agrees to either, its route answer decides where the player goes next.
public sealed partial class Options
{
    /// <summary>
    /// The name of the chosen toggle, which Duration sets to the bare number of days. It needs a
    /// selection, which load_vacation_response provides.
    /// </summary>
    string VacationDays => durations.Current!.Name;

    void LoadVacation() => LoadTab("Vacation", "vacation_window", load_vacation_response);

    void load_vacation_response(JsonNode answer)
    {
        (VacationDescription.Text, VacationStatus.Text) = (answer["description"].Text, answer["vacation_status"].Text);
        (vacationForm.Shown, VacationStatus.Shown) = (VacationStatus.Text == "", VacationStatus.Text != "");
        foreach (var duration in ExtendedVacationDays)
            duration.Interactable = answer["premium"].Bool;
        // Catches both no selection and an extended length that was just locked for lack of
        // premium, and falls back to the first ordinary length.
        if (durations.Current is not { Interactable: true })
            ordinaryVacationDays[0].IsOn = true;
    }

    void StartVacation() => WebRequest.Request(
        "options", "vacation", LeaveUnlessRefused, new() { ["time"] = VacationDays, ["agree"] = VacationCheckBox.IsOn });

    void LoadReset()
    {
        ResetButton.Interactable = ResetCheckBox.IsOn = false;
        SpecialResetInstructions.Shown = Engine.Device.IsDeveloper;
        LoadTab("Reset", "reset_window", load_reset_response);
    }

    void load_reset_response(JsonNode answer) =>
        (ResetButton.Interactable, ResetDescription.Text) = (answer["permission"].Bool, answer["display"].Text);

    void OnResetCheckBoxChange(bool agreed)
    {
        if (agreed)
            stargate.StartActivation();
        else
            stargate.StopActivation(ResetCheckBox);
        ResetButton.Interactable = agreed;
    }

    void GameReset()
    {
        // Locked while the request runs, so a second press cannot send another reset. The response
        // unlocks it only when there is a refusal to show.
        ResetButton.Interactable = false;
        WebRequest.Request("options", "game_reset", game_reset_response, new()
        {
            ["agree"] = ResetCheckBox.IsOn,
            ["special_reset"] = Engine.Device.IsDeveloper && GameControls.ShiftKeyDown,
        });
    }

    void game_reset_response(JsonNode answer)
    {
        ResetButton.Interactable = answer["display"].Text != "";
        LeaveUnlessRefused(answer);
    }

    void LeaveUnlessRefused(JsonNode answer)
    {
        if (answer["display"].Text is not "" and var refusal)
            Windows.FlashWindow(refusal, FlashTimerLength.Long);
        else
            MyFunctions.ChangeScene(Scenes.GameRoute);
    }
}
