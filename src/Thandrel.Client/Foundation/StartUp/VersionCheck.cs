/*
 * Lets desktop players straight through to the login and asks the server whether a mobile client's
 * version will do. A passing answer also leads to the login; otherwise check_version_response
 * fills the hidden window with links and a store button, shows it and changes no scene, so the
 * player goes no further. Clicks on the links come back through Link.
 */
namespace Thandrel.Client;

/// <summary>Stops an outdated mobile client before the login.</summary>
public sealed class VersionCheck : View, ILinkListener
{
    readonly Label ReturnMessage = Kit.Rich().Translated();
    readonly Button AppleStore = Kit.Primary("App Store", StoreButton), AndroidStore = Kit.Primary("Play Store", StoreButton);
    readonly SceneObject VersionCheckContent = new SceneObject().Hidden();

    public void Link(string linkId)
    {
        // Splitting into at most two parts keeps an address with its own # whole:
        // external_link#a#b gives a#b. Other ids are ignored.
        if (linkId.Split('#', 2) is ["external_link", var address])
            GameFunctions.ExternalLink(address);
    }

    protected override SceneObject Build() => Kit.TitleScene(VersionCheckContent.With(content => content.Add(
        Kit.Window("Update needed", WindowSize.Small, ReturnMessage, Kit.Actions(AppleStore, AndroidStore)).WithoutClose())));

    protected override void OnAwake() => MyFunctions.GameReady(needLogin: false);

    protected override void OnStart()
    {
        if (GameFunctions.IsMobile())
            WebRequest.Request("misc", "check_version", check_version_response, new() { ["version"] = GameSettings.Version });
        else
            MyFunctions.ChangeScene(Scenes.Login);
    }

    void check_version_response(JsonNode answer)
    {
        if (answer["version_check"].Bool)
        {
            MyFunctions.ChangeScene(Scenes.Login);
            return;
        }
        ReturnMessage.Text = "There is a new version available on the Mobile App Store. It can take some time before the new "
            + "version appears. Please be patient and keep checking. You can play the "
            + GameFunctions.GameLink("external_link", GameSettings.GameLink, "BROWSER")
            + " version available on Windows or Mac while you wait or visit the "
            + GameFunctions.GameLink("external_link", GameSettings.Forum, "FORUM") + ".";
        (AndroidStore.Shown, AppleStore.Shown) = (GameFunctions.IsAndroid(), !GameFunctions.IsAndroid());
        // Shown last, when the text and the store button are settled: the Play Store button on
        // Android, the App Store button otherwise.
        VersionCheckContent.Show();
    }

    static void StoreButton() => GameFunctions.OpenAppStore();
}
