/*
 * Decides what the mail window opens on and runs the compose form. A name waiting in
 * GameSettings.SendMessagePlayerName opens the form addressed to that player; otherwise the inbox
 * loads. LoadCompose is the one way into the form, used by the tab, by activation and by replies.
 */
namespace Thandrel.Client;

/// <summary>The player's mail: three folders and a form for a new message.</summary>
public sealed partial class Messages() : GameWindow(WindowNames.Messages)
{
    protected override void OnActivated()
    {
        if (GameSettings.SendMessagePlayerName != "")
            LoadCompose(GameSettings.SendMessagePlayerName);
        else
            Inbox.Load(0);
    }

    /// <summary>
    /// The alliance toggle is off and hidden until compose_response says the player may have it.
    /// The waiting name is cleared at the end, so the next activation opens the inbox. Subject and
    /// message text are left alone.
    /// </summary>
    void LoadCompose(string name)
    {
        (ComposeAllianceSendToggle.IsOn, ComposeAllianceSendToggle.Shown) = (false, false);
        ComposePlayerName.Text = name;
        CheckComposeInputs();
        WebRequest.Request("compose", "compose", compose_response, Content: Windows.SwitchWindow(Tabs, "Compose"));
        GameSettings.SendMessagePlayerName = "";
    }

    void Reply(string name, string subject)
    {
        LoadCompose(name);
        // "Hello" becomes "RE: Hello", while "RE: Hello" stays as it is, so prefixes do not pile
        // up.
        ComposeSubject.Text = subject.StartsWith("RE", StringComparison.Ordinal) ? subject : "RE: " + subject;
    }

    void CheckComposeInputs() => SendMessageButton.Interactable = ComposeInputs.All(input => input.Text != "");

    void SendMessage() => WebRequest.Request("compose", "send", send_message_response, new()
    {
        ["user"] = ComposePlayerName.Text,
        ["subject"] = ComposeSubject.Text,
        ["message"] = ComposeMessage.Text,
        ["alliance_send"] = ComposeAllianceSendToggle.IsOn,
    }, SendMessageButton);

    void compose_response(JsonNode answer) => ComposeAllianceSendToggle.Shown = answer["alliance_toggle"].Bool;

    void send_message_response(JsonNode answer)
    {
        // Returning here, before the inputs are emptied, keeps the player's text for another try.
        if (!answer.IsObject || answer["error"].Bool)
        {
            Windows.FlashWindow(Drafts.Outcome(answer));
            return;
        }
        Array.ForEach(ComposeInputs, input => input.Text = "");
        ComposeAllianceSendToggle.IsOn = false;
        Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
    }
}
