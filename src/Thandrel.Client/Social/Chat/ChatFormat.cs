/*
 * Builds markup strings from JSON nodes for chat lines, patch notes and forum threads. Line
 * settles system lines first, then picks a layout by channel and sends players' names through
 * NameLink. Chat also calls ChannelOf and IsSystemLine to file lines and to move LastChatID, so a
 * change to either reaches beyond the text.
 */
namespace Thandrel.Client;

/// <summary>Turns an entry of the server's chat buffer into rich text.</summary>
static class ChatFormat
{
    const string Highlight = "#00CCFFFF", AllianceNews = "Alliance News", Anonymous = "Anonymous";

    public static ChatChannel ChannelOf(JsonNode entry) => entry["channel"].Text switch
    {
        "Alliance" => ChatChannel.Alliance,
        "Whisper" => ChatChannel.Whisper,
        "System" => ChatChannel.System,
        _ => ChatChannel.Galaxy,
    };

    /// <summary>
    /// The "or" joins the two channels inside the pattern, so both need the empty name: a System
    /// entry with a name is laid out like a player's line.
    /// </summary>
    public static bool IsSystemLine(JsonNode entry) =>
        entry["name"].Text == "" && ChannelOf(entry) is ChatChannel.Galaxy or ChatChannel.System;

    public static string Line(JsonNode entry)
    {
        var (name, message) = (entry["name"].Text, entry["message"].Text);
        if (IsSystemLine(entry))
            return Colored(entry["command"].Text == "important" ? "red" : "#00981C", message);
        // The switch binds tighter than the plus, so the time stamp precedes each case. The
        // guarded whisper case must stay ahead of the plain one: when player_name equals name, the
        // line names the recipient instead of the sender.
        return TimeStamp(entry) + ChannelOf(entry) switch
        {
            ChatChannel.Alliance => $"{(name == AllianceNews ? name : Sender(entry))}: {Colored("yellow", message)}",
            ChatChannel.Whisper when entry["player_name"].Text == name => Whisper("To", entry["whisper"].Text, entry),
            ChatChannel.Whisper => Whisper("From", name, entry),
            _ => $"{(entry["player_name"].Text == Anonymous ? Anonymous : Sender(entry))}: {message}",
        };
    }

    /// <param name="lastRead">The time of the newest note that the player has seen.</param>
    public static string PatchNote(JsonNode note, long lastRead)
    {
        // With lastRead at 100, a note of time 100 stays plain and one of 101 is highlighted.
        var (text, isNew) = (note["patch_note"].Text, lastRead < note["note_time"].Long);
        return $"{(isNew ? Colored(Highlight, text) : text)} {Colored("grey", note["format_time"].Text)}";
    }

    public static string ForumThread(JsonNode thread) =>
        $"{thread["link"].Text} {Colored("grey", $"{Markup.Escape(thread["started_by"].Text)} {thread["last_post_time"].Text}")}";

    static string TimeStamp(JsonNode entry)
    {
        var time = entry["time"].Text.Trim();
        return GameSettings.Premium ? Colored("grey", time.Length == 4 ? time + "  " : time) + " " : "";
    }

    static string Whisper(string direction, string other, JsonNode entry) =>
        $"<b>{Colored(Highlight, direction)}</b> {NameLink(other, entry)}: {Colored(Highlight, entry["message"].Text)}";

    static string Sender(JsonNode entry)
    {
        var link = NameLink(entry["name"].Text, entry);
        return entry["premium"].Bool ? $"<b>{link}</b>" : link;
    }

    static string NameLink(string name, JsonNode entry) =>
        GameFunctions.GameLink("chat_name", $"{name}#{entry["chat_id"].Int}", name);

    static string Colored(string color, string text) => $"<color={color}>{text}</color>";
}
