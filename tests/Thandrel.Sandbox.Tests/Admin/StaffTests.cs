/*
 * Covers what staff may do: ban players, play as them, judge held forum posts and read the
 * activity charts. Each test opens its own TestGame, because staff rights are chosen when the game
 * is built. Actions are posted by a joined player and their results read back through another
 * function, such as multi_status after a ban or the history after a verdict.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class StaffTests
{
    [Theory]
    [InlineData("options", "admin")]
    [InlineData("misc", "multi_status sales clear_user_log ban unban log_in log_out")]
    [InlineData("forum", "pending_forum_spam history_forum_spam accept_forum_spam spam_forum_spam")]
    [InlineData("players_activity", "online_player_details new_player_details premium_access_details platform_details")]
    [InlineData("players_activity", "inactives_details players_gained_details donations_details")]
    public void AnOrdinaryPlayerIsRefused(string page, string functions)
    {
        using var game = new TestGame();
        var me = game.Join();
        // One set of fields serves all the functions, with ids that exist in the world, so that a
        // refusal cannot come from an unknown player or post.
        var fields = new { player_id = game.World.Rivals.First().Id, reason = "Spite", post_id = game.World.HeldPosts[0].Id };

        Assert.All(functions.Split(' '), function => Assert.True(me.Post(page, function, fields).Flag("error")));
    }

    [Fact]
    public void ABanLocksThePlayerOutUntilItIsLifted()
    {
        using var game = new TestGame(staff: true);
        var (staff, player) = (game.Join("Warden"), game.Join("Rogue"));
        var target = new { player_id = player.Empire.Id, reason = "Cheating" };

        staff.Post("misc", "ban", target);
        var status = staff.Post("misc", "multi_status", target);
        Assert.Equal(("Warden", "Cheating"), (status.Text("banner"), status.Text("banned_reason")));
        // The player's existing session is refused on its next request, without a new login.
        Assert.True(player.Post("options", "general").Flag("error"));

        staff.Post("misc", "unban", target);
        Assert.Null(player.Post("options", "general")["error"]);
    }

    [Fact]
    public void StaffPlayAsOthersAndReturnToTheirOwnAccount()
    {
        using var game = new TestGame(staff: true);
        var staff = game.Join();
        // The second log_in is sent while staff still play as the first rival. The single log_out
        // afterwards must lead back to the staff account and not to that rival.
        foreach (var rival in game.World.Rivals.Take(2))
        {
            staff.Post("misc", "log_in", new { player_id = rival.Id });
            var status = staff.Post("misc", "multi_status", new { player_id = rival.Id });
            Assert.True(status.Flag("self_check") && status.Flag("log_out_button"));
        }
        // A non-empty display is a refusal: even with agreement, the borrowed empire cannot be
        // reset.
        Assert.NotEmpty(staff.Post("options", "game_reset", new { agree = true }).Text("display"));

        staff.Post("misc", "log_out");

        var own = staff.Post("misc", "multi_status", new { player_id = staff.Empire.Id });
        Assert.True(own.Flag("self_check"));
        Assert.False(own.Flag("log_out_button"));
    }

    [Fact]
    public void AJudgedPostMovesToTheHistoryWhereItCanBeJudgedAgain()
    {
        using var game = new TestGame(staff: true);
        var staff = game.Join();
        var pending = staff.Post("forum", "pending_forum_spam").Rows("forum_spam_list");
        var post_id = pending[0].Number("post_id");
        Assert.Equal(200, game.Send(pending[0].Text("link")).Status);

        // The same post is judged twice, first as spam and then as accepted, so the second round
        // shows that a verdict can be reversed from the history.
        foreach (var (verdict, isSpam) in new[] { ("spam_forum_spam", true), ("accept_forum_spam", false) })
        {
            staff.Post("forum", verdict, new { post_id });
            var history = staff.Post("forum", "history_forum_spam").Rows("forum_spam_list");
            // Single also fails if the second verdict lists the post twice.
            Assert.Equal(isSpam, history.Single(post => post.Number("post_id") == post_id).Flag("ignore"));
        }
        // Two verdicts on one post lower the pending count by one only.
        Assert.Equal(pending.Count - 1, staff.Post("options", "admin").Number("pending_amount"));
    }

    [Fact]
    public void TheMonthlyTotalsAgreeWithTheChart()
    {
        using var game = new TestGame(staff: true);

        var answer = game.Join().Post("players_activity", "donations_details", new { days = 60 });

        var days = answer.At("daily_donations").Rows("days_donations").ConvertAll(day => day.GetValue<long>());
        var activity = answer.At("activity");
        // Sixty days back plus today make 61 entries. The newest comes first: indexes 0 to 13 are
        // the current month and 14 to 41 the 28 days of February.
        Assert.Equal(61, days.Count);
        Assert.Equal(days[..14].Sum(), activity.Number("current_month"));
        Assert.Equal(("February", days[14..42].Sum()), (activity.Text("last_month_name"), activity.Number("last_month")));
    }

    [Theory]
    [InlineData("online_player_details", "daily_online", "days_online")]
    [InlineData("new_player_details", "daily_new_players", "days_new_player")]
    [InlineData("inactives_details", "daily_inactives", "days_inactives")]
    [InlineData("players_gained_details", "daily_players_gained", "days_gained")]
    [InlineData("premium_access_details", "daily_premium_access", "days_premium_player")]
    [InlineData("donations_details", "daily_donations", "days_donations")]
    public void AChartKeepsItsDaysOffItsEdges(string function, string series, string array)
    {
        using var game = new TestGame(staff: true);

        var chart = game.Join().Post("players_activity", function, new { days = 30 }).At(series);

        // "low" is the chart's bottom and "high" its height.
        var (bottom, top) = (chart.Number("low"), chart.Number("low") + chart.Number("high"));
        var days = chart.Rows(array).ConvertAll(day => day.GetValue<long>());
        Assert.True(bottom >= 0, $"{bottom}");
        Assert.True(days.Max() < top, $"{days.Max()} reaches the top {top}");
        // Zero is the exception, because the bottom may not be negative and so leaves no room
        // beneath a day of 0.
        Assert.True(days.Min() > bottom || days.Min() == 0, $"{days.Min()} lies on the bottom {bottom}");
    }
}
