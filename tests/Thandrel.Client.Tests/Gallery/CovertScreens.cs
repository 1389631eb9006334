namespace Thandrel.Client.Tests;

static class CovertScreens
{
    public static Screen[] All => [];
}
