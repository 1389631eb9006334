namespace Thandrel.Client;

public sealed partial class Advertising : Component
{
    public static string SavedChat = "";

    public void ShowAdvertisement() { }
}
