/*
 * Sends a player's message to one named player or to the whole alliance. Subject, text and
 * recipients are all settled before the first mail is written, so a refusal sends nothing.
 */
namespace Thandrel.Sandbox;

[Page("compose")]
sealed class ComposePage : SocialPage
{
    [Function("compose")]
    object Compose() => new { alliance_toggle = Me.AllianceId != 0 };

    [Function("send")]
    object Send()
    {
        var subject = PlayerText.ToLine(Required("subject", PlayerText.LongestTitle, "Your message needs a subject."));
        var body = PlayerText.ToMarkup(Required("message", PlayerText.LongestText, "Your message is empty."));
        var recipients = Form.Flag("alliance_send") ? Allies() : [Addressee()];
        // Each recipient gets a separate Mail, since the read and trash marks live on it. A
        // message to five allies therefore fills five rows of the sender's Sent list.
        foreach (var recipient in recipients)
        {
            World.Mail.Add(new()
            {
                Id = World.NextId(),
                SenderId = Me.Id,
                RecipientId = recipient.Id,
                Time = Now,
                Subject = subject,
                Body = body,
            });
        }
        var audience = recipients is [var only] ? only.Name : Counted(recipients.Count, "member");
        return new { error = false, display = $"Message sent to {audience}" };
    }

    Empire Addressee()
    {
        var player = PlayerNamed(Form.Text("user"));
        return player.Ignored.Contains(Me.Id) ? throw new Refusal($"{player.Name} does not accept your messages.") : player;
    }

    List<Empire> Allies()
    {
        // Members who ignore the sender are skipped without a word, whereas writing to one such
        // player by name is refused.
        var allies = World.MembersOf(MyAlliance).Where(member => member != Me && !member.Ignored.Contains(Me.Id)).ToList();
        return allies.Count > 0 ? allies : throw new Refusal("There is nobody in your alliance to write to.");
    }
}
