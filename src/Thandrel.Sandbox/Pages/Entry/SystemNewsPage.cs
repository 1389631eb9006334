/*
 * Tells the server-selection scene whether to open the news by itself, and serves the articles and
 * the maintenance notice. Check_news asks for the news once the account is more than a day old and
 * has not read it. Load_news sets the flag that stops this, so the two orders work together
 * through HasReadSystemNews.
 */
namespace Thandrel.Sandbox;

sealed partial class Account
{
    public bool HasReadSystemNews { get; set; }
}

/// <summary>What the server-selection scene asks before it shows its carousel.</summary>
[Page("login")]
sealed class SystemNewsPage : Page
{
    /// <summary>
    /// The order matters: an article's position gives its id, pictures and date. Each needs at
    /// least one paragraph, since the first doubles as the summary. Paragraphs go into the HTML as
    /// they stand, so they may hold tags.
    /// </summary>
    static readonly (string Title, string[] Paragraphs)[] Articles =
    [
        ("Welcome to the sandbox",
        [
            "This galaxy runs on your own computer. Its rivals are samples and its rules are simple, so try whatever you like.",
            "Choose a server, a race, a personality and a home planet. You start with six planets, a fleet and a full treasury.",
        ]),
        ("Territories are open",
        [
            "The galaxy is divided into territories. Whoever holds the most planet levels in one is its owner.",
            "Zoom all the way out and click a territory to see who holds it, and how far behind you are.",
        ]),
        ("A word on spy drones",
        [
            "Look before you leap.",
            "Select a foreign planet and launch a <b>spy drone</b> from the console to see its stores and armies for an hour.",
        ]),
    ];

    /// <summary>
    /// A newcomer goes straight to the carousel; the news opens by itself for those who return without having read it.
    /// </summary>
    [Function("check_news", Caller.Account)]
    object Check() => new { news_check = !Account.HasReadSystemNews && Now > Account.Created.AddDays(1), rating_check = false };

    [Function("load_news", Caller.Account)]
    object Load()
    {
        // Serving the list counts as reading it, whichever articles are then opened.
        Account.HasReadSystemNews = true;
        // Dates run backwards from the world's start: the three articles fall 42, 28 and 14 days
        // after it. The first one alone gets a video link.
        return Articles.Select((article, index) => new
        {
            id = index + 1,
            title = article.Title,
            summary = $"<p>{article.Paragraphs[0]}</p>",
            body = string.Concat(article.Paragraphs.Select(paragraph => $"<p>{paragraph}</p>")),
            image_link = NewsPictures.PathOf(index, thumbnail: false),
            image_thumb_nail_link = NewsPictures.PathOf(index, thumbnail: true),
            time_created_format = Local.Date(World.Started.AddDays(42 - index * 14)),
            video_link = index == 0 ? $"{Site}/thandrel" : "",
        });
    }

    /// <summary>
    /// A fixed answer that reports no maintenance and fills the information with blanks.
    /// </summary>
    [Function("grab_server_maintenance", Caller.Anyone)]
    object Maintenance() =>
        new { maintenance_check = false, information = new { end_time = 0, end_time_format = "", description = "" } };
}
