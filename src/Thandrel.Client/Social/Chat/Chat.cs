namespace Thandrel.Client;

/// <summary>The chat panel. It polls the server's buffer and files each line under its channel.</summary>
public sealed partial class Chat : GamePanel
{
    Routine? ChatBufferHandle;
    HttpRequest? ChatBufferRequest;
    bool ChatLoaded;
    int ChatID, LastChatIDSaved;
    string ChatReply = "";

    /// <summary>The chat's position when the latest line with a sender arrived.</summary>
    public int LastChatID { get; private set; }

    /// <summary>Starts the poll, unless it is running.</summary>
    public void StartPolling() => ChatBufferHandle = Engine.Scheduler.StartUnlessRunning(ChatBufferHandle, _ChatBuffer(), this);

    /// <summary>Empties the list and asks for the whole log again.</summary>
    public void RefreshChat()
    {
        Lines.Clear();
        (ChatID, ChatLoaded, ChatBufferRequest) = (0, false, null);
        ChatBufferHandle?.Stop();
        StartPolling();
    }

    public void DeleteIgnoreMessages(string IgnoreName) =>
        WebRequest.Request("chat", "delete_ignore_messages", delete_ignore_messages_response, new() { ["name"] = IgnoreName });

    /// <summary>Applies a poll's answer: new lines, deletions and the position to go on from.</summary>
    public void check_buffer_response(JsonNode answer)
    {
        if (!answer.IsObject || !(ChatLoaded || answer["chat_log_loaded"].Bool))
            return;
        // What the player posted while the log was on its way is newer than all of it.
        ChatLine[] posted = ChatLoaded ? [] : [.. Lines.All];
        if (!ChatLoaded)
            OpenForTyping();
        (ChatID, ChatReply) = (answer["chat_id"].Int, answer["chat_reply"].Text);
        ApplyBuffer(answer["display_buffer"].Children);
        Array.ForEach(posted, Lines.Append);
        LastChatIDSaved = LastChatID;
    }

    protected override void OnAwake()
    {
        LastChatIDSaved = Setting.LastChatID.Load(0);
        PatchNoteAlert = GameSettings.return_data["patch_alert"].Bool;
    }

    IEnumerable<Wait> _ChatBuffer()
    {
        while (true)
        {
            if (ChatBufferRequest is not { IsRunning: true })
                CheckBuffer();
            yield return Wait.Seconds(GameSettings.CheckChatBuffer);
        }
    }

    void CheckBuffer()
    {
        HttpRequest? poll = null;
        ChatBufferRequest = poll = WebRequest.Request("chat", "check_buffer", ApplyUnlessReloaded, new()
        {
            ["user_id"] = GameSettings.user_id,
            ["server_id"] = GameSettings.server_id,
            ["player_name"] = GameSettings.player_name,
            ["alliance"] = GameSettings.alliance,
            ["ignore_list"] = GameSettings.ignore_list,
            ["time_offset"] = GameSettings.time_offset,
            ["chat_reply"] = ChatReply,
            ["chat_id"] = ChatID,
            ["chat_log_loaded"] = ChatLoaded ? 1 : 0,
        }, Settings: RequestSettings.Poll);

        void ApplyUnlessReloaded(JsonNode answer)
        {
            if (poll == ChatBufferRequest)
                check_buffer_response(answer);
        }
    }

    void OpenForTyping()
    {
        ChatLoaded = true;
        ChatLoadingText.Hide();
        SetInteractable(true);
    }

    void ApplyBuffer(IReadOnlyList<JsonNode> entries)
    {
        if (entries.Count == 0)
            return;
        foreach (var entry in entries)
        {
            if (entry["command"].Text == "delete")
                DeleteChatMessageClient(entry["data_id"].Int);
            else
                AddLine(FormatLine(entry, marksSender: entry["command"].Text == ""));
        }
        ScrollToBottom = true;
        if (!ChatCanvas.Visible && GameFunctions.IsMobile() && LastChatIDSaved < LastChatID)
            game.view.ChatButtonLit.Blink(this);
    }

    ChatLine FormatLine(JsonNode entry, bool marksSender)
    {
        if (!ChatFormat.IsSystemLine(entry))
            LastChatID = ChatID;
        var id = entry["chat_id"].Int;
        return new ChatLine(ChatFormat.Line(entry), ChatFormat.ChannelOf(entry), marksSender) { Name = id > 0 ? $"{id}" : "" };
    }

    void AddLine(ChatLine line) => Lines.Append(CurrentTabMessageControl(line));

    /// <summary>A new system line shows under every tab, also among the patch notes and forum threads.</summary>
    ChatLine CurrentTabMessageControl(ChatLine line) =>
        line.ShownIf(line.Channel == ChatChannel.System || CurrentChatTab.Shows(line.Channel));

    void DeleteChatMessageClient(int chatID) => Lines.Find(chatID)?.Destroy();

    void delete_ignore_messages_response(JsonNode answer)
    {
        var ids = answer["chat_ids"].Children.Select(id => id.Text).ToHashSet();
        Lines.Remove(line => line.Name != "" && ids.Contains(line.Name));
    }
}
