namespace Thandrel.Client;

public sealed partial class Chat : GamePanel
{
    /// <summary>The room that the chat takes at the foot of the desktop console.</summary>
    public const float PanelHeight = 178;

    /// <summary>The panel; it stays active, and keeps polling, while it is not visible.</summary>
    public SceneObject ChatCanvas { get; } = new();

    public Toggle ChatToggle { get; } = Kit.IconToggle("expand", "Expand chat");
    public InputField ChatInput { get; } = Kit.Input();
    public int LastChatID { get; private set; }
    public bool PauseChatAutoScrollOnChatHide { get; set; }

    /// <summary>Starts the poll, unless it has been started in this scene.</summary>
    public void StartPolling() { }

    public void FastWhisperClick(string name) => ChatInput.Text = "/w " + name + " ";

    public void PostMessage(string message) { }

    public void DeleteChatMessage(string chatId) { }

    public void RefreshChat() { }

    protected override SceneObject Build() => ChatCanvas;
}
