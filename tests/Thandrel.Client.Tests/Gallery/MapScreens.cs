namespace Thandrel.Client.Tests;

static class MapScreens
{
    public static Screen[] All => [];
}
