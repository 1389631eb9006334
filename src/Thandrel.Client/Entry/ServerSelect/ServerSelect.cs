namespace Thandrel.Client;

public sealed partial class ServerSelect : View
{
    protected override SceneObject Build() => Kit.TitleScene();
}
