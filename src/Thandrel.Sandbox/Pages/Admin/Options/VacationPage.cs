/*
 * Starts vacations and tells the client whether one can start. Window and Start both read
 * Obstacle, which covers a running vacation as well as the pause after it. Start then checks
 * consent, length and premium access before it sets the end time.
 */
namespace Thandrel.Sandbox;

[Page("options")]
sealed class VacationPage : Page
{
    const int MostDays = 7;
    const int MostPremiumDays = 30;

    // Whoever tries the button should not be locked out of the sample galaxy for a week.
    static readonly TimeSpan Day = TimeSpan.FromMinutes(1);
    /// <summary>
    /// Counted from the end of the last vacation: if that was 12:00, the next can start at 12:10.
    /// </summary>
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(10);

    /// <summary>Why no vacation can start now; empty when one can.</summary>
    string Obstacle => Me.VacationUntil + Interval - Now is { Ticks: > 0 } wait
        ? $"You can take another vacation in {LocalTime.Span(wait)}."
        : "";

    [Function("vacation_window")]
    object Window() => new
    {
        description = "A vacation takes you out of the game, and you cannot return until it is over. "
            + $"More than {MostDays} days needs premium access. In the sandbox, each day of vacation passes in one minute.",
        vacation_status = Obstacle,
        premium = Account.IsPremium(Now),
    };

    [Function("vacation")]
    object Start()
    {
        var days = Form.Int("time");
        if (Obstacle != "") throw new Refusal(Obstacle);
        if (!Form.Flag("agree")) throw new Refusal("Tick the box to agree to the vacation.");
        // The outer limits hold with premium access too: 7 days are open to everyone, 8 to 30 need
        // premium, and 0 or 31 are refused.
        if (days is < 1 or > MostPremiumDays) throw new Refusal("Choose how long your vacation will be.");
        if (days > MostDays && !Account.IsPremium(Now)) throw new Refusal("A vacation that long needs premium access.");
        Me.VacationUntil = Now + days * Day;
        return new { display = "" };
    }
}
