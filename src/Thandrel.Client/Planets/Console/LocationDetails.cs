/*
 * Loads the selected location from the server and fills the console with it. LoadLocationDetails
 * sends the request, and location_details_response drops an answer for a location no longer
 * selected, then flashes a message, shows the location as destroyed, or shows it in full.
 * ShowLocation fills the parts in turn, then sets the door, the smoke and the map. The static
 * amounts can be changed from outside, after which UpdateLocationStats redraws them.
 */
namespace Thandrel.Client;

/// <summary>The console's contents: the selected location, who holds it, what is there, and what can be done about it.</summary>
public sealed partial class LocationDetails : GamePanel
{
    /// <summary>The shown location's amounts. Trade changes them after a shipment.</summary>
    public static long naqahdah, technology;

    /// <summary>
    /// Set when a request is sent and read when its answer arrives, by ShowIntelligence for the
    /// door and ShowSmoke for the smoke.
    /// </summary>
    bool byPassLocationDoorEffects;

    public string ShownName { get; private set; } = "";
    public Picture? ShownPicture => LocationImage.Picture;

    /// <param name="ByPass">Skips the door and the smoke, as after an action on the shown location.</param>
    public void LoadLocationDetails(bool ByPass)
    {
        // Halts the climb and resets its counter, but leaves the smoke's level as it stands until
        // the answer sets it.
        Smoke.Stop();
        byPassLocationDoorEffects = ByPass;
        windows.saveLocation.Close();
        if (GameSettings.GameSceneLoaded)
            game.console.consoleToggle.IsOn = true;
        // Taken now because the selection can change while the request is under way; the response
        // compares the two.
        var address = GameSettings.Location;
        WebRequest.Request("map", "location_details", answer => location_details_response(answer, address),
            RequestFields.ForLocation());
    }

    /// <summary>
    /// Writes the amounts in full, such as 12,500, where ShowIntelligence shortens them. As a text
    /// is passed, zero reads "0" here and not blank.
    /// </summary>
    public void UpdateLocationStats()
    {
        Naqahdah.Show(naqahdah, $"{naqahdah:n0}");
        Technology.Show(technology, $"{technology:n0}");
    }

    public void ResetSmoke() => Smoke.Level = 0;

    public void StartSmoke() => Smoke.Disperse();

    void location_details_response(JsonNode answer, string address)
    {
        // The buttons act on the selected location, so no other may be shown.
        if (address != GameSettings.Location)
            return;
        var location = answer["location_details"];
        if (location["address"].Text == "")
            Windows.FlashWindow("That location doesn't exist");
        else if (location["hidden"].Bool)
            ShowHiddenLocation(location);
        else
            ShowLocation(location, answer);
        // Has to follow ShowLocation, since FollowOnMap reads the flag. Clearing it after a failed
        // lookup too keeps it from affecting the next load.
        LoadSectorWithLocation = false;
    }

    void ShowLocation(JsonNode location, JsonNode answer)
    {
        (DestroyedLocation.Shown, LocationImage.Shown) = (false, true);
        ShowName(location);
        StargateAddress.Fill(location["stargate_address"]).Show();
        GameFunctions.ChangeLocationImage(LocationImage, location);
        ShowStanding(location);
        ShowCondition(location);
        LocationMenu.Offer(answer["location_menu"]);
        spyDrone.Shown = location["show_spy_drone_button"].Bool;
        spyDrone.SpydroneFill.FillAmount = location["spydrone_amount"].Float;
        Ownership.Show(location);
        // Without intelligence the door drops shut at once, and nothing behind it is refilled.
        if (answer["view_location_intel"].Bool)
            ShowIntelligence(location, answer["armies_display_array"]);
        else
            LocationDoor.Shut();
        ShowButtons(location);
        ShowSmoke();
        FollowOnMap(location);
    }

    void ShowName(JsonNode location)
    {
        // ShownName keeps the raw name for the chat; only the label's copy is escaped, so that a
        // name cannot act as markup.
        LocationName.Text = Markup.Escape(ShownName = location["location_name"].Text);
        Sector.Text = $"{location["x"].Int}-{location["y"].Int}";
    }

    void ShowStanding(JsonNode location)
    {
        (Territory.Text, Territory.Parent!.Shown) = ($"T ({MapFunctions.TerritoryOf(location):n0})", GameSettings.Thandrel);
        (Level.Text, Level.Parent!.Shown) = ("lvl " + location["level"].Text, location["level"].Text != "");
    }

    void ShowCondition(JsonNode location)
    {
        // The order sets the precedence: a location both protected and under siege shows only its
        // protection text.
        string[] conditions = [location["vacation"].Text, location["protection"].Text, location["sieged"].Text];
        LocationStatus.Text = conditions.FirstOrDefault(condition => condition != "", "");
        LocationStatus.Shown = LocationStatus.Text != "";
        (BlackholeTimeLeft.Text, Blackhole.Shown) = (location["blackhole_time_left"].Text, location["blackhole"].Bool);
        Notices.Shown = LocationStatus.Shown || Blackhole.Shown;
    }

    void ShowIntelligence(JsonNode location, JsonNode armies)
    {
        (naqahdah, technology) = (location["naqahdah"].Long, location["technology"].Long);
        Naqahdah.Show(naqahdah);
        Technology.Show(technology);
        ArmyDisplay.Show(armies);
        // Rise goes on from the present height, so an open door stays open and a shut one lifts
        // silently. OpenDoor starts again from shut.
        if (byPassLocationDoorEffects)
            LocationDoor.Rise();
        else
            LocationDoor.OpenDoor();
    }

    void ShowButtons(JsonNode location)
    {
        var saved = GameSettings.saved_locations.Children.Any(bookmark => bookmark["address"].Text == GameSettings.Location);
        SaveLocationButton.Look = saved ? Theme.SavedButton : Theme.HudButton;
        StatisticsButton.Interactable = location["location_statistics"].Bool;
    }

    void ShowSmoke()
    {
        // Until the game scene has loaded the smoke stays at its thickest, and StartSmoke can set
        // it off later. A bypass goes straight to level 1, where no smoke is left.
        if (!GameSettings.GameSceneLoaded)
            ResetSmoke();
        else if (byPassLocationDoorEffects)
            Smoke.Level = 1;
        else
            StartSmoke();
    }

    /// <summary>
    /// ShowLocation does not run for such a location, so whatever it may have revealed for the
    /// previous one has to be hidden here. A part added there needs the same.
    /// </summary>
    void ShowHiddenLocation(JsonNode location)
    {
        Windows.FlashWindow("That location no longer exists in this sector");
        ShowName(location);
        ShowButtons(location);
        LocationDoor.Shut();
        Level.Parent!.Shown = Territory.Parent!.Shown = LocationStatus.Shown = Blackhole.Shown = Notices.Shown = false;
        StargateAddress.Shown = false;
        ArmyDisplay.Shown = LocationMenu.Shown = spyDrone.Shown = false;
        Ownership.ShowDestroyed();
        (LocationImage.Shown, DestroyedLocation.Shown) = (false, true);
        // Reloads the sector even if the map already shows it, where FollowOnMap would first
        // compare the coordinates.
        LoadSectorOf(location);
    }

    void InsertPlanetNameInChat()
    {
        var marked = $"^{ShownName}^ ";
        // A second press straight after the first adds nothing, as the input is then exactly the
        // marked name. With other text before it, the name is appended again.
        if (chat.ChatInput.Text == marked)
            return;
        chat.ChatInput.Text += marked;
        if (!GameFunctions.IsMobile())
            return;
        game.view.HideShowChat(true);
        Engine.Scheduler.Start(GameFunctions.DeselectInputField(chat.ChatInput));
    }
}
