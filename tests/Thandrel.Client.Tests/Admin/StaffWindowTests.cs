/*
 * Runs the staff, forum moderation and statistics windows in a simulated client against a scripted
 * test server. A test scripts, amends or holds an answer first, then opens the window through the
 * driver, because the window asks for its data as it opens or as a tab is pressed. It then judges
 * the labels, the chart and the requests that the server recorded. Label positions are compared in
 * screen coordinates, so that texts in different parts of a window can be held against each other.
 */
namespace Thandrel.Client.Tests;

public sealed class StaffWindowTests : IDisposable
{
    const string Activity = "players_activity";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so scripted answers and open
    /// windows do not carry over to the next one.
    /// </summary>
    readonly Driver player = Driver.InGame(new DriverOptions { Staff = true });

    /// <summary>
    /// Looked up afresh at each use, since another statistic may bring another chart. Single throws
    /// unless exactly one chart is on the stage, so reading it also proves that.
    /// </summary>
    LineChart Chart => player.All<LineChart>().Single();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_missing_value_shows_a_dash_and_the_total_of_sales_stands_under_its_column()
    {
        // The row has an empty location, an empty banner_name and no last_active at all, which
        // gives the three dashes counted below. "Banned by —" is not counted, because a label must
        // consist of the dash alone and stand in a table row.
        player.Server.Answer("misc", "multi_status", """
            {"error":false,"banned":true,"banner":"","multi_list":[{"name":"Kessa","location":"","language":"English","banner_name":""}]}
            """);
        player.ViewPlayer("Ilvane").Press("Admin");
        player.Expect("Banned by —");
        Assert.Equal(3, player.All<Label>().Count(label => label.PlainText == "—" && label.Ancestor<TableRow>() != null));

        player.Press("Sales");
        var total = player.All<Label>().Single(label => label.PlainText.StartsWith("Total Sales"));
        var cost = player.All<Label>().First(label => label.PlainText.StartsWith('$'));
        Assert.Equal(RightOfText(cost), RightOfText(total), 1f);
    }

    [Fact]
    public void On_the_phone_a_card_shows_a_dash_where_a_value_is_missing_and_the_total_starts_where_the_cards_show_their_cost()
    {
        using var phone = Driver.InGame(new DriverOptions { Staff = true, Layout = Layout.Phone });
        phone.Server.Answer("misc", "multi_status", """
            {"error":false,"multi_list":[{"name":"Kessa","location":"Saltmarch","language":"English","last_active":"Online","banner_name":""}]}
            """);
        phone.ViewPlayer("Ilvane").Press("Admin");
        // Here last_active and location are filled in, so the empty banner_name leaves exactly one
        // dash.
        Assert.Single(phone.All<Label>(), label => label.PlainText == "—" && label.Ancestor<TableRow>() != null);

        phone.Server.Answer("misc", "sales", """
            {"error":false,"total_sales":1512,"sales_list":[
              {"item":"Protection","amount":12,"device":"Android","time":"Feb 6, 2030"},
              {"item":"Science Crate","amount":1500,"device":"Web","time":"Feb 5, 2030"}]}
            """);
        phone.Press("Sales");
        var total = phone.All<Label>().Single(label => label.PlainText.StartsWith("Total Sales"));
        // Matched in full, so that neither the total of 1512 nor the second sale of 1500 can be
        // taken for the first cost.
        var cost = phone.All<Label>().First(label => label.PlainText == "$12");
        Assert.Equal(LeftOfText(cost), LeftOfText(total), 1f);
    }

    /// <summary>
    /// Measures the text and not the label's frame, which may be wider than its words. Each area is
    /// mapped to the screen before the furthest right edge is taken, so labels with different
    /// parents compare correctly.
    /// </summary>
    static float RightOfText(Label label) =>
        label.AreasOf(0, label.PlainText.Length).Select(label.ToScreen.MapRect).Max(area => area.Right);

    static float LeftOfText(Label label) =>
        label.AreasOf(0, label.PlainText.Length).Select(label.ToScreen.MapRect).Min(area => area.Left);

    [Theory]
    [InlineData(LevelOfAccess.Normal, false, false)]
    [InlineData(LevelOfAccess.Moderator, true, false)]
    [InlineData(LevelOfAccess.Manager, true, true)]
    public void Each_level_sees_only_its_own_ways_in(LevelOfAccess level, bool moderates, bool seesStatistics)
    {
        // Replaces the level that the driver started with, and must come before the menu is
        // opened, as the windows are judged by what they offer from then on. A moderator gets
        // Admin but no Statistics.
        GameSettings.Access = level;
        player.OpenFromMenu("Options");
        Assert.Equal(moderates, player.Sees("Admin"));
        Assert.Equal(seesStatistics, player.OpenPlayersOnline().Sees("Statistics"));
    }

    [Theory]
    [InlineData(0, "No posts pending approval")]
    [InlineData(1234, "1,234 posts are pending approval")]
    public void The_admin_tab_counts_the_posts_that_wait(int pending, string words)
    {
        // In a string with two dollar signs single braces are plain JSON and double ones insert
        // the value. Zero has its own sentence, and 1234 must appear with a thousands separator.
        player.Server.Answer("options", "admin", $$"""{"access":true,"pending_amount":{{pending}}}""");
        player.OpenOptions("Admin").Expect(words);
    }

    [Fact]
    public void A_verdict_reloads_the_tab_it_was_given_on_and_can_be_reversed()
    {
        player.OpenForumSpam().Press("Open post", beside: "luckydial");
        player.Press("Spam", beside: "luckydial");
        player.ExpectNo("luckydial");
        // The post_id sent with the verdict must also end the one address opened before it, which
        // proves that both buttons acted on the same post.
        var judged = player.Server.Last("forum", "spam_forum_spam")["post_id"];
        Assert.EndsWith($"/held-posts/{judged}", player.Host.OpenedAddresses.Single());

        player.Press("History");
        // In the history the verdict in force is disabled and the other one is open. Accepting the
        // post must swap the two.
        Assert.False(player.IsEnabled("Spam", beside: "luckydial"));
        player.Press("Accept", beside: "luckydial");
        Assert.False(player.IsEnabled("Accept", beside: "luckydial"));
        Assert.True(player.IsEnabled("Spam", beside: "luckydial"));
    }

    [Fact]
    public void A_link_in_a_held_post_leads_nowhere()
    {
        var bait = JsonNode.NewObject();
        bait["message"] = Markup.Link("external_link#https://bait.example/", "Prize");
        // Amend changes the list inside the regular answer and leaves the rest of that answer as
        // it was.
        player.Server.Amend("forum", "pending_forum_spam", answer => answer["forum_spam_list"] = JsonNode.NewArray(bait));
        var post = player.OpenForumSpam().All<Label>().Single(label => label.PlainText == "Prize");
        var words = post.AreasOf(0, 5).First();
        // Clicks the middle of the five letters of "Prize", as a click elsewhere in the label
        // could miss the link and let the test pass for nothing.
        player.Click(post.ToScreen.MapPoint(words.MidX, words.MidY));

        Assert.Empty(player.Host.OpenedAddresses);
    }

    [Fact]
    public void The_online_list_updates_the_count_and_links_to_its_players()
    {
        // The name contains a markup tag on purpose: it must be shown letter for letter, and reach
        // the server unchanged when its link is pressed.
        player.Server.Answer(Activity, "players_online",
            """{"total_online":1200,"global_online":3400,"players_online_list":[{"name":"<b>Oru"}]}""");
        player.OpenPlayersOnline().PressLink("<b>Oru");

        player.Expect("1,200 (3,400)");
        Assert.Equal("<b>Oru", player.Server.Last("social", "player_menu")["name"]);
    }

    [Fact]
    public void A_list_of_fifty_thousand_players_online_makes_its_links_as_it_is_scrolled()
    {
        var names = Enumerable.Range(1, 50_000).Select(number => $$"""{"name":"Player {{number}}"}""");
        player.Server.Answer(Activity, "players_online",
            $$"""{"total_online":50000,"global_online":50000,"players_online_list":[{{string.Join(',', names)}}]}""");
        player.OpenPlayersOnline();
        var made = Made();
        // Only a small part of the 50,000 links may exist before the list is scrolled.
        Assert.InRange(made, 20, 200);

        var list = player.All<Label>().First(label => label.PlainText == "Player 1").Ancestor<ScrollView>()!;
        list.Position = list.Content.Frame.Height;
        player.Step(2);
        // The jump to the end must add some links, but at most a hundred, and not all that were
        // skipped.
        Assert.InRange(Made(), made + 1, made + 100);
        // If the links are made in order from 1, the number made is also the number of the last
        // one: after 150 links "Player 150" must be there.
        player.Expect($"Player {Made()}");

        int Made() => player.Texts.Count(text => text.StartsWith("Player "));
    }

    [Fact]
    public void Each_statistic_sets_its_own_axes_and_a_point_tells_its_day()
    {
        player.Server.Answer(Activity, "donations_details", """
            {"daily_donations":{"low":2,"high":4,"days_donations":[4,2,3]},"activity":{"last_month":1500,"last_month_name":"May"}}
            """);
        player.OpenStatistics().Expect("May", "$1,500", "$0");
        Assert.Equal((new ChartAxis(30, -30), new ChartAxis(2, 10, "$")), (Chart.Horizontal, Chart.Vertical));
        // The days count back from today, so [4,2,3] reads as 4 today, 2 yesterday and 3 two days
        // ago.
        foreach (var (day, words) in new[] { "Today 4", "Yesterday 2", "2 days ago 3" }.Index())
        {
            player.PointAtDay(day);
            player.Expect(words);
        }

        player.Server.Answer(Activity, "platform_details", """
            {"daily_platform":{"days_platform":[{"WindowsPlayer":60,"Steam":12.5}]},"current_platform":{"Steam":12.5}}
            """);
        player.Choose("Platforms", from: "Donations");
        player.Choose("7 Days", from: "30 Days");
        // Compares the whole request as text, so a further field beside days would fail here too.
        Assert.Equal("days=7", $"{player.Server.Last(Activity, "platform_details")}");
        Assert.Equal((new ChartAxis(0, 100, Suffix: "%"), 60), (Chart.Vertical, Chart.Points.Single().Y));
        // The chart first draws the 60 of WindowsPlayer. Pressing the share of Steam must change
        // the point to 12.5.
        player.Press("12.5%");
        Assert.Equal(12.5, Chart.Points.Single().Y);
    }

    [Fact]
    public void Only_the_chosen_statistic_is_drawn_and_under_its_own_title()
    {
        // Both answers are held before the window opens, so that the one for donations can arrive
        // after the player has already chosen Inactives. That late answer must not draw a chart.
        player.Server.Hold(Activity, "donations_details");
        player.Server.Hold(Activity, "inactives_details");
        player.OpenStatistics().Choose("Inactives", from: "Donations");
        player.Server.Release(Activity, "donations_details");
        player.Settle();
        Assert.Empty(player.All<LineChart>());

        player.Server.Release(Activity, "inactives_details");
        player.Settle();
        player.Expect("Inactive Players", "Recently Inactives", "24 Hours");

        player.Press("Close");
        // A reopened window starts with donations again, which the dollar prefix shows, and keeps
        // no title from the earlier choice.
        player.OpenStatistics().ExpectNo("Inactive Players", "Daily Online Players");
        Assert.Equal("$", Chart.Vertical.Prefix);
    }
}
