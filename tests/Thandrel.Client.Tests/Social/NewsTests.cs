/*
 * Checks the tabs, page links and alert lamp of the News window by scripting answers and then
 * reading the requests sent or the buttons shown. Answers are scripted before the press that loads
 * them, since each tab or page link sends a request of its own.
 */
namespace Thandrel.Client.Tests;

public sealed class NewsTests : IDisposable
{
    static readonly string[] Directions = ["First page", "Previous page", "Next page", "Last page"];

    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("News", "news", "news", "type=news&")]
    [InlineData("Missions", "news", "mission_reports", "type=mission_reports&")]
    [InlineData("Misc", "news", "reinforcements", "type=reinforcements&")]
    [InlineData("Galaxy News", "events_news", "galaxy_news", "")]
    public void Each_tab_pages_through_its_own_list(string tab, string function, string type, string fields)
    {
        // Drops the requests made by opening the window, so that just the six presses below are
        // compared.
        player.Opening("News").Server.Forget();
        player.Server.Answer("news", function,
            $$"""{"type":"{{type}}","first":1,"previous":4,"next":6,"last":9,"current_page":"5","pages":[3,4,5,6,7]}""");
        player.Pressing([tab, .. Directions, "7"]);

        // The tab itself asks for page 0. The four directions then take 1, 4, 6 and 9 from the
        // answer's fields, and the numbered button asks for 7.
        Assert.Equal(new[] { 0, 1, 4, 6, 9, 7 }.Select(page => $"{fields}page={page}"),
            player.Server.Sent("news", function).Select(request => $"{request}"));
    }

    [Fact]
    public void The_bar_offers_five_pages_at_most_and_none_that_is_missing_or_on_show()
    {
        // With first at 0 and previous absent, those two links cannot be pressed. Of the seven
        // pages 1 to 5 get a button, and 1 is on show, which leaves 2 to 5.
        player.Server.Answer("news", "news", """{"first":0,"next":2,"last":7,"current_page":1,"pages":[1,2,3,4,5,6,7]}""");
        var buttons = player.Opening("News").All<Button>(player.All<PaginationLinks>().Single()).ToList();
        Assert.Equal(["2", "3", "4", "5", "Next page", "Last page"], buttons.Where(it => it.Interactable).Select(it => it.Name));
        Assert.Equal(SKColors.Black, buttons.Single(button => button.Name == "1").Caption!.Color);

        // A single page needs no bar at all.
        player.Server.Answer("news", "news", """{"news_list":[],"current_page":1,"pages":[1]}""");
        player.Pressing("Misc").Expect("No news");
        Assert.Empty(player.All<PaginationLinks>());
    }

    [Fact]
    public void The_alert_goes_on_until_every_tab_with_something_new_was_opened()
    {
        // Flags the News and Missions tabs. Opening the window covers News, while Galaxy News and
        // Misc were not flagged, so the lamp must run until Missions is opened.
        player.Server.Answer("check", "check", """{"news":2,"news_tab":true,"missions_tab":true}""");
        player.Game.alerts.CheckAlerts(news_check: true, false, false, false, false);
        player.Opening("News", "Galaxy News", "Misc");
        Assert.True(player.Game.view.News.Lamp.IsRunning);

        player.Press("Missions");
        Assert.False(player.Game.view.News.Lamp.IsRunning);
    }
}
