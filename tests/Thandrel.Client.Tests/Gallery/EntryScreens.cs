namespace Thandrel.Client.Tests;

static class EntryScreens
{
    public static Screen[] All => [];
}
