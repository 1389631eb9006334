/*
 * Lets the player pick a personality and sends it together with the race. Select works only while
 * the ring is at rest, and the answer decides between entering the game and going on to the
 * planets.
 */
namespace Thandrel.Client;

/// <summary>The carousel of personalities. Choosing one sends the race as well.</summary>
sealed class PersonalityTurnTable(SetupView setup)
    : CharacterTurnTable(setup, "personality", ServerValues.Entry.Personalities, Turnspeed: 120)
{
    readonly Button SelectButton = Kit.Primary("Select Personality");

    protected override string DescriptionFunction => "load_personality_description";

    protected override string ValueOf(string name) => name.ToLowerInvariant();

    protected override SceneObject Build() => Layout(
        "Choose your personality",
        null,
        Kit.Button("Back", AtRest(() => Setup.ShowStep(Setup.RaceSelection))),
        SelectButton.OnClick(AtRest(SelectPersonality)));

    /// <summary>
    /// The race is read from the route data at the moment of the press, lowercased and without
    /// apostrophes.
    /// </summary>
    void SelectPersonality() => Setup.Connection.Request("setup", "choose_personality", choose_personality_response, new()
    {
        ["race"] = GameSettings.return_data["race"].Text.ToLowerInvariant().Replace("'", ""),
        ["personality"] = ValueOf(Remember()),
    }, Button: SelectButton, Shape: JsonKind.Object);

    void choose_personality_response(JsonNode answer)
    {
        // A refusal leaves the player on this step, free to choose again.
        if (!answer["return"].Bool)
            return;
        if (SetupView.ChangesRace)
            MyFunctions.ChangeScene(Scenes.GameRoute);
        else
            Setup.ShowStep(Setup.PlanetSelection);
    }
}
