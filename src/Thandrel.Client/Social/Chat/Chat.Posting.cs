namespace Thandrel.Client;

// The sending side. The server interprets every text, slash commands included.
public sealed partial class Chat
{
    string ChatContinue = "";
    bool keyboardWasFree;

    public HttpRequest PostMessage(string message)
    {
        var post = WebRequest.Request("chat", "post", post_message_response, new()
        {
            ["message"] = message,
            ["tab"] = CurrentChatTab.Code,
            ["chat_reply"] = ChatReply,
            ["chat_continue"] = ChatContinue,
            ["app_version"] = ServerValues.Social.AppVersion,
        });
        if (!GameFunctions.IsMobile())
            FocusInput();
        Advertising.SavedChat = "";
        return post;
    }

    /// <summary>Begins a whisper in the input, in place of whatever it held.</summary>
    public void FastWhisperClick(string name)
    {
        ChatInput.Text = "/w " + name + " ";
        FocusInput();
    }

    public void DeleteChatMessage(string chatId) =>
        WebRequest.Request("chat", "delete_message", delete_chat_message_response, new() { ["chat_id"] = chatId });

    void PostMessage()
    {
        if (GameFunctions.IsMobile() && !ChatCanvas.Visible)
            return;
        if (ChatInput.Text != "")
            Engine.Scheduler.Start(ReturnDraftIfLost(PostMessage(ChatInput.Text), ChatInput.Text), this);
        ChatInput.Text = "";
        if (GameFunctions.IsMobile())
            ResetChatInputField();
    }

    /// <summary>
    /// A line that the server never answered goes back into the input, unless the player has begun another. An answer that
    /// could not be read was logged when it came.
    /// </summary>
    IEnumerable<Wait> ReturnDraftIfLost(HttpRequest post, string draft)
    {
        while (post.IsRunning)
            yield return Wait.OneFrame;
        if (ChatInput.Text == "" && !(post.IsSuccess && WebRequest.Read(post, quietly: true) is { IsObject: true }))
            ChatInput.Text = draft;
    }

    /// <summary>Return also posts a draft that has lost the focus, but only when no other control could have meant it.</summary>
    void PostOnStrayReturn()
    {
        var keyboardIsFree = Engine.Input.Focused == null;
        if (keyboardIsFree && keyboardWasFree && Engine.Input.WentDown(Key.Enter) && !GameFunctions.IsMobile())
            PostMessage();
        keyboardWasFree = keyboardIsFree;
    }

    void FocusInput() => Engine.Scheduler.Start(GameFunctions.DeselectInputField(ChatInput), this);

    void OpenMobileKeyboardInvoke() => ResetChatFocusMessage.Shown = GameFunctions.IsMobile();

    void ResetChatInputField() => ChatInput.Unfocus();

    void post_message_response(JsonNode answer)
    {
        var entry = answer["message"];
        if (answer["state"].Int != 0 || !entry.IsObject)
            return;
        var line = FormatLine(entry, ChatID, marksSender: true);
        if (entry["chat_id"].Int > 0)
            ChatID = entry["chat_id"].Int;
        ChatContinue = answer["chat_continue"].Text;
        UpdateIgnoreList(answer["update_ignore_list"], answer["ignore_list"]);
        AddLine(line);
        ResumeChatScroll();
    }

    /// <param name="update">True to load the chat again, or the name of the player whose lines are to go.</param>
    void UpdateIgnoreList(JsonNode update, JsonNode ignoreList)
    {
        if (!update.Bool)
            return;
        if (ignoreList.IsArray)
            GameSettings.ignore_list = ignoreList;
        if (update.Text == "True")
            RefreshChat();
        else
            DeleteIgnoreMessages(update.Text);
    }

    void delete_chat_message_response(JsonNode answer)
    {
        Lines.Find(answer["chat_id"].Int)?.Text = "<color=red>Deleting Message...</color>";
        if (answer["display"].Text != "")
            Windows.FlashWindow(answer["display"].Text);
    }
}
