/*
 * Drives the Friends window of an in-game client and checks what it shows and what it asks the
 * server for. The window is opened by the field initialiser, and xUnit builds a new instance for
 * each test, so every test starts on its own Friends list and Dispose ends it. A test that needs
 * other data scripts the answer and opens Friends again, because the first load is already over.
 */
namespace Thandrel.Client.Tests;

public sealed class FriendsTests : IDisposable
{
    readonly Driver player = Driver.InGame().Opening("Friends");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_friend_is_added_given_an_alias_and_removed()
    {
        player.Pressing("Add Friend").Type("Cor");
        Assert.False(player.IsEnabled("Add"));
        player.Type("k");
        player.Pressing("Add").Type("Corrow", into: "Player name");
        player.Pressing("Add", "(Corrow)").Type("Old foe");
        player.Pressing("Save").Expect("(Old foe)");
        player.Press("Remove friend", beside: "Corrow");
        player.Pressing("Remove").ExpectNoWindowSays("Corrow", "Old foe");
    }

    [Fact]
    public void Activity_shows_only_when_it_is_shared()
    {
        player.Expect("Currently playing Thandrel");
        // The entry carries an activity text and active set to true but no shared field, so
        // neither text may appear.
        player.Server.Answer("social", "friends_list",
            """{"friends_list":[{"player_name":"Shy","active":true,"last_project_name":"x","last_active":"Just now"}]}""");
        player.Opening("Friends").ExpectNoWindowSays("Currently playing", "Just now");
    }

    [Fact]
    public void On_the_phone_when_a_friend_was_last_active_stands_on_one_line()
    {
        using var phone = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        phone.Server.Answer("social", "friends_list", """
            {"friends_list":[{"player_name":"Maddrek","shared":true,"last_active":"Online now"},
            {"player_name":"Vurran","shared":true,"last_active":"12d 23h ago"}]}
            """);
        phone.Opening("Friends");

        foreach (var time in new[] { "Online now", "12d 23h ago" })
            Assert.Single(phone.All<Label>().Single(label => label.PlainText == time).LineSpans());
    }

    [Fact]
    public void A_name_leads_to_a_whisper_and_to_the_profile()
    {
        player.Press("Ilvane", within: Windows.LastOpenWindow);
        player.Press("Whisper");
        Assert.Equal("/w Ilvane ", player.Game.chat.ChatInput.Text);

        player.Opening("Friends", "Vurran", "Profile").ExpectNoWindowSays("Add Friend");
        Assert.Equal("name=Vurran", $"{player.Server.Last("player_profile", "profile")}");
    }
}
