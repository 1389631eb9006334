/*
 * Holds the controls of the empire window and lays them out as four tabs, with the stance question
 * as a pop-up. Each tab is paired with the method that loads it. The cards, stance list and pop-up
 * labels are fields because the response handlers in the other half of the class fill them after
 * the layout is made.
 */
namespace Thandrel.Client;

public sealed partial class Dominion
{
    const float CardPicture = 80;

    readonly Tabs Tabs = new();
    readonly DominionTable DominionTable = new(spied: false);
    readonly DominionStatistics Statistics = new();

    /// <summary>
    /// Each key is the answer field that over_view_response reads for the card, so it must match
    /// the server's name.
    /// </summary>
    readonly (string Key, FigureCard Card)[] Production =
    [
        ("naqahdah_production", BigCard("Naqahdah production", "naqahdah")),
        ("technology_production", BigCard("Technology production", "technology")),
        ("science_production", BigCard("Science production", "science")),
        ("liquid_heavy_naqahdah", BigCard("Liquid heavy naqahdah", "liquid_heavy_naqahdah")),
    ];

    /// <summary>
    /// These cards start without a picture, since it depends on the race, which only arrives with
    /// the answer.
    /// </summary>
    readonly (UnitKind Kind, FigureCard Card)[] Destroyed = [.. UnitKind.All.Select(kind => (kind, BigCard(kind.Title)))];

    readonly Grid Stances = Kit.Grid(2, 230);
    readonly PopUp ChangeStanceWindow = new();
    readonly Image ChosenStancePicture = Kit.Picture(64);
    readonly Label ChosenStance = Kit.Text().Styled(Theme.Large);
    readonly Button ConfirmStanceButton = Kit.Primary("Confirm");

    /// <summary>
    /// The tab titles are repeated in the loading methods, which pass them to Windows.SwitchWindow,
    /// so both places must change together.
    /// </summary>
    protected override SceneObject Build() => Kit.Window("Dominion", WindowSize.Broad, Tabs
            .Tab("Dominion", LoadDominion, DominionTable)
            .Tab("Over View", LoadOverView, OverView())
            .Tab("Player Stance", LoadPlayerStance, Kit.Scroll(Stances))
            .Tab("Statistics", ChangeStatisticsTab, Statistics))
        .Under(ChangeStanceWindow.Holding(StanceQuestion()));

    ScrollView OverView() => Kit.Scroll(
        Kit.Heading("Production"),
        Kit.Grid(2, 150, [.. Production.Select(it => it.Card)]),
        Kit.Heading("Enemy units destroyed"),
        Kit.Grid(3, 150, [.. Destroyed.Select(it => it.Card)]));

    WindowFrame StanceQuestion() => Kit.Window("Change Stance", WindowSize.Small,
            Kit.Row(ChosenStancePicture,
                Kit.Column(ChosenStance, Kit.Text("Should your empire take this stance?")).Gap(2).Grow()).Gap(12),
            Kit.Actions(Kit.Button("Cancel", CloseChangeStanceWindow), ConfirmStanceButton.OnClick(ChangePlayerStance)))
        .OnClose(CloseChangeStanceWindow);

    /// <summary>
    /// Static because the field initializers above call it, and those cannot use instance methods.
    /// </summary>
    static FigureCard BigCard(string caption, string picture = "") =>
        new(caption, picture, Kit.Value().Styled(Theme.Large), Kit.IsPhone ? 48 : CardPicture);
}
