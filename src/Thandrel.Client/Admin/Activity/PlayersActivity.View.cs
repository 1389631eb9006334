/*
 * Builds one window with two pages that take turns: who is online, and the statistics. The chip
 * beside the window switches between them through ToggleOnlineDetailsWindow. The labels and the
 * list are fields because the server's answer fills them later.
 */
namespace Thandrel.Client;

public sealed partial class PlayersActivity
{
    readonly SceneObject onlinePage = new() { MinHeight = 230 };
    readonly Column PlayersOnlineContent = new();
    readonly PlayerLinkList PlayersOnlineContentList = new("No players in sight");
    readonly Label HiddenStrength = Kit.Value(), PlayersHidden = Kit.Value();
    readonly Toggle ActivityDetailsButton = Kit.Chip("Statistics");
    /// <summary>
    /// Hidden from the start, to match a chip that is off and an online page that is showing.
    /// </summary>
    readonly ActivityDetails ActivityDetailsWindow = new ActivityDetails().Hidden();

    protected override SceneObject Build()
    {
        PlayersOnlineContent.Gap(10).Add(
            Kit.Grid(2, 0, Gauge("eye", "Your strength", HiddenStrength), Gauge("spy", "Players hidden", PlayersHidden)).Gap(4),
            PlayersOnlineContentList,
            Kit.Actions(Kit.Button(WindowNames.DailyNewPlayers, OpenDailyNewPlayers)));
        onlinePage.Add(PlayersOnlineContent);
        ActivityDetailsButton.OnChange(ToggleOnlineDetailsWindow);
        // The figures under the chart keep their words whole: the window grows wider for them where the screen has room.
        return Kit.Window(Name, WindowSize.Wide, onlinePage.Grow(), ActivityDetailsWindow.Grow()).Beside(ActivityDetailsButton)
            .With(frame => (frame.Width, frame.MinWidth, frame.MaxWidth) = (null, 560, 720));
    }

    /// <summary>
    /// Takes the label from the caller, which keeps it and writes the number into it when the
    /// answer comes.
    /// </summary>
    static Row Gauge(string icon, string caption, Label value) =>
        Kit.Row(Kit.Icon(icon, 24).Tinted(Theme.Brass), Kit.Field(caption, value.Styled(Theme.Large)).Gap(0).Grow())
            .Gap(12).Pad(12, 8).On(Theme.Inset);
}
