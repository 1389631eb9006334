namespace Thandrel.Client.Tests;

static class MailScreens
{
    public static Screen[] All =>
    [
        new("mail-news", player => player.OpenFromMenu("News")),
    ];
}
