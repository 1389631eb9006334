namespace Thandrel.Client;

public sealed partial class News
{
    static readonly TableColumn[] Columns = [new("", 96), TableColumn.Wide("")];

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

    static TableRow NewsRow(JsonNode item) =>
        new(Columns, Kit.Value(item["time"].Text).Styled(Theme.Caption).Wrapped(), Kit.Rich(item["message"].Text))
        {
            Opacity = item["active"].Bool ? 1 : 0.7f,
        };
}
