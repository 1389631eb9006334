/*
 * Shows the preferences stored on the device, applies and saves each change, and passes the time
 * offset through the server. ShowStoredPreferences fills the controls, and the Change methods are
 * their callbacks, which set the live value and store it together. The offset is in hours in the
 * input field and the stored setting, but in seconds in the override request and in
 * GameSettings.time_offset.
 */
namespace Thandrel.Client;

// The preferences that are kept on the device, and the clock.
public sealed partial class Options
{
    const int Hour = 3600;

    void ShowStoredPreferences()
    {
        // Start also runs the slider's callback, so the loaded value is applied and saved again.
        // The toggles are set silently instead, because a callback such as ChangeSimpleView would
        // change the scene.
        MainVolumeSlider.Start(Engine.Mixer.MasterVolume);
        ScrollSpeedSlider.Start(Setting.ScrollSpeed.Load(0.5f));
        WindowSizeSlider.Shown = !GameFunctions.IsMobile();
        if (WindowSizeSlider.Shown)
            WindowSizeSlider.Start(Setting.WindowSize.Load(Windows.DefaultWindowSize));
        LocationDoorToggle.SetSilently(GameSettings.LocationDoor);
        LocationSmokeToggle.SetSilently(GameSettings.LocationSmoke);
        AnimateMovementToLocationToggle.SetSilently(GameSettings.AnimateMovementToLocation);
        SimpleViewToggle.ShownIf(GameFunctions.IsMobile()).SetSilently(GameSettings.CurrentScreenType == ScreenType.Phone);
        TimeOffsetToggle.SetSilently(Setting.OverrideTimeOffsetToggle.Load(false));
        TimeOffsetInputfield.Interactable = UpdateTimeOffset.Interactable = TimeOffsetToggle.IsOn;
    }

    static void ChangeVolume(float volume) => Setting.MainVolume.Save(Engine.Mixer.MasterVolume = volume);

    static void ChangeScrollSpeed(float speed) => Setting.ScrollSpeed.Save(GameSettings.ScrollSpeed = speed);

    static void ChangeWindowSize(float size)
    {
        windows.ChangeWindowSize(size);
        Setting.WindowSize.Save(size);
    }

    static void ChangePlanetDoor(bool on) => Setting.LocationDoor.Save(GameSettings.LocationDoor = on);

    static void ChangePlanetSmoke(bool on) => Setting.LocationSmoke.Save(GameSettings.LocationSmoke = on);

    static void ChangeAnimateMovementToLocation(bool on) =>
        Setting.AnimateMovementToLocation.Save(GameSettings.AnimateMovementToLocation = on);

    static void ChangeSimpleView(bool on)
    {
        GameSettings.CurrentScreenType = on ? ScreenType.Phone : ScreenType.Tablet;
        Setting.DeviceType.Save($"{GameSettings.CurrentScreenType}");
        MyFunctions.ChangeScene(Scenes.GameRoute);
    }

    void LoadGeneral() => LoadTab("General", "general", load_general_response);

    void load_general_response(JsonNode answer)
    {
        // With the override on, the hours stored on the device win over the server's value.
        var hours = Setting.OverrideTimeOffsetToggle.Load(false) ? Setting.TimeOffset.Load(0) : answer["time_offset"].Int;
        (TimeOffsetInputfield.Text, CurrentTime.Text) = ($"{hours}", answer["current_time"].Text);
        // This answer replaces the choice that OnAwake made for the Reset tab.
        TabNamed("Reset").HideTab = !answer["starter_reset"].Bool;
    }

    /// <summary>
    /// Switching the override on only unlocks the field, and nothing is sent until Update.
    /// Switching it off puts the device's own offset back and sends that at once.
    /// </summary>
    void ToggleTimeOffset(bool overridden)
    {
        Setting.OverrideTimeOffsetToggle.Save(overridden);
        TimeOffsetInputfield.Interactable = UpdateTimeOffset.Interactable = overridden;
        if (overridden)
            return;
        TimeOffsetInputfield.Text = $"{MyFunctions.GetClientTimeOffset() / Hour}";
        TimeOffsetUpdate();
    }

    void TimeOffsetUpdate()
    {
        // Text that is not a whole number counts as 0, and 2 becomes 7200. The cast to long comes
        // before the multiplication, as 1,000,000 hours would overflow an int.
        var seconds = int.TryParse(TimeOffsetInputfield.Text, out var hours) ? (long)hours * Hour : 0;
        WebRequest.Request("options", "override_time_offset", override_time_offset_response, new() { ["time_offset"] = seconds });
    }

    void override_time_offset_response(JsonNode answer)
    {
        // The polls send seconds; only the stored setting is in hours.
        GameSettings.time_offset = answer["time_offset"].Int;
        Setting.TimeOffset.Save(GameSettings.time_offset / Hour);
        WebRequest.AddCache("options", "general");
        LoadGeneral();
    }
}
