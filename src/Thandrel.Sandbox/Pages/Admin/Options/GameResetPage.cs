/*
 * Lets rulers give up their empire and begin again. The window shows a warning or the reason for
 * refusing, and the reset checks the same condition again before Colonies.Raze does the work with
 * the setup marked as a reset.
 */
namespace Thandrel.Sandbox;

[Page("options")]
sealed class GameResetPage : Page
{
    const string Warning = "A reset gives up all your planets, armies and technologies, and cannot be undone. "
        + "You keep your account, and choose a race, a personality and a home planet anew.";

    const string OwnerOnly = "Only its own ruler can reset an empire.";

    /// <summary>
    /// A session has a borrower while a staff member plays someone else's account through
    /// PlayerAdminPage, and during that time the empire cannot be reset.
    /// </summary>
    bool IsOwner => World.BorrowerOf(Form.Text("session_id")) is null;

    [Function("reset_window")]
    object Window() => new { permission = IsOwner, display = IsOwner ? Warning : OwnerOnly };

    [Function("game_reset")]
    object Reset()
    {
        if (!IsOwner) throw new Refusal(OwnerOnly);
        if (!Form.Flag("agree")) throw new Refusal("Tick the box to agree to the reset.");
        Colonies.Raze(World, Me, PendingSetup.Reset);
        return new { display = "" };
    }
}
