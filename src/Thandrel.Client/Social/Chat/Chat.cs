namespace Thandrel.Client;

/// <summary>The chat panel. It polls the server's buffer and files each line under its channel.</summary>
public sealed partial class Chat : GamePanel
{
    Routine? ChatBufferHandle;
    HttpRequest? ChatBufferRequest;
    bool ChatLoaded;
    int ChatID, LastChatIDSaved;
    string ChatReply = "";

    // Answers whose lines are still joining the list, oldest first, and the lines to leave out of them meanwhile.
    readonly Queue<ChatArrival> arriving = new();
    readonly ChatArrival.Spent spentOnArriving = new();
    readonly HashSet<string> ignoredMeanwhile = [];

    /// <summary>The chat's position when the latest line with a sender arrived.</summary>
    public int LastChatID { get; private set; }

    /// <summary>Starts the poll, unless it is running.</summary>
    public void StartPolling() => ChatBufferHandle = Engine.Scheduler.StartUnlessRunning(ChatBufferHandle, _ChatBuffer(), this);

    /// <summary>Empties the list and asks for the whole log again.</summary>
    public void RefreshChat()
    {
        Lines.Clear();
        arriving.Clear();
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
        var (entries, seenUpTo) = (answer["display_buffer"].Children, ChatID);
        Arrive(new ChatArrival(entries, ChannelOfLine, (entry, kept) => ApplyEntry(entry, kept, seenUpTo))
        {
            Done = () =>
            {
                if (entries.Count > 0)
                    FollowAndBlink();
                Array.ForEach(posted, Lines.Append);
                LastChatIDSaved = LastChatID;
            },
        });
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

    void Arrive(ChatArrival arrival)
    {
        arriving.Enqueue(arrival);
        GoOnArriving();
    }

    /// <summary>Applies what this step has room for of the answers that arrived.</summary>
    void GoOnArriving()
    {
        while (arriving.TryPeek(out var next))
        {
            next.Advance(spentOnArriving);
            if (!next.IsDone)
                return;
            arriving.Dequeue();
        }
        ignoredMeanwhile.Clear();
    }

    static ChatChannel? ChannelOfLine(JsonNode entry) => IsDelete(entry) ? null : ChatFormat.ChannelOf(entry);

    static bool IsDelete(JsonNode entry) => entry["command"].Text == "delete";

    /// <param name="kept">The list keeps the line; otherwise it is older than all the list keeps of its channel.</param>
    /// <param name="seenUpTo">The chat id of the answer that brought the entry.</param>
    /// <returns>The characters laid out.</returns>
    int ApplyEntry(JsonNode entry, bool kept, int seenUpTo)
    {
        if (IsDelete(entry))
            DeleteChatMessageClient(entry["data_id"].Int);
        else if (!kept || ignoredMeanwhile.Contains(entry["chat_id"].Text))
            NoteSender(entry, seenUpTo);
        else
        {
            var line = AddLine(FormatLine(entry, seenUpTo, marksSender: entry["command"].Text == ""));
            ScrollToBottom = true;
            return line.Text.Length;
        }
        return 0;
    }

    void FollowAndBlink()
    {
        ScrollToBottom = true;
        if (!ChatCanvas.Visible && GameFunctions.IsMobile() && LastChatIDSaved < LastChatID)
            game.view.ChatButtonLit.Blink(this);
    }

    void NoteSender(JsonNode entry, int seenUpTo)
    {
        if (!ChatFormat.IsSystemLine(entry))
            LastChatID = seenUpTo;
    }

    ChatLine FormatLine(JsonNode entry, int seenUpTo, bool marksSender)
    {
        NoteSender(entry, seenUpTo);
        var id = entry["chat_id"].Int;
        return new ChatLine(ChatFormat.Line(entry), ChatFormat.ChannelOf(entry), marksSender) { Name = id > 0 ? $"{id}" : "" };
    }

    ChatLine AddLine(ChatLine line)
    {
        Lines.Append(CurrentTabMessageControl(line));
        return line;
    }

    /// <summary>A new system line shows under every tab, also among the patch notes and forum threads.</summary>
    ChatLine CurrentTabMessageControl(ChatLine line) =>
        line.ShownIf(line.Channel == ChatChannel.System || CurrentChatTab.Shows(line.Channel));

    void DeleteChatMessageClient(int chatID)
    {
        if (Lines.Find(chatID) is { } line)
            Lines.Delete(line);
    }

    void delete_ignore_messages_response(JsonNode answer)
    {
        var ids = answer["chat_ids"].Children.Select(id => id.Text).ToHashSet();
        Lines.Remove(line => line.Name != "" && ids.Contains(line.Name));
        if (arriving.Count > 0)
            ignoredMeanwhile.UnionWith(ids);
    }
}
