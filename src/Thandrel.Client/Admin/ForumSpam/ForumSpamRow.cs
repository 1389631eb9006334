/*
 * Draws one held post with its author, time, link and text, and passes a verdict to the caller
 * with the post's id and the pressed button. A new row allows both verdicts, as the pending list
 * needs. The history list calls Judged on it as well, which marks the verdict already given.
 */
namespace Thandrel.Client;

/// <summary>A held post, with the two verdicts on it.</summary>
sealed class ForumSpamRow : ListRow
{
    static readonly SKColor SpamTint = new(255, 124, 124);
    static readonly Plate SpamCard =
        Theme.Card with { Fill = Colors.Mix(Theme.Navy, SpamTint, 0.2f), Border = Colors.Mix(Theme.Navy, SpamTint, 0.5f) };

    /// <summary>
    /// Starts as a plain user icon; Judged swaps it for a ban or a check.
    /// </summary>
    readonly Image mark = Kit.Icon("user", 22);
    readonly Button Accept = Kit.Button("Accept"), Spam = Kit.Danger("Spam");

    public ForumSpamRow(JsonNode post, Action<long, Button> accept, Action<long, Button> spam)
    {
        var id = post["post_id"].Long;
        var author = Kit.Column(Kit.Name(post["name"].Text).Bold(), Kit.Name(post["time"].Text).Styled(Theme.Caption)).Gap(0);
        Holds(
            Kit.Row(
                mark,
                author.Grow(),
                Kit.IconButton("link", "Open post", () => GameFunctions.ExternalLink(post["link"].Text)),
                Accept.OnClick(() => accept(id, Accept)),
                Spam.OnClick(() => spam(id, Spam))),
            // Links in a suspect's text must lead nowhere.
            Kit.Value(post["message"].Text).Wrapped().Pad(10, 7).On(Theme.Inset));
    }

    /// <summary>Shows the verdict, and leaves only the other one to press.</summary>
    public ForumSpamRow Judged(bool isSpam)
    {
        (Accept.Interactable, Spam.Interactable) = (isSpam, !isSpam);
        (mark.Picture, mark.Tint) = isSpam ? (Pictures.Icon("ban"), SpamTint) : (Pictures.Icon("check"), Theme.Good);
        // Returns the row itself, so that the history list can create and judge it in one
        // expression. A post judged as spam keeps Accept to press, and an accepted one keeps Spam,
        // so either verdict can be reversed.
        return this.On(isSpam ? SpamCard : Theme.Card);
    }
}
