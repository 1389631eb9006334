/*
 * Lays out the location window as three tabs, Effects, Statistics and Options, each paired with
 * the method that requests its data. The controls are fields, created with the object and placed
 * once by Build and the page methods. They hold no figures of their own: the response handlers in
 * the rest of the class write into them whenever an answer arrives. Two pop-ups with the naqahdah
 * and birth rate breakdowns lie under the window and are opened from buttons on the Statistics
 * page.
 */
namespace Thandrel.Client;

public sealed partial class LocationStatistics
{
    /// <summary>
    /// Shared by the table and by LocationEffectsRow, whose three cells must keep this order:
    /// picture, description, time left. The blank column's 52 is also the size of the row's
    /// picture.
    /// </summary>
    static readonly TableColumn[] EffectColumns =
        [TableColumn.Blank(52), TableColumn.Wide("Effect"), TableColumn.Number("Time left", 96)];

    readonly Tabs Tabs = new();
    readonly Table EffectsListContent = new(EffectColumns, "No effects act on this location");
    readonly Image LocationImage = Kit.Picture(Kit.IsPhone ? 120 : 190);
    readonly Label LocationName = Kit.Name().Styled(Theme.Large).Middle();
    readonly ScrollView StatsScrollRect = Kit.Scroll(), OptionsScrollRect = Kit.Scroll();
    /// <summary>
    /// These fields are the pop-ups that hold the breakdown panels. The panels themselves are
    /// instances of the classes with the same names, made in Build.
    /// </summary>
    readonly PopUp ResourcesProductionDetails = new(), PopulationBirthRateDetails = new();

    readonly Label NaqahdahProduction = Kit.Value(), PopulationBirthRate = Kit.Value(), Population = Kit.Value();
    readonly Label Science = Kit.Value(), Efficiency = Kit.Value(), TotalDefense = Kit.Value(), TotalBuildings = Kit.Value();
    /// <summary>
    /// PopulationLevelBar is a text, the population needed for the next level. The bar that fills
    /// is LevelBar.
    /// </summary>
    readonly Label PopulationLevelBar = Kit.Value(), CurrentLevel = Kit.Value(), NextLevel = Kit.Value();
    readonly Meter LevelBar = new();
    /// <summary>
    /// One panel is made for each group, whether or not it suits the location. Each panel hides
    /// itself in Show when its stargate condition fails, so the grids need no rebuilding when
    /// another location is selected.
    /// </summary>
    readonly BuildingGroupPanel[] BuildingPanels = Panels(BuildingGroup.Ordinary);
    readonly BuildingGroupPanel[] AdvanceBuildingPanels = Panels(BuildingGroup.Advance);

    readonly InputField ChangeLocationNameInputfield = Kit.Input("New name");
    readonly Button ChangeLocationNameButton = Kit.Primary("Rename"), ChangeHomeLocationButton = Kit.Button("Make Home Location");
    readonly Label ChangeHomeLocationText = Kit.Text("This is your home location.").Colored(Theme.Good);
    readonly Toggle AbandonLocationToggle = Kit.Check("I want to abandon this location");
    readonly Button AbandonLocationButton = Kit.Danger("Abandon");
    readonly Label AbandonLocationAmount = Kit.Value();

    /// <summary>
    /// The tab titles are also keys: LoadTab passes them to SwitchWindow, and OptionsTab looks up
    /// "Options" by name. Renaming a tab here means renaming it there too.
    /// </summary>
    protected override SceneObject Build() => Kit.Window("Location Statistics", WindowSize.Large, Tabs
            .Tab("Effects", Effects, EffectsPage())
            .Tab("Statistics", Statistics, StatisticsPage())
            .Tab("Options", Options, OptionsPage()))
        .Under(
            Breakdown(ResourcesProductionDetails, "Naqahdah Production", new ResourcesProductionDetails()),
            Breakdown(PopulationBirthRateDetails, "Birth Rate", new PopulationBirthRateDetails()));

    /// <summary>
    /// Static because field initialisers call it, and those cannot use instance methods.
    /// </summary>
    static BuildingGroupPanel[] Panels(BuildingGroup[] groups) => [.. groups.Select(group => new BuildingGroupPanel(group))];

    /// <summary>
    /// The panel sits inside a window of its own, and the same pop-up is returned so that Build can
    /// place it.
    /// </summary>
    static PopUp Breakdown(PopUp popUp, string title, BreakdownPanel panel) =>
        popUp.Holding(Kit.Window(title, WindowSize.Wide, panel));

    static TableRow LocationEffectsRow(JsonNode effect) => new(EffectColumns,
        Kit.Picture(52, "Effects/" + effect["picture"].Text),
        Kit.Rich(effect["description"].Text).At(Align.Auto, Align.Center),
        Kit.Number(effect["time"].Text).Colored(Theme.Brass));

    /// <summary>
    /// A phone puts the portrait above the effects. Elsewhere it stands beside them at a fixed
    /// width of 220, stretched to the height of the row.
    /// </summary>
    SceneObject EffectsPage()
    {
        var planet = Kit.Column(LocationImage.At(Align.Center), LocationName).Pad(10).Justified(Align.Center);
        var portrait = Kit.Stack(Kit.Starfield(), planet).Pad(1.5f).On(Theme.Porthole);
        return Kit.IsPhone
            ? Kit.Column(portrait, EffectsListContent)
            : Kit.Row(portrait.Wide(220), EffectsListContent).Gap(12).With(page => page.Across = Align.Stretch);
    }

    /// <summary>
    /// Fills the scroll view that statistics_response later sends back to the top. The targets of
    /// the Show delegates are read while the page is built, so the two table windows reached
    /// through windows must exist by then.
    /// </summary>
    ScrollView StatisticsPage() => StatsScrollRect.With(page => page.Content.Add(
        Kit.Grid(3, 200,
            Summary("naqahdah", "Naqahdah production", NaqahdahProduction,
                More("Production details", ResourcesProductionDetails.Show)),
            Summary("amelioration", "Birth rate", PopulationBirthRate,
                More("Birth rate details", PopulationBirthRateDetails.Show)),
            Summary("population", "Population", Population, More("Population levels", windows.PopulationLevelTableWindow.Show)),
            Summary("science", "Science", Science, More("Science levels", windows.ScienceAdvanceTechnologyTableWindow.Show)),
            Summary("efficiency", "Efficiency", Efficiency),
            Summary("defensive", "Total defense", TotalDefense)).Gap(6),
        Kit.Card(
            Kit.Row(Kit.Figure("Level", CurrentLevel), LevelBar.Grow(), Kit.Figure("Level", NextLevel)).Gap(12),
            Kit.Row(Kit.Caption("Population for the next level"), PopulationLevelBar).Gap(6).Justified(Align.Center)).Gap(0),
        Kit.Row(Kit.Heading("Buildings"), TotalBuildings).Gap(5),
        Kit.Grid(3, 200, BuildingPanels).Gap(6),
        Kit.Heading("Advance buildings"),
        Kit.Grid(3, 200, AdvanceBuildingPanels).Gap(6)));

    /// <summary>
    /// Enter in the name field clicks the Rename button instead of calling ChangeName, so both ways
    /// of submitting go through that one control. The home text starts hidden, and options_response
    /// then shows either it or the home button, not both.
    /// </summary>
    ScrollView OptionsPage() => OptionsScrollRect.With(page => page.Content.Add(
        Option("name_change", "Location name", "Everyone in the galaxy sees this name on the map.",
            Kit.Row(
                ChangeLocationNameInputfield.OnSubmit(ChangeLocationNameButton.Click).Grow(),
                ChangeLocationNameButton.OnClick(ChangeName))),
        Option("Planets/Temperate 0", "Home location", "Your empire has one home among its locations.",
            ChangeHomeLocationButton.OnClick(ChangeHomeLocation).At(Align.Start),
            ChangeHomeLocationText.Hidden()),
        Option("abandon_location_token", "Abandon location", "Giving up a location takes one token and cannot be undone.",
            Kit.Figure("Tokens", AbandonLocationAmount),
            Kit.Flow(AbandonLocationToggle, AbandonLocationButton.OnClick(AbandonLocation)))));

    /// <summary>
    /// One card with a picture, a captioned figure and, where more is given, a button at the end.
    /// Efficiency and Total defense pass none, so Kit.Row receives null as its last child.
    /// </summary>
    static Row Summary(string picture, string caption, Label figure, Button? more = null) =>
        Kit.Row(Kit.Picture(34, picture), Kit.Field(caption, figure.Styled(Theme.Large)).Gap(0).Grow(), more)
            .Gap(6).Pad(8, 7, 4, 7).On(Theme.Card);

    static Button More(string words, Action show) => Kit.IconButton("list", words, show).Sized(26);

    /// <summary>
    /// The controls follow the heading and explanation in one column, in the order they are passed.
    /// For the home location that puts the button before the text that replaces it.
    /// </summary>
    static Row Option(string picture, string heading, string explanation, params SceneObject[] controls) =>
        Kit.Row(
            Kit.Picture(Kit.IsPhone ? 44 : 80, picture),
            Kit.Column([Kit.Heading(heading), Kit.Caption(explanation), .. controls]).Gap(6).Grow())
            .Gap(14).Pad(14).On(Theme.Card);
}
