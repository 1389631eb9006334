namespace Thandrel.Sandbox;

[Page("options")]
sealed class GeneralOptionsPage : Page
{
    const int Hour = 3_600;

    // The tab puts this offset straight into a field of hours, while the override travels in seconds.
    [Function("general")]
    object General() => new { time_offset = Account.TimeOffset / Hour, current_time = Local.Stamp(Now), starter_reset = true };

    [Function("override_time_offset")]
    object OverrideTimeOffset()
    {
        Account.SetTimeOffset(Form.Int("time_offset"));
        return new { time_offset = Account.TimeOffset };
    }

    [Function("admin", Needs = Access.Moderator)]
    object Admin() => new { access = true, pending_amount = World.PendingPosts.Count() };
}
