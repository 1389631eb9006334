/*
 * Answers the chat window's polls, lets a moderator delete a line, and lists the ids of a named
 * player's lines. CheckBuffer filters World.Chat down to what reaches the player, then sends
 * either a first batch or, through Unseen, only what is newer than the place the client sends
 * back. A deletion travels the same way: the line is removed and a new one is appended whose
 * DeletesId names it, so the next poll tells windows that already show it.
 */
namespace Thandrel.Sandbox;

[Page("chat")]
sealed partial class ChatPage : SocialPage
{
    const int LogLength = 100;

    [Function("check_buffer", Caller.Poll)]
    object CheckBuffer()
    {
        var lines = World.Chat.Where(line => line.Reaches(Me) && !Me.Ignored.Contains(line.SenderId));
        // A first load leaves deletion lines out, because the lines they name are already gone
        // from the list. Later polls need them.
        var due = Form.Flag("chat_log_loaded") ? Unseen(lines) : lines.Where(line => line.DeletesId == 0).TakeLast(LogLength);
        // Taken from the whole chat and not from the filtered lines, so the place also moves past
        // lines that this player may not see. An empty chat gives 0.
        var newest = World.Chat.LastOrDefault()?.Id ?? 0;
        return new { chat_log_loaded = true, chat_id = newest, chat_reply = $"{newest}", display_buffer = due.Select(Entry) };
    }

    [Function("delete_message", Needs = Access.Moderator)]
    object DeleteMessage()
    {
        var id = Form.Int("chat_id");
        // The DeletesId test keeps a deletion line from being deleted itself. The refusal comes
        // before the append, so a failed request announces nothing.
        if (World.Chat.RemoveAll(line => line.Id == id && line.DeletesId == 0) == 0) throw new Refusal("That message is gone.");
        World.Append(new() { Id = World.NextId(), Channel = ChatChannels.System, DeletesId = id, Time = Now });
        return new { chat_id = id, display = "Message deleted" };
    }

    [Function("delete_ignore_messages")]
    object IgnoredLines()
    {
        var ignored = PlayerNamed(Form.Text("name"));
        var lines = World.Chat.Where(line => line.SenderId == ignored.Id && line.Reaches(Me));
        return new { chat_ids = lines.Select(line => line.Id) };
    }

    // A post moves the client's "chat_id" past whatever others said just before it, so the poll's place travels in
    // "chat_reply". The player's own lines came back with their posts.
    IEnumerable<ChatLine> Unseen(IEnumerable<ChatLine> lines)
    {
        var seen = Form.Int(Form.Text("chat_reply") == "" ? "chat_id" : "chat_reply");
        return lines.Where(line => line.Id > seen && line.SenderId != Me.Id);
    }

    object Entry(ChatLine line)
    {
        var sender = World.FindEmpire(line.SenderId);
        var name = line.Anonymous ? "Anonymous" : sender?.Name ?? (line.Channel == ChatChannels.Alliance ? "Alliance News" : "");
        var isWhisper = line.Channel == ChatChannels.Whisper;
        return new
        {
            channel = line.Channel,
            chat_id = line.Id,
            command = line.DeletesId > 0 ? "delete" : line.Important ? "important" : "",
            data_id = line.DeletesId,
            message = line.Message,
            time = Local.Clock(line.Time),
            name,
            player_name = isWhisper ? Me.Name : name,
            whisper = isWhisper ? World.FindEmpire(line.AudienceId)?.Name : "",
            premium = sender is not null && World.AccountOf(sender).IsPremium(Now),
        };
    }
}
