/*
 * Checks with the server that the player still sieges the current location and offers to take it
 * over. Each activation sends a request whose answer either closes the window or stores the
 * planet's coordinates and shows the button or the planet limit notice. The button submits the
 * territory found from those coordinates, and a successful answer updates the planet's border on
 * the map, closes the window and refreshes the location.
 */
namespace Thandrel.Client;

/// <summary>Makes the planet that the player is sieging their own.</summary>
public sealed class TakeOverLocation() : GameWindow(ServerValues.ConsoleLabels.TakeOver)
{
    readonly Column Content = Kit.Column().Gap(12);
    readonly Label MaxPlanetsReached = Kit.Text("You already hold as many planets as you may.").Colored(Theme.Warning).Middle();
    readonly Button TakeOverPlanetButton = Kit.Primary("Take Over Planet");
    /// <summary>
    /// Filled by load_take_over_response and read when the button is pressed, so the answer has to
    /// arrive before a take-over is submitted.
    /// </summary>
    int LocationTakeOverX, LocationTakeOverY;

    protected override SceneObject Build()
    {
        Content.Add(
            Kit.Picture(110, "Effects/Siege").At(Align.Center),
            Kit.Text("Your forces hold this planet under siege. Take it over to make it part of your empire.").Middle(),
            MaxPlanetsReached.Pad(10).On(Theme.Inset),
            TakeOverPlanetButton.OnClick(TakeOverButton).At(Align.Center));
        return Kit.Window("Take Over", WindowSize.Small, Content);
    }

    protected override void OnActivated() => LoadTakeOver();

    void LoadTakeOver() =>
        WebRequest.Request("location_controller", "take_over", load_take_over_response, RequestFields.ForLocation(), Content);

    void load_take_over_response(JsonNode answer)
    {
        if (!answer["siege_check"].Bool)
        {
            CloseAndRefreshLocation();
            Windows.FlashWindow("You are no longer sieging this planet");
            return;
        }
        (LocationTakeOverX, LocationTakeOverY) = (answer["x"].Int, answer["y"].Int);
        // The notice and the button exclude each other: at the planet limit the notice replaces
        // the button.
        MaxPlanetsReached.Shown = answer["max_locations"].Bool;
        (TakeOverPlanetButton.Shown, TakeOverPlanetButton.Interactable) = (!MaxPlanetsReached.Shown, true);
    }

    void TakeOverButton()
    {
        // Captured before the request, so the border that changes belongs to the submitted planet
        // even if the player moves to another location before the answer arrives.
        var address = GameSettings.Location;
        WebRequest.Request("location_controller", "submit_take_over", answer => take_over_button_response(answer, address),
            RequestFields.ForLocation().And("territory", MapFunctions.GetTerritoryBySector(LocationTakeOverX, LocationTakeOverY)),
            TakeOverPlanetButton);
    }

    void take_over_button_response(JsonNode answer, string address)
    {
        if (!answer["refresh"].Bool)
            return;
        if (answer["saved_location"].Bool)
            GameSettings.saved_locations = answer["saved_locations"];
        map.locationBorder.UpdateBorder(address, answer["token"].Text, RingColor(answer));
        CloseAndRefreshLocation();
        Windows.FlashWindow(answer["display"].Text);
    }

    /// <summary>
    /// The first match wins, so the order is a ranking: a planet that is both taken over and saved
    /// gets green, and one that is also sieged gets orange.
    /// </summary>
    static BorderColors RingColor(JsonNode answer) =>
        answer["sieged"].Bool ? BorderColors.Orange
        : answer["allied_location"].Bool ? BorderColors.Yellow
        : answer["taken_over"].Bool ? BorderColors.Green
        : answer["saved_location"].Bool ? BorderColors.White
        : BorderColors.None;
}
