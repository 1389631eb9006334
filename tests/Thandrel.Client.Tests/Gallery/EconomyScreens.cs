namespace Thandrel.Client.Tests;

static class EconomyScreens
{
    public static Screen[] All => [];
}
