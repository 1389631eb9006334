/*
 * Supplies the windows for building, trade and the store, and flashes a server's answer as success
 * or refusal.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    public ClaimWindow ClaimWindow { get; } = new();
    public PremiumAccess PremiumAccessWindow { get; } = new();

    GameWindow[] EconomyWindows =>
    [
        new Building(), new AdvanceTechnology(), new Trade(), new Stocks(), new Store(), PremiumAccessWindow,
        new CollectResources(), new Objectives(), new TakeOverLocation(), ClaimWindow,
    ];

    /// <summary>Flashes the words for a success, unless the answer is a refusal.</summary>
    public static void FlashOutcome(JsonNode answer, string success, FlashTimerLength length = FlashTimerLength.Default)
    {
        // A refusal shows the server's own words, or the fixed sentence when "display" is empty.
        // The length applies to a success alone.
        if (answer["error"].Bool)
            FlashWindow(answer["display"].Text is not "" and var reason ? reason : "That could not be done.");
        else
            FlashWindow(success, length);
    }
}
