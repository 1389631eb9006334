/*
 * Offers the grant and pays it into Uncollected, where it waits for CollectResourcesPage to
 * deliver it.
 */
namespace Thandrel.Sandbox;

/// <summary>A daily grant for coming back.</summary>
[Page("misc")]
sealed class ClaimPage : Page
{
    const long Grant = 100_000;

    [Function("load_claim")]
    object Offer() => new
    {
        description = "Your governors have set aside a tribute for your return.",
        claim_amount = $"{Grant:n0} naqahdah",
    };

    [Function("claim")]
    object Claim()
    {
        if (Me.NextClaim > Now) throw new Refusal($"Your next claim is due in {LocalTime.Span(Me.NextClaim - Now)}.");
        // Counted from the claim, not from when it fell due, so missed days do not add up.
        Me.NextClaim = Now.AddDays(1);
        Me.Uncollected += new ResourceBundle(Grant);
        return new { @return = "" };
    }

    // A newcomer's first start has windows enough opening by themselves.
    [Notifies]
    static void ReportClaim(World world, Empire empire, Notices notices) =>
        notices.Claim = empire.NextClaim <= world.Now && world.Now - empire.Founded >= TimeSpan.FromHours(1);
}

sealed partial class Empire
{
    /// <summary>
    /// Starts in the past, so a new empire can claim at once, though its notice waits an hour.
    /// </summary>
    public DateTimeOffset NextClaim { get; set; }
}
