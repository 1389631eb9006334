namespace Thandrel.Client;

public sealed partial class PremiumAccess() : GameWindow(WindowNames.PremiumAccess)
{
    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small);
}
