/*
 * Hosts the setup steps and switches between them. The route answer in GameSettings.return_data
 * decides the path: a new empire goes through race, personality and planet, while an existing one
 * first gets a window offering the change. Steps call back into ShowStep and share Connection for
 * their requests. The route answer must be in place before this view is created, because the
 * constructor already reads it.
 */
namespace Thandrel.Client;

/// <summary>The scene in which an empire is founded, or changes its race or name. The route answer says which.</summary>
sealed class SetupView : View
{
    public readonly RetryNotice Connection = new();
    public readonly SceneObject RaceSelection, PersonalitySelection, PlanetSelection, SelectionSkip;

    readonly PanelSwitch Steps = new();
    readonly Image Galaxy = Kit.Picture(800, "Map/Galaxy").Hidden();
    readonly PopUp KilledWindow = new();
    readonly Button SkipButton = Kit.Button("Skip");
    bool isReady;

    /// <summary>
    /// Each step gets this view while the four fields are still unset, so a step may look up
    /// another only later, as the button handlers do.
    /// </summary>
    public SetupView() => (RaceSelection, PersonalitySelection, PlanetSelection, SelectionSkip) =
        (new RaceTurnTable(this), new PersonalityTurnTable(this), new PlanetTurnTable(this), BuildSelectionSkip());

    public static string EmpireName => RouteText("name");

    public static bool ChangesRace => RouteText("change_stat") == "race";

    /// <summary>
    /// An empire with planets that is renaming, or has no name yet. Without planets it is false
    /// even when the name is empty, since a planet must still be chosen.
    /// </summary>
    public static bool IsNameOnly => HasPlanets && (RouteText("change_stat") == "name" || EmpireName == "");

    static bool HasPlanets => GameSettings.return_data["location_amount"].Int > 0;

    public static Label Title(string words) => Kit.Title(words).Middle().High(30);

    public void ShowStep(SceneObject step)
    {
        Steps.SwitchTo(step);
        // The carousels bring a galaxy of their own.
        Galaxy.Shown = step == SelectionSkip || (step == PlanetSelection && IsNameOnly);
    }

    protected override SceneObject Build() => Kit.Stack(
        Kit.Starfield(),
        Galaxy.Centered(),
        EntryKit.TopBar(Kit.IconButton("server", "Server Select", Game.ServerSelect)),
        Steps.Holding(RaceSelection, PersonalitySelection, PlanetSelection, SelectionSkip)
            .Wide(800).At(Align.Center, Align.Stretch).Pad(10, GameFunctions.IsMobile() ? 56 : 10, 10, 14),
        KilledWindow.Holding("Your empire has fallen",
            Kit.Picture(150, "Effects/Destroyed Location").At(Align.Center),
            Kit.Caption("Your last planet was taken by").Middle(),
            Kit.Name(RouteText("killed")).Styled(Theme.Large).Colored(Theme.Bad).Middle(),
            Kit.Primary("Begin Again", KilledWindow.Close)),
        Connection).Solid();

    /// <summary>
    /// Runs before OnStart, which shows no step when the game is not ready.
    /// </summary>
    protected override void OnAwake() => isReady = MyFunctions.GameReady(needLogin: true);

    protected override void OnStart()
    {
        if (!isReady)
            return;
        // With planets, a race or name change opens the offer first. Without planets the path
        // starts at the races, whatever change_stat says.
        ShowStep((HasPlanets && ChangesRace) || IsNameOnly ? SelectionSkip : RaceSelection);
        KilledWindow.Shown = GameSettings.return_data["dead"].Bool && RouteText("killed") != "";
    }

    /// <summary>
    /// A null value becomes an empty string, so callers compare with "" only.
    /// </summary>
    static string RouteText(string key) => GameSettings.return_data[key] is { IsNull: false } value ? value.Text : "";

    WindowFrame BuildSelectionSkip()
    {
        var (title, picture, words) = ChangesRace
            ? ("Race change", "race_change", "You may choose a new race and personality for your empire.")
            : ("Name change", "name_change", "You may choose a new name for your empire.");
        // Skip is missing when an empire is here only because it has no name, as it cannot go on
        // without one. A race change can be skipped in any case.
        return Kit.Window(title, WindowSize.Small,
            Kit.Row(Kit.Picture(84, picture), Kit.Text(words).Grow()).Gap(14),
            Kit.Actions(SkipButton.OnClick(Skip).ShownIf(ChangesRace || EmpireName != ""), Kit.Primary("Choose", Choose)))
            .WithoutClose();
    }

    /// <summary>
    /// For a name change the planet step shows just its name window.
    /// </summary>
    void Choose() => ShowStep(ChangesRace ? RaceSelection : PlanetSelection);

    void Skip() =>
        Connection.Request("setup", "skip_race_choice", skip_race_choice_response, Button: SkipButton, Shape: JsonKind.Object);

    static void skip_race_choice_response(JsonNode answer)
    {
        if (answer["return"].Bool)
            MyFunctions.ChangeScene(Scenes.GameRoute);
    }
}
