/*
 * Lets the owner rename the selected location, make it home or abandon it. Each action sends its
 * request with the button that started it, and its response handler then brings the window up to
 * date. Renaming, changing home and a refused abandonment end in ReloadOptions, which fetches the
 * tab again, while an accepted abandonment closes the window. options_response decides from the
 * answer which controls are shown or usable.
 */
namespace Thandrel.Client;

public sealed partial class LocationStatistics
{
    /// <summary>
    /// Values of the abandon answer's "stat" that are treated specially; any other value counts as
    /// accepted, with no border to redraw.
    /// </summary>
    const int AbandonRefused = 0, AbandonedWithNewBorder = 2;

    void Options() => LoadTab("Options", "location_options", options_response);

    void ChangeName() => WebRequest.Request(Page, "change_name", change_name_response,
        RequestFields.ForLocation().And("new_name", ChangeLocationNameInputfield.Text), ChangeLocationNameButton);

    void ChangeHomeLocation() => WebRequest.Request(Page, "change_home_location",
        change_home_location_response, RequestFields.ForLocation(), Content: ChangeHomeLocationButton);

    void AbandonLocation()
    {
        // Taken before the request goes out, because the selected location may have changed by the
        // time the answer comes, and the border must be redrawn at the abandoned one.
        var address = GameSettings.Location;
        WebRequest.Request("location_controller", "abandon", answer => abandon_location_response(answer, address),
            RequestFields.ForLocation().And("checkbox", AbandonLocationToggle.IsOn), AbandonLocationButton);
    }

    void options_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        AbandonLocationAmount.Text = answer["abandon_location_tokens"].Grouped();
        // With zero tokens both the consent box and the button are disabled.
        AbandonLocationToggle.Interactable = AbandonLocationButton.Interactable = answer["abandon_location_tokens"].Long > 0;
        ChangeHomeLocationText.Shown = answer["home_location"].Bool;
        ChangeHomeLocationButton.Shown = !ChangeHomeLocationText.Shown;
        MyFunctions.ScrollToTop(OptionsScrollRect);
    }

    void change_name_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["display"].Text);
        ReloadOptions();
        locationDetails.LoadLocationDetails(true);
    }

    void change_home_location_response(JsonNode answer) => ReloadOptions();

    void abandon_location_response(JsonNode answer, string address)
    {
        var border = answer["sieged"].Bool ? BorderColors.Orange : BorderColors.None;
        if (answer["stat"].Int == AbandonedWithNewBorder)
            map.locationBorder.UpdateBorder(address, answer["token"].Text, border);
        // A refusal keeps the window open with a fresh token count. Stat 2 has updated the border
        // above and still closes the window here.
        if (answer["stat"].Int == AbandonRefused)
            ReloadOptions();
        else
            CloseAndRefreshLocation();
        Windows.FlashWindow(answer["display"].Text);
    }

    void ReloadOptions()
    {
        // Page and function name here must match those that Options requests through LoadTab.
        WebRequest.AddCache(Page, "location_options");
        Options();
    }
}
