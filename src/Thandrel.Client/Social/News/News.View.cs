/*
 * Lays out the news window as four tabs over one shared table and one bar of page links. Because
 * the tabs share them, each tab's callback has to load its own items when it is chosen.
 */
namespace Thandrel.Client;

public sealed partial class News
{
    readonly Tabs Tabs = new();
    readonly Table Items = new("No news");
    readonly PaginationLinks Pages = new();

    protected override SceneObject Build()
    {
        var list = Kit.Column(Items, Pages);
        return Kit.Window("News", WindowSize.Large, Tabs
            .Tab("News", () => LoadNews(0), list)
            .Tab("Missions", () => LoadMissions(0), list)
            .Tab("Misc", () => LoadMisc(0), list)
            .Tab("Galaxy News", () => LoadGalaxyNews(0), list));
    }
}
