/*
 * Walks a player from launch to the server carousel and on into the server list, the news, the
 * maintenance notice and the administrator's server form. Each test starts its own Driver, scripts
 * answers on player.Server, presses controls by the words they show, and then reads the screen or
 * the requests that the test server recorded. An answer has to be scripted before the step that
 * asks for it, so WithNews prepares the site address and the news before it walks to the carousel.
 * It hands the running driver to the test, whose using declaration disposes it.
 */
namespace Thandrel.Client.Tests;

public sealed class ServerSelectTests
{
    [Fact]
    public void The_carousel_turns_round_both_ways_and_the_list_leads_back_to_it()
    {
        using var player = Driver.Launch().WalkToCarousel();
        // The carousel opens on Revovova Zididora, so five presses of Next pass the other four
        // types and come full circle. The array has to keep the carousel's order.
        foreach (var type in (string[])["Tournament", "Battle Royale", "Corvanti News", "Progressive", "Revovova Zididora"])
        {
            player.PressEach("Next").Expect(type);
            // Comparing with Equal checks both directions: the words must be there for the first
            // two types and absent for the other three.
            Assert.Equal(type is "Tournament" or "Battle Royale", player.Sees("Coming Soon"));
        }

        // The turn has to end before the picture is pressed. Pressing the picture opens the list
        // just as the button does, and this type has no levels, so server_level goes out empty.
        player.WaitForRest().Press(player.All<Image>().Single(image => image.Name == "Revovova Zididora"));
        Assert.Equal("server_type=Revovova Zididora&server_level=", $"{player.Server.Last("server_settings", "server_list")}");
        player.ExpectNo("Players", "Add Server");

        // Back returns to the carousel with the same type in front, so one Previous lands on
        // Progressive. That type asks for a level first, and the level pressed is sent as
        // server_level.
        player.PressEach("Back", "Previous", "View the Levels", "2").Expect("Second Ascent");
        Assert.Equal("server_type=Progressive&server_level=2", $"{player.Server.Last("server_settings", "server_list")}");
    }

    [Fact]
    public void A_list_of_one_server_leaves_no_gap_under_it()
    {
        using var player = Driver.Launch().WalkToCarousel().PressEach("Previous", "View the Levels", "2");
        player.Expect("Second Ascent");

        var row = player.All<Label>().Single(label => label.PlainText == "Second Ascent").Ancestor<ListRow>()!.ScreenBounds;
        var back = player.Find<Button>("Back to Levels").ScreenBounds;
        // The lower bound of 0 catches a button that overlaps the row, and the upper bound of 24
        // catches a list that keeps room for rows it does not have.
        Assert.InRange(back.Top - row.Bottom, 0, 24);
    }

    [Fact]
    public void Maintenance_holds_the_carousel_back_until_an_administrator_bypasses_it()
    {
        using var player = Driver.Launch(new DriverOptions { Staff = true });
        // An object without any fields is a readable answer that gives no end time, hence "Time
        // Unknown" further down.
        player.Server.Answer("login", "grab_server_maintenance", "{}");
        player.WalkToCarousel().PressLink("Corvanti News");
        player.PressEach("Close").PressKey(Key.Enter);
        player.Expect("Time Unknown");
        // Nothing calls Forget here, so the count covers each maintenance request since launch,
        // including the one made on arriving at the carousel.
        Assert.Equal(3, player.Server.Sent("login", "grab_server_maintenance").Count);

        player.PressKey(Key.Escape);
        player.WaitForRest().Expect("Choose a Server");
    }

    [Fact]
    public void News_is_cut_to_size_and_its_pictures_stay_on_the_site()
    {
        // The first summary has no space, so it is cut at exactly 105 characters. The second is
        // cut back to the plain space after its 100 b's: the non-breaking space offers no place to
        // cut, so the c's go as a whole.
        using var player = WithNews($$"""
            [{"id":1,"title":"One","summary":"<p>{{new string('a', 200)}}</p>","video_link":"https://video.example/1",
              "image_link":"@elsewhere.example/big.png","image_thumb_nail_link":"//elsewhere.example/small.png"},
             {"id":2,"title":"Two","summary":"{{new string('b', 100)}} c&nbsp;cccc","body":"<p>Second <i>body</i></p>"}]
            """);
        Assert.Contains(new string('a', 105) + "...", player.Texts);
        Assert.Contains(new string('b', 100) + "...", player.Texts);
        // Both links would name another host if they were simply joined or resolved: after a site
        // address without its slash, "@" turns that address into user information, and a leading
        // "//" starts a new host. Finding both requests on the test server shows that they were
        // taken as paths on the site.
        Assert.Single(player.Server.Sent("@elsewhere.example/big.png", ""));
        Assert.Single(player.Server.Sent("elsewhere.example/small.png", ""));

        // The second entry has a body but no video_link, so choosing it must also take away the
        // button that the first entry had.
        player.PressEach("Play Video", "Two").Expect("Second body");
        player.ExpectNo("Play Video");
        Assert.Equal(["https://video.example/1"], player.Host.OpenedAddresses);
    }

    [Fact]
    public void Without_news_the_panel_is_empty_and_closes_onto_the_news_choice()
    {
        using var player = WithNews("[]");
        player.Expect("No news");
        player.PressEach("Close").Expect("Read the News");
    }

    [Fact]
    public void An_administrator_creates_a_server_and_edits_the_row_that_was_pressed()
    {
        using var player = Driver.Launch(new DriverOptions { Staff = true }).WalkToCarousel();
        player.PressEach("Choose a Server", "Add Server").Expect("(12x12)");
        player.Type("Far", "Server name");
        // The name "Far" leaves Create disabled, while "Far Shore" below is accepted. Type
        // replaces the field's text, as the name sent to the server shows.
        Assert.False(player.IsEnabled("Create"));

        player.Choose("Medium", from: "Map size");
        player.Expect("(24x24)");
        player.Type("Far Shore", "Server name");
        player.PressKey(Key.Enter);
        // The limit of 250 is the form's own default, since the test does not enter one. Enter
        // submits the form as the button would.
        Assert.Equal("server_type=Revovova Zididora&server_name=Far Shore&player_limit=250&map_size=Medium",
            $"{player.Server.Last("server_settings", "create_server")}");
        player.Expect("Server is loading");
        // The form comes back with the map size chosen last, (24x24), and not with the (12x12) it
        // first opened on.
        player.PressEach("Add Server").Expect("(24x24)");
        player.Press("Close");

        // The name beside the button selects the row. Both the loading and the saving request must
        // carry that row's name.
        player.Press("Edit Server", beside: "Far Shore");
        player.PressEach("Send Order").ExpectNo("Send Order");
        Assert.Equal("server_name=Far Shore", $"{player.Server.Last("server_settings", "load_edit_server")}");
        Assert.Equal("server_name=Far Shore", $"{player.Server.Last("server_settings", "edit_server")}");
    }

    [Theory]
    [InlineData("server_settings", "server_list", "No servers are open")]
    [InlineData("setup", "select_locations", "No planet is free on this server")]
    [InlineData("login", "grab_server_maintenance", "Time Unknown")]
    public void Nonsense_is_shown_as_nothing_and_named_in_the_log(string page, string function, string shown)
    {
        using var player = Driver.Launch();
        player.Server.Answer(page, function, "<html><body><b>Warning</b>: no database</body></html>");
        // Each request is made at a different depth: the maintenance check on reaching the
        // carousel, the server list after one more press, and the planets further on in the setup.
        if (page == "setup")
            player.WalkToPlanets();
        else
            player.WalkToCarousel().PressEach(page == "login" ? [] : ["Choose a Server"]);

        player.Expect(shown);
        // Single fails on a second warning as well as on none, so one bad answer must give exactly
        // one log entry, and that entry must name the function.
        Assert.Contains(function, Assert.Single(player.Log, entry => entry.Level == LogLevel.Warning).Message);
    }

    static Driver WithNews(string news)
    {
        var player = Driver.Launch();
        // An operator may write the site's address without its closing slash.
        GameSettings.SiteLink = TestServer.Address.TrimEnd('/');
        // The tests find the news open without pressing anything, so both answers must be in place
        // before the walk.
        player.Server.Answer("login", "check_news", """{"news_check":true}""");
        player.Server.Answer("login", "load_news", news);
        return player.WalkToCarousel();
    }
}
