namespace Thandrel.Client.Tests;

static class AdminScreens
{
    public static Screen[] All => [];
}
