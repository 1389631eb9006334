/*
 * Answers the news window with the caller's own news, by type, or with the galaxy's; both go
 * through List, newest first and a page at a time.
 */
namespace Thandrel.Sandbox;

[Page("news")]
sealed class NewsPage : SocialPage
{
    [Function("news")]
    object OwnNews()
    {
        var type = Form.Text("type");
        var kind = type switch
        {
            "news" => NewsKind.News,
            "mission_reports" => NewsKind.Missions,
            "reinforcements" => NewsKind.Misc,
            _ => throw new Refusal("There is no such news."),
        };
        var items = World.News.FindAll(item => item.EmpireId == Me.Id && item.Kind == kind);
        var answer = List(type, items, item => !item.Read);
        // Every item of this kind turns read, those on other pages too.
        items.ForEach(item => item.Read = true);
        return answer;
    }

    [Function("events_news")]
    object GalaxyNews() =>
        List("galaxy_news", World.News.FindAll(item => item.Kind == NewsKind.Galaxy), item => item.Time > Now.AddDays(-1));

    object List(string type, IEnumerable<NewsItem> items, Func<NewsItem, bool> isFresh)
    {
        // OrderBy is stable, so reversing it puts the later written of two equal times first; a
        // newcomer's items all share one time.
        var page = items.OrderBy(item => item.Time).Reverse().Paged(Form.Int("page"), PageSize);
        var rows = page.Items
            .Select(item => new { time = Local.Stamp(item.Time), message = item.Message, active = isFresh(item) });
        return Json.Merge(page.Bar, new { type, news_list = rows });
    }
}
