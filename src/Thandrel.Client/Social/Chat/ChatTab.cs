namespace Thandrel.Client;

/// <summary>A tab of the chat.</summary>
/// <param name="Code">Sent with a post, for the server to choose its channel.</param>
/// <param name="Prompt">The input's placeholder while the tab is chosen.</param>
sealed record ChatTab(string Name, string Code, string Prompt, SKColor PromptColor, params ChatChannel[] Channels)
{
    const string ToGalaxy = "Type a message to the Galaxy";

    static readonly SKColor Pale = new(231, 226, 226, 140), Lime = new(220, 255, 0, 150), Sky = new(118, 210, 255, 170);

    public static readonly ChatTab
        Galaxy = new("Galaxy", "0", ToGalaxy, Pale,
            ChatChannel.Galaxy, ChatChannel.Alliance, ChatChannel.Whisper, ChatChannel.System),
        Alliance = new("Alliance", "a", "Type /a to send a message to your alliance", Lime,
            ChatChannel.Alliance, ChatChannel.System),
        Whisper = new("Whisper", "w", "Type /w Name to send a whisper to a player", Sky, ChatChannel.Whisper, ChatChannel.System),
        Forum = new("Forum", "0", ToGalaxy, Pale),
        Patches = new("Patches", "0", "Send a message to the Galaxy", Pale);

    public static readonly IReadOnlyList<ChatTab> All = [Galaxy, Alliance, Whisper, Forum, Patches];

    public bool Shows(ChatChannel channel) => Channels.Contains(channel);
}
