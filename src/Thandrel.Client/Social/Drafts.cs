namespace Thandrel.Client;

/// <summary>A mail, a post or an announcement stays in its form until the server has really answered.</summary>
static class Drafts
{
    /// <summary>The server's words on a draft, or ours when its answer makes no sense.</summary>
    public static string Outcome(JsonNode answer) =>
        answer.IsObject ? answer["display"].Text : "The server did not take your text. Please try again.";
}
