/*
 * Loads the four kinds of news into the shared table. Each tab's method goes through Load, which
 * switches to the tab and sends the request, and news_response fills the table for all of them.
 * The three methods for the player's own news also clear their tab's flag in Alerts, which decides
 * when the news alert stops.
 */
namespace Thandrel.Client;

/// <summary>What has happened to the player's empire, and in the galaxy.</summary>
public sealed partial class News() : GameWindow(WindowNames.News)
{
    protected override void OnActivated() => LoadNews(0);

    void LoadNews(int page)
    {
        Alerts.NewsTab = false;
        Load("News", "news", new() { ["type"] = "news", ["page"] = page });
    }

    void LoadMissions(int page)
    {
        Alerts.MissionsTab = false;
        Load("Missions", "news", new() { ["type"] = "mission_reports", ["page"] = page });
    }

    void LoadMisc(int page)
    {
        Alerts.MiscTab = false;
        Load("Misc", "news", new() { ["type"] = "reinforcements", ["page"] = page });
    }

    void LoadGalaxyNews(int page) => Load("Galaxy News", "events_news", new() { ["page"] = page });

    void Load(string tab, string function, RequestFields fields) =>
        WebRequest.Request("news", function, news_response, fields, Windows.SwitchWindow(Tabs, tab));

    void news_response(JsonNode answer)
    {
        // The alert stops only once all three flags are down. With NewsTab cleared but MissionsTab
        // still set, it goes on.
        if (!Alerts.NewsTab && !Alerts.MissionsTab && !Alerts.MiscTab)
            alerts.StopAlert(GameAlert.News);
        Items.Fill(answer["news_list"].Children, item => new NewsRow(item, item["active"].Bool), phoneSpacers: 4);
        // The page links must reload the same kind of news, so the loader is chosen by the type
        // the server names in its answer. Any other type, "news" included, pages through LoadNews.
        Pages.SetPaginationLinks(answer, answer["type"].Text switch
        {
            "mission_reports" => LoadMissions,
            "reinforcements" => LoadMisc,
            "galaxy_news" => LoadGalaxyNews,
            _ => LoadNews,
        });
        MyFunctions.ScrollToTop(Items.Scroll);
    }
}
