/*
 * Exercises the options page through one joined player. xUnit builds the class anew for each test
 * case, so the world a test changes is its own and is disposed afterwards. The tests post a change
 * and mostly read it back with a second request, which checks what was stored as well as what was
 * answered.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class OptionsTests : IDisposable
{
    readonly TestGame game = new();
    readonly TestPlayer me;

    public OptionsTests() => me = game.Join();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTimeOffsetIsSetInSecondsAndShownInHours()
    {
        Assert.Equal(19_800, me.Post("options", "override_time_offset", new { time_offset = 19_800 }).Number("time_offset"));

        // The change answers in seconds but this page in hours: 19,800 / 3,600 is 5.5, which reads
        // as 5 here. The clock below must still show the half hour.
        var general = me.Post("options", "general");
        Assert.Equal(5, general.Number("time_offset"));
        Assert.EndsWith("17:30", general.Text("current_time"));
    }

    [Fact]
    public void ProtectionIsSpentOnceAndRunsOut()
    {
        var held = me.Post("options", "misc").Number("protection_amount");
        me.Post("options", "start_protection");
        // A second start while protection runs must not cost another unit, hence held - 1 below.
        me.Post("options", "start_protection");

        var misc = me.Post("options", "misc");
        Assert.True(misc.Flag("protection"));
        Assert.Equal(held - 1, misc.Number("protection_amount"));
        game.Advance(TimeSpan.FromHours(25));
        Assert.False(me.Post("options", "misc").Flag("protection"));
    }

    [Theory]
    [InlineData("email_address", "email_alert_email_address", "ruler@example.org")]
    [InlineData("phone_number", "text_alert_phone_number", "+1 (555) 010-0199")]
    public void OnlyAValidContactIsKept(string field, string key, string contact)
    {
        // The valid contact goes first, so that the nonsense after it would overwrite it if it
        // were accepted.
        foreach (var typed in new[] { contact, "nonsense" })
        {
            me.Post("options", $"update_{field}", new Dictionary<string, string> { [field] = typed });
        }

        Assert.Equal(contact, me.Post("options", "misc").Text(key));
    }

    [Fact]
    public void AForgivenPlayerLeavesTheIgnoreList()
    {
        var rivals = game.World.Rivals.Take(2).ToList();
        me.Empire.Ignored.Clear();
        me.Empire.Ignored.AddRange(rivals.Select(rival => rival.Id));

        var left = me.Post("options", "ignore_remove", new { name = rivals[0].Name }).Rows("ignore_list");

        Assert.Equal(rivals[1].Name, Assert.Single(left).ToString());
    }

    [Theory]
    [InlineData(3, true, false, true)]
    [InlineData(3, false, true, false)]
    [InlineData(14, true, false, false)]
    [InlineData(14, true, true, true)]
    public void AVacationNeedsAgreementAndALongOnePremium(int time, bool agree, bool premium, bool starts)
    {
        // The default date lies far in the past, so premium has run out; otherwise the joined
        // player has it.
        if (!premium) game.World.AccountOf(me.Empire).PremiumUntil = default;

        // An empty display means the request was accepted; the next request checks that the state
        // agrees.
        Assert.Equal(starts, me.Post("options", "vacation", new { time, agree }).Text("display") == "");
        Assert.Equal(starts, me.Post("options", "vacation_window").Text("vacation_status") != "");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetTakesThePlanetsOnlyWhenAgreed(bool agree)
    {
        Assert.Equal(agree, me.Post("options", "game_reset", new { agree }).Text("display") == "");
        Assert.Equal(agree, !game.World.LocationsOf(me.Empire).Any());
    }
}
