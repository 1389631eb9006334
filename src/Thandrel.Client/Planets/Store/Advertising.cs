namespace Thandrel.Client;

/// <summary>Shows an advertisement on a mobile device, without losing what the player was typing in the chat.</summary>
public sealed class Advertising : Component
{
    /// <summary>The unsent chat text; the chat empties it when a message is posted.</summary>
    public static string SavedChat = "";

    static InputField ChatInput => Game.Current.chat.ChatInput;

    public void ShowAdvertisement()
    {
        if (!GameFunctions.IsMobile())
            return;
        if (ChatInput.Text != "")
            SavedChat = ChatInput.Text;
        Engine.Device.Advertising.ShowInterstitial(InterstitialClosed);
    }

    void InterstitialClosed(string advertiser)
    {
        // The scene may have changed behind the advertisement.
        if (SavedChat != "" && !IsGone)
        {
            ChatInput.Text = SavedChat;
            ChatInput.Focus();
        }
        WebRequest.Request("misc", "advertisement_timer_update", null);
    }
}
