/*
 * Answers the browser's requests for a few fixed pages, all held in one table. Show looks the
 * requested path up in Texts, and Document puts the title and text it finds into an HTML page. The
 * links at the foot of that page come from the same table, so a new entry appears on all of them.
 */
namespace Thandrel.Sandbox;

/// <summary>Stand-ins for the pages that the client opens in a browser.</summary>
sealed class SitePages : Page
{
    /// <summary>
    /// The keys are compared exactly and have no slash at the end, because Show trims it before the
    /// lookup. A key also has to fall under one of Show's paths, or its link leads nowhere here.
    /// </summary>
    static readonly Dictionary<string, (string Title, string Text)> Texts = new()
    {
        ["/thandrel"] = ("Thandrel", "Rule an empire of planets. This sandbox is a sample galaxy that runs on your computer."),
        ["/forum"] = ("Forum", "A real server keeps its players' forum here. Alliances have their own forum inside the game."),
        ["/page/contact"] = ("Contact", "A real server tells you here how to reach its support. The sandbox has only you."),
        ["/page/terms"] = ("Terms of Use", "The sandbox is offered as it is, for trying the game. Nothing in it has any value."),
        ["/page/rules"] = ("Game Rules", "Play one account, be civil in chat and mail, and report faults instead of using them."),
        ["/page/privacy"] = ("Privacy", "All that the sandbox knows stays on this computer. It keeps passwords only as hashes."),
        ["/page/payment"] = ("Payments", "The sandbox charges nothing and keeps no card details. Never enter a real card."),
        ["/page/certificate"] = ("Certificate", "The sandbox has no certificate: it speaks plain HTTP, to this computer only."),
        ["/page/app"] = ("The App", "A real server leads you to its app's store page here."),
    };

    /// <summary>
    /// "/forum/" finds the entry for "/forum". The wildcard lets in any page name, so one without
    /// an entry gets NotFound.
    /// </summary>
    [SitePath("/thandrel")]
    [SitePath("/forum")]
    [SitePath("/page/*")]
    Reply Show() =>
        Texts.TryGetValue(RequestPath.TrimEnd('/'), out var page) ? Reply.Html(Document(page.Title, page.Text)) : Reply.NotFound;

    /// <summary>
    /// Two dollar signs make only doubled braces insert a value, which leaves the single braces of
    /// the CSS alone. Title and text go in as they stand, so callers pass HTML.
    /// </summary>
    public static string Document(string title, string text) => $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{title}}</title>
        <style>
          body { max-width: 40rem; margin: 4rem auto; padding: 0 1rem }
          html { background: #0a1020; color: #dde4f0; font: 1.1rem/1.6 sans-serif }
          h1 { color: #d9b36a }
          a { margin-right: 1em; color: #58ceff; white-space: nowrap }
        </style>
        <h1>{{title}}</h1>
        <p>{{text}}</p>
        <p><small>This is a sample page. The operator of a real server replaces it.</small></p>
        <nav>{{string.Join(' ', Texts.Select(page => $"<a href=\"{page.Key}\">{page.Value.Title}</a>"))}}</nav>
        </html>
        """;
}
