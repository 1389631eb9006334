namespace Thandrel.Sandbox;

[Page("misc")]
sealed class PremiumBenefitsPage : Page
{
    static readonly string[] Benefits =
    [
        "No advertisements, and free items without watching one",
        "Longer vacations",
        "A banner and a theme tune on your profile",
        "The battle, operation and infiltration tools",
        "More room for saved locations",
        "In the sandbox, every new account starts with a year of premium access",
    ];

    [Function("premium_access", Caller.Account)]
    object List() => Benefits;

    /// <summary>The sandbox never asks for an advertisement, so there is no timer to restart.</summary>
    [Function("advertisement_timer_update")]
    object AdvertisementShown() => new { error = false };
}
