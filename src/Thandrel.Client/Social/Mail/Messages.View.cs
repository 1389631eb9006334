/*
 * Lays out the mail window: a tab for each of the three folders and one for the compose form.
 * Build also connects the parts, so that a reply raised in a folder's reader ends in the compose
 * form and typing in any input rechecks the Send button.
 */
namespace Thandrel.Client;

public sealed partial class Messages
{
    readonly Tabs Tabs = new();
    readonly MailList Inbox = new(MailFolder.Inbox), Sent = new(MailFolder.Sent), Trash = new(MailFolder.Trash);
    readonly InputField ComposePlayerName = Kit.Input("Player name"), ComposeSubject = Kit.Input("Subject");
    readonly InputField ComposeMessage = Kit.TextArea("Write your message");
    readonly Toggle ComposeAllianceSendToggle = Kit.Check("Send to the whole alliance");
    readonly Button SendMessageButton = Kit.Primary("Send");

    InputField[] ComposeInputs => [ComposePlayerName, ComposeSubject, ComposeMessage];

    protected override SceneObject Build()
    {
        foreach (var list in new[] { Inbox, Sent, Trash })
        {
            Tabs.Tab(list.Folder.Tab, () => list.Load(0), list);
            // Inbox and Trash readers raise Replied and the Sent reader raises WroteAgain, so both
            // are wired for every list. A second run of Build would subscribe them twice.
            list.Reader.Replied += Reply;
            list.Reader.WroteAgain += LoadCompose;
        }
        Array.ForEach(ComposeInputs, input => input.OnChange(CheckComposeInputs));
        // Choosing the Compose tab starts with an empty recipient.
        return Kit.Window("Messages", WindowSize.Large, Tabs.Tab("Compose", () => LoadCompose(""), ComposeForm()));
    }

    Column ComposeForm() => Kit.Column(
        Kit.Field("To", ComposePlayerName),
        Kit.Field("Subject", ComposeSubject),
        Kit.Field("Message", ComposeMessage.Grow()).Grow(),
        Kit.Row(ComposeAllianceSendToggle, Kit.Spacer(), SendMessageButton.OnClick(SendMessage).Pad(28, 0).With(it => it.KeepsWidth = true))).Gap(10);
}
