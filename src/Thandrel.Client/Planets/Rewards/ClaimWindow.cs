/*
 * Asks the server for the waiting reward on activation and shows its description and amount.
 * Pressing Claim sends a second request, whose response flashes a message, clears
 * GameSettings.Claim and closes the window.
 */
namespace Thandrel.Client;

/// <summary>A reward that waits for the player when the game starts.</summary>
public sealed class ClaimWindow() : GameWindow(WindowNames.Claim)
{
    readonly Column Content = Kit.Column().Gap(10);
    readonly Label Description = Kit.Rich().Translated().Middle();
    readonly Label ClaimAmount = Kit.Rich().Styled(Theme.Large).Colored(Theme.Brass).Middle();

    protected override SceneObject Build()
    {
        // The cap of 220 on the description limits how far a long text can push the amount and the
        // Claim button down.
        Content.Add(
            Kit.Picture(110, "daily_bonus").At(Align.Center),
            Description.With(text => text.MaxHeight = 220),
            ClaimAmount.Pad(10).On(Theme.Inset),
            Kit.Actions(Kit.Primary("Claim").OnClick(Claim)));
        return Kit.Window(Name, WindowSize.Small, Content).AsPopUp();
    }

    protected override void OnActivated() => LoadClaimWindow();

    void LoadClaimWindow() => WebRequest.Request("misc", "load_claim", load_claim_response, Content: Content);

    void load_claim_response(JsonNode answer) =>
        (Description.Text, ClaimAmount.Text) = (answer["description"].Text, answer["claim_amount"].Text);

    void Claim(Button button) => WebRequest.Request("misc", "claim", claim_response, null, button);

    void claim_response(JsonNode answer)
    {
        // Text sent by the server replaces the stock message and is flashed with the long timer.
        if (answer["return"].Text != "")
            Windows.FlashWindow(answer["return"].Text, FlashTimerLength.Long);
        else
            Windows.FlashWindow("Claim Collected");
        GameSettings.Claim = false;
        Close();
    }
}
