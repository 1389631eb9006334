/*
 * Checks the in-game guide: its word lookup, page history, layouts and translations. Apart from
 * the lookup, each test enters a game through Driver.InGame, scripts the server's answers where it
 * needs to, and opens pages through AdminRoutes, a button or a link. Where fetching matters,
 * PagesAsked turns the server's record of guide requests into one line that shows what was asked
 * for, in what order and how often.
 */
namespace Thandrel.Client.Tests;

public sealed class GuideTests
{
    /// <summary>
    /// Close spellings must stay apart: "abandon" and "abandoned" lead to different topics, and
    /// "warp" must not fall back on "war".
    /// </summary>
    [Theory]
    [InlineData("abandon", "Mechanics")]
    [InlineData("abandoned", "Galaxy")]
    [InlineData("efficiency", "Infrastructure")]
    [InlineData("efficient", "Advance Technology")]
    [InlineData("cure plague", "Operations")]
    [InlineData("war", "Diplomacy")]
    [InlineData("warp", "")]
    [InlineData("spy", "")]
    [InlineData("", "")]
    public void A_word_finds_its_first_topic_and_a_prefix_its_last(string word, string topic) =>
        Assert.Equal(topic, Guide.GetTopicName(word));

    [Fact]
    public void Back_walks_through_every_page_opened_and_keeps_the_place()
    {
        using var player = Driver.InGame();
        player.OpenGuide();
        Assert.False(player.IsEnabled("Back"));
        player.GuideScroll().Position = 5;
        player.PressLink("galaxy");
        player.TurnTo(GuidePage.AdvanceTechnology);
        player.Press("Back");
        player.Press("Back");
        // Two steps back exhaust the history, and the first page returns at the scroll position it
        // was left at.
        Assert.Equal((false, 5), (player.IsEnabled("Back"), player.GuideScroll().Position));

        player.TurnTo(GuidePage.Mechanics);
        Assert.Equal(0, player.GuideScroll().Position);
        for (var i = 0; i < 3; i++)
            player.Press("Back");
        // Pages reached with Back count as opened too: the first five requests are the way out and
        // back, the sixth is the fresh Mechanics, and the last three retrace the fifth, fourth and
        // third.
        Assert.Equal(
            "mechanics galaxy advance_technology galaxy mechanics mechanics mechanics galaxy advance_technology",
            PagesAsked(player));
    }

    [Theory]
    [InlineData("desktop", "16")]
    [InlineData("tablet", "22")]
    [InlineData("phone", "40")]
    public void The_marker_becomes_the_line_height_of_each_layout_without_asking_for_a_translation(string layout, string height)
    {
        // Attribute arguments must be constants, so the layout comes in by name and is looked up
        // here.
        using var player = Driver.InGame(new DriverOptions { Layout = new[] { Layout.Desktop, Layout.Tablet, Layout.Phone }.Single(it => it.Name == layout) });
        player.Server.Answer("guide", "mechanics", """{"display":"Lines of |"}""");
        player.OpenGuide().Expect("Lines of " + height);
        Assert.Empty(player.Server.Sent("check", "translate"));
    }

    [Fact]
    public void On_a_narrow_screen_every_unit_of_the_military_page_is_named_whole()
    {
        using var narrow = Driver.InGame(new DriverOptions { Layout = Layout.Narrow });
        narrow.OpenGuide().TurnTo(GuidePage.Military);

        var names = narrow.All<Label>().Where(label => UnitKind.All.Any(kind => kind.Title == label.PlainText)).ToList();
        // Without this an empty list would pass the next check.
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, label => label.IsShortened);
    }

    [Fact]
    public void Another_window_opens_it_on_one_page_and_stays_open_beneath()
    {
        using var player = Driver.InGame();
        player.Server.Amend("guide", "military", answer => answer["specifications"]["soldiers"]["networth"] = 1234.5);
        player.PressOnConsole("Military");
        player.Press("Guide", beside: "Fighters");

        player.Expect("Raising forces", "1,234.5", "12,000");
        // A single request shows that the guide went straight to this page, without loading
        // Mechanics first.
        Assert.Equal("military", PagesAsked(player));
        player.Press("Close");
        player.ExpectNo("Raising forces");
        Assert.IsType<Military>(Windows.LastOpenWindow);
    }

    [Fact]
    public void A_late_answer_does_not_bring_up_a_page_that_was_left()
    {
        using var player = Driver.InGame();
        player.Server.Hold("guide", "mechanics");
        player.OpenGuide().TurnTo(GuidePage.Trading);
        player.Server.Release("guide", "mechanics");
        // Lets the late answer be dealt with, since the checks below would prove nothing before
        // that.
        player.Settle();

        player.Expect("The relic market");
        player.ExpectNo("Chat commands");
    }

    [Fact]
    public void Each_version_is_translated_once_and_the_drop_down_follows_the_page_in_any_language()
    {
        using var player = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        (GameSettings.CurrentLanguage, GameSettings.GuideVersion) = ("French", 3);
        // The stored version equals the current one, yet the first opening still has to ask, as
        // the expected request for version 3 shows.
        player.Engine.Store.Save(GameSettings.SettingsFileName, "Guide_Military_Version", 3);
        TranslationCache.Save("Military", "Armée");
        player.Server.Answer("check", "translate_list", "{}");
        player.Server.Answer("guide", "military", """{"display":"Lines of |"}""");
        // Swaps the words but leaves the marker in the phrase, so the line height of 40 has to be
        // filled in after translating.
        player.Server.Amend("check", "translate",
            answer => answer["translation"] = answer["translation"].Text.Replace("Lines of", "Lignes de"));
        Open();
        Open();
        player.Expect("Lignes de 40");
        Assert.Equal("Armée", player.All<DropDown>(player.Game.windows.guide).Single().Caption!.PlainText);

        GameSettings.GuideVersion = 4;
        Open();
        // Three openings make two requests: the second opening reuses version 3, and the raised
        // version brings a new key.
        Assert.Equal(["Guide_Military_3 3", "Guide_Military_4 4"], player.Server.Sent("check", "translate")
            .Where(request => request["phrase"] == "Lines of |")
            .Select(request => $"{request["phrase_key"]} {request["version"]}"));
        Assert.Equal(4, player.Engine.Store.Load(GameSettings.SettingsFileName, "Guide_Military_Version", 0));
        Assert.Equal("military military military", PagesAsked(player));

        void Open()
        {
            player.Game.Link("guide#Soldiers");
            player.Settle();
        }
    }

    static string PagesAsked(Driver player) =>
        string.Join(' ', player.Server.Requests.Where(request => request.Page == "guide").Select(request => request.Function));
}
