/*
 * Shows a single message and sends the requests that move it or ignore its sender. Open requests
 * the message by id, and view_message_response stores the answer in the message field, fills the
 * labels and decides which buttons apply. Reply, Move and IgnorePlayer then take their names and
 * ids from that stored answer, so they depend on a message having arrived. Replying is only
 * announced through events, which the mail window turns into a filled compose form.
 */
namespace Thandrel.Client;

/// <summary>One message of a folder, with what can be done about it.</summary>
sealed class MailReader(MailFolder folder, Action back) : GamePanel
{
    readonly Label ViewSubject = Kit.Name().Styled(Theme.Large), ViewTime = Kit.Name().Styled(Theme.Caption);
    readonly Label ViewName = Kit.Link(), ViewMessage = Kit.Rich();
    readonly ScrollView letter = Kit.Scroll();
    readonly Button ReplyButton = Kit.Primary(folder == MailFolder.Sent ? "Message Player" : "Reply");
    readonly Button IgnoreButton = Kit.Danger("Ignore Player"), MoveButton = folder.MoveButton();
    readonly Column content = new();
    JsonNode message = JsonNode.Absent;

    /// <summary>Gives the sender's name and the subject.</summary>
    public event Action<string, string>? Replied;

    /// <summary>Gives the name of a sent message's recipient.</summary>
    public event Action<string>? WroteAgain;

    /// <summary>
    /// In the sent folder the other person is the recipient, which changes the byline, the icon,
    /// the buttons and the event that Reply raises.
    /// </summary>
    bool IsSent => folder == MailFolder.Sent;

    public void Open(string id)
    {
        Show();
        WebRequest.Request("view", folder.Key, view_message_response, new() { ["id"] = id }, content);
    }

    protected override SceneObject Build()
    {
        var byline = Kit.Row(Kit.Caption(IsSent ? "To" : "From").OneLine(), ViewName.Grow(), ViewTime).Gap(6);
        var heading = Kit.Column(ViewSubject, byline);
        letter.Content.Add(ViewMessage);
        content.Add(
            Kit.Card(Kit.Row(Kit.Icon(IsSent ? "send" : "mail", 30).Tinted(Theme.Brass), heading.Gap(2).Grow()).Gap(12)),
            Kit.Card(letter).Pad(14, 12).Grow(),
            Kit.Actions(IgnoreButton.OnClick(IgnorePlayer), MoveButton.OnClick(Move), ReplyButton.OnClick(Reply)));
        // Outside the content, so that there is a way back when the message never comes.
        return Kit.Column(Kit.MenuEntry("back", "Back", back, Theme.Button).At(Align.Start), content.Grow());
    }

    /// <summary>
    /// Ignoring is open only while the answer's ignore flag is false, and moving only when the
    /// answer is an object, since Move needs the id in it.
    /// </summary>
    void view_message_response(JsonNode answer)
    {
        message = answer;
        // A sent message counts as having a player behind it. Elsewhere sent_from_id must be above
        // 0; with an id of 0 the name becomes plain escaped text instead of a profile link, and
        // both Reply and Ignore are hidden.
        var (name, hasPlayer) = (answer["name"].Text, IsSent || answer["sent_from_id"].Int > 0);
        ViewName.Text = hasPlayer ? GameFunctions.GameLink("profile_name", name) : Markup.Escape(Markup.OneLine(name));
        (ViewSubject.Text, ViewTime.Text) = (answer["subject"].Text, answer["time"].Text);
        ViewMessage.Text = answer["message"].Text;
        (ReplyButton.Shown, IgnoreButton.Shown) = (hasPlayer, hasPlayer && !IsSent);
        (IgnoreButton.Interactable, MoveButton.Interactable) = (!answer["ignore"].Bool, answer.IsObject);
        MyFunctions.ScrollToTop(letter);
        // Opening an unread inbox message can change the unread mail, so only the mail alert is
        // checked again.
        if (folder == MailFolder.Inbox && !answer["read"].Bool)
            alerts.CheckAlerts(news_check: false, mail_check: true, forum_check: false, alert_check: false, online_check: false);
    }

    void Reply()
    {
        if (IsSent)
            WroteAgain?.Invoke(message["name"].Text);
        else
            Replied?.Invoke(message["name"].Text, message["subject"].Text);
    }

    void Move() => WebRequest.Request("view", folder.MoveOne, FlashOutcome, new() { ["id"] = message["id"].Text }, MoveButton);

    void IgnorePlayer() => WebRequest.Request(
        "view", "ignore_player", ignore_player_response, new() { ["id"] = message["sent_from_id"].Int }, IgnoreButton);

    void ignore_player_response(JsonNode answer)
    {
        // Without an array in the answer the stored ignore list stays as it was and no chat
        // messages are removed.
        if (answer["ignore_list"].IsArray)
        {
            GameSettings.ignore_list = answer["ignore_list"];
            chat.DeleteIgnoreMessages(answer["ignore_name"].Text);
        }
        FlashOutcome(answer);
    }

    /// <summary>
    /// Shows the server's words and leaves the message open. After a move the list catches up when
    /// Back loads it again.
    /// </summary>
    void FlashOutcome(JsonNode answer) => Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
}
