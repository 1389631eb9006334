namespace Thandrel.Client.Tests;

static class LocationScreens
{
    public static Screen[] All => [];
}
