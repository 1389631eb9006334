/*
 * Shows the announcements as a list beside or, on a phone, below the chosen article. LoadNews
 * empties the list and requests the entries through the server selection's connection. The answer
 * creates a row for each entry and opens the first. ChangeNews then marks the chosen row, copies
 * its entry into the article and keeps it in CurrentNews for the video button.
 */
namespace Thandrel.Client;

/// <summary>The makers' announcements: a list of entries, and the chosen one in full.</summary>
sealed class SystemNews(ServerSelect serverSelect) : View
{
    readonly PublicFunctions publicFunctions = new();
    readonly Table NewsContentList = new("No news");
    readonly Image NewsImage = new() { Fit = ImageFit.Cover, Plate = Theme.Inset };
    readonly Label NewsTitle = Kit.Value().Styled(Theme.Large).Wrapped(), NewsDate = Kit.Value().Styled(Theme.Caption);
    readonly Label NewsContentBody = Kit.Value().Wrapped();
    readonly Button PlayVideo = Kit.MenuEntry("play", "Play Video", look: Theme.Button);
    readonly ScrollView NewsScrollRect = Kit.Scroll();
    /// <summary>
    /// Absent until an entry is chosen. The video button sits inside the article, which stays
    /// hidden until then.
    /// </summary>
    JsonNode CurrentNews = JsonNode.Absent;

    public void LoadNews()
    {
        // The old article is hidden at once and returns only through ChangeNews, so an empty
        // answer leaves just the list with its "No news" text.
        NewsScrollRect.Hide();
        NewsContentList.Clear();
        serverSelect.Connection.Request("login", "load_news", load_news_response, Shape: JsonKind.Array);
    }

    /// <summary>The site's address ends in a slash, so whatever follows it is a path and cannot name another host.</summary>
    static string PictureAddress(JsonNode path) => GameSettings.SiteLink.TrimEnd('/') + "/" + path.Text.TrimStart('/');

    protected override SceneObject Build()
    {
        NewsScrollRect.Content.Add(
            NewsImage.High(Kit.IsPhone ? 170 : 230),
            Kit.Row(Kit.Column(NewsTitle, NewsDate).Gap(2).Grow(), PlayVideo.OnClick(VideoLink)),
            Kit.Divider(),
            NewsContentBody);
        var article = Kit.Stack(NewsScrollRect).Grow(1.6f);
        SceneObject both = Kit.IsPhone
            ? Kit.Column(article, Kit.Divider(), NewsContentList)
            : new Row(NewsContentList, article) { Across = Align.Stretch }.Gap(14);
        return Kit.Window(RotateServers.News, WindowSize.Large, both.Grow())
            .OnClose(serverSelect.CloseNews).High(Kit.IsPhone ? 760 : 490).With(publicFunctions);
    }

    void load_news_response(JsonNode answer)
    {
        // Entries that are not objects get no row.
        NewsContentList.Fill(answer.Children.Where(entry => entry.IsObject), NewsRow);
        if (NewsContentList.Rows<SystemNewsList>().FirstOrDefault() is { } first)
            ChangeNews(first);
    }

    SystemNewsList NewsRow(JsonNode entry)
    {
        var row = new SystemNewsList(entry).OnClick(ChangeNews);
        // The thumbnail is requested after the row exists, as the loader needs the row's image to
        // put it in.
        publicFunctions.LoadImage(row.NewsImage, PictureAddress(entry["image_thumb_nail_link"]));
        return row;
    }

    void ChangeNews(SystemNewsList chosen)
    {
        // Sets the mark on every row, which also clears the one chosen before.
        foreach (var row in NewsContentList.Rows<SystemNewsList>())
            row.Selected = row == chosen;
        CurrentNews = chosen.Entry;
        publicFunctions.LoadImage(NewsImage, PictureAddress(CurrentNews["image_link"]));
        NewsTitle.Text = CurrentNews["title"].Text;
        NewsDate.Text = CurrentNews["time_created_format"].Text;
        NewsContentBody.Text = MyFunctions.HTMLParse(CurrentNews["body"].Text);
        // The button shows only for a link that is neither null nor empty.
        PlayVideo.Shown = CurrentNews["video_link"] is { IsNull: false, Text: not "" };
        NewsScrollRect.Show();
        // Without this a new article would open at the point to which the last one was scrolled.
        MyFunctions.ScrollToTop(NewsScrollRect);
    }

    void VideoLink() => Engine.OpenAddress(CurrentNews["video_link"].Text);
}
