namespace Thandrel.Client;

/// <summary>Sends a drone for intelligence on the selected location. Its bar shows how operative the drones are.</summary>
sealed class SpyDrone : Button
{
    public SpyDrone() : base(Theme.HudButton)
    {
        Caption = Kit.Text("Spy Drone").Styled(Theme.HudCaption).Middle();
        Add(Kit.Column(Kit.Picture(36, "Console/Drone").At(Align.Center), Caption, SpydroneFill).Gap(2));
        // Wider where its name is longer, rather than cut it.
        this.WideAtLeast(62).Pad(4, 3, 4, 5).OnClick(SpyDroneButton);
    }

    public Meter SpydroneFill { get; } = new() { Height = 5, Tint = Theme.Cyan };

    void SpyDroneButton() => WebRequest.Request("spy_drone", "spy_drone", spy_drone_response, RequestFields.ForLocation(), this);

    void spy_drone_response(JsonNode answer)
    {
        if (!answer["error"].Bool)
        {
            Game.Current.locationDetails.LoadLocationDetails(false);
            return;
        }
        SpydroneFill.FillAmount = answer["operativeness_level_bar_fill"].Float;
        Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
    }
}
