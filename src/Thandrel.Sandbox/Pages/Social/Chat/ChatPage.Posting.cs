/*
 * Turns what a player typed into a chat line or carries out a slash command. Post sends text with
 * a slash to Obey and the rest to SayInTab. Messages pass through Say, which stores them in
 * World's chat, while command results come back through Notice and are not stored. Both answer by
 * way of Echo, so the client gets one shape. Any Refusal thrown on the way is caught in Post and
 * shown as a line.
 */
namespace Thandrel.Sandbox;

// What a player types: lines for the three channels, and the slash commands.
sealed partial class ChatPage
{
    const int LongestLine = 500;
    const string Commands = "The commands are /w Name message, /a message, /add Name, /ignore Name, /unignore Name.";

    static readonly TimeSpan ChatBanLength = TimeSpan.FromHours(1);

    [Function("post")]
    object Post()
    {
        // Line breaks become blanks, which keeps a message on one line and lets Obey split at
        // blanks alone.
        var text = Form.Text("message", LongestLine).ReplaceLineEndings(" ");
        if (text == "") return new { state = 1 };
        try
        {
            return text.StartsWith('/') ? Obey(text) : SayInTab(text);
        }
        catch (Refusal refusal)
        {
            // The chat flashes nothing, so a refusal has to be a line.
            return Notice(refusal.Message, important: true);
        }
    }

    object Obey(string text)
    {
        // Splits at the first blank only: "/w Ann hi there" gives "/w" and "Ann hi there". A
        // command on its own leaves the rest empty.
        var words = text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var rest = words.ElementAtOrDefault(1) ?? "";
        // The command may be in any case. An unknown one gets the same list as "/help", but as a
        // refusal and so marked important.
        return words[0].ToLowerInvariant() switch
        {
            "/w" => WhisperByName(rest),
            "/a" => Say(ChatChannels.Alliance, rest, MyAlliance.Id),
            "/add" => Notice(World.Befriend(Me, PlayerNamed(rest))),
            "/ignore" => Ignore(PlayerNamed(rest)),
            "/unignore" => Unignore(PlayerNamed(rest)),
            "/ban" => Ban(PlayerNamed(rest)),
            "/help" => Notice(Commands),
            _ => throw new Refusal(Commands),
        };
    }

    /// <summary>
    /// A tab other than these two speaks to the whole galaxy. In the Whisper tab the listener is
    /// the one whose id came along in "chat_continue".
    /// </summary>
    object SayInTab(string text) => Form.Text("tab") switch
    {
        "a" => Say(ChatChannels.Alliance, text, MyAlliance.Id),
        "w" => Whisper(World.FindEmpire(Form.Int("chat_continue")), text),
        _ => Say(ChatChannels.Galaxy, text),
    };

    // Names may hold blanks, so the longest one that the text begins with is meant.
    object WhisperByName(string text)
    {
        // The blank added to both sides makes only whole names match, even with no message after
        // them. "Ann Lee hi" fits both Ann and Ann Lee, and the longer wins; "Anna hi" doesn't fit
        // Ann.
        var listener = World.Players
            .Where(player => $"{text} ".StartsWith($"{player.Name} ", StringComparison.OrdinalIgnoreCase))
            .MaxBy(player => player.Name.Length) ?? throw new Refusal("That player doesn't exist.");
        return Whisper(listener, text[listener.Name.Length..].Trim());
    }

    object Whisper(Empire? listener, string text)
    {
        if (listener is null) throw new Refusal("Type /w Name and your message to whisper to a player.");
        if (listener == Me) throw new Refusal("You can't whisper to yourself.");
        // Names this listener in "chat_continue" instead of the id that came with the request, so
        // the next plain line in the tab goes to the same player.
        return Json.Merge(Say(ChatChannels.Whisper, text, listener.Id), new { chat_continue = $"{listener.Id}" });
    }

    /// <summary>
    /// All three channels come through here, so this one check enforces a ban, while commands such
    /// as "/ignore" go on working. Post has already dropped empty input, so an empty text here
    /// comes from a command without a message.
    /// </summary>
    object Say(string channel, string text, int audienceId = 0)
    {
        if (Me.ChatBannedUntil > Now) throw new Refusal($"Your chat ban ends in {LocalTime.Span(Me.ChatBannedUntil - Now)}.");
        if (text == "") throw new Refusal("Type a message after the command.");
        return Echo(World.Say(Me, channel, text, audienceId));
    }

    object Ignore(Empire player)
    {
        var outcome = World.Ignore(Me, player);
        return Json.Merge(Notice(outcome), new { update_ignore_list = player.Name, ignore_list = World.IgnoredNames(Me) });
    }

    object Unignore(Empire player)
    {
        // Remove tells whether the player was on the list, so the check and the change are one
        // step.
        if (!Me.Ignored.Remove(player.Id)) throw new Refusal($"You are not ignoring {player.Name}.");
        var notice = Notice($"You no longer ignore {player.Name}.");
        return Json.Merge(notice, new { update_ignore_list = true, ignore_list = World.IgnoredNames(Me) });
    }

    object Ban(Empire player)
    {
        if (!HasAccess(Access.Moderator)) throw new Refusal("Only moderators can ban from chat.");
        if (player == Me) throw new Refusal("You can't ban yourself.");
        // Counts from now and replaces an earlier end, so a second ban after 20 minutes makes 80
        // in all, not two hours.
        player.ChatBannedUntil = Now + ChatBanLength;
        return Notice($"{player.Name} is banned from chat for {LocalTime.Span(ChatBanLength)}.");
    }

    /// <summary>A system line that only the poster sees, and that is not kept.</summary>
    object Notice(string text, bool important = false) =>
        Echo(new() { Channel = ChatChannels.System, Message = Markup.Plain(text), Important = important, Time = Now });

    // "chat_continue" remembers who was last whispered to, for plain lines typed in the Whisper tab.
    object Echo(ChatLine line) => new { state = 0, message = Entry(line), chat_continue = $"{Form.Int("chat_continue")}" };
}
