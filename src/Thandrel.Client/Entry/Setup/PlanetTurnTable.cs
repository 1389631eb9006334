/*
 * Runs the last setup step, from the list of free planets to the start of the game. OnStart
 * requests the planets, the answer fills the ring, and pressing an item turns it to the front and
 * shows its details. Starting sends the chosen planet and the name. A refusal replaces the name
 * field with a message for a few seconds. In name-only mode no planets are requested.
 */
namespace Thandrel.Client;

/// <summary>The last step: the home planet and the empire's name, or the name alone.</summary>
sealed partial class PlanetTurnTable(SetupView setup) : TurnTable(Turnspeed: 120)
{
    const int MostPlanets = 20;
    const double RefusalSeconds = 5.8;

    /// <summary>
    /// Kept in the same order as the ring's items, so slot indexes both.
    /// </summary>
    IReadOnlyList<JsonNode> Planets = [];
    Routine? refusal;

    protected override void OnStart()
    {
        if (SetupView.IsNameOnly)
            return;
        ClearSelection();
        ChooseNamePanel.Shown = SetupView.EmpireName == "";
        // Stays locked until an answer brings at least one planet, because starting reads
        // Planets[slot].
        StartToRule.Interactable = false;
        setup.Connection.Request(
            "setup", "select_locations", select_locations_response, Content: PlanetsContent, Shape: JsonKind.Array);
    }

    protected override void OnActivated() => Engine.Scheduler.After(Wait.OneFrame, FocusName, this);

    protected override void ClearSelection()
    {
        PlanetSector.Text = "";
        StargateStatus.Shown = StargateAddress.Shown = Stargate.Shown = false;
    }

    protected override void ShowSelection() => PlanetDetails(Planets[slot]);

    void select_locations_response(JsonNode answer)
    {
        // Entries that are not objects are dropped before the limit of 20 is applied, so they take
        // no places.
        Planets = [.. answer.Children.Where(planet => planet.IsObject).Take(MostPlanets)];
        Offer(Planets.Select(planet =>
            new TableRotate(Pictures.Location(planet["picture"].Text), Kit.Name(planet["name"].Text))));
        StartToRule.Interactable = Planets.Count > 0;
        NoPlanets.Shown = Planets.Count == 0;
        // ShowSelection indexes the list, which would fail on an empty one.
        if (Planets.Count > 0)
            ShowSelection();
    }

    void PlanetDetails(JsonNode planet)
    {
        // A first address symbol above 0 counts as a gate. The caption and the address row then
        // exclude each other.
        var hasGate = planet["stargate_address"][0].Int > 0;
        PlanetName.Text = planet["name"].Text;
        PlanetSector.Text = "Sector: " + planet["sector"].Text;
        (StargateStatus.Shown, StargateAddress.Shown, Stargate.Shown) = (!hasGate, hasGate, hasGate);
        StargateAddress.Fill(planet["stargate_address"]);
    }

    void SelectPersonalityButton() => setup.ShowStep(setup.PersonalitySelection);

    /// <summary>
    /// Name-only mode sends an empty address and so never indexes Planets, which is empty there.
    /// </summary>
    void StartToRuleButton() => setup.Connection.Request("setup", "start_game", start_game_response, new()
    {
        ["address"] = SetupView.IsNameOnly ? "" : Planets[slot]["address"].Text,
        ["player_name"] = CharacterNameInputField.Text,
    }, Button: StartButton, Shape: JsonKind.Object);

    void start_game_response(JsonNode answer)
    {
        // A display that reads as false means the start was accepted. Otherwise its text is the
        // refusal to show.
        if (!answer["display"].Bool)
        {
            MyFunctions.ChangeScene(Scenes.GameRoute);
            return;
        }

        ReturnText.Text = answer["display"].Text;
        ChooseNamePanel.Hide();
        // Pressing again would only send the refused name again, hidden behind the message.
        StartButton.Interactable = false;
        // Stops an earlier countdown, which would otherwise clear the newer message too soon.
        refusal?.Stop();
        refusal = Engine.Scheduler.After(Wait.Seconds(RefusalSeconds), OfferNameAgain, setup);
    }

    // A mobile device would cover the planets with its keyboard.
    void FocusName()
    {
        if (CharacterNameInputField.IsActive && !GameFunctions.IsMobile())
            CharacterNameInputField.Focus();
    }

    void OfferNameAgain()
    {
        ReturnText.Text = "";
        StartButton.Interactable = true;
        ChooseNamePanel.Show();
        FocusName();
    }
}
