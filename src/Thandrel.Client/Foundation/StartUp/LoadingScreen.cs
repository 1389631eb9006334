/*
 * Turns a ring while the player waits and, after a fixed number of updates, swaps to a failure
 * text with a way back.
 */
namespace Thandrel.Client;

/// <summary>Covers the way into the game, and offers the way back when that takes too long.</summary>
public sealed class LoadingScreen(Action backToServerSelect) : View, IUpdated
{
    /// <summary>
    /// Counted in calls of Update, not in seconds: the ring turns while Timer is 0 to 250, and the
    /// next update shows the failure.
    /// </summary>
    const int TimerSetting = 250;

    readonly Label LoadingText = Kit.Text("Loading").Styled(Theme.Large).Middle();
    readonly Button BackToServerSelectButton = Kit.Button("Back to server selection", backToServerSelect).Hidden();
    readonly Image spinner = Kit.Picture(72, "Gate/Ring");
    int Timer;

    public void Update()
    {
        if (Timer <= TimerSetting)
            spinner.Rotation += 1.5f;
        else if (!BackToServerSelectButton.Shown)
            ShowFailure();
        Timer++;
    }

    protected override SceneObject Build() =>
        Kit.TitleScene(spinner.At(Align.Center), LoadingText, BackToServerSelectButton.At(Align.Center));

    /// <summary>
    /// Runs once, because Update first checks whether the button is already shown.
    /// </summary>
    void ShowFailure()
    {
        LoadingText.Colored(Theme.Bad).Text = "Failed";
        BackToServerSelectButton.Show();
    }
}
