/*
 * Creates new message and news windows at each read.
 */
namespace Thandrel.Client;

public sealed partial class Windows
{
    GameWindow[] MailWindows => [new Messages(), new News()];
}
