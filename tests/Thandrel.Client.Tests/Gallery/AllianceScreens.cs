namespace Thandrel.Client.Tests;

static class AllianceScreens
{
    public static Screen[] All => [];
}
