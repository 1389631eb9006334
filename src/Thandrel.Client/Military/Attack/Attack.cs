namespace Thandrel.Client;

public sealed partial class Attack() : GameWindow(ServerValues.ConsoleLabels.Attack)
{
    public static bool CallBackForces;

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small);
}
