namespace Thandrel.Client;

public sealed partial class LoginManager : View
{
    public static bool AccountLinkMenu;
    public static string auto_login = "", platform_auto_login = "";

    protected override SceneObject Build() => Kit.TitleScene();
}
