/*
 * Lists the approaching armies and asks the server to search for hidden ones. One answer fills
 * both the table and the detection line; a search that brings no message loads that list again.
 */
namespace Thandrel.Client;

/// <summary>The armies that are approaching, and the action that detects hidden ones.</summary>
public sealed partial class ArmyAlert() : GameWindow(WindowNames.ArmyAlert)
{
    const int PhoneSpacers = 3;

    protected override void OnActivated() => LoadArmyAlert();

    void LoadArmyAlert() => WebRequest.Request("army_alert", "army_alert", load_army_alert_response, Content: Content);

    void DetectFleets(Button button) => WebRequest.Request("army_alert", "detect_fleets", detect_fleets_response, Button: button);

    void load_army_alert_response(JsonNode answer)
    {
        PeculateMessage.Text = answer["peculate_return"].Text;
        // A message takes the place of both the prompt and the button. Without one they stay in
        // sight, the button disabled and the prompt faded to 0.45 where peculate is false.
        PeculateMessage.Shown = PeculateMessage.Text != "";
        PeculateText.Shown = PeculateButton.Shown = !PeculateMessage.Shown;
        PeculateButton.Interactable = answer["peculate"].Bool;
        PeculateText.Opacity = PeculateButton.Interactable ? 1 : UnavailableOpacity;

        var armies = answer["army_alert_list"].Children;
        Rows.Fill(armies, army => new ArmyAlertRow(army, GoTo), armies.Count > 0 ? PhoneSpacers : 0);
    }

    void detect_fleets_response(JsonNode answer)
    {
        // Any text here ends the search: it is flashed and the list stays as it was.
        if (answer["display"].Text != "")
        {
            Windows.FlashWindow(answer["display"].Text);
            return;
        }
        WebRequest.AddCache("army_alert", "army_alert");
        LoadArmyAlert();
    }

    static void GoTo(string address) => game.GoToLocation(address, closeWindow: true);
}
