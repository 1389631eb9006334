/*
 * Feeds the game links made of a kind and values separated by "#", and checks the request, address
 * or window that each leads to. Follow passes a link to the game and settles, so that the answer
 * has been handled before anything is checked. Tests that look through the recorded requests call
 * Forget first, which removes those made on entering the game. The last test goes through a drawn
 * label and the pointer instead, to cover the way from a press to its link.
 */
namespace Thandrel.Client.Tests;

public sealed class LinkTests
{
    /// <summary>
    /// Names may contain "#": profile_name keeps all that follows the kind, while chat_name leaves
    /// off the last part, so A#B#7 gives A#B. Sector coordinates lose their fractions, 3.7 and 30.2
    /// becoming 3-30, and position uses its last two numbers.
    /// </summary>
    [Theory]
    [InlineData("location#77", "map/location_details", "address=77")]
    [InlineData("location_name#A#B", "map/location_check", "name=A#B")]
    [InlineData("sector#3.7#30.2", "map/load_map_objects", "3-30")]
    [InlineData("position#10#20#4#31", "map/load_map_objects", "4-31")]
    [InlineData("profile_name#A#B", "social/player_menu", "name=A#B")]
    [InlineData("chat_name#A#B#7", "social/social_menu", "name=A#B")]
    [InlineData("profile_alliance#Reach", "alliance_profile/alliance_profile", "name=Reach")]
    [InlineData("alliance", "politics/alliance", "")]
    [InlineData("accept_alliance_invite#4", "politics/accept_alliance_invitation", "alliance_id=4")]
    [InlineData("technology_espionage#5", "infiltrate/show_espionage_technology", "espionage_id=5")]
    [InlineData("scan_infiltration#5", "operation/show_scan_infiltration", "id=5")]
    [InlineData("survey_speculation#5", "infiltrate/show_survey_speculation", "id=5")]
    [InlineData("spy_on_dominion#5", "infiltrate/show_spy_on_dominion", "id=5")]
    [InlineData("battle_report#5", "attack/load_battle_result", "id=5")]
    [InlineData("bombard#5", "location_controller/bombard_link", "id=5")]
    [InlineData("population_level_table", "misc/population_levels", "")]
    [InlineData("science_advance_tech_table", "misc/science_advance_technology", "")]
    [InlineData("new_players", "players_activity/daily_new_players", "")]
    [InlineData("guide#Hyperdrive", "guide/advance_technology", "")]
    public void Each_kind_of_link_leads_to_its_request(string link, string request, string fields)
    {
        using var player = Driver.InGame();
        player.Server.Forget();
        Follow(player, link);
        player.Run(1);

        // Rows with empty fields match any request to that page and function, so they check just
        // that it was sent.
        Assert.Contains(player.Server.Sent(request.Split('/')[0], request.Split('/')[1]), sent => $"{sent}".Contains(fields));
    }

    [Fact]
    public void Open_mail_is_addressed_in_place()
    {
        using var player = Driver.InGame().PressEach("Messages");
        // The message window is already open, so the name must turn up in one of its input fields.
        player.Game.SendPlayerMessage("Ilvane");
        player.Settle();

        Assert.Contains(player.All<InputField>(), field => field.Text == "Ilvane");
    }

    [Fact]
    public void A_report_that_is_open_loads_the_next_in_place()
    {
        using var player = Driver.InGame();
        player.Server.Answer("operation", "show_scan_infiltration", "{}");
        Follow(player, "scan_infiltration#1");
        Follow(player, "scan_infiltration#2");

        // The second link has to send its own id although a report window is already showing.
        Assert.Equal(("2", true), (player.Server.Last("operation", "show_scan_infiltration")["id"], Windows.CheckOpenWindow()));
    }

    [Fact]
    public void Addresses_stay_whole_and_broken_links_do_nothing()
    {
        using var player = Driver.InGame();
        player.Server.Forget();
        // The broken links have a coordinate that is no number, too few parts, or an unknown kind.
        // They run in one game, so each must also leave it fit for the next.
        string[] links =
        [
            "external_link#https://a.example/p#top", "forum_link#https://f.example/t#post#9", "external_link#file:///etc/passwd",
            "sector#x#1", "position#1#2", "chat_name#A", "location", "nonsense#1",
        ];
        Array.ForEach(links, link => Follow(player, link));

        // An external link keeps its own "#top", while a forum link gives up its last part, the 9.
        // The file address is not opened at all.
        Assert.Equal(["https://a.example/p#top", "https://f.example/t#post"], player.Host.OpenedAddresses);
        Assert.DoesNotContain(player.Server.Requests, sent => sent.Page is "map" or "social");
    }

    [Fact]
    public void A_moderator_deletes_the_line_that_carried_the_link()
    {
        using var player = Driver.InGame(new DriverOptions { Staff = true });
        // The last part, 9, is the id of the chat line; the 3 before it still belongs to the
        // address.
        Follow(player, "forum_link#https://f.example/t#3#9");
        player.Press("Delete Message");

        Assert.Equal("9", player.Server.Last("chat", "delete_message")["chat_id"]);
    }

    [Fact]
    public void A_link_fires_on_the_press_with_its_original_data_and_Shift_makes_it_a_whisper()
    {
        // The tag and the quote would break the link's markup if they were put in as they are, so
        // finding the label by this exact text shows that they survive.
        const string Name = "<b>\"Oru";
        using var player = Driver.InGame();
        Windows.ReturnWindow(GameFunctions.GameLink("profile_name", Name), false);
        player.Settle();
        var label = player.All<Label>().Single(text => text.PlainText == Name);
        player.PointAt(label, new SKPoint(5, label.Bounds.MidY));
        // The pointer is pressed and not released, so the link must act on the press alone.
        // Holding Shift puts a whisper into the chat input instead of opening the profile, and the
        // label is no longer active afterwards.
        player.Holding(Key.Shift, () => player.Engine.Input.PressPointer());

        Assert.Equal(($"/w {Name} ", false), (player.Game.chat.ChatInput.Text, label.IsActive));
    }

    static void Follow(Driver player, string link)
    {
        player.Game.Link(link);
        player.Settle();
    }
}
