/*
 * Asks the server for today's new players whenever the window is activated and hands the answer to
 * a PlayerLinkList, which draws the names or the empty text.
 */
namespace Thandrel.Client;

/// <summary>The players who joined today.</summary>
public sealed class DailyNewPlayers() : GameWindow(WindowNames.DailyNewPlayers)
{
    readonly PlayerLinkList NewPlayersContent = new("No new players today");

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small,
        Kit.Row(Kit.Picture(48, "population"), Kit.Caption("These rulers founded their empires today.").Grow()).Gap(12),
        Kit.Stack(NewPlayersContent).Grow().With(room => room.MinHeight = 40));

    protected override void OnActivated() => LoadNewPlayers();

    void LoadNewPlayers() =>
        WebRequest.Request("players_activity", "daily_new_players", daily_new_players_response, Content: NewPlayersContent);

    /// <summary>
    /// Fill replaces the earlier list, so opening the window again does not repeat names.
    /// </summary>
    void daily_new_players_response(JsonNode answer) => NewPlayersContent.Fill(answer["daily_new_players"]);
}
