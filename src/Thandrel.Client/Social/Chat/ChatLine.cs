namespace Thandrel.Client;

/// <summary>A <see cref="Listing"/> is a patch note or forum thread, which lasts until the tab changes.</summary>
enum ChatChannel { Galaxy, Alliance, Whisper, System, Listing }

/// <summary>A row of the chat, named after its chat id when it has one.</summary>
sealed class ChatLine : Label
{
    /// <summary>In characters, tags included. One line must not be able to bury the chat or hold up a frame.</summary>
    const int Longest = 4000;

    /// <param name="marksSender">The first link is the sender's name, which lights up in a colour of its own.</param>
    public ChatLine(string markup, ChatChannel channel, bool marksSender = false)
        : base(Theme.HudBody with { Size = DrawnSize }, Markup.Shortened(markup, Longest))
    {
        Channel = channel;
        this.Wrapped().Pad(0, 1);
        Attach(new GameLink { OverrideFirstLinkColor = marksSender, DefaultColor = Theme.Link, HoverColor = Theme.Brass });
    }

    public static float ChatFrontSize =>
        !GameFunctions.IsMobile() ? 9
        : $"{(float)Engine.Stage.Pixels.Width / Engine.Stage.Pixels.Height:f2}" is "0.75" or "1.33" ? 10
        : 12;

    /// <summary>The row font size, read no smaller than the least size of window text.</summary>
    public static float DrawnSize => MathF.Max(ChatFrontSize, Theme.Skin.SmallestText);

    public ChatChannel Channel { get; }

    /// <summary>Counted by the list, from the moment it was added until it was removed.</summary>
    public bool IsListed { get; set; }
}
