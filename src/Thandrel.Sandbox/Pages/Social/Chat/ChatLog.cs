namespace Thandrel.Sandbox;

static class ChatChannels
{
    public const string Galaxy = "Galaxy";
    public const string Alliance = "Alliance";
    public const string Whisper = "Whisper";
    public const string System = "System";
}

sealed partial class ChatLine
{
    /// <summary>The empire whispered to or the alliance spoken to; 0 when the line is for everyone.</summary>
    public int AudienceId { get; init; }

    /// <summary>A system line shown in red.</summary>
    public bool Important { get; init; }

    public bool Anonymous { get; init; }

    /// <summary>Above 0 this is no line, but the order to take that one off the screen.</summary>
    public int DeletesId { get; init; }

    public bool Reaches(Empire reader) => Channel switch
    {
        ChatChannels.Alliance => AudienceId == reader.AllianceId,
        ChatChannels.Whisper => AudienceId == reader.Id || SenderId == reader.Id,
        _ => true,
    };
}

sealed partial class Empire
{
    public DateTimeOffset ChatBannedUntil { get; set; }
}

sealed partial class World
{
    const int ChatLinesKept = 500;

    /// <summary>Adds what a player typed to the chat.</summary>
    public ChatLine Say(Empire sender, string channel, string typed, int audienceId = 0, DateTimeOffset? time = null)
    {
        var id = NextId();
        var message = PlayerText.ToMarkup(typed, id);
        return Append(new()
        {
            Id = id,
            SenderId = sender.Id,
            Channel = channel,
            AudienceId = audienceId,
            Message = message,
            Time = time ?? Now,
        });
    }

    /// <summary>Adds a system line for everyone.</summary>
    public void Broadcast(string markup, bool important = false) =>
        Append(new() { Id = NextId(), Channel = ChatChannels.System, Message = markup, Important = important, Time = Now });

    public ChatLine Append(ChatLine line)
    {
        Chat.Add(line);
        if (Chat.Count > ChatLinesKept) Chat.RemoveAt(0);
        return line;
    }
}
